/*
 * Checks the hands of all seats, from the bare fan arithmetic to whole table hands filled through
 * StackFixture. Cards are dealt from a deck set in the constructor, then a contract, a meld or a
 * new model hand is assigned, and the resulting order, marks and faces are read from the card
 * objects. Sorting and marking are expected at once, while a meld on display needs the bed to run.
 */
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;
using Vuzizo.Table.Stacks;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Stacks;

/// <summary>A seat's hand: the fan, the backs of the other seats, the sort and trump marks of a contract, and a meld laid out a while.</summary>
public sealed class UIPlayerHandTests
{
    /// <summary>
    /// Two hearts and two spades, so a contract in either suit splits the hand into trumps and
    /// plain cards.
    /// </summary>
    private static readonly Card[] Cards =
    [
        new(CardSuitType.Spades, CardRankType.Seven),
        new(CardSuitType.Hearts, CardRankType.Jack),
        new(CardSuitType.Hearts, CardRankType.Nine),
        new(CardSuitType.Spades, CardRankType.Ace),
    ];

    private readonly TableBed _bed = new();
    private readonly StackFixture _table;

    public UIPlayerHandTests()
    {
        _table = new StackFixture(_bed);
        _table.SetDeck();
    }

    /// <summary>
    /// The fan spreads evenly around 0. Four cards at step 4 span 12 degrees, so the first stands
    /// at 6 and each next one 4 lower: 6, 2, -2, -6. Inverse flips the signs, and a single card
    /// stays at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 4f, false, new[] { 4f, 0f, -4f })]
    [InlineData(4, 4f, false, new[] { 6f, 2f, -2f, -6f })]
    [InlineData(2, 5f, true, new[] { -2.5f, 2.5f })]
    [InlineData(1, 4f, false, new[] { 0f })]
    public void TheFan_IsCentredOnTheHandsAxis_FirstCardLeftUnlessInverse(int count, float step, bool inverse, float[] angles) =>
        Assert.Equal(angles, Enumerable.Range(0, count).Select(i => UIHand.FanAngle(i, count, step, inverse)));

    [Fact]
    public void DealtCards_StandInTheFanAtTheHandsRadius()
    {
        _table.Deal(0, Cards[0], Cards[3]);
        var hand = _table.Hands[0];

        foreach (var (card, i) in hand.Cards.Select((c, i) => (c, i)))
        {
            // The expectation uses the hand's own Angle and Offset, so this test shows that
            // dealing applies the fan functions; the theory above fixes their angles.
            var angle = UIHand.FanAngle(i, 2, hand.Angle, false);
            var expected = UIHand.FanPosition(hand.Offset, angle);
            Assert.Equal(expected.X, card.Transform.LocalPosition.X, 2);
            Assert.Equal(expected.Y, card.Transform.LocalPosition.Y, 2);
            Assert.Equal(angle, card.Transform.Rotation, 3);
        }
    }

    [Fact]
    public void AnotherSeatsHand_ShowsBacks_EvenWithRealCards_AndTheLocalHandShowsFaces()
    {
        _table.Deal(1, Cards[0], Cards[1]);
        _table.Deal(0, Cards[2], Cards[3]);

        // Seat 1 holds known cards, so the backs come from the seat and not from the cards being
        // blank.
        Assert.All(_table.Hands[1].Cards, c => Assert.False(c.IsVisible));
        Assert.All(_table.Hands[0].Cards, c => Assert.True(c.IsVisible));
        Assert.Equal(["GamePlayCardStart", "GamePlayCardStart", "GamePlayCardStart", "GamePlayCardStart"], _bed.Sounds);
    }

    [Fact]
    public void AContract_SortsTrumpsFirstInTrumpOrder_AndMarksThem()
    {
        _table.Deal(0, Cards);
        var hand = _table.Hands[0];

        // The bid is player 1's, yet seat 0's hand is sorted: the trump counts here, not who bid
        // it.
        hand.Contract = new BidOffer(_table.Players[1], false, TrumpType.Hearts, 90);

        Assert.Equal(
            ["Jack of Hearts", "Nine of Hearts", "Ace of Spades", "Seven of Spades"],
            hand.Cards.Select(c => c.Card!.ToString()));
        Assert.Equal([true, true, false, false], hand.Cards.Select(c => c.IsTrump));
    }

    [Fact]
    public void ACardDealtUnderAContract_IsMarkedAsItsTrumpOrNot()
    {
        // The contract is there before the deal, so the marks must be set as each card arrives.
        _table.Hands[2].Contract = new BidOffer(_table.Players[0], false, TrumpType.Spades, 80);

        _table.Deal(2, Cards[0], Cards[1]);

        // Trumps get key 0 and come first, which keeps the check independent of the order in the
        // fan.
        Assert.Equal(
            [(Cards[0], true), (Cards[1], false)],
            _table.Hands[2].Cards.Select(c => (c.Card!, c.IsTrump)).OrderBy(p => p.Item2 ? 0 : 1));
    }

    [Theory]
    [InlineData(MeldType.Vuzizo)]
    [InlineData(MeldType.Rebelote)]
    public void TheVuzizoAndTheRebelote_MoveNoCard(MeldType type)
    {
        _table.Deal(1, Cards);

        _table.Hands[1].ShowMeld(new Meld(type, [Cards[1], Cards[2]]));
        // Gives a wrongly started move time to reach the display before it is found empty.
        _bed.Run(0.5f);

        Assert.Equal(4, _table.Hands[1].Cards.Count);
        Assert.Empty(_table.MeldDisplay.Cards);
    }

    [Fact]
    public void AShownSequence_GoesToTheMeldDisplayFaceUpForItsTime_AndComesBack()
    {
        var tierce = new[] { new Card(CardSuitType.Hearts, CardRankType.Jack), new Card(CardSuitType.Hearts, CardRankType.Ten), new Card(CardSuitType.Hearts, CardRankType.Nine) };
        _table.Deal(1, [.. tierce, Cards[0]]);
        var objects = _table.Hands[1].Cards.Where(c => tierce.Contains(c.Card!)).ToList();

        _table.Hands[1].ShowMeld(new Meld(MeldType.Suit3, [.. tierce]));
        _bed.Run(0.5f);
        var shown = _table.MeldDisplay.Cards.ToList();
        // Faces are read while the meld lies open; afterwards the same objects show their backs
        // again in seat 1's hand.
        var faces = shown.Select(c => c.IsVisible).ToList();
        // Together with the half second already run, this outlasts the display time, so the cards
        // are back in the hand.
        _bed.Run(_table.Hands[1].MeldShowDuration);

        // Compared as sets: the same objects must be shown, in whatever order.
        Assert.Equal(objects.ToHashSet(), shown.ToHashSet());
        Assert.All(faces, Assert.True);
        Assert.Empty(_table.MeldDisplay.Cards);
        Assert.Equal(4, _table.Hands[1].Cards.Count);
        Assert.All(_table.Hands[1].Cards, c => Assert.False(c.IsVisible));
    }

    [Fact]
    public void SettingTheModelHand_EmptiesTheStack_AndFollowsOnlyTheNewHand()
    {
        _table.Deal(3, Cards[0]);
        var old = _table.Players[3].Hand;
        var fresh = new Hand();

        _table.Hands[3].Hand = fresh;
        // The replaced hand still receives a card. If the stack went on following it, two cards
        // would appear instead of one.
        old.AddCard(Cards[1]);
        fresh.AddCard(Cards[2]);
        _bed.Run(0.5f);

        Assert.Equal([Cards[2]], _table.Hands[3].Cards.Select(c => c.Card!));
    }
}
