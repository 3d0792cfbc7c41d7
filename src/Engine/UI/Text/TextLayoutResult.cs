using System.Numerics;

namespace Engine.UI.Text;

/// <summary>
/// Laid-out text: the visible glyphs, the size the text needs and the font size used. A label keeps one and lays its
/// text out again into it when the text, its settings or its rectangle change; read it, don't keep it across changes.
/// </summary>
public sealed class TextLayoutResult
{
    private readonly List<PlacedGlyph> _glyphs = new();

    internal TextLayoutResult()
    {
    }

    public IReadOnlyList<PlacedGlyph> Glyphs => _glyphs;

    /// <summary>The glyphs as the label draws them, without the interface's dispatch.</summary>
    internal List<PlacedGlyph> GlyphList => _glyphs;

    public Vector2 PreferredSize { get; internal set; }

    public float FontSize { get; internal set; }

    public int LineCount { get; internal set; }

    /// <summary>The link id of the first glyph whose cell holds the local point, or none.</summary>
    public string? FindLinkAt(Vector2 local)
    {
        foreach (var g in _glyphs)
        {
            if (g.LinkId is not null && g.Box.Contains(local))
            {
                return g.LinkId;
            }
        }

        return null;
    }
}
