/*
 * Tests what the table view does by itself: which sounds it plays, how it shades the table while
 * the local player bids, how it marks trumps during an auction, and how seats move when it hides
 * and returns. The sound tests hand made-up scores straight to RoundEnded or ask MeldSound, while
 * the others fire signals on the bus and let time pass. Tests that need players call Seat first,
 * which also clears the recorded output so that only later sounds count. DealLocal then fills the
 * local hand, and Trumps and Lowered read what the view made of it.
 */
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Players;
using Vuzizo.Rules.Scoring;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tricks;
using Vuzizo.Table.Bubbles;
using Vuzizo.Table.Screen;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Screen;

/// <summary>The table view's own behaviour: its sounds, its shade, the seats' moves, the auction's trump preview, hiding.</summary>
public sealed class GameViewTests
{
    private readonly PlayingTable _table = new();

    private GameView View => _table.View;

    /// <summary>
    /// Each pair of rows stands on both sides of a limit that must be exceeded, not just reached:
    /// 230 for Coinche and Contree, 100 for the two Vuzizo variants. A Coinche round of 230 only
    /// sounds won, and one of 231 is applauded too.
    /// </summary>
    [Theory]
    [InlineData(GameVariantId.Coinche, 230, false)]
    [InlineData(GameVariantId.Coinche, 231, true)]
    [InlineData(GameVariantId.Contree, 230, false)]
    [InlineData(GameVariantId.Contree, 231, true)]
    [InlineData(GameVariantId.Vuzizo, 100, false)]
    [InlineData(GameVariantId.Vuzizo, 101, true)]
    [InlineData(GameVariantId.VuzizoWithMelds, 100, false)]
    [InlineData(GameVariantId.VuzizoWithMelds, 101, true)]
    public void AWonRound_IsApplaudedOnlyAboveTheVariantsThreshold(GameVariantId variant, int total, bool claps)
    {
        // No game is loaded, so the variant that decides the threshold is put in place by hand.
        View.Settings = new GameInformation { Variant = variant };

        View.RoundEnded(Scores(Round(total, RoundOutcome.Fulfilled)));

        string[] expected = claps ? ["GameRoundWon", "GameRoundWonClaps"] : ["GameRoundWon"];
        Assert.Equal(expected, _table.Sounds);
    }

    /// <summary>
    /// A total of 500 and a capot would bring both the applause and the capot sound after a win.
    /// Any outcome but Fulfilled must drop both and leave the single losing sound.
    /// </summary>
    [Theory]
    [InlineData(RoundOutcome.Failed)]
    [InlineData(RoundOutcome.Undecided)]
    [InlineData(RoundOutcome.None)]
    public void ARoundNotFulfilledForTheLocalTeam_SoundsLost_WhateverItsTotal(RoundOutcome outcome)
    {
        View.Settings = new GameInformation { Variant = GameVariantId.Coinche };

        View.RoundEnded(Scores(Round(500, outcome, capot: true)));

        Assert.Equal(["GameRoundLost"], _table.Sounds);
    }

    [Fact]
    public void ACapot_SoundsAfterTheWin()
    {
        View.Settings = new GameInformation { Variant = GameVariantId.Vuzizo };

        // A total of 90 stays below the applause limit of 100, so the capot is the only sound
        // added to the win.
        View.RoundEnded(Scores(Round(90, RoundOutcome.Fulfilled, capot: true)));

        Assert.Equal(["GameRoundWon", "GameRoundWonCapot"], _table.Sounds);
    }

    /// <summary>
    /// MeldType.None has no sound of its own and falls back to the one for Vuzizo.
    /// </summary>
    [Theory]
    [InlineData(MeldType.Suit3, "GameTierce")]
    [InlineData(MeldType.Suit4, "GameQuart")]
    [InlineData(MeldType.Suit5, "GameQuinte")]
    [InlineData(MeldType.Carre, "GameFour")]
    [InlineData(MeldType.Vuzizo, "GameVuzizo")]
    [InlineData(MeldType.Rebelote, "GameRebelote")]
    [InlineData(MeldType.None, "GameVuzizo")]
    public void AShownMeld_SoundsByItsType(MeldType type, string sound) => Assert.Equal(sound, GameView.MeldSound(type).ToString());

