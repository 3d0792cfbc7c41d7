using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The text widget of the templates: a label that shows either a localized key with its parameters (and follows
/// language changes) or a plain text (which stays as written when the language changes). A missing part makes the
/// operations that need it do nothing.
/// </summary>
public class TextElement : Component
{
    public Label? Text { get; set; }

    /// <summary>The localized-text component of <see cref="Text"/>.</summary>
    public LocaRichTextLabel? Locale { get; set; }

    /// <summary>Shows the key's text at once, and follows language changes from now on.</summary>
    public void SetLocaleKey(string key)
    {
        if (Locale is { } locale)
        {
            locale.Enabled = true;
            locale.SetLocalizationKey(key);
        }
    }

    /// <summary>Shows the key's text formatted with <paramref name="args"/> at once, and follows language changes.</summary>
    public void SetLocaleKey(string key, params object?[] args)
    {
        if (Locale is { } locale)
        {
            locale.Enabled = true;
            locale.SetLocalizationKey(key, update: false);
            locale.SetParameters(args);
        }
    }

    public void SetLocaleParameters(params object?[] args) => Locale?.SetParameters(args);

    /// <summary>Shows <paramref name="text"/> as written; language changes leave it alone until the next key.</summary>
    public void SetText(string text)
    {
        if (Locale is { } locale)
        {
            locale.Enabled = false;
        }

        if (Text is { } label)
        {
            label.Text = text ?? string.Empty;
        }
    }

    /// <summary>Template validation: a missing label and localized-text component from the element's children.</summary>
    public virtual void OnValidate()
    {
        Text ??= Node.GetComponentInChildren<Label>(includeInactive: true);
        Locale ??= Node.GetComponentInChildren<LocaRichTextLabel>(includeInactive: true);
    }
}
