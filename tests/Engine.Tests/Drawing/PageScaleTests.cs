using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;

namespace Engine.Tests.Drawing;

/// <summary>How large a page's texels are shown, read from drawn triangles, and the scale the page is made at for it.</summary>
public sealed class PageScaleTests
{
    private const int Side = 200;

    // A sprite cell of 40 × 40 texels at (20, 20) of a 200 × 200 page, drawn as a quad of the given size, turned by the given angle.
    public static TheoryData<float, float, float, float> Quads => new()
    {
        { 40, 40, 0, 1f },
        { 80, 80, 0, 2f },
        { 120, 120, 30, 3f },
        { 20, 20, 0, 0.5f },
        { 80, 84, 0, 2.1f },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void AnEvenlyDrawnSprite_IsShownAtItsSizeOverItsTexels(float width, float height, float degrees, float expected)
    {
        var (a, b, c) = Corners(width, height, degrees);

        Assert.Equal(expected, PageScale.Shown(a, b, c, Side, Side), 2);
    }

    [Theory]
    [InlineData(400, 40)]
    [InlineData(40, 400)]
    [InlineData(0, 40)]
    public void AStretchedOrFlatPiece_SaysNothing(float width, float height)
    {
        var (a, b, c) = Corners(width, height, 0);

        Assert.Equal(0, PageScale.Shown(a, b, c, Side, Side));
    }

    [Fact]
    public void ATriangleWithoutTexels_SaysNothing()
    {
        var a = new DrawVertex(Vector2.Zero, new Vector2(0.1f, 0.1f), Color.White);
        var b = a with { Position = new Vector2(50, 0) };
        var c = a with { Position = new Vector2(0, 50) };

        Assert.Equal(0, PageScale.Shown(a, b, c, Side, Side));
    }

    // A sliced sprite of 40 × 40 texels at (20, 20) with borders of 10 on a 200 × 200 page, and the texels a piece of it
    // reads, each drawn evenly at twice its size: only a piece that holds a corner says how large the page is shown.
    public static TheoryData<string, float, float, float, float, float> SlicedPieces => new()
    {
        { "the middle", 30, 30, 20, 20, 0f },
        { "the top edge", 30, 20, 20, 10, 0f },
        { "the left edge", 20, 30, 10, 20, 0f },
        { "a corner", 20, 20, 10, 10, 2f },
        { "the whole sprite, drawn unsliced", 20, 20, 40, 40, 2f },
        { "a piece reaching into a corner", 25, 20, 10, 15, 2f },
    };

    [Theory]
    [MemberData(nameof(SlicedPieces))]
    public void OnlyAPieceHoldingACornerOfASlicedSprite_SaysHowLargeThePageIsShown(string piece, float u, float v, float width, float height, float expected)
    {
        var page = new SpriteTexture("Style", Side, Side, new SpriteRecipe());
        _ = new Engine.UI.Sprites.Sprite("Panel", page, new Rect(20, 20, 40, 40), border: Padding.All(10));
        var (a, b, c) = Piece(u, v, width, height, 2);

        Assert.True(Math.Abs(expected - PageScale.Shown(a, b, c, page)) < 0.01f, piece);
    }

    [Fact]
    public void ASpriteSlicedOneWayOnly_KeepsItsEdgesCounting()
    {
        // Borders left and right only: the left and right pieces carry the picture's rounded ends from top to bottom.
        var page = new SpriteTexture("Style", Side, Side, new SpriteRecipe());
        _ = new Engine.UI.Sprites.Sprite("Bar", page, new Rect(20, 20, 40, 40), border: new Padding(10, 10, 0, 0));
        var (endA, endB, endC) = Piece(20, 20, 10, 40, 3);
        var (middleA, middleB, middleC) = Piece(30, 20, 20, 40, 3);

        Assert.Equal(3f, PageScale.Shown(endA, endB, endC, page), 2);
        Assert.Equal(0, PageScale.Shown(middleA, middleB, middleC, page));
    }

    [Theory]
    [InlineData(0.5f, 600, 1f)]
    [InlineData(1f, 600, 1f)]
    [InlineData(1.2f, 600, 1.5f)]
    [InlineData(1.9f, 600, 2f)]
    [InlineData(2.5f, 600, 3f)]
    [InlineData(9f, 600, 4f)]
    // A page of 1728 pixels may not pass 4096: 2 is the last step within.
    [InlineData(9f, 1728, 2f)]
    // A page wider than half the largest side stays at its own size, however large it is shown.
    [InlineData(3f, 3000, 1f)]
    [InlineData(3f, 5000, 1f)]
    public void ThePageIsMade_AtTheStepAtOrAboveItsShowing_WithinTheCaps(float shown, int side, float expected)
    {
        var scale = PageScale.For(shown, side, side / 3);

        Assert.Equal(expected, scale);
        Assert.True(scale == 1f || side * scale <= PageScale.MaxSide, $"A page of {side} made at {scale} passes {PageScale.MaxSide}.");
    }

    [Fact]
    public void APageWithoutSlicedSprites_IsShownAtTheScaleOfItsTriangles()
    {
        var page = new SpriteTexture("Cards", Side, Side, new SpriteRecipe());
        _ = new Engine.UI.Sprites.Sprite("Card", page, new Rect(20, 20, 40, 40));
        var (a, b, c) = Piece(30, 30, 20, 20, 2.5f);

        Assert.False(page.HasSlicedSprites);
        Assert.Equal(PageScale.Shown(a, b, c, Side, Side), PageScale.Shown(a, b, c, page));
        Assert.Equal(2.5f, PageScale.Shown(a, b, c, page), 2);
    }

    [Fact]
    public void SlicedSpritesMadeOnSeveralThreadsAtOnce_AreAllKnownToThePage()
    {
        // A start-up thread builds a screen's sprites while the main thread takes copies of others of the same page.
        var page = new SpriteTexture("Style", 4000, 4000, new SpriteRecipe());
        const int Count = 400;
        Parallel.For(0, Count, i => _ = new Engine.UI.Sprites.Sprite("Cell" + i, page, new Rect(i * 10, 0, 10, 10), border: Padding.All(2)));

        var unknown = Enumerable.Range(0, Count).Where(i => !page.IsStretchedPiece(new Rect(i * 10 + 4, 4, 2, 2))).ToList();

        Assert.Empty(unknown);
    }

    [Theory]
    [InlineData(600, 600)]
    [InlineData(220, 220)]
    [InlineData(14, 14)]
    [InlineData(32, 33)]
    [InlineData(64, 65)]
    [InlineData(1024, 1025)]
    // Odd, so not a power of two itself, but half as large again it rasterises to 512.
    [InlineData(341, 342)]
    [InlineData(1, 3)]
    public void APageSide_IsWidenedUntilNoStepRasterisesItToAPowerOfTwo(int side, int expected)
    {
        var padded = PageScale.SideFor(side);

        Assert.Equal(expected, padded);
        foreach (var step in new[] { 1f, 1.5f, 2f, 3f, PageScale.MaxScale })
        {
            Assert.False(System.Numerics.BitOperations.IsPow2((int)MathF.Ceiling(padded * step)), $"{padded} at {step}");
        }
    }

    // Texels from (u, v), width × height of them, drawn at (100, 100) evenly at the given scale.
    private static (DrawVertex A, DrawVertex B, DrawVertex C) Piece(float u, float v, float width, float height, float scale)
    {
        DrawVertex V(float x, float y) => new(new Vector2(100 + x * scale, 100 + y * scale), new Vector2(u + x, v + y) / Side, Color.White);
        return (V(0, 0), V(width, 0), V(0, height));
    }

    private static (DrawVertex A, DrawVertex B, DrawVertex C) Corners(float width, float height, float degrees)
    {
        var turn = Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(300, 200);
        DrawVertex V(float x, float y, float u, float v) => new(Vector2.Transform(new Vector2(x, y), turn), new Vector2(u, v) / Side, Color.White);
        return (V(0, 0, 20, 20), V(width, 0, 60, 20), V(0, height, 20, 60));
    }
}