    /// <summary>
    /// Seats 0 and 2 form the local team, so the sound depends on the winner's seat modulo two.
    /// </summary>
    [Theory]
    [InlineData(0, "GameTrickWon")]
    [InlineData(1, "GameTrickWonOpponent")]
    [InlineData(2, "GameTrickWon")]
    [InlineData(3, "GameTrickWonOpponent")]
    public void ATrick_SoundsAsTheLocalTeamsWhenSeat0Or2WinsIt(int winner, string sound)
    {
        var players = Seat();
        var contract = new BidOffer(players[0], false, TrumpType.Hearts, 80);
        // The contract comes before the trick, because hearts as trump decide who wins it.
        _table.Bus.Fire(new ContractSetSignal(contract));
        var trick = new Trick(contract, true);
        _table.Bus.Fire(new BeginTrickSignal(trick));
        for (var seat = 0; seat < 4; seat++)
        {
            // The winner plays the only trump; the others follow with low cards of another suit.
            var card = seat == winner ? new Card(CardSuitType.Hearts, CardRankType.Seven) : new Card(CardSuitType.Clubs, (CardRankType)seat);
            // With winner 2, seats 0, 1 and 3 play clubs and seat 2 the seven of hearts, which
            // takes the trick as its only trump.
            trick.MakePlay(card, players[seat]);
        }

        // Cleared last, so that the first sound found below is the one made by the end of the
        // trick.
        _table.Output.Calls.Clear();
        _table.Bus.Fire(new EndTrickSignal(trick));

        Assert.Equal(sound, _table.Sounds[0]);
        // Guards the set-up: the cards really made the intended seat win.
        Assert.Equal(winner, trick.CurrentWinner!.Index);
    }

    /// <summary>
    /// Samples the shade twice, at 0.1 seconds while it is still fading in and at 0.5 when it is
    /// full. The offer that lifts it is a pass by seat 1, not by the bidding player, since any
    /// offer must do so.
    /// </summary>
    [Fact]
    public void TheShade_FadesInOverTheTableWhileTheLocalPlayerBids_PuttingTheBubblesAside_AndAnyOfferLiftsIt()
    {
        var players = Seat();
        var shade = View.BiddingImage!;

        _table.Bus.Fire(new MakeCoincheBidSignal { BidChoice = new BidChoice([TrumpType.Hearts], [], [80]), TurnTimer = 15 });
        _table.Run(0.1f);
        var fading = shade.Alpha;
        _table.Run(0.4f);
        var shaded = (shade.Node.ActiveSelf, shade.Alpha, Lowered());
        // Distinct followed by Single throws unless all four bubbles stand in the same position.
        var bubbles = View.Players.Select(p => ((UISpeechBubble)p.SpeechBubble!).Position).Distinct().Single();
        _table.Bus.Fire(new OfferMadeSignal(new BidOffer(players[1], true, TrumpType.None, 0)));
        _table.Run(0.5f);

        Assert.InRange(fading, 0.05f, 0.69f);
        // The alpha is rounded because tuples are compared exactly, without a tolerance.
        Assert.Equal((true, GameView.ShadeAlpha, true), (shaded.Item1, MathF.Round(shaded.Alpha, 3), shaded.Item3));
        Assert.Equal(SpeechBubblePositionType.Bidding, bubbles);
        Assert.False(shade.Node.ActiveSelf);
        Assert.False(Lowered());
        Assert.All(View.Players, p => Assert.Equal(SpeechBubblePositionType.Normal, ((UISpeechBubble)p.SpeechBubble!).Position));
    }

    /// <summary>
    /// Both halves end with the same local pass. After a proposed card the trump marks must survive
    /// it, as that suit is still on offer; a suit the player merely tried out in the Coinche panel
    /// must be forgotten.
    /// </summary>
    [Fact]
    public void ALocalPassInTheVuzizoAuction_KeepsTheProposedCardsTrumpSort_WhileInTheCoincheAuctionItDropsThePreview()
    {
        var players = Seat();
        DealLocal(players[0]);
        var hand = View.Table.LocalHand;

        _table.Bus.Fire(new TrumpCardProposedSignal(new Card(CardSuitType.Spades, CardRankType.Jack)));
        _table.Bus.Fire(new MakeVuzizoBidSignal { BidChoice = new BidChoice([TrumpType.Spades], [], []), TurnTimer = 15 });
        _table.Bus.Fire(new OfferMadeSignal(new BidOffer(players[0], true, TrumpType.None, 0)));
        var vuzizo = Trumps(hand);

        // A new round separates the two auctions. The exact count of two hearts below depends on
        // the first deal being gone from the shown hand.
        _table.Bus.Fire(new RoundStartSignal(new Rules.Decks.Deck([]), players[1]));
        DealLocal(players[0]);
        _table.Bus.Fire(new MakeCoincheBidSignal { BidChoice = new BidChoice([TrumpType.Hearts], [], [80]), TurnTimer = 15 });
        _table.Bus.Fire(new Vuzizo.Table.Bidding.BiddingTrumpSelected(TrumpType.Hearts));
        var preview = Trumps(hand);
        _table.Bus.Fire(new OfferMadeSignal(new BidOffer(players[0], true, TrumpType.None, 0)));

        Assert.Equal([CardSuitType.Spades, CardSuitType.Spades], vuzizo);
        Assert.Equal([CardSuitType.Hearts, CardSuitType.Hearts], preview);
        Assert.Empty(Trumps(hand));
    }

