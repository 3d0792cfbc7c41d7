using Engine.Drawing;
using Engine.Geometry;

namespace Engine.UI.Sprites;

/// <summary>
/// Packs equally sized sprites drawn from vector shapes into one texture page, row by row, and registers
/// them in an atlas. Shapes are given in the cell's own pixels and moved into the page. Cells keep a
/// transparent gutter between them so that filtering never reads a neighbour. A sprite shown far larger than its cell
/// (a disc behind a whole tile) goes on a page of its own (<see cref="AddOnOwnPage"/>): a page is rasterised at the
/// scale its largest sprite is shown at, and the whole shared page would otherwise be made at that scale for it.
/// A page's sides are widened past its cells where a scale would rasterise them to a power of two
/// (<see cref="PageScale.SideFor"/>).
/// </summary>
public sealed class AtlasBuilder
{
    private const int Gutter = 2;

    private readonly List<(string Name, Action<ShapeSink> Draw, Padding Border)> _cells = new();
    private readonly List<(string Name, Action<ShapeSink> Draw, Padding Border)> _alone = new();

    public AtlasBuilder(string tag, int cellWidth, int cellHeight, int columns = 8, float pixelsPerUnit = 100f)
    {
        Tag = tag;
        CellWidth = cellWidth;
        CellHeight = cellHeight;
        Columns = columns;
        PixelsPerUnit = pixelsPerUnit;
    }

    public string Tag { get; }
    public int CellWidth { get; }
    public int CellHeight { get; }
    public int Columns { get; }
    public float PixelsPerUnit { get; }

    public AtlasBuilder Add(string name, Action<ShapeSink> draw, Padding border = default)
    {
        _cells.Add((name, draw, border));
        return this;
    }

    /// <summary>Adds a sprite of the atlas's cell size on a page of its own, in the same gutter.</summary>
    public AtlasBuilder AddOnOwnPage(string name, Action<ShapeSink> draw, Padding border = default)
    {
        _alone.Add((name, draw, border));
        return this;
    }

    /// <summary>Builds the page, the pages of the sprites on their own, and the atlas (a page of 1 × 1 cell when empty).</summary>
    public SpriteAtlas Build()
    {
        var columns = Math.Max(1, Math.Min(Columns, _cells.Count));
        var rows = Math.Max(1, (_cells.Count + columns - 1) / columns);
        var recipe = new SpriteRecipe();
        var pitchX = CellWidth + 2 * Gutter;
        var pitchY = CellHeight + 2 * Gutter;
        var texture = new SpriteTexture($"{Tag}.spriteatlas", PageScale.SideFor(columns * pitchX), PageScale.SideFor(rows * pitchY), recipe);
        var atlas = new SpriteAtlas(Tag);
        for (var i = 0; i < _cells.Count; i++)
        {
            var (name, draw, border) = _cells[i];
            var x = i % columns * pitchX + Gutter;
            var y = i / columns * pitchY + Gutter;
            draw(new ShapeSink(recipe, x, y, CellWidth, CellHeight));
            atlas.Add(new Sprite(name, texture, new Rect(x, y, CellWidth, CellHeight), pixelsPerUnit: PixelsPerUnit, border: border));
        }

        foreach (var (name, draw, border) in _alone)
        {
            var own = new SpriteRecipe();
            draw(new ShapeSink(own, Gutter, Gutter, CellWidth, CellHeight));
            var page = new SpriteTexture($"{Tag}.{name}.spriteatlas", PageScale.SideFor(pitchX), PageScale.SideFor(pitchY), own);
            atlas.Add(new Sprite(name, page, new Rect(Gutter, Gutter, CellWidth, CellHeight), pixelsPerUnit: PixelsPerUnit, border: border));
        }

        return atlas;
    }
}
