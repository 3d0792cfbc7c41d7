/*
 * Runs the local take-or-pass server on a TrainingTable and checks the bidding, the deal around it
 * and the delays between signals. Each test subscribes a bid handler that answers for the local
 * player, loads a game, and steps the fake clock until a recorded signal shows that the wanted
 * moment has come. The assertions then read the recorded signals and the server's players and
 * deck. Handlers go on the bus before Load where the first request must be answered, because an
 * unanswered request runs into its time limit.
 */
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Game.Tests.Servers.Local;

public class LocalVuzizoGameServerTests
{
    private static BidOffer Pass() => new(null, true, TrumpType.None, 0);

    [Fact]
    public void EightPasses_DealAgain_WithTheNextSeatAsStarterAndFirstBidder()
    {
        // The test needs the three robots to pass as well, so it relies on the cards dealt with
        // the table's default seed.
        var table = new TrainingTable(GameVariantId.Vuzizo);
        var choices = new List<List<TrumpType>>();
        table.Bus.Subscribe<MakeVuzizoBidSignal>(s =>
        {
            // The list is copied at once because both requests come as the same signal object, so
            // its choice read later would show only the last round.
            choices.Add([.. s.BidChoice.Trumps]);
            table.Server!.OfferMade(Pass());
        });
        var server = table.Load();
        table.StepUntil(() => table.Of<RoundStartSignal>().Count == 2);
        var firstDeal = new List<int>();
        foreach (var player in server.Players)
        {
            // Attached after the second round has started, so the first entry is the seat that
            // gets the first card of the new deal.
            player.Hand.CardAddedEvent += (_, _) => firstDeal.Add(player.Index);
        }

        var offers = table.Of<OfferMadeSignal>();
        Assert.Equal(8, offers.Count);
        Assert.All(offers, o => Assert.True(o.Offer.Pass));
        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3], offers.Select(o => o.Offer.Player!.Index));
        Assert.Empty(table.Of<ContractSetSignal>());
        var requests = table.Of<MakeVuzizoBidSignal>();
        Assert.Equal(2, requests.Count);
        Assert.Same(requests[0], requests[1]);

        // The cast through int relies on the suits having the same numbers in both enums.
        var proposed = (TrumpType)(int)table.Of<TrumpCardProposedSignal>()[0].TrumpCard!.Suit;
        Assert.Equal([proposed], choices[0]);
        // The second round offers the other three suits in this fixed order: with hearts turned
        // up, diamonds, spades and clubs remain.
        TrumpType[] secondRound = [TrumpType.Diamonds, TrumpType.Hearts, TrumpType.Spades, TrumpType.Clubs];
        Assert.Equal(secondRound.Where(t => t != proposed), choices[1]);

        var second = table.Of<RoundStartSignal>()[1];
        Assert.Same(server.Players[1], second.FirstPlayer);
        Assert.Equal(2, server.RoundIndex);
        table.StepUntil(() => firstDeal.Count > 0);
        Assert.Equal(1, firstDeal[0]);
        // Eight offers belong to the first deal, so the ninth, at index 8, opens the new auction.
        table.StepUntil(() => table.Of<OfferMadeSignal>().Count == 9);
        Assert.Same(server.Players[1], table.Of<OfferMadeSignal>()[8].Offer.Player);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheTaker_EndsWithEightCardsIncludingTheTurnedUpCard_AsDoesEveryoneElse(int takeInRound)
    {
        var table = new TrainingTable(GameVariantId.Vuzizo, seed: 3);
        var asked = 0;
        table.Bus.Subscribe<MakeVuzizoBidSignal>(s =>
        {
            // The counter is compared before it goes up: 0 takes at the first request, 1 passes
            // once and takes at the second.
            var offer = asked++ == takeInRound ? new BidOffer(null, false, s.BidChoice.Trumps[0], Variables.VuzizoGoal) : Pass();
            table.Server!.OfferMade(offer);
        });
        var server = table.Load();

        // The first trick opens after the second part of the deal and before any card is played,
        // so the hands are full here.
        table.StepUntil(() => table.Of<BeginTrickSignal>().Count > 0);

        var turnedUp = table.Of<TrumpCardProposedSignal>()[0].TrumpCard!;
        var contract = Assert.Single(table.Of<ContractSetSignal>()).Contract;
        Assert.Same(table.LocalPlayer, contract.Player);
        Assert.Contains(turnedUp, table.LocalPlayer.Hand.Cards);
        Assert.All(server.Players, p => Assert.Equal(8, p.Hand.Cards.Count));
        // Four hands of eight make 32; counting distinct cards shows that the turned-up card was
        // not dealt twice.
        Assert.Equal(32, server.Players.SelectMany(p => p.Hand.Cards).Distinct().Count());
        Assert.Empty(server.Deck.Cards);
    }

    [Fact]
    public void ATake_IsAnnouncedAtOnce_TheContractFollows_AndThenTheRestOfTheDeal()
    {
        var table = new TrainingTable(GameVariantId.Vuzizo);
        table.Bus.Subscribe<MakeVuzizoBidSignal>(s => table.Server!.OfferMade(new BidOffer(null, false, s.BidChoice.Trumps[0], 82)));
        var server = table.Load();
        table.StepUntil(() => table.Of<ContractSetSignal>().Count > 0);
        var dealt = -1.0;
        // Attached after the contract, so the five cards dealt before bidding don't count; the
        // negative start value keeps only the first card's time.
        server.Players[0].Hand.CardAddedEvent += (_, _) => dealt = dealt < 0 ? table.Time : dealt;
        table.StepUntil(() => dealt >= 0);

        var take = table.Signals.Single(s => s.Signal is OfferMadeSignal);
        var contract = table.Signals.Single(s => s.Signal is ContractSetSignal);
        Assert.Equal(LocalGameServerDelays.ContractSet, contract.Time - take.Time, 2);
        Assert.Equal(LocalGameServerDelays.TrumpCardAdd, dealt - contract.Time, 2);
    }

    [Fact]
    public void AnEmptyDeck_IsReportedAtTheProposal_AndAtTheBidChoice()
    {
        var table = new TrainingTable(GameVariantId.Vuzizo);
        var server = (LocalVuzizoGameServer)table.Load();
        table.Bus.Subscribe<RoundStartSignal>(_ => { });
        table.StepUntil(() => server.CurrentGamePhase == GamePhase.DealBeforeBidding && table.Of<RoundStartSignal>().Count > 0);
        // Four hands of five leave 12 of the 32 cards, which is the moment between the last card
        // dealt and the proposal.
        table.StepUntil(() => server.Deck.Cards.Count == 12);
        server.Deck.Cards.Clear();

        table.StepUntil(() => table.Of<MakeVuzizoBidSignal>().Count > 0);

        var errors = table.Of<TrackErrorSignal>().Select(e => e.Message).ToList();
        Assert.Equal(
            ["No proposed trump card available in local server, deck card count:0", "No proposed trump card available in local server for bid choice"],
            errors);
        // The round goes on without a card: the proposal is still fired with null, and the bid
        // request follows with no trumps to choose.
        Assert.Null(table.Of<TrumpCardProposedSignal>()[0].TrumpCard);
        Assert.Empty(table.Of<MakeVuzizoBidSignal>()[0].BidChoice.Trumps);
    }
}
