/*
 * Checks the coinche auction on a simulated training table: how offers become a contract, when a
 * round is dealt again, and which choices an active player is offered. Tests of the flow subscribe
 * their answers on the table's bus, load the server, then step the clock and read back the
 * recorded, timed signals. Tests of the choices only create the server and set BestOffer and
 * ActivePlayer by hand, because GetAvailableBidChoices can then be called without any auction
 * running.
 */
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Servers.Local;

public class LocalCoincheGameServerTests
{
    [Fact]
    public void ABidOfHundredHearts_AndThreePasses_GiveTheContract_WithoutAskingTheBidderAgain()
    {
        var table = new TrainingTable(GameVariantId.Coinche);
        // The offer names no player; the server credits it to the seat whose turn it is, which the
        // contract's player confirms below. Subscribing before Load means the very first request
        // is answered.
        table.Bus.Subscribe<MakeCoincheBidSignal>(_ => table.Server!.OfferMade(new BidOffer(null, false, TrumpType.Hearts, 100)));
        var server = table.Load();

        table.StepUntil(() => table.Of<ContractSetSignal>().Count > 0);

        var contract = Assert.Single(table.Of<ContractSetSignal>()).Contract;
        Assert.Equal((TrumpType.Hearts, 100), (contract.Trump, contract.Goal));
        Assert.Same(table.LocalPlayer, contract.Player);
        Assert.Single(table.Of<MakeCoincheBidSignal>());
        Assert.Equal([false, true, true, true], table.Of<OfferMadeSignal>().Select(o => o.Offer.Pass));
        Assert.Same(contract, server.Scores!.Contract);
        // The remaining cards are dealt only after the contract, so full hands of eight can be
        // checked once the first trick begins.
        table.StepUntil(() => table.Of<BeginTrickSignal>().Count > 0);
        Assert.All(server.Players, p => Assert.Equal(8, p.Hand.Cards.Count));
    }

    [Fact]
    public void FourPasses_StartANewRoundSevenTenthsLater_WithTheNextSeat_AndItsFirstPacketFollows()
    {
        var table = new TrainingTable(GameVariantId.Coinche);
        table.Bus.Subscribe<MakeCoincheBidSignal>(_ => table.Server!.OfferMade(new BidOffer(null, true, TrumpType.None, 0)));
        var server = table.Load();
        // Stops as soon as the first round has started, before an offer exists, so the hand events
        // are attached ahead of the redeal.
        table.StepUntil(() => table.Of<RoundStartSignal>().Count == 1 && table.Of<OfferMadeSignal>().Count == 0);
        var packets = new List<(double Time, int Seat)>();
        foreach (var player in server.Players)
        {
            player.Hand.CardAddedEvent += (_, _) => packets.Add((table.Time, player.Index));
        }

        table.StepUntil(() => table.Of<RoundStartSignal>().Count == 2);
        var lastPass = table.Signals.Last(s => s.Signal is OfferMadeSignal);
        var restart = table.Signals.Last(s => s.Signal is RoundStartSignal);
        Assert.Equal(4, table.Of<OfferMadeSignal>().Count);
        Assert.Equal(LocalGameServerDelays.Bidding, restart.Time - lastPass.Time, 2);
        Assert.Same(server.Players[1], ((RoundStartSignal)restart.Signal).FirstPlayer);
        Assert.Equal(2, server.RoundIndex);

        // Drops what was recorded from the first round's deal, so that packets[0] is the new
        // round's first card.
        packets.Clear();
        table.StepUntil(() => packets.Count > 0);
        Assert.Equal(1, packets[0].Seat);
        Assert.Equal(LocalGameServerDelays.RoundStart, packets[0].Time - restart.Time, 2);
        // Offers 0 to 3 are the first round's passes, so index 4 is the opening offer of the
        // second round.
        table.StepUntil(() => table.Of<OfferMadeSignal>().Count == 5);
        Assert.Same(server.Players[1], table.Of<OfferMadeSignal>()[4].Offer.Player);
    }

    /// <summary>
    /// Goals go up in tens from 80 to 160, strictly above the best one: 110 leaves 120 and up, and
    /// 160 leaves none. A best goal of 250, beyond that range, gives the full list again.
    /// </summary>
    public static TheoryData<int?, int[]> GoalsAfter => new()
    {
        { null, [80, 90, 100, 110, 120, 130, 140, 150, 160] },
        { 110, [120, 130, 140, 150, 160] },
        { 160, [] },
        { 250, [80, 90, 100, 110, 120, 130, 140, 150, 160] },
    };

