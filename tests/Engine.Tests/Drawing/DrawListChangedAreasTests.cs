using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;

namespace Engine.Tests.Drawing;

/// <summary>
/// The changed areas in rectangles: every changed piece must lie in one of them (a piece left out would keep its old
/// pixels), pieces far apart must not bring the screen between them in, and the rectangles must never cost more
/// pixels than the one rectangle about them all.
/// </summary>
public sealed class DrawListChangedAreasTests
{
    private static readonly Vector2 Screen = new(1280, 720);
    private static readonly Color Felt = new(0.1f, 0.4f, 0.2f);
    private static readonly SpriteTexture Page = new("page", 64, 64);

    // Eight squares of 40 px: a banner's at the top, a cluster in the middle, four in the corners.
    private static readonly Vector2[] Squares =
    [
        new(620, 20), new(600, 340), new(640, 340), new(620, 380), new(20, 20), new(1220, 20), new(20, 660), new(1220, 660),
    ];

    public static TheoryData<string, int[], int> Changes => new()
    {
        // the squares that moved by 2 px -> the rectangles given
        { "one square", [0], 1 },
        { "the banner and the middle, far apart", [0, 1], 2 },
        { "the middle's squares, side by side", [1, 2, 3], 1 },
        { "the banner, the middle and two corners", [0, 1, 4, 7], 4 },
        { "every square, more places than rectangles", [0, 1, 2, 3, 4, 5, 6, 7], DrawListSnapshot.MostAreas },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryChangedPiece_LiesInARectangle_AndPiecesFarApartHaveTheirOwn(string change, int[] moved, int rectangles)
    {
        var snapshot = Presented();
        var next = Frame(moved);
        var areas = new List<Rect>();

        Assert.True(snapshot.TryChangedAreas(next, Felt, areas, out var union), change);

        Assert.Equal(rectangles, areas.Count);
        foreach (var i in moved)
        {
            foreach (var corner in Corners(Squares[i]).Concat(Corners(Squares[i] + new Vector2(2, 0))))
            {
                Assert.True(areas.Any(a => a.Contains(corner)), $"{change}: {corner} of square {i} is in none of {string.Join(", ", areas)}");
                Assert.True(union.Contains(corner), $"{change}: {corner} is outside the union {union}");
            }
        }

        Assert.True(areas.Sum(a => a.Width * a.Height) <= union.Width * union.Height, $"{change}: {string.Join(", ", areas)} cost more than {union}");
    }

    [Fact]
    public void TheScreenBetweenABannerAndTheMiddle_IsNotPaintedAgain()
    {
        var snapshot = Presented();
        var areas = new List<Rect>();

        Assert.True(snapshot.TryChangedAreas(Frame([0, 1]), Felt, areas, out _));

        Assert.DoesNotContain(areas, a => a.Contains(new Vector2(620, 200)));
    }

    [Fact]
    public void PiecesThatOverlapMuch_AreGivenAsTheOneRectangleAboutThem()
    {
        // Two long crossed bars, as turning beams are: their own boxes would cover the middle twice.
        var before = Bars(0f);
        var snapshot = new DrawListSnapshot();
        snapshot.Take(before, Felt);
        var areas = new List<Rect>();

        Assert.True(snapshot.TryChangedAreas(Bars(0.05f), Felt, areas, out var union));

        Assert.Equal([union], areas);
    }

    [Fact]
    public void NothingChanged_GivesNoRectangle_AndAnotherShapeIsPaintedWhole()
    {
        var snapshot = Presented();
        var areas = new List<Rect> { new(1, 2, 3, 4) };

        Assert.True(snapshot.TryChangedAreas(Frame([]), Felt, areas, out var union));
        Assert.Empty(areas);
        Assert.Equal(default, union);

        var bigger = Frame([]);
        Square(bigger, new Vector2(300, 300));
        Assert.False(snapshot.TryChangedAreas(bigger, Felt, areas, out _));
        Assert.Empty(areas);
    }

    private static DrawListSnapshot Presented()
    {
        var snapshot = new DrawListSnapshot();
        snapshot.Take(Frame([]), Felt);
        return snapshot;
    }

    private static DrawList Frame(int[] moved)
    {
        var list = new DrawList(Screen);
        for (var i = 0; i < Squares.Length; i++)
        {
            Square(list, Squares[i] + (moved.Contains(i) ? new Vector2(2, 0) : Vector2.Zero));
        }

        return list;
    }

    private static void Square(DrawList list, Vector2 at)
    {
        var c = Corners(at);
        list.AddQuad(Page, false, new DrawVertex(c[0], Vector2.Zero, new Color(1, 1, 1)), new DrawVertex(c[1], Vector2.UnitX, new Color(1, 1, 1)),
            new DrawVertex(c[2], Vector2.One, new Color(1, 1, 1)), new DrawVertex(c[3], Vector2.UnitY, new Color(1, 1, 1)));
    }

    private static Vector2[] Corners(Vector2 at) => [at, at + new Vector2(40, 0), at + new Vector2(40, 40), at + new Vector2(0, 40)];

    // Two bars of 20 × 400 about the screen's middle, crossed at right angles and turned by the angle given.
    private static DrawList Bars(float angle)
    {
        var list = new DrawList(Screen);
        foreach (var turn in new[] { angle, angle + MathF.PI / 2 })
        {
            var along = new Vector2(MathF.Cos(turn + MathF.PI / 4), MathF.Sin(turn + MathF.PI / 4)) * 200;
            var across = new Vector2(-along.Y, along.X) / 20;
            var middle = Screen / 2;
            list.AddQuad(Page, false, new DrawVertex(middle - along - across, Vector2.Zero, new Color(1, 1, 1)),
                new DrawVertex(middle + along - across, Vector2.UnitX, new Color(1, 1, 1)),
                new DrawVertex(middle + along + across, Vector2.One, new Color(1, 1, 1)),
                new DrawVertex(middle - along + across, Vector2.UnitY, new Color(1, 1, 1)));
        }

        return list;
    }
}
