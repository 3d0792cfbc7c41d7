/*
 * Checks which card seat 0 plays, and how its playable cards are labelled on the way, by running
 * AIContext over small written-out rounds. Decide turns notation strings into players, a contract
 * and tricks, gets the playable cards from CardValidation and asks the context for its card. The
 * tests then read that one decision from three sides: the card, the labels left in LabeledCards,
 * and the number of floats drawn from the scripted random. Seat 2 is the partner and seats 1 and 3
 * are opponents, so who is winning depends on how many cards the plays hold.
 */
using Vuzizo.Rules.Ai;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Tests.Support;
using Vuzizo.Rules.Tricks;
using static Vuzizo.Rules.Tests.Support.Notation;

namespace Vuzizo.Rules.Tests.Ai;

public class AIContextTests
{
    /// <summary>
    /// One decision of seat 0. <paramref name="taker"/> holds the contract; <paramref name="preceding"/> is a trick led
    /// by seat 0 (which it wins) when seat 0 must lead without being the first trick's contract holder;
    /// <paramref name="plays"/> are the current trick's cards from the seats just before seat 0.
    /// </summary>
    private static (Card Card, AIContext Context, ScriptedRandom Random) Decide(
        string trump, int taker, string hand, string plays = "", string preceding = "", params float[] draws)
    {
        var players = Notation.Players();
        var contract = Contract(Trump(trump), players[taker], 100);
        var tricks = new List<Trick>();
        if (preceding.Length > 0)
        {
            tricks.Add(TrickFromSeat0(contract, players, preceding));
        }

        // The hand has to be filled before CardValidation is asked below, since both of its card
        // lists are worked out from players[0].
        players[0].Hand.AddCards(Notation.Cards(hand));
        // Without plays seat 0 leads, and the trick counts as the round's first only when no
        // preceding trick was given.
        var trick = plays.Length > 0 ? TrickBeforeSeat0(contract, players, plays) : new Trick(contract, tricks.Count == 0);
        var random = new ScriptedRandom(draws);
        var context = new AIContext(
            new GameServerContext(trick, players, tricks),
            CardValidation.PlayableCards(contract, players[0], trick),
            CardValidation.NonPlayableCards(contract, players[0], trick),
            random);
        return (context.GetCardFromTrick(), context, random);
    }

    /// <summary>
    /// Cards compare by suit and rank, so a freshly parsed card finds the labelled one; Single
    /// throws when the card is missing or present twice.
    /// </summary>
    private static CardLabel Labels(AIContext context, string card) => context.LabeledCards.Single(c => c == Card(card)).Labels;

    [Fact]
    public void Leading_NotAsContractHolder_EveryCardLeads_AndAMasterTrumpIsSafeAndLed()
    {
        // The jack tops the trump order, so it is safe and goes without a draw. The ace tops only
        // its plain suit and can still be trumped, which keeps it unsure.
        var (card, context, random) = Decide("H", taker: 1, hand: "7D AS JH", preceding: "AC 7C 8C 9C");

        Assert.Equal("JH", Format(card));
        Assert.All(context.LabeledCards, c => Assert.True(c.IsLead));
        Assert.Equal(CardLabel.Lead | CardLabel.Master | CardLabel.Safe, Labels(context, "JH"));
        Assert.Equal(CardLabel.Lead | CardLabel.Master | CardLabel.Unsure, Labels(context, "AS"));
        Assert.Equal(0, random.FloatDraws);
    }

    [Theory]
    [InlineData(0.3f, "AS")]
    [InlineData(0.5f, "8D")]
    [InlineData(0.7f, "8D")]
    public void Leading_WithoutAMasterTrump_AnUnsureMasterIsLedByChance_ElseTheCheapestCardOfTheCheapestSuit(float draw, string played)
    {
        // A draw of 0.5 already refuses the ace. The diamonds then average (4 + 0 + 0) / 3 points
        // against 14 for the lone 9H, and of the two diamonds worth 0 the 8D stands first in the
        // hand.
        var (card, _, random) = Decide("H", taker: 1, hand: "KD AS 8D 7D 9H", preceding: "AC 7C 8C 9C", draws: draw);

        Assert.Equal(played, Format(card));
        Assert.Equal(1, random.FloatDraws);
    }

