/*
 * Tests DrawListSnapshot, which remembers a presented draw list and compares later ones with it.
 * Presented takes the standard frame built by Frame; each test then draws a variant and asks
 * Matches whether it is the same, or TryChangedAreas which part differs. TryChangedAreas has three
 * outcomes here: true with an area, true with an empty area when nothing changed, and false when
 * the whole frame must be painted. The cases in Wholes serve both questions, since a frame that
 * cannot be compared piece by piece must also count as changed.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Geometry;

namespace Engine.Tests.Drawing;

/// <summary>
/// Whether a frame's draw list paints what the last presented one did: any change a player could see (a moved, recoloured
/// or re-textured piece, a glyph, a clip, the background, the window's size, one piece more or fewer) must count as a
/// change, and the very same frame must not.
/// </summary>
public sealed class DrawListSnapshotTests
{
    private static readonly Vector2 Screen = new(1280, 720);
    private static readonly Color Felt = new(0.1f, 0.4f, 0.2f);
    private static readonly SpriteTexture Page = new("page", 64, 64);
    /// <summary>
    /// Has the same size as Page, so a quad that swaps one for the other differs in nothing but its
    /// texture.
    /// </summary>
    private static readonly SpriteTexture OtherPage = new("other", 64, 64);

    // The frame of a menu-like screen: a sprite quad, a clipped second quad and a word, with changes to its pieces.
    public static TheoryData<string, Action<DrawList>, Vector2, Color> Changes => new()
    {
        { "a piece moved by a pixel", list => Frame(list, quadX: 101), Screen, Felt },
        { "a piece moved by a fraction of a pixel", list => Frame(list, quadX: 100.25f), Screen, Felt },
        { "a piece's colour faded", list => Frame(list, alpha: 0.9f), Screen, Felt },
        { "a piece from another page", list => Frame(list, page: OtherPage), Screen, Felt },
        { "a piece turned grey", list => Frame(list, grey: true), Screen, Felt },
        { "a letter changed", list => Frame(list, word: "Plat"), Screen, Felt },
        { "a letter turned bold", list => Frame(list, bold: true), Screen, Felt },
    };

    /// <summary>
    /// Changes alters a piece in place and Wholes alters the frame's shape, background or size;
    /// Matches must refuse both kinds.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    [MemberData(nameof(Wholes))]
    public void AFrameThatChanged_DoesNotMatchTheOnePresented(string change, Action<DrawList> draw, Vector2 screen, Color background)
    {
        var snapshot = Presented();
        var next = new DrawList(screen);
        draw(next);

        Assert.False(snapshot.Matches(next, background), change);
    }

    [Fact]
    public void TheSameFrameDrawnAgain_MatchesTheOnePresented()
    {
        var snapshot = Presented();
        // A separate list with equal contents, so the match has to come from comparing the steps
        // and not the object.
        var again = new DrawList(Screen);
        Frame(again);

        Assert.True(snapshot.Matches(again, Felt));
    }

    [Fact]
    public void AShorterFrameAfterALongerOne_IsComparedOnlyWithTheLastTaken()
    {
        // The snapshot's buffers keep the longer frame's tail: the shorter frame taken after it must not be read with it.
        var snapshot = new DrawListSnapshot();
        var longer = new DrawList(Screen);
        Frame(longer);
        // The extra quad comes last, which makes the shorter frame an exact beginning of the
        // longer one.
        Quad(longer, Page, 500, 1f, false);
        snapshot.Take(longer, Felt);
        var shorter = new DrawList(Screen);
        Frame(shorter);
        snapshot.Take(shorter, Felt);

        var same = new DrawList(Screen);
        Frame(same);
        Assert.True(snapshot.Matches(same, Felt));
        // The reverse check: comparing just the steps both frames have in common would wrongly
        // accept the longer one.
        Assert.False(snapshot.Matches(longer, Felt));
    }

    [Fact]
    public void NothingTaken_OrCleared_MatchesNothing()
    {
        var list = new DrawList(Screen);
        Frame(list);
        var snapshot = new DrawListSnapshot();
        // A new snapshot holds no frame, so even an ordinary list must not match it; after Clear
        // the same has to hold again.
        Assert.False(snapshot.Matches(list, Felt));

        snapshot.Take(list, Felt);
        snapshot.Clear();
        Assert.False(snapshot.Matches(list, Felt));
    }

    // The pieces that changed, and a point the area must hold (where the piece was or is) and one it must leave out (the
    // other pieces, which paint as before).
    public static TheoryData<string, Action<DrawList>, Vector2[], Vector2[]> Pieces => new()
    {
        { "the first quad moved right", list => Frame(list, quadX: 130), [new(100, 100), new(180, 150)], [new(20, 100), new(600, 400)] },
        { "the first quad faded", list => Frame(list, alpha: 0.5f), [new(100, 100), new(150, 150)], [new(20, 100), new(600, 400)] },
        { "the first quad took another page", list => Frame(list, page: OtherPage), [new(100, 100), new(150, 150)], [new(20, 100), new(600, 400)] },
        { "the first quad turned grey", list => Frame(list, grey: true), [new(100, 100), new(150, 150)], [new(20, 100), new(600, 400)] },
        { "a letter changed", list => Frame(list, word: "Plat"), [new(660, 400), new(660, 380)], [new(100, 100), new(600, 460)] },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void APieceThatChanged_GivesTheAreaItCoveredAndCovers_AndNoMore(string change, Action<DrawList> draw, Vector2[] inside, Vector2[] outside)
    {
        // Each variant keeps the number and order of the steps, which is what allows the snapshot
        // to name an area instead of asking for the whole frame.
        var snapshot = Presented();
        var next = new DrawList(Screen);
        draw(next);

        // The list for the separate rectangles is thrown away; this test looks only at their
        // union.
        Assert.True(snapshot.TryChangedAreas(next, Felt, [], out var area), change);
        // The area must hold the old place as well as the new. The quad moved from 100 to 130
        // covered x 100 to 150 and now covers 130 to 180, so the points at 100 and 180 must both
        // lie inside.
        Assert.All(inside, p => Assert.True(area.Contains(p), $"{change}: {area} leaves out {p}"));
        Assert.All(outside, p => Assert.False(area.Contains(p), $"{change}: {area} holds {p}, which did not change"));
        // Flooring changes nothing only if the position and size are already whole pixels.
        Assert.Equal(area, new Rect(MathF.Floor(area.X), MathF.Floor(area.Y), MathF.Floor(area.Width), MathF.Floor(area.Height)));
    }

    [Fact]
    public void AChangeAtTheEdge_IsCutToTheScreen()
    {
        var snapshot = Presented();
        var next = new DrawList(Screen);
        // The quad now spans x -30 to 20 and was presented at 100 to 150. Their union would start
        // at -30, so it is cut to 0, but it must still reach 150 to repaint the place left behind.
        Frame(next, quadX: -30);

        Assert.True(snapshot.TryChangedAreas(next, Felt, [], out var area));
        Assert.Equal(0, area.X);
        Assert.True(area.XMax >= 150 && area.XMax <= Screen.X, $"{area}");
    }

    [Fact]
    public void TheSameFrame_HasNoChangedArea()
    {
        var snapshot = Presented();
        var again = new DrawList(Screen);
        Frame(again);

        // True with an empty area means there is nothing to paint, unlike false, which asks for
        // the whole frame.
        Assert.True(snapshot.TryChangedAreas(again, Felt, [], out var area));
        Assert.Equal(default, area);
    }

    // Another sequence of steps, background or size: the area cannot be told, the whole frame is painted.
    public static TheoryData<string, Action<DrawList>, Vector2, Color> Wholes => new()
    {
        { "one piece more", list => { Frame(list); Quad(list, Page, 500, 1f, false); }, Screen, Felt },
        { "one piece fewer", list => Frame(list, second: false), Screen, Felt },
        { "the clip grew", list => Frame(list, clipWidth: 300), Screen, Felt },
        { "a letter more", list => Frame(list, word: "Plays"), Screen, Felt },
        { "another background", list => Frame(list), Screen, new Color(0.1f, 0.4f, 0.25f) },
        { "the window resized", list => Frame(list), new Vector2(1024, 768), Felt },
    };

    /// <summary>
    /// Adding, removing or reclipping a step breaks the pairing of old and new pieces, while
    /// another background or size touches pixels that no piece covers.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wholes))]
    public void AnotherFrameShape_IsPaintedWhole(string change, Action<DrawList> draw, Vector2 screen, Color background)
    {
        var snapshot = Presented();
        var next = new DrawList(screen);
        draw(next);

        Assert.False(snapshot.TryChangedAreas(next, background, [], out _), change);
        // A snapshot that has taken nothing has no earlier frame to compare with, so it must give
        // false as well.
        Assert.False(new DrawListSnapshot().TryChangedAreas(next, background, [], out _), "nothing taken");
    }

    private static DrawListSnapshot Presented()
    {
        var list = new DrawList(Screen);
        Frame(list);
        var snapshot = new DrawListSnapshot();
        snapshot.Take(list, Felt);
        return snapshot;
    }

    /// <summary>
    /// The defaults describe the presented frame, so a case names just what it changes. The first
    /// quad covers x 100 to 150 and the second 20 to 70, apart from each other and from the word,
    /// so an area that is too large shows up as holding another piece.
    /// </summary>
    private static void Frame(DrawList list, float quadX = 100, float alpha = 1f, SpriteTexture? page = null, bool grey = false, string word = "Play",
        bool bold = false, float clipWidth = 200, bool second = true)
    {
        Quad(list, page ?? Page, quadX, alpha, grey);
        // The clip is pushed and popped even when the second quad is left out, so that case
        // differs by the quad alone. At 200 wide the clip cuts nothing off, and widening it to 300
        // changes only the clip step.
        list.PushClip(new Rect(0, 0, clipWidth, 200));
        if (second)
        {
            Quad(list, Page, 20, 1f, false);
        }

        list.PopClip();
        for (var i = 0; i < word.Length; i++)
        {
            // Letters stand 20 px apart from x 600, so the last letter of a four-letter word is at
            // 660, where the changed-letter case looks.
            list.AddGlyph(new DrawGlyph(word[i], new Vector2(600 + 20 * i, 400), 24, 0, bold, new Color(1, 1, 1)));
        }
    }

    /// <summary>
    /// Draws a square of 50 px with its top at y 100; alpha fades it through the colour of all four
    /// corners.
    /// </summary>
    private static void Quad(DrawList list, SpriteTexture page, float x, float alpha, bool grey)
    {
        var white = new Color(1, 1, 1, alpha);
        list.AddQuad(page, grey,
            new DrawVertex(new Vector2(x, 100), Vector2.Zero, white),
            new DrawVertex(new Vector2(x + 50, 100), Vector2.UnitX, white),
            new DrawVertex(new Vector2(x + 50, 150), Vector2.One, white),
            new DrawVertex(new Vector2(x, 150), Vector2.UnitY, white));
    }
}
