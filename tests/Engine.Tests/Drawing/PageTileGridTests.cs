using Engine.Drawing;
using Engine.Geometry;

namespace Engine.Tests.Drawing;

/// <summary>
/// The tiles a shown part of a page lies on, at the page's scale: a tile left out of a part shown would stay blank on
/// screen, so a part along a tile's edge takes both tiles, and a part outside the page takes none.
/// </summary>
public sealed class PageTileGridTests
{
    public static TheoryData<string, float, Rect, (int, int, int, int)> Parts => new()
    {
        // A page of 800 × 400 in tiles of 100 of its pixels: 8 × 4 at its own size, 16 × 8 at twice it.
        { "a sprite inside the first tile", 1f, new Rect(10, 10, 50, 50), (0, 0, 0, 0) },
        { "a sprite along the first tile's right edge takes the next too", 1f, new Rect(10, 10, 88, 50), (0, 1, 0, 0) },
        { "a sprite across two rows", 1f, new Rect(210, 150, 50, 100), (2, 2, 1, 2) },
        { "the same sprite at twice the page's size", 2f, new Rect(210, 150, 50, 100), (4, 5, 2, 5) },
        { "a sprite beyond the page's corner is cut to its last tile", 1f, new Rect(790, 390, 50, 50), (7, 7, 3, 3) },
        { "a part given right to left", 1f, new Rect(260, 150, -50, 20), (2, 2, 1, 1) },
        { "the whole page", 1.5f, new Rect(0, 0, 800, 400), (0, 11, 0, 5) },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void AShownPart_TakesTheTilesItLiesOn(string part, float scale, Rect shown, (int, int, int, int) tiles)
    {
        var grid = new PageTileGrid(800, 400, scale, 100);

        Assert.True(grid.Covering(shown) == tiles, $"{part}: {grid.Covering(shown)}");
    }

    [Theory]
    [InlineData(-100, 10)]
    [InlineData(900, 10)]
    [InlineData(10, 500)]
    public void APartOutsideThePage_TakesNoTile(float x, float y)
    {
        var (firstColumn, lastColumn, firstRow, lastRow) = new PageTileGrid(800, 400, 1f, 100).Covering(new Rect(x, y, 50, 50));

        Assert.True(lastColumn < firstColumn || lastRow < firstRow);
    }

    [Fact]
    public void ATile_CoversItsShareOfThePage_AtAnyScale()
    {
        // 1000 × 1000 page pixels at 1.5: 1500 rasterised, tiles of 340, the last cut short.
        var grid = new PageTileGrid(1000, 1000, 1.5f, 340);

        Assert.Equal((5, 5), (grid.Columns, grid.Rows));
        Assert.Equal((340, 680), grid.Origin(grid.Index(1, 2)));
        var area = grid.Area(grid.Index(1, 2));
        Assert.Equal(340 / 1.5f, area.X, 3);
        Assert.Equal(680 / 1.5f, area.Y, 3);
        Assert.Equal(340 / 1.5f, area.Width, 3);
    }

    [Theory]
    [InlineData(0, 10, 1f, 100)]
    [InlineData(10, 10, 0f, 100)]
    [InlineData(10, 10, 1f, 0)]
    public void AGridOfNoSize_IsRefused(int width, int height, float scale, int tile)
    {
        var error = Assert.Throws<ArgumentException>(() => new PageTileGrid(width, height, scale, tile));

        Assert.Contains($"{width}x{height}", error.Message);
    }
}
