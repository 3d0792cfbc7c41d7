using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;

namespace Engine.Tests.Drawing;

/// <summary>
/// A part of a recipe page counts as hiding what lies under it only when every texel the filter reads for it is
/// opaque: one see-through texel taken for opaque leaves an old pixel on the screen where something beneath changed
/// (turning rays behind a card). So the corners of a rounded card, a translucent veil or a text over it, and a card
/// shown so small that its smaller copies blend in the page's clear surround all say "not opaque".
/// </summary>
public sealed class RecipeOpacityTests
{
    // A text is measured at 10 page pixels a letter and 20 high.
    private static readonly Func<GlyphRunShape, Vector2> Measure = t => new Vector2(10 * t.Text.Length, 20);

    private static readonly Color Paper = new(1, 0.95f, 0.9f);

    // A card of 100 × 100 page pixels at (50, 50) with corners of radius 20, on a clear page of 200 × 200.
    private static SpriteRecipe Card() => new SpriteRecipe().Add(new RoundedRectShape(new Rect(50, 50, 100, 100), 20, Paper));

    public static TheoryData<string, SpriteRecipe, Rect, bool> Parts => new()
    {
        // recipe, part of the page (page pixels) -> opaque
        { "the card's middle", Card(), new Rect(70, 60, 60, 80), true },
        { "the card's whole edge-to-edge middle band", Card(), new Rect(50, 75, 100, 50), true },
        { "a part reaching over the card's edge", Card(), new Rect(40, 75, 100, 50), false },
        { "a part taking a rounded corner", Card(), new Rect(52, 52, 30, 30), false },
        { "a part beside the card", Card(), new Rect(0, 0, 30, 30), false },
        { "the card with a translucent veil over the part", Card().Add(new RoundedRectShape(new Rect(60, 60, 20, 20), 0, Paper.WithAlpha(0.5f))), new Rect(70, 70, 30, 30), false },
        { "the card with a translucent veil away from the part", Card().Add(new RoundedRectShape(new Rect(130, 130, 10, 10), 0, Paper.WithAlpha(0.5f))), new Rect(70, 70, 30, 30), true },
        { "the card with a text over the part", Card().Add(new GlyphRunShape("A", 85, 85, 10, false, Color.Black)), new Rect(70, 70, 30, 30), false },
        { "the card with an opaque badge over the part", Card().Add(new CircleShape(85, 85, 6, Color.Red)), new Rect(70, 70, 30, 30), true },
        { "a part over the card's edge that an opaque badge there covers only in part", Card().Add(new CircleShape(50, 100, 15, Color.Red)), new Rect(35, 90, 30, 20), false },
        { "a translucent card", new SpriteRecipe().Add(new RoundedRectShape(new Rect(50, 50, 100, 100), 20, Paper.WithAlpha(0.99f))), new Rect(70, 60, 60, 80), false },
        { "an opaque card over a translucent one", new SpriteRecipe().Add(new RoundedRectShape(new Rect(0, 0, 200, 200), 0, Paper.WithAlpha(0.5f))).Add(new RoundedRectShape(new Rect(50, 50, 100, 100), 0, Paper)), new Rect(60, 60, 80, 80), true },
        { "an opaque gradient", new SpriteRecipe().Add(new GradientRectShape(new Rect(0, 0, 200, 100), Paper, Color.Black)), new Rect(10, 10, 180, 80), true },
        { "a gradient fading out", new SpriteRecipe().Add(new GradientRectShape(new Rect(0, 0, 200, 100), Paper, Color.Clear)), new Rect(10, 10, 180, 80), false },
        { "a square inside an opaque disc", new SpriteRecipe().Add(new CircleShape(100, 100, 50, Paper)), new Rect(70, 70, 60, 60), true },
        { "a square whose corners leave the disc", new SpriteRecipe().Add(new CircleShape(100, 100, 50, Paper)), new Rect(60, 60, 80, 80), false },
        { "an opaque ring's hole", new SpriteRecipe().Add(new RingShape(100, 100, 30, 50, Paper)), new Rect(90, 90, 20, 20), false },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void APart_IsOpaqueOnlyWhenAnOpaqueShapeHoldsItAndNothingSeeThroughLiesOverIt(string part, SpriteRecipe recipe, Rect area, bool expected)
    {
        Assert.True(expected == new RecipeOpacity(new RecipeTiles(recipe, Measure)).Opaque(area), part);
    }

    public static TheoryData<string, Rect, Rect, float, bool> Showings => new()
    {
        // texture coordinates of the 200 × 200 page, screen rectangle, texels a page pixel -> paints opaque
        { "the card's middle at its own size", new Rect(0.3f, 0.3f, 0.4f, 0.4f), new Rect(0, 0, 80, 80), 1f, true },
        { "the card's middle shown larger", new Rect(0.3f, 0.3f, 0.4f, 0.4f), new Rect(0, 0, 240, 240), 1f, true },
        { "the card's middle from a page made at twice the size, shown at its size", new Rect(0.3f, 0.3f, 0.4f, 0.4f), new Rect(0, 0, 80, 80), 2f, false },
        { "a smaller middle from a page made at twice the size, shown at its size", new Rect(0.4f, 0.4f, 0.2f, 0.2f), new Rect(0, 0, 40, 40), 2f, true },
        { "the card's middle shown at a tenth, where the smaller copies blend in the surround", new Rect(0.3f, 0.3f, 0.4f, 0.4f), new Rect(0, 0, 8, 8), 1f, false },
        { "the middle band to the card's very edge, which the filter blends with the clear outside", new Rect(0.25f, 0.4f, 0.5f, 0.2f), new Rect(0, 0, 100, 40), 1f, false },
    };

    [Theory]
    [MemberData(nameof(Showings))]
    public void TexelsShown_PaintOpaqueOnlyWhenWhatTheFilterReadsAboutThemIsOpaque(string showing, Rect uv, Rect screen, float scale, bool expected)
    {
        Assert.True(expected == new RecipeOpacity(new RecipeTiles(Card(), Measure)).Paints(uv, screen, 200, 200, scale), showing);
    }

    [Fact]
    public void AShowingWithoutArea_HasNoFootprint()
    {
        Assert.Null(RecipeOpacity.Footprint(new Rect(0.3f, 0.3f, 0.4f, 0.4f), new Rect(10, 10, 0, 40), 200, 200, 1f));
        Assert.Null(RecipeOpacity.Footprint(new Rect(0.3f, 0.3f, 0, 0.4f), new Rect(10, 10, 40, 40), 200, 200, 1f));
    }
}
