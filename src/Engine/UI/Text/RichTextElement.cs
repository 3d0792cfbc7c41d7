namespace Engine.UI.Text;

/// <summary>One visible element of a parsed text: a character, an inline sprite or a line break.</summary>
/// <param name="Kind">What the element is.</param>
/// <param name="Codepoint">The character for glyphs (surrogate pairs joined), else 0.</param>
/// <param name="SpriteIndex">The inline sprite's index, else -1.</param>
/// <param name="Style">The markup in force.</param>
/// <param name="SourceIndex">Where the element starts in the source text.</param>
public readonly record struct RichTextElement(RichTextElementKind Kind, int Codepoint, int SpriteIndex, TextStyle Style, int SourceIndex);
