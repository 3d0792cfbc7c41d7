using Vuzizo.Interface.Elements;

namespace Vuzizo.Interface.Widgets;

/// <summary>A button with a label, plain or localized.</summary>
public class TextButtonElement : ButtonElement
{
    public TextElement? TextElement { get; set; }

    public void SetText(string text) => TextElement?.SetText(text);

    public void SetLocaleKey(string key) => TextElement?.SetLocaleKey(key);

    public void SetLocaleKey(string key, params object?[] args) => TextElement?.SetLocaleKey(key, args);

    public void SetLocaleParameters(params object?[] args) => TextElement?.SetLocaleParameters(args);

    /// <summary>Template validation: also the first text element among the children.</summary>
    public override void OnValidate()
    {
        base.OnValidate();
        TextElement ??= FirstInChildren<TextElement>();
    }
}