    /// <summary>
    /// Hiding is asked of the view and then of the controller. Neither may make a sound or bring up
    /// the tournament overlay when the table is not showing.
    /// </summary>
    [Fact]
    public void HidingAnAlreadyHiddenTable_ChangesNothing()
    {
        Assert.False(View.Node.ActiveSelf);
        _table.Output.Calls.Clear();

        View.Hide();
        _table.Views.GameViewController.Hide();
        _table.Run(1.5f);

        Assert.Empty(_table.Output.Calls);
        Assert.Empty(_table.Tournament.ShownWithFade);
    }

    [Fact]
    public void AfterAHide_TheSeatsAreOut_AndTheNextGameSlidesThemInWithinHalfASecond()
    {
        _table.Bus.Fire(new LoadGameSignal(new GameInformation { Type = GameType.Training, Variant = GameVariantId.Coinche }));
        _table.Run(2f);
        // Read after two seconds, when the seats have finished sliding in and stand in their
        // places.
        var home = View.PlayerPositions.ToArray();
        _table.Bus.Fire(new MenuShowSignal());
        _table.Run(1.5f);
        var outside = View.Players.Select(p => p.Transform.AnchoredPosition).ToArray();

        _table.Bus.Fire(new LoadGameSignal(new GameInformation { Type = GameType.Training, Variant = GameVariantId.Coinche }));
        _table.Run(0.55f);

        Assert.Equal(PlayerPositionEnum.In, View.CurrentPlayerPosition);
        // Starts at 1 because only the other three seats are checked for having moved out by their
        // offset. The exact comparison with home means that the slide is over after 0.55 seconds,
        // not merely close to its end.
        for (var seat = 1; seat < 4; seat++)
        {
            Assert.Equal(home[seat] + GameView.SeatOffsets[seat], outside[seat]);
            Assert.Equal(home[seat], View.Players[seat].Transform.AnchoredPosition);
        }

        Assert.Equal(home[0], View.Players[0].Transform.AnchoredPosition);
    }

    /// <summary>
    /// Any distance from the original position counts, whatever its direction.
    /// </summary>
    private bool Lowered() => View.Table.LocalHand.Transform.AnchoredPosition != View.Table.LocalHand.OriginalPosition;

    /// <summary>
    /// The given score goes first in the pair, the local team's place. The other team always counts
    /// as failed, so the sounds can only follow the first.
    /// </summary>
    private static FixedScores Scores(RoundScore own) => new(null, (own, new RoundScore { RoundOutcome = RoundOutcome.Failed }));

    /// <summary>
    /// With a multiplier of 1 and only the trick score set, the round's total is simply the number
    /// given.
    /// </summary>
    private static RoundScore Round(int total, RoundOutcome outcome, bool capot = false) =>
        new() { TrickScore = total, ContractMultiplier = 1, RoundOutcome = outcome, IsCapot = capot };

    /// <summary>
    /// Seats one human at 0 and three robots and waits until they have slid in. The recorded calls
    /// are cleared at the end, so that the sounds of loading do not mix with those a test looks
    /// for.
    /// </summary>
    private Player[] Seat()
    {
        var players = Enumerable.Range(0, 4).Select(i => new Player(i, isRobot: i != 0)).ToArray();
        var game = new GameInformation { Type = GameType.Training, Variant = GameVariantId.Coinche };
        _table.Bus.Fire(new LoadGameSignal(game));
        _table.Bus.Fire(new StartGameSignal([.. players], new GameModeSettings { Variant = GameVariantId.Coinche, TargetScore = 1000 }, game));
        _table.Run(1.5f);
        _table.Output.Calls.Clear();
        return players;
    }

    /// <summary>
    /// Gives the player two spades, two hearts and one club in mixed order, so either suit as trump
    /// marks exactly two cards. The half second lets the shown hand catch up with the player's
    /// cards.
    /// </summary>
    private void DealLocal(Player local)
    {
        foreach (var card in new[]
                 {
                     new Card(CardSuitType.Spades, CardRankType.Ace), new Card(CardSuitType.Hearts, CardRankType.Ten),
                     new Card(CardSuitType.Spades, CardRankType.Seven), new Card(CardSuitType.Hearts, CardRankType.King),
                     new Card(CardSuitType.Clubs, CardRankType.Queen),
                 })
        {
            local.Hand.AddCard(card);
        }

        _table.Run(0.5f);
    }

    /// <summary>
    /// Reads the marks on the shown cards, not the rules' idea of trump; an empty list means that
    /// no trump is previewed.
    /// </summary>
    private static List<CardSuitType> Trumps(Vuzizo.Table.Stacks.UILocalPlayerHand hand) =>
        [.. hand.Cards.Where(c => c.IsTrump).Select(c => c.Card!.Suit)];
}
