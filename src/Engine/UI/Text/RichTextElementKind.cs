namespace Engine.UI.Text;

/// <summary>What one element of a parsed text stands for.</summary>
public enum RichTextElementKind
{
    Glyph,
    Sprite,
    LineBreak,
}
