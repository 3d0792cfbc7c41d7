/*
 * Builds the real table from its layout template and checks where things land in screen pixels.
 * `Table` creates it and `DealEveryone` then seats four players and gives each eight cards; the
 * tests read positions after enough frames for the cards to arrive. Seat 0 is the local player,
 * seats 1 to 3 are the others. Sizes in the layout are canvas units, so limits are multiplied by
 * the world's `ScaleFactor` before being compared with pixels.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Vuzizo.Game.Signals;
using Vuzizo.Interface.Style;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Tricks;
using Vuzizo.Table;
using Vuzizo.Table.Cards;
using Vuzizo.Table.Layout;
using Vuzizo.Table.Seats;
using Vuzizo.Tests.Support;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Layout;

/// <summary>
/// The built table at several window sizes: every seat's hand, portrait and the middle on screen and apart, the local
/// hand's faces readable, the safe area honoured; and a dealt round in which the local player's drop plays a card.
/// </summary>
public sealed class TableLayoutTests
{
    private readonly TableBed _bed = new();

    /// <summary>
    /// Covers wide, very wide and 4:3 windows, so that both a lack of width and a lack of height
    /// are tried.
    /// </summary>
    public static TheoryData<int, int> Windows() => new()
    {
        { 1280, 720 },
        { 1920, 1080 },
        { 1024, 768 },
        { 2560, 1080 },
        { 800, 600 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void AtEveryWindowSize_TheSeatsAndTheMiddleAreOnScreenAndApart_AndTheLocalFacesAreReadable(int width, int height)
    {
        // Set before the table is built, so the layout is made for this window from its first
        // frame.
        _bed.World.SetScreenSize(new Vector2(width, height));
        var parts = Table();
        DealEveryone(parts);
        var screen = new Rect(0, 0, width, height);

        var local = parts.LocalHand.Cards.Select(ScreenRect).ToList();
        // The count comes first because `Assert.All` passes on an empty list, and the overlap loop
        // below relies on eight cards.
        Assert.Equal(8, local.Count);
        Assert.All(local, r => Assert.True(Inside(screen, r), $"A local card at {r} leaves the {width}×{height} window."));
        // Turns canvas units into pixels: at a scale of 0.5, a card must be at least 75 px high
        // and neighbours at least 25 px apart.
        var scale = _bed.World.ScaleFactor;
        Assert.All(local, r => Assert.True(r.Height >= 150 * scale, $"A local card is {r.Height} px high at scale {scale}."));
        // The hand must stay within the middle 80 % of the width; in a 1280 px window that is
        // between 128 and 1152.
        Assert.True(local.Min(r => r.X) > screen.Width * 0.1f && local.Max(r => r.XMax) < screen.Width * 0.9f, "The local hand is not in the middle of the bottom edge.");
        for (var i = 1; i < 8; i++)
        {
            // Each card shows at least a corner's width of itself beside the next.
            Assert.True(local[i].X - local[i - 1].X >= 50 * scale, $"Cards {i - 1} and {i} overlap too much: {local[i - 1]} and {local[i]}.");
        }

        for (var seat = 1; seat < 4; seat++)
        {
            // The other hands may reach slightly past the edge, so 90 % of each card's area is
            // enough, while the local cards must be wholly inside.
            Assert.All(parts.Hands[seat].Cards.Select(ScreenRect), r => Assert.True(Visible(screen, r, 0.9f), $"A card of seat {seat} at {r} is off the window."));
        }

        var portraits = parts.Seats.Select(s => ScreenRect(s.Portrait!.Transform)).ToList();
        var panels = new[] { ScreenRect(parts.LastTrick.Transform), ScreenRect(parts.RoundScore.Transform) };
        var middle = ScreenRect(parts.TrickArea);
        Assert.All(portraits, p => Assert.True(Inside(screen, p), $"A portrait at {p} leaves the window."));
        var socials = parts.Seats.OfType<UIContestantPlayer>().Select(s => ScreenRect(s.Social!.Transform)).ToList();
        // Only the three seats of type `UIContestantPlayer` have a social panel here. The count
        // keeps the next check from passing on an empty list.
        Assert.Equal(3, socials.Count);
        Assert.All(socials, p => Assert.True(Inside(screen, p), $"A seat's social panel at {p} leaves the {width}×{height} window."));
        Assert.All(portraits.Concat(panels), a => Assert.False(ScreenRects.Overlap(a, middle), $"{a} covers the trick area {middle}."));
        for (var a = 0; a < portraits.Count; a++)
        {
            // Compares each portrait with the later ones and with both panels, so every pair is
            // tested once and none with itself.
            Assert.All(portraits.Skip(a + 1).Concat(panels), b => Assert.False(ScreenRects.Overlap(portraits[a], b), $"The portrait at {portraits[a]} covers {b}."));
        }

        Assert.All(parts.Trick.CardPositions, p => Assert.True(middle.Contains(_bed.World.CanvasToScreen(p!.WorldPosition))));
    }

    [Fact]
    public void TheTable_FitsTheSafeArea_AndKeepsFollowingIt()
    {
        var parts = Table();
        // Changed after the table was built, so the test passes only if the table follows the safe
        // area and does not just read it at creation.
        _bed.World.SafeArea = new Rect(120, 0, 1160, 700);
        _bed.Host.Frame();

        var root = ScreenRect(parts.Root.Transform);

        // Rounded to whole pixels, because scaling to the canvas and back leaves small fractions.
        Assert.Equal(new Rect(120, 0, 1160, 700), Round(root));
        // The trick area must be centred in the safe area, at 120 + 580 = 700, and not in the
        // window.
        Assert.Equal(120 + 1160 / 2f, ScreenRect(parts.TrickArea).Center.X, 0);
    }

    [Fact]
    public void ADealtRound_LetsTheLocalPlayerDropACardIntoTheTrick()
    {
        var parts = Table();
        var players = DealEveryone(parts);
        var contract = new BidOffer(players[1], false, TrumpType.Diamonds, 90);
        foreach (var hand in parts.Hands)
        {
            hand.Contract = contract;
        }

        var trick = new Trick(contract, true);
        parts.Trick.Contract = contract;
        parts.Trick.Trick = trick;
        parts.LocalHand.TrickStarted();
        // The other three seats play first, so the local player's card completes the trick as its
        // fourth play.
        for (var seat = 1; seat < 4; seat++)
        {
            trick.MakePlay(players[seat].Hand.Cards[0], players[seat]);
        }

        // Takes the game's part: the trick grows only when the table fires its signal for a played
        // card. It must be subscribed before the drag, or the drop would go unrecorded.
        _bed.Bus.Subscribe<PlayMadeSignal>(played => trick.MakePlay(played.Card, players[0]));
        // The whole hand is passed as playable, so the card picked below is free to be dragged
        // whatever its suit.
        parts.LocalHand.PlayCard(players[0].Hand.Cards);
        _bed.Run(0.5f);
        var card = parts.LocalHand.Cards[3];
        var from = _bed.World.CanvasToScreen(card.Transform.WorldPosition);

        // The drag is split into press, a short move of 50 px, the move to the trick area and the
        // release. Each step gets its own frame, because the input sees only the pointer state
        // that a frame finds.
        _bed.Pointer(from, pressed: true, held: true);
        _bed.Host.Frame();
        _bed.Pointer(from + new Vector2(0, -50), held: true);
        _bed.Host.Frame();
        _bed.Pointer(_bed.World.CanvasToScreen(parts.TrickArea.WorldPosition), held: true);
        _bed.Host.Frame();
        _bed.Pointer(_bed.World.CanvasToScreen(parts.TrickArea.WorldPosition), released: true);
        _bed.Host.Frame();
        _bed.Run(0.5f);

        Assert.Equal(4, trick.Plays.Count);
        Assert.Contains(card, parts.Trick.Cards);
        Assert.Equal(7, parts.LocalHand.Cards.Count);
        // Position 0 belongs to the local seat; the dropped card must settle there and not stay
        // where it was released.
        Assert.Equal(parts.Trick.CardPositions[0]!.WorldPosition.X, card.Transform.WorldPosition.X, 1);
        Assert.Equal(parts.Trick.CardPositions[0]!.WorldPosition.Y, card.Transform.WorldPosition.Y, 1);
    }

    [Fact]
    public void TheLastTricksCards_StandARowsGapApart_AndAsFarInsideTheirWindow()
    {
        var parts = Table();
        var players = DealEveryone(parts);
        var contract = new BidOffer(players[1], false, TrumpType.Diamonds, 90);
        var trick = new Trick(contract, true);
        for (var seat = 0; seat < 4; seat++)
        {
            trick.MakePlay(players[seat].Hand.Cards[0], players[seat]);
        }

        // The trick is handed over complete with four plays, and two seconds are run so the cards
        // have stopped before they are measured.
        parts.LastTrick.LastTrick = trick;
        _bed.Run(2f);

        // The required gap in pixels, less half a pixel for rounding.
        var gap = Spacing.S * _bed.World.ScaleFactor - 0.5f;
        var window = ScreenRect(parts.LastTrick.CardsParent!.Node.Parent!.Transform);
        var cards = parts.LastTrick.Cards.Select(c => ScreenRect(c!.Transform)).ToList();
        Assert.All(parts.LastTrick.Cards, c => Assert.True(c!.Node.ActiveSelf));
        Assert.All(cards, c => Assert.True(Inside(Inset(window, gap), c), $"A last-trick card at {c} is closer than {gap} px to its window {window}."));
        for (var a = 0; a < 4; a++)
        {
            for (var b = a + 1; b < 4; b++)
            {
                // A negative inset enlarges the first card by the gap on all sides, so touching
                // the second card means that the two stand closer than the gap.
                Assert.False(ScreenRects.Overlap(Inset(cards[a], -gap), cards[b]), $"The last trick's cards of seats {a} and {b} at {cards[a]} and {cards[b]} stand closer than {gap} px.");
            }
        }
    }

    /// <summary>
    /// Runs one frame after creating the template, so that the layout is done before the parts are
    /// handed out.
    /// </summary>
    private TableParts Table()
    {
        var root = (Node)_bed.Container.InstantiateTemplate(TableLayout.Create(), _bed.World.Root).Root;
        _bed.Host.Frame();
        return root.GetComponent<TableRoot>()!.Parts!;
    }

    /// <summary>
    /// Seats the players before any card is dealt, so that each hand on the table sees its player's
    /// cards arrive. The deck is shown first and given half a second, then the cards go out and get
    /// another. Needs a table from `Table`.
    /// </summary>
    private Player[] DealEveryone(TableParts parts)
    {
        var players = Enumerable.Range(0, 4).Select(i => new Player(i, isRobot: i != 0)).ToArray();
        for (var seat = 0; seat < 4; seat++)
        {
            parts.Seats[seat].Player = players[seat];
        }

        var deck = new Deck(StackFixture.AllOrdered());
        parts.Deck.Deck = deck;
        _bed.Run(0.5f);
        // Works on a copy of the deck's list, so dealing cannot disturb the loop. Dividing by 8
        // gives cards 0 to 7 to seat 0, 8 to 15 to seat 1, and so on up to card 31 for seat 3.
        foreach (var (card, i) in deck.Cards.ToList().Select((c, i) => (c, i)))
        {
            players[i / 8].Hand.AddCard(card);
        }

        _bed.Run(0.5f);
        return players;
    }

    private Rect ScreenRect(UICard card) => ScreenRect(card.Transform);

    private Rect ScreenRect(RectTransform t) => ScreenRects.Of(_bed.World, t);

    private static Rect Round(Rect r) => new(MathF.Round(r.X), MathF.Round(r.Y), MathF.Round(r.Width), MathF.Round(r.Height));

    private static bool Inside(Rect outer, Rect inner) => ScreenRects.Inside(outer, inner);

    /// <summary>
    /// Compares areas, not edges: a 100 by 100 card with a strip of 5 px outside shows 9500 of
    /// 10000 and passes at a share of 0.9.
    /// </summary>
    private static bool Visible(Rect screen, Rect r, float share)
    {
        var seen = screen.Intersect(r);
        return seen.Width * seen.Height >= share * r.Width * r.Height;
    }

    /// <summary>
    /// Shrinks a rectangle on all four sides, or enlarges it when `by` is negative: a width of 100
    /// becomes 90 with 5 and 110 with -5.
    /// </summary>
    private static Rect Inset(Rect r, float by) => new(r.X + by, r.Y + by, r.Width - 2 * by, r.Height - 2 * by);
}
