/*
 * Stages a whole training table at a given window size, turns its widgets into screen rectangles
 * through `Of`, and fails when something that must stay visible is covered. The bidding tests
 * start from `Bidding`, which waits for the variant's panel; the others drive a `PlayingTable` on
 * to the contract, the full deal or the second round. Where a window size matters it is set before
 * the training starts, and time is run on before measuring, because a rectangle holds only for the
 * moment it was read. The last scenario compares drawing order instead, numbering the nodes with
 * `DrawOrder`.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Bidding;
using Vuzizo.Tests.Support;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Screen;

/// <summary>
/// What must stay in sight at the table in the windows players use: the bidding panel and the table's buttons under the seats' bids,
/// and the variant's name on the felt under the hands and the panels.
/// </summary>
public sealed class TableCoverTests
{
    /// <summary>
    /// Three windows by two variants, six rows: two at 16:9 and one wider, since 2340 / 1080 is
    /// about 2.17 against 1.78.
    /// </summary>
    public static TheoryData<int, int, GameVariantId> WindowsAndVariants()
    {
        var data = new TheoryData<int, int, GameVariantId>();
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (2340, 1080) })
        {
            data.Add(width, height, GameVariantId.Coinche);
            data.Add(width, height, GameVariantId.Vuzizo);
        }

        return data;
    }

    /// <summary>The usual windows and the narrower ones of older screens (4:3, 5:4), where the panel reaches nearer the side seats.</summary>
    public static TheoryData<int, int, GameVariantId> AllWindowsAndVariants()
    {
        // Each call builds fresh data, so the four rows added here bring this set to ten and leave
        // the six of the wide windows as they were.
        var data = WindowsAndVariants();
        foreach (var (width, height) in new[] { (1024, 768), (1280, 1024) })
        {
            data.Add(width, height, GameVariantId.Coinche);
            data.Add(width, height, GameVariantId.Vuzizo);
        }

        return data;
    }

    /// <summary>
    /// Puts a bid on all four seats at once while the panel is open, then compares each bubble with
    /// the panel, its buttons and the table's three own buttons.
    /// </summary>
    [Theory]
    [MemberData(nameof(AllWindowsAndVariants))]
    public void WhileTheLocalPlayerBids_NoSeatsBidMeetsThePanelOrAButton(int width, int height, GameVariantId variant)
    {
        var table = Bidding(width, height, variant, out var panel);
        foreach (var seat in table.View.Players)
        {
            // The time of -1 is what a seat passes for its own bids, which stay up; a bubble with
            // a short time could be gone before it is measured.
            seat.SpeechBubble!.Show("I take!", TrumpType.Spades, null, -1f);
        }

        table.Run(1f);

        // Rectangles are read here once and kept by ToList, after the second of running, so
        // buttons and bubbles are compared in the same settled layout. The panel goes in as a
        // whole too, because a bubble may meet it between two buttons.
        var buttons = panel.Node.GetComponentsInChildren<Button>().Select(b => (b.Node.Name, Rect: Of(table, b.Transform)))
            .Append((Name: "the panel", Rect: Of(table, panel.Panel!)))
            .Concat(new[] { table.View.CommunicationEmojiButton!, table.View.CommunicationPhraseButton!, table.View.SettingsButton! }.Select(b => (b.Node.Name, Rect: Of(table, b.Transform))))
            .ToList();
        Assert.True(buttons.Count > 1, "The bidding panel shows no button.");
        for (var seat = 0; seat < 4; seat++)
        {
            // The seat's bubble is typed without a transform, hence the cast: it holds as long as
            // the table's bubbles are components, and throws otherwise.
            var bubble = Of(table, ((Component)table.View.Players[seat].SpeechBubble!).Transform);
            Assert.All(buttons, b => Assert.False(ScreenRects.Overlap(bubble, b.Rect), $"Seat {seat}'s bubble at {bubble} meets {b.Name} at {b.Rect} in the {width}×{height} window."));
        }

    }

    // While the player bids, the hand stands lowered under the panel; its cards keep more than half of their height in
    // the window, and neither the panel nor a seat's bid lies over one of them.
    [Theory]
    [MemberData(nameof(AllWindowsAndVariants))]
    public void WhileTheLocalPlayerBids_TheCardsStayInSight_UnderNeitherThePanelNorABid(int width, int height, GameVariantId variant)
    {
        var table = Bidding(width, height, variant, out var panel);
        ShowEveryBid(table);

        // The panel joins the four bids as one more cover, so the helper needs no case of its own
        // for the bidding.
        var covers = Bids(table).Append(("the panel", Of(table, panel.Panel!))).ToList();
        AssertCardsInSightAndClear(table, covers, $"{width}×{height}, {variant}, bidding");
    }

    // Once the bidding is over the hand stands up again for the play: the bids still shown, and the chat's bubbles, stay
    // off its cards.
    [Theory]
    [MemberData(nameof(AllWindowsAndVariants))]
    public void WhileTheLocalPlayerPlays_NoBubbleLiesOverTheRaisedCards(int width, int height, GameVariantId variant)
    {
        var table = new PlayingTable(variant);
        table.World.SetScreenSize(new Vector2(width, height));
        // Has the test answer for the local seat, so the round gets past the bidding to a
        // contract. `Bidding` leaves this call out, which is why its panel stays open.
        table.PlayLocalSeatBySignals();
        table.Manager.StartTraining();
        table.RunUntil(() => table.FiredOf<Vuzizo.Game.Signals.ContractSetSignal>().Any(), 600);
        // The signal marks the moment the contract is set; the hand then needs time to rise from
        // its lowered place, and measuring at once would test the bidding layout.
        table.Run(0.5f);
        ShowEveryBid(table);

        AssertCardsInSightAndClear(table, Bids(table).ToList(), $"{width}×{height}, {variant}, playing");
    }

    /// <summary>
    /// Gives the four seats, the local one included, the same bid with a trump, so the cards are
    /// checked against the bubbles all together, then runs a second for them to settle.
    /// </summary>
    private static void ShowEveryBid(PlayingTable table)
    {
        foreach (var seat in table.View.Players)
        {
            seat.SpeechBubble!.Show("I take!", TrumpType.Spades, null, -1f);
        }

        table.Run(1f);
    }

    /// <summary>
    /// Evaluated lazily: a bubble is measured when the sequence is enumerated. Callers turn it into
    /// a list after `ShowEveryBid`, which fixes the rectangles at that moment.
    /// </summary>
    private static IEnumerable<(string Name, Rect Rect)> Bids(PlayingTable table) =>
        Enumerable.Range(0, 4).Select(seat => ($"seat {seat}'s bubble", Of(table, ((Component)table.View.Players[seat].SpeechBubble!).Transform)));

    /// <summary>
    /// Checks each card of the local hand twice: enough of it lies within the window's height, and
    /// none of the covers overlaps it. The text in `when` goes into the failure messages to tell
    /// the cases apart.
    /// </summary>
    private static void AssertCardsInSightAndClear(PlayingTable table, List<(string Name, Rect Rect)> covers, string when)
    {
        var cards = table.View.Table.LocalHand.Cards.Select(c => Of(table, c.Transform)).ToList();
        // With no cards the loop below would pass without checking anything.
        Assert.NotEmpty(cards);
        foreach (var card in cards)
        {
            // Height of the part between the window's top and bottom edges. In a 720-pixel window
            // a card from 600 to 800 shows 720 - 600 = 120 of its 200 pixels and passes; one from
            // 640 to 840 shows 80 and fails. A card wholly above or below gives zero or less.
            var inSight = Math.Min(card.YMax, table.World.ScreenSize.Y) - Math.Max(card.Y, 0);
            Assert.True(inSight > card.Height / 2, $"A card at {card} shows {inSight:0} of its {card.Height:0} pixels ({when}).");
            Assert.All(covers, c => Assert.False(ScreenRects.Overlap(card, c.Rect), $"{c.Name} at {c.Rect} lies over a card at {card} ({when})."));
        }
    }

    // On a table narrower than 16:9 the side seats' bids move aside or stand lower, under the panel: clear of it and of every portrait.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(1200, 720)]
    [InlineData(1152, 800)]
    [InlineData(1184, 778)]
    public void OnANarrowTable_TheSideSeatsBids_StayClearOfThePanelAndThePortraits_InTheWindow(int width, int height)
    {
        var table = Bidding(width, height, GameVariantId.Coinche, out var panel);
        // Portraits and panel are measured before the bids appear and serve as fixed obstacles for
        // the bubbles measured later.
        var portraits = table.View.Players.Select(p => Of(table, p.Portrait!.Transform)).ToList();
        var shown = Of(table, panel.Panel!);
        var screen = new Rect(0, 0, width, height);
        // Seats 1 and 3 are the two side seats, whose bids have to give way when the table is
        // narrow.
        foreach (var seat in new[] { 1, 3 })
        {
            table.View.Players[seat].SpeechBubble!.Show("Pass", null, null, -1f);
        }

        table.Run(1f);

        foreach (var seat in new[] { 1, 3 })
        {
            var bubble = Of(table, ((Component)table.View.Players[seat].SpeechBubble!).Transform);
            // Needed beside the overlap checks: a bubble pushed aside could clear the panel simply
            // by leaving the window.
            Assert.True(ScreenRects.Inside(screen, bubble), $"Seat {seat}'s bubble at {bubble} leaves the {width}×{height} window.");
            Assert.False(ScreenRects.Overlap(bubble, shown), $"Seat {seat}'s bubble at {bubble} meets the panel at {shown} in the {width}×{height} window.");
            Assert.All(portraits, p => Assert.False(ScreenRects.Overlap(bubble, p), $"Seat {seat}'s bubble at {bubble} meets a portrait at {p} in the {width}×{height} window."));
        }
    }

    /// <summary>
    /// Checks the panel here and leaves cards, portraits, last trick and score to
    /// `AssertClearOfTheTable`, since the panel is a cover only during the bidding.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowsAndVariants))]
    public void WhileTheLocalPlayerBids_NeitherThePanelNorACardNorASeatCoversTheVariantsName(int width, int height, GameVariantId variant)
    {
        var table = Bidding(width, height, variant, out var panel);

        var name = VariantName(table, variant);
        Assert.False(ScreenRects.Overlap(name, Of(table, panel.Panel!)), $"The variant's name at {name} lies under the bidding panel in the {width}×{height} window.");
        AssertClearOfTheTable(table, name, $"{width}×{height}, bidding");
    }

    /// <summary>
    /// Takes the moment when the hands are largest, after the deal and before a card is played,
    /// when they come nearest to the name.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowsAndVariants))]
    public void WithEveryHandFull_NoCardNorSeatCoversTheVariantsName(int width, int height, GameVariantId variant)
    {
        var table = new PlayingTable(variant);
        table.World.SetScreenSize(new Vector2(width, height));
        table.PlayLocalSeatBySignals();
        table.Manager.StartTraining();
        // The four hands must hold eight cards at the same time, 32 in all; the half second that
        // follows lets cards still on their way reach their places.
        table.RunUntil(() => table.View.Players.All(p => p.Hand!.Cards.Count == 8), 600);
        table.Run(0.5f);

        AssertClearOfTheTable(table, VariantName(table, variant), $"{width}×{height}, full hands");
    }

    // The sheet stays until the next round starts, then fades line by line while the new round's deck gathers in the
    // middle: the cards come to lie over its fading lines, never the lines over the cards.
    [Theory]
    [InlineData(GameVariantId.Coinche)]
    [InlineData(GameVariantId.Vuzizo)]
    public void AtTheNextRoundsStart_TheGatheringDeckLiesOverTheFadingSheet(GameVariantId variant)
    {
        var table = new PlayingTable(variant);
        table.PlayLocalSeatBySignals();
        table.Manager.StartTraining();
        table.RunUntil(() => table.FiredOf<Vuzizo.Game.Signals.EndRoundSignal>().Any(), 3600);
        // The first round has already fired one start signal, so the count of two marks the start
        // of the next round, when the fade and the gathering begin.
        table.RunUntil(() => table.FiredOf<Vuzizo.Game.Signals.RoundStartSignal>().Count() == 2, 60);
        var sheet = table.View.UIEndScore;
        // Counts the overlaps found, so that a run in which lines and cards never met fails at the
        // end instead of passing unnoticed.
        var met = 0;
        // Thirty frames of 0.1 seconds follow the fade and the gathering for three seconds,
        // checking each frame before the next one runs.
        for (var frame = 0; frame < 30; frame++)
        {
            // Numbered anew in each frame, because cards may change parent or place among their
            // siblings as they gather, which makes older numbers wrong.
            var order = DrawOrder(table.View.Table.Root);
            // Leaves out sheet items that are absent or hidden, and texts that are empty or faded
            // to an alpha of 0.05 or less, since nobody would see those over a card.
            var lines = new[] { sheet.Outcome, sheet.TheyScored, sheet.Scored, sheet.Points }
                .Where(item => item is not null && item.Node.ActiveInHierarchy)
                .SelectMany(item => item!.Texts.Where(t => t.Alpha > 0.05f && t.Text.Length > 0));
            foreach (var line in lines)
            {
                var rect = Of(table, line.Transform);
                foreach (var card in table.View.UIDeck.Cards.Where(c => c.Node.ActiveInHierarchy && ScreenRects.Overlap(Of(table, c.Transform), rect)))
                {
                    met++;
                    // A lower number is drawn earlier and so lies underneath. Both nodes must
                    // stand under the table's root, or the lookup throws.
                    Assert.True(order[line.Node] < order[card.Node], $"\"{line.Text}\" at {rect} is drawn over a card of the deck ({variant}, frame {frame}).");
                }
            }

            table.Host.Frame(0.1f);
        }

        Assert.True(met > 0, "No line of the sheet met the gathering deck: the check saw nothing.");
    }

    /// <summary>Each node under <paramref name="root"/> with its place in the draw walk (parents before children, siblings in order).</summary>
    private static Dictionary<Node, int> DrawOrder(Node root)
    {
        // Depth-first walk with a stack instead of recursion. A root with children A and B, where
        // A has a child A1, gives root 0, A 1, A1 2, B 3.
        var order = new Dictionary<Node, int>();
        var pending = new Stack<Node>();
        pending.Push(root);
        while (pending.TryPop(out var node))
        {
            // The count is read before the node is added, so numbering starts at 0 and has no
            // gaps.
            order[node] = order.Count;
            // Pushed from last to first, because the stack hands back the latest push first: the
            // first child, and everything below it, is then numbered before its siblings.
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.Children[i]);
            }
        }

        return order;
    }

    /// <summary>
    /// Brings a table to the local player's bidding, with the panel open and settled, and hands
    /// that panel back. The local seat is left unplayed, so the game waits there for a bid.
    /// </summary>
    private static PlayingTable Bidding(int width, int height, GameVariantId variant, out BiddingView panel)
    {
        var table = new PlayingTable(variant);
        table.World.SetScreenSize(new Vector2(width, height));
        table.Manager.StartTraining();
        // Coinche has its own bidding view; any other variant given here gets the Vuzizo one. A
        // local variable is used because a lambda, such as the wait below, cannot capture an out
        // parameter.
        BiddingView shown = variant == GameVariantId.Coinche ? table.Views.CoincheBidding.View : table.Views.VuzizoBidding.View;
        table.RunUntil(() => shown.Node.ActiveInHierarchy, 120);
        table.Run(1.5f);
        panel = shown;
        return table;
    }

    /// <summary>
    /// Besides measuring, asserts that the name is shown and lies wholly in the window. Without
    /// that, a hidden name or one off the screen would pass the overlap checks.
    /// </summary>
    private static Rect VariantName(PlayingTable table, GameVariantId variant)
    {
        var node = variant == GameVariantId.Coinche ? table.View.CoincheSymbol! : table.View.VuzizoSymbol!;
        Assert.True(node.ActiveInHierarchy, $"The {variant} table shows no variant name.");
        var rect = Of(table, node.Transform);
        var screen = new Rect(0, 0, table.World.ScreenSize.X, table.World.ScreenSize.Y);
        Assert.True(ScreenRects.Inside(screen, rect), $"The variant's name at {rect} leaves the window.");
        return rect;
    }

    /// <summary>
    /// Gathers the cards of all hands, the portraits, the last trick and the score as possible
    /// covers and compares each with the name's rectangle. The bidding panel is left to the caller.
    /// </summary>
    private static void AssertClearOfTheTable(PlayingTable table, Rect name, string when)
    {
        var parts = table.View.Table;
        var covers = parts.Hands.SelectMany(h => h.Cards).Select(c => ("a card", Of(table, c.Transform)))
            .Concat(table.View.Players.Select(p => ("a portrait", Of(table, p.Portrait!.Transform))))
            .Concat([("the last trick", Of(table, parts.LastTrick.Transform)), ("the score", Of(table, parts.RoundScore.Transform))]);
        Assert.All(covers, c => Assert.False(ScreenRects.Overlap(name, c.Item2), $"{c.Item1} at {c.Item2} covers the variant's name at {name} ({when})."));
    }

    /// <summary>
    /// Reads where the transform stands now; the result does not follow later movement, so it must
    /// be read again after the table has run.
    /// </summary>
    private static Rect Of(PlayingTable table, RectTransform t) => ScreenRects.Of(table.World, t);
}