    [Theory]
    [MemberData(nameof(GoalsAfter))]
    public void TheGoalsOffered_StartAboveTheBestOffer(int? bestGoal, int[] goals)
    {
        var server = (LocalCoincheGameServer)new TrainingTable(GameVariantId.Coinche).Create();
        server.BestOffer = bestGoal is { } goal ? new BidOffer(server.Players[1], false, TrumpType.Spades, goal) : null;
        server.ActivePlayer = server.Players[2];

        var choice = server.GetAvailableBidChoices();

        Assert.Equal(goals, choice.Goals);
        // The trumps are not narrowed by the standing offer: spades stay available although the
        // best offer is already in spades.
        Assert.Equal([TrumpType.Clubs, TrumpType.Diamonds, TrumpType.Spades, TrumpType.Hearts, TrumpType.All, TrumpType.None], choice.Trumps);
    }

    /// <summary>
    /// Seat 1 holds the best offer, so seat 3 is the partner and seat 2 an opponent. An opponent
    /// may double once; after that only seats 1 and 3 may redouble, and seat 2 gets neither option.
    /// </summary>
    [Theory]
    [InlineData(false, 2, new[] { BidOption.GrandSlam, BidOption.SoloGrandSlam, BidOption.Double })]
    [InlineData(false, 3, new[] { BidOption.GrandSlam, BidOption.SoloGrandSlam })]
    [InlineData(true, 1, new[] { BidOption.GrandSlam, BidOption.SoloGrandSlam, BidOption.Redouble })]
    [InlineData(true, 3, new[] { BidOption.GrandSlam, BidOption.SoloGrandSlam, BidOption.Redouble })]
    [InlineData(true, 2, new[] { BidOption.GrandSlam, BidOption.SoloGrandSlam })]
    public void DoubleIsNeverOfferedToTheBiddersPartner_AndRedoubleOnlyToTheBiddersTeam(bool doubled, int seat, BidOption[] options)
    {
        var server = (LocalCoincheGameServer)new TrainingTable(GameVariantId.Coinche).Create();
        var best = new BidOffer(server.Players[1], false, TrumpType.Hearts, 90);
        if (doubled)
        {
            // The double is a mark on the best offer itself, so the bidder, trump and goal stay
            // those of seat 1.
            best.Options.Add(BidOption.Double);
        }

        server.BestOffer = best;
        server.ActivePlayer = server.Players[seat];

        Assert.Equal(options, server.GetAvailableBidChoices().Options);
    }

    [Fact]
    public void ARedouble_EndsTheAuctionAtOnce_WithTheBestOfferAsContract_AnnouncedOnce()
    {
        var table = new TrainingTable(GameVariantId.Coinche);
        var server = (LocalCoincheGameServer)table.Load();
        table.StepUntil(() => table.Of<MakeCoincheBidSignal>().Count > 0);
        server.OfferMade(new BidOffer(null, false, TrumpType.Clubs, 120));
        table.StepUntil(() => server.ActivePlayer.Index == 1);
        // A double brings no trump or goal of its own. The test answers for seats 1 and 2 as soon
        // as each becomes active, in place of their computer players.
        server.OfferMade(new BidOffer(null, false, TrumpType.None, 0, [BidOption.Double]));
        table.StepUntil(() => server.ActivePlayer.Index == 2);
        server.OfferMade(new BidOffer(null, false, TrumpType.None, 0, [BidOption.Redouble]));

        // No clock step lies between the redouble and this check, so the contract must be
        // announced inside that OfferMade call. It keeps seat 0's 120 in clubs, with a multiplier
        // of 4.
        var contract = Assert.Single(table.Of<ContractSetSignal>()).Contract;
        Assert.Equal((TrumpType.Clubs, 120, 4), (contract.Trump, contract.Goal, contract.Multiplier));
        Assert.Same(table.LocalPlayer, contract.Player);
        Assert.Equal(GamePhase.DealAfterBidding, server.CurrentGamePhase);
        table.StepUntil(() => table.Of<BeginTrickSignal>().Count > 0);
        // Checked again after the rest of the deal, since going on to the first trick must not
        // announce the contract a second time.
        Assert.Single(table.Of<ContractSetSignal>());
    }
}
