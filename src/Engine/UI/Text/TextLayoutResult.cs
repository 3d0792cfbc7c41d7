using System.Numerics;

namespace Engine.UI.Text;

/// <summary>Laid-out text: the visible glyphs, the size the text needs and the font size used.</summary>
public sealed record TextLayoutResult(IReadOnlyList<PlacedGlyph> Glyphs, Vector2 PreferredSize, float FontSize, int LineCount)
{
    /// <summary>The link id of the first glyph whose cell holds the local point, or none.</summary>
    public string? FindLinkAt(Vector2 local)
    {
        foreach (var g in Glyphs)
        {
            if (g.LinkId is not null && g.Box.Contains(local))
            {
                return g.LinkId;
            }
        }

        return null;
    }
}
