using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;

namespace Engine.Tests.Drawing;

/// <summary>
/// Which shapes a tile of a page draws: every shape that paints inside the tile (a shape left out leaves a hole in the
/// page), in the recipe's order (a shape drawn out of turn covers the wrong neighbour), and not the shapes far from it.
/// </summary>
public sealed class RecipeTilesTests
{
    // A text is measured at 10 page pixels a letter and 20 high.
    private static readonly Func<GlyphRunShape, Vector2> Measure = t => new Vector2(10 * t.Text.Length, 20);

    // The tile from (100, 100) to (200, 200) of a page.
    private static readonly Rect Tile = new(100, 100, 100, 100);

    private static readonly Color Ink = new(0, 0, 0);

    public static TheoryData<string, RecipeShape> Reaching => new()
    {
        { "a rectangle across the tile's left edge", new RoundedRectShape(new Rect(60, 120, 50, 20), 4, Ink) },
        { "a rectangle ending a pixel short of the tile (rounding)", new RoundedRectShape(new Rect(20, 120, 79, 20), 0, Ink) },
        { "a rectangle given with a negative width over the tile", new RoundedRectShape(new Rect(150, 120, -30, 20), 0, Ink) },
        { "a gradient inside the tile", new GradientRectShape(new Rect(120, 120, 10, 10), Ink, Ink) },
        { "an outline whose thickness reaches into the tile", new RoundedRectOutlineShape(new Rect(20, 120, 75, 20), 2, 6, Ink) },
        { "a circle centred outside whose radius reaches in", new CircleShape(80, 150, 25, Ink) },
        { "a ring centred outside whose outer radius reaches in", new RingShape(150, 240, 10, 45, Ink) },
        { "a text centred outside whose letters reach in", new GlyphRunShape("ABCDEFGH", 60, 150, 10, false, Ink) },
        { "a turned text whose letters reach in above", new GlyphRunShape("ABCDEFGH", 150, 55, 10, false, Ink, Rotation: 90) },
    };

    public static TheoryData<string, RecipeShape> FarAway => new()
    {
        { "a rectangle well left of the tile", new RoundedRectShape(new Rect(0, 120, 50, 20), 4, Ink) },
        { "a rectangle well below the tile", new RoundedRectShape(new Rect(120, 260, 50, 20), 4, Ink) },
        { "a circle beside the tile", new CircleShape(40, 150, 25, Ink) },
        { "a short text beside the tile", new GlyphRunShape("A", 40, 150, 10, false, Ink) },
    };

    [Theory]
    [MemberData(nameof(Reaching))]
    public void AShapeThatPaintsInTheTile_IsDrawnThere(string shape, RecipeShape reaching)
    {
        var tiles = new RecipeTiles(new SpriteRecipe().Add(reaching), Measure);
        var drawn = new List<RecipeShape>();

        Assert.True(tiles.ShapesMeeting(Tile, drawn) == 1, shape);
        Assert.Same(reaching, drawn[0]);
    }

    [Theory]
    [MemberData(nameof(FarAway))]
    public void AShapeFarFromTheTile_IsLeftOut(string shape, RecipeShape far)
    {
        var tiles = new RecipeTiles(new SpriteRecipe().Add(far), Measure);

        Assert.True(tiles.ShapesMeeting(Tile, []) == 0, shape);
    }

    [Fact]
    public void TheShapesOfATile_KeepTheRecipesOrder_AndAnEarlierTilesAreGone()
    {
        // A page of two cells side by side, each a card under its sign, and a seal across both.
        var recipe = new SpriteRecipe()
            .Add(new RoundedRectShape(new Rect(0, 0, 100, 100), 8, Ink))
            .Add(new RoundedRectShape(new Rect(110, 0, 100, 100), 8, Ink))
            .Add(new GlyphRunShape("A", 50, 50, 20, true, Ink))
            .Add(new GlyphRunShape("B", 160, 50, 20, true, Ink))
            .Add(new CircleShape(105, 50, 20, Ink));
        var tiles = new RecipeTiles(recipe, Measure);
        var drawn = new List<RecipeShape>();

        tiles.ShapesMeeting(new Rect(0, 0, 60, 100), drawn);
        Assert.Equal([recipe.Shapes[0], recipe.Shapes[2]], drawn);

        // The seal lies over both cards: it comes after them, as in the recipe, and the first card's sign is out of reach.
        tiles.ShapesMeeting(new Rect(100, 0, 60, 100), drawn);
        Assert.Equal([recipe.Shapes[0], recipe.Shapes[1], recipe.Shapes[3], recipe.Shapes[4]], drawn);
    }

    [Fact]
    public void ATextIsMeasuredAsTheRendererMeasuresIt()
    {
        var measured = new List<string>();
        var text = new GlyphRunShape("Vuzizo", 0, 0, 12, true, Ink);

        var reach = RecipeTiles.Reach(text, t =>
        {
            measured.Add(t.Text);
            return new Vector2(60, 0);
        });

        Assert.Equal(["Vuzizo"], measured);
        // Half the measured width, a font size all round, and the margin.
        Assert.Equal(-(30 + 12 + RecipeTiles.Margin), reach.X, 3);
        Assert.Equal(2 * (30 + 12 + RecipeTiles.Margin), reach.Width, 3);
    }
}
