using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Interface.Elements;

/// <summary>
/// The text widget of the templates: a label that shows either a localized key (kept current by its localized-text
/// component, its markup read) or plain text (the component switched off, so that language changes leave it alone,
/// and shown as written: a player's name or any server text is never read as markup). Without the label or the
/// component, the operations that need them do nothing.
/// </summary>
public class TextElement : Component
{
    private Label? _text;
    private LocaRichTextLabel? _locale;

    /// <summary>The label; when none is set, the first in the element's children.</summary>
    public Label? Text
    {
        get => _text ??= Node.GetComponentInChildren<Label>(includeInactive: true);
        set => _text = value;
    }

    /// <summary>The label's localized-text component; when none is set, the first in the element's children.</summary>
    public LocaRichTextLabel? Locale
    {
        get => _locale ??= Node.GetComponentInChildren<LocaRichTextLabel>(includeInactive: true);
        set => _locale = value;
    }

    /// <summary>
    /// Gives a template's text its fixed localization key, rendered once the text starts, in the language then:
    /// templates are built before the texts are known.
    /// </summary>
    public TextElement WithKey(string key)
    {
        Locale?.SetLocalizationKey(key, update: false);
        return this;
    }

    /// <summary>Shows the localized text of <paramref name="key"/> at once.</summary>
    public void SetLocaleKey(string key)
    {
        if (Locale is { } locale)
        {
            Rich(true);
            locale.Enabled = true;
            locale.SetLocalizationKey(key);
        }
    }

    /// <summary>Shows the localized text of <paramref name="key"/> formatted with <paramref name="args"/>, at once.</summary>
    public void SetLocaleKey(string key, params object?[] args)
    {
        if (Locale is { } locale)
        {
            Rich(true);
            locale.Enabled = true;
            locale.SetParameters(args);
            locale.SetLocalizationKey(key);
        }
    }

    /// <summary>Keeps the key and replaces its format arguments.</summary>
    public void SetLocaleParameters(params object?[] args) => Locale?.SetParameters(args);

    /// <summary>Shows <paramref name="text"/> as it is; the localized-text component is switched off until a key is set again.</summary>
    public void SetText(string text)
    {
        if (Locale is { } locale)
        {
            locale.Enabled = false;
        }

        if (Text is { } label)
        {
            label.RichText = false;
            label.Text = text;
        }
    }

    private void Rich(bool value)
    {
        if (Text is { } label)
        {
            label.RichText = value;
        }
    }
}
