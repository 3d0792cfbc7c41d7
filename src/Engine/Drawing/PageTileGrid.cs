using Engine.Geometry;

namespace Engine.Drawing;

/// <summary>
/// A recipe page rasterised at a scale, cut into square tiles of <see cref="TilePixels"/> of its pixels from its
/// top-left corner, the last ones cut short by the page's edges: which tiles a part of the page lies on, so that only
/// the tiles of the parts shown are drawn.
/// </summary>
public sealed class PageTileGrid
{
    /// <summary>
    /// The page pixels a shown part is widened by on each side before its tiles are found: filtering reads a texel or
    /// two around the part, and a smaller picture of the page's mipmaps a few more.
    /// </summary>
    public const float Margin = 4f;

    /// <summary>A grid of tiles of <paramref name="tilePixels"/> over a page of <paramref name="width"/> × <paramref name="height"/> rasterised at <paramref name="scale"/>.</summary>
    public PageTileGrid(int width, int height, float scale, int tilePixels)
    {
        if (width <= 0 || height <= 0 || scale <= 0 || tilePixels <= 0)
        {
            throw new ArgumentException($"A tile grid needs a page, a scale and a tile of positive sizes, got {width}x{height} at {scale} in tiles of {tilePixels}");
        }

        (PageWidth, PageHeight, TilePixels) = (width, height, tilePixels);
        Width = (int)MathF.Ceiling(width * scale);
        Height = (int)MathF.Ceiling(height * scale);
        Columns = (Width + tilePixels - 1) / tilePixels;
        Rows = (Height + tilePixels - 1) / tilePixels;
    }

    public int PageWidth { get; }

    public int PageHeight { get; }

    public int TilePixels { get; }

    /// <summary>The rasterised page's width in pixels.</summary>
    public int Width { get; }

    /// <summary>The rasterised page's height in pixels.</summary>
    public int Height { get; }

    public int Columns { get; }

    public int Rows { get; }

    public int Count => Columns * Rows;

    /// <summary>The tile at a column and row, counted row by row from the top-left.</summary>
    public int Index(int column, int row) => (row * Columns) + column;

    /// <summary>The rasterised pixel a tile starts at.</summary>
    public (int X, int Y) Origin(int tile) => (tile % Columns * TilePixels, tile / Columns * TilePixels);

    /// <summary>The part of the page, in its own pixels (the recipe's), that <paramref name="tile"/> covers.</summary>
    public Rect Area(int tile)
    {
        var (x, y) = Origin(tile);
        var (toPageX, toPageY) = (PageWidth / (float)Width, PageHeight / (float)Height);
        return new Rect(x * toPageX, y * toPageY, TilePixels * toPageX, TilePixels * toPageY);
    }

    /// <summary>
    /// The columns and rows (first and last, both included) of the tiles <paramref name="part"/> of the page lies on,
    /// in the page's own pixels, widened by <see cref="Margin"/>; none (an empty range) for a part outside the page.
    /// </summary>
    public (int FirstColumn, int LastColumn, int FirstRow, int LastRow) Covering(Rect part)
    {
        var (toX, toY) = (Width / (float)PageWidth, Height / (float)PageHeight);
        var left = (MathF.Min(part.X, part.XMax) - Margin) * toX;
        var right = (MathF.Max(part.X, part.XMax) + Margin) * toX;
        var top = (MathF.Min(part.Y, part.YMax) - Margin) * toY;
        var bottom = (MathF.Max(part.Y, part.YMax) + Margin) * toY;
        if (right <= 0 || bottom <= 0 || left >= Width || top >= Height || float.IsNaN(left + right + top + bottom))
        {
            return (0, -1, 0, -1);
        }

        return (Cell(left, Columns), Cell(right, Columns), Cell(top, Rows), Cell(bottom, Rows));
    }

    private int Cell(float pixel, int count) => Math.Clamp((int)MathF.Floor(pixel / TilePixels), 0, count - 1);
}
