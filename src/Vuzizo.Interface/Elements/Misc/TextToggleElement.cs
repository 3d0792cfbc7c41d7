namespace Vuzizo.Interface.Elements;

/// <summary>A toggle element with a label.</summary>
public sealed class TextToggleElement : ToggleElement
{
    private TextElement? _textElement;

    /// <summary>The label's element; when none is set, the first in the element's children.</summary>
    public TextElement? TextElement
    {
        get => _textElement ??= Node.GetComponentInChildren<TextElement>(includeInactive: true);
        set => _textElement = value;
    }
}
