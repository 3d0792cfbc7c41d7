namespace Engine.Drawing;

/// <summary>A piece's place in a draw list's painting order: its command, then its first vertex or glyph in the list.</summary>
internal static class DrawOrder
{
    public static long Of(int command, int element) => ((long)command << 32) | (uint)element;
}
