using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;

namespace Engine.Tests.Drawing;

/// <summary>
/// An unchanged opaque card over turning rays: its inside is left out of the areas painted again. Left out wrongly (the
/// card see-through, moved, under a change painted after it, clipped), the screen would keep old pixels where the
/// frame changed; what is left must still hold every changed pixel outside the card, once.
/// </summary>
public sealed class OpaqueCoverTests
{
    private static readonly Vector2 Screen = new(1280, 720);
    private static readonly Color Felt = new(0.1f, 0.4f, 0.2f);
    private static readonly SpriteTexture Rays = new("rays", 64, 64);
    private static readonly SpriteTexture Paper = new("paper", 64, 64);
    private static readonly SpriteTexture Glass = new("glass", 64, 64);
    private static readonly SpriteTexture Other = new("other", 64, 64);
    private static readonly Vector2 Inside = new(600, 400);

    // Every page's texels are opaque but the glass's.
    private static readonly Func<SpriteTexture?, Rect, Rect, bool> Opaque = (page, _, _) => page != Glass;

    public static TheoryData<string, Card, Card, bool> Frames => new()
    {
        // the card before and after, the rays moving by 2 px under (or over) it -> the card's inside is left out
        { "rays turned under the card", new(), new(), true },
        { "rays turned under a card of the plain white", new(Plain: true), new(Plain: true), true },
        { "rays turned over the card", new(RaysFirst: false), new(RaysFirst: false), false },
        { "a card at 90 % alpha", new(Alpha: 0.9f), new(Alpha: 0.9f), false },
        { "a card of see-through texels", new(Page: Glass), new(Page: Glass), false },
        { "a card in grey", new(Grey: true), new(Grey: true), false },
        { "a card that moved", new(), new(X: 452), false },
        { "a card that took another page", new(), new(Page: Other), false },
        { "a word on the card that changed", new(Word: "Play"), new(Word: "Pass"), false },
        { "a word on the card that stayed", new(Word: "Play"), new(Word: "Play"), true },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void TheCardsInside_IsLeftOutOnlyWhenItsPixelsCannotHaveChanged(string frame, Card before, Card after, bool leftOut)
    {
        var snapshot = new DrawListSnapshot();
        snapshot.Take(Frame(400, before), Felt);
        var areas = new List<Rect>();

        Assert.True(snapshot.TryChangedAreas(Frame(402, after), Felt, areas, out var union, Opaque), frame);

        Assert.True(leftOut != areas.Any(a => a.Contains(Inside)), $"{frame}: {string.Join(", ", areas)}");
        Assert.True(union.Contains(Inside), frame);
        foreach (var corner in new Vector2[] { new(401, 201), new(800, 598), new(420, 400), new(790, 400), new(600, 220), new(600, 580) })
        {
            var holding = areas.Count(a => a.X < corner.X && corner.X < a.XMax && a.Y < corner.Y && corner.Y < a.YMax);
            Assert.True(holding == 1, $"{frame}: {corner} is in {holding} of {string.Join(", ", areas)}");
        }
    }

    [Fact]
    public void AClippedCard_HidesOnlyWhatItsClipShows()
    {
        var card = new Card(Clip: new Rect(0, 0, 1280, 300));
        var snapshot = new DrawListSnapshot();
        snapshot.Take(Frame(400, card), Felt);
        var areas = new List<Rect>();

        Assert.True(snapshot.TryChangedAreas(Frame(402, card), Felt, areas, out _, Opaque));

        Assert.DoesNotContain(areas, a => a.Contains(new Vector2(600, 280)));
        Assert.Contains(areas, a => a.Contains(Inside));
    }

    [Fact]
    public void TwoTrianglesOnTheSameHalf_HideNothing()
    {
        // Six vertices as a quad's, but the second triangle repeats the first: half the card is not painted by them.
        static DrawList Halves(float rays)
        {
            var list = new DrawList(Screen);
            Quad(list, Rays, new Rect(rays, 200, 400, 400), 0.5f, false);
            var white = new Color(1, 1, 1);
            var (a, b, c) = (new DrawVertex(new(450, 250), new(0.25f, 0.25f), white), new DrawVertex(new(750, 250), new(0.5f, 0.25f), white),
                new DrawVertex(new(750, 550), new(0.5f, 0.5f), white));
            list.AddQuad(Paper, false, a, b, c, b);
            return list;
        }

        var snapshot = new DrawListSnapshot();
        snapshot.Take(Halves(400), Felt);
        var areas = new List<Rect>();

        Assert.True(snapshot.TryChangedAreas(Halves(402), Felt, areas, out _, Opaque));

        Assert.Contains(areas, a => a.Contains(new Vector2(500, 500)));
    }

    [Fact]
    public void WithoutBeingToldWhatIsOpaque_NothingIsLeftOut()
    {
        var snapshot = new DrawListSnapshot();
        snapshot.Take(Frame(400, new Card()), Felt);
        var areas = new List<Rect>();

        Assert.True(snapshot.TryChangedAreas(Frame(402, new Card()), Felt, areas, out var union));

        Assert.Equal([union], areas);
    }

    [Fact]
    public void ASlicedCardsEdge_HidesItsOpaquePartWithTheMiddle_AndNotItsRim()
    {
        // The card's middle (500..700 × 250..550) and its left edge (450..500), whose texels left of u = 0.3 (its outer
        // 10 pixels, the rim) are see-through; the rays turn under both.
        var rim = new SpriteTexture("rim", 64, 64);
        Func<SpriteTexture?, Rect, Rect, bool> opaque = (page, uv, _) => page != rim || uv.X >= 0.3f;
        DrawList Sliced(float rays)
        {
            var list = new DrawList(Screen);
            Quad(list, Rays, new Rect(rays, 200, 400, 400), 0.5f, false);
            Quad(list, rim, new Rect(450, 250, 50, 300), 1f, false);
            Quad(list, Paper, new Rect(500, 250, 200, 300), 1f, false);
            return list;
        }

        var snapshot = new DrawListSnapshot();
        snapshot.Take(Sliced(400), Felt);
        var areas = new List<Rect>();

        Assert.True(snapshot.TryChangedAreas(Sliced(402), Felt, areas, out _, opaque));

        var shown = string.Join(", ", areas);
        Assert.False(areas.Any(a => a.Contains(new Vector2(480, 400))), $"the edge's opaque part is painted again: {shown}");
        Assert.False(areas.Any(a => a.Contains(Inside)), $"the middle is painted again: {shown}");
        foreach (var point in new Vector2[] { new(452, 400), new(458, 300), new(401, 201), new(798, 598), new(720, 400), new(600, 220) })
        {
            var holding = areas.Count(a => a.X < point.X && point.X < a.XMax && a.Y < point.Y && point.Y < a.YMax);
            Assert.True(holding == 1, $"{point} (the rim, or the rays around the card) is in {holding} of {shown}");
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void TwoCardsSideBySide_AreTakenAsOneOnlyWhenTheyMeet(float apart, bool seamPainted)
    {
        // Two cards 150 wide over the rays, meeting at x = 600 or 3 px apart: between cards apart, the rays show.
        DrawList Cards(float rays)
        {
            var list = new DrawList(Screen);
            Quad(list, Rays, new Rect(rays, 200, 400, 400), 0.5f, false);
            Quad(list, Paper, new Rect(450, 250, 150, 300), 1f, false);
            Quad(list, Paper, new Rect(600 + apart, 250, 150, 300), 1f, false);
            return list;
        }

        var snapshot = new DrawListSnapshot();
        snapshot.Take(Cards(400), Felt);
        var areas = new List<Rect>();

        Assert.True(snapshot.TryChangedAreas(Cards(402), Felt, areas, out _, Opaque));

        var seam = new Vector2(600 + apart / 2, 400);
        Assert.True(seamPainted == areas.Any(a => a.Contains(seam)), $"{seam} in {string.Join(", ", areas)}");
        if (!seamPainted)
        {
            // Met, they hide as one: both cards' insides are left out.
            Assert.False(areas.Any(a => a.Contains(new Vector2(520, 400)) || a.Contains(new Vector2(680, 400))), string.Join(", ", areas));
        }
    }

    /// <summary>The card: 300 × 300 inside the rays, of a page (the paper unless told, or the plain white), painted after them unless told.</summary>
    public sealed record Card(SpriteTexture? Page = null, bool RaysFirst = true, float Alpha = 1f, bool Grey = false, float X = 450, string Word = "",
        Rect? Clip = null, bool Plain = false)
    {
        public SpriteTexture? Texture => Plain ? null : Page ?? Paper;
    }

    // The rays (400 × 400 from x = rays, y = 200, half see-through) and the card with its word.
    private static DrawList Frame(float rays, Card card)
    {
        var list = new DrawList(Screen);
        if (card.RaysFirst)
        {
            Quad(list, Rays, new Rect(rays, 200, 400, 400), 0.5f, false);
        }

        if (card.Clip is { } clip)
        {
            list.PushClip(clip);
        }

        Quad(list, card.Texture, new Rect(card.X, 250, 300, 300), card.Alpha, card.Grey);
        if (card.Clip is not null)
        {
            list.PopClip();
        }

        if (!card.RaysFirst)
        {
            Quad(list, Rays, new Rect(rays, 200, 400, 400), 0.5f, false);
        }

        for (var i = 0; i < card.Word.Length; i++)
        {
            list.AddGlyph(new DrawGlyph(card.Word[i], new Vector2(560 + 20 * i, 300), 24, 0, false, new Color(0, 0, 0)));
        }

        return list;
    }

    private static void Quad(DrawList list, SpriteTexture? page, Rect r, float alpha, bool grey)
    {
        var color = new Color(1, 1, 1, alpha);
        list.AddQuad(page, grey,
            new DrawVertex(new Vector2(r.X, r.Y), new Vector2(0.25f, 0.25f), color),
            new DrawVertex(new Vector2(r.XMax, r.Y), new Vector2(0.5f, 0.25f), color),
            new DrawVertex(new Vector2(r.XMax, r.YMax), new Vector2(0.5f, 0.5f), color),
            new DrawVertex(new Vector2(r.X, r.YMax), new Vector2(0.25f, 0.5f), color));
    }
}