    [Theory]
    [InlineData(0.3f, "AS")]
    [InlineData(0.7f, "7H")]
    public void TheContractHolderLeadingTheFirstTrick_NeverLeadsATrumpToWin(float draw, string played)
    {
        // The jack is labelled safe and still stays in hand. The 7H led on 0.7 is a trump too, but
        // it goes as the card worth 0 points, not as a winner.
        var (card, context, _) = Decide("H", taker: 0, hand: "JH AS 7H", draws: draw);

        Assert.Equal(played, Format(card));
        Assert.True(context.LabeledCards.Single(c => c == Card("JH")).IsSafe);
    }

    [Theory]
    [InlineData("AH KH 9C", "8H QH 7H", "AH")]
    [InlineData("KH 8H 9C", "9H AH 7H", "8H")]
    public void PlayingLastBehindTheWinningPartner_EveryCardIsSafe_ALeadingCardTakesOver_ElseTheCheapestGoes(
        string hand, string plays, string played)
    {
        // The middle card of the three is the partner's and wins in both rows. Hearts must be
        // followed, so the 9C drops out; then AH beats QH, while nothing beats AH and the 8H goes
        // for 0 points.
        var (card, context, _) = Decide("S", taker: 1, hand: hand, plays: plays, draws: 0.1f);

        Assert.Equal(played, Format(card));
        Assert.All(context.LabeledCards, c => Assert.True(c.IsSafe));
    }

    [Theory]
    [InlineData("C", "TH AH 8C", "KH 7H QH", "TH")]
    [InlineData("C", "8C JC 9D", "KH 7H AH", "JC")]
    [InlineData("N", "TH AH 8C", "KH 7H QH", "TH")]
    public void PlayingLastAgainstAnOpponent_ACardAboveEveryCardInTheTrickIsLeadAndSafeAndPlayed(
        string trump, string hand, string plays, string played)
    {
        // Seat 1 or seat 3 holds the trick here. In the second row the hand has no heart, so its
        // clubs win by trumping.
        var (card, context, _) = Decide(trump, taker: 1, hand: hand, plays: plays);

        Assert.Equal(played, Format(card));
        // HasFlag asks for both bits together and lets others, such as Master, be set as well.
        Assert.True(Labels(context, played).HasFlag(CardLabel.Lead | CardLabel.Safe));
    }

    [Fact]
    public void UnderNoTrump_NoCardIsAMasterTrump_SoALeaderHasNoSafeCard()
    {
        // Both aces are masters, yet only a master trump makes a leader's card safe, so the choice
        // falls to the draw, and 0.9 refuses the aces.
        var (card, context, random) = Decide("N", taker: 1, hand: "AS AH 7D", preceding: "AC 7C 8C 9C", draws: 0.9f);

        Assert.All(context.LabeledCards, c => Assert.False(c.IsSafe));
        Assert.Equal("7D", Format(card));
        Assert.Equal(1, random.FloatDraws);
    }

    [Fact]
    public void AnOpponentWinning_LeavesCardsThatCannotLeadLost()
    {
        var (_, context, _) = Decide("S", taker: 1, hand: "7H 8D", plays: "AH", draws: 0.1f);

        Assert.Equal(CardLabel.Lost, Labels(context, "7H"));
    }

    [Fact]
    public void APartnersMasterTrumpOnTop_MakesEveryCardSafe_BeforeTheLastPlayer()
    {
        // The partner led the jack of trumps and seat 1 has yet to play, but no card can beat that
        // jack. The king goes at 4 points and the ten is kept.
        var (card, context, _) = Decide("S", taker: 1, hand: "KH TH", plays: "JS 8H", draws: 0.1f);

        Assert.All(context.LabeledCards, c => Assert.True(c.IsSafe));
        Assert.Equal("KH", Format(card));
    }

    [Fact]
    public void WithOnePlayableCard_ThatCardIsPlayed()
    {
        var (card, _, _) = Decide("S", taker: 1, hand: "7H 8D AC", plays: "AH", draws: 0.1f);

        Assert.Equal("7H", Format(card));
    }

    [Fact]
    public void TheChosenCard_IsOneOfThePlayableCardObjects()
    {
        var players = Notation.Players();
        var contract = Contract(TrumpType.Hearts, players[1], 100);
        players[0].Hand.AddCards(Notation.Cards("7D AS JH"));
        var trick = new Trick(contract, true);
        var playable = CardValidation.PlayableCards(contract, players[0], trick);

        var card = new AIContext(new GameServerContext(trick, players, []), playable, [], new ScriptedRandom(0.9f)).GetCardFromTrick();

        // Card equality goes by value, so only ReferenceEquals proves that the very object from
        // the playable list came back and not a copy or its labelled wrapper.
        Assert.Contains(playable, c => ReferenceEquals(c, card));
        Assert.IsNotType<LabeledCard>(card);
    }
}
