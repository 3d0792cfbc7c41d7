/*
 * Pins down which card object a stack receives from the container it shares with the other stacks.
 * An object already showing the card comes first, then a blank one, then a new one. Two rules
 * narrow this: the deck's objects go to a hand only when the caller allows it, and blanks in a win
 * stack are reused by the deck but not by a hand. Later tests follow the same objects through a
 * whole deal, the next deck and the clean-up.
 */
using Vuzizo.Rules.Cards;
using Vuzizo.Table.Stacks;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Stacks;

/// <summary>Which card object a stack gets: the one already showing the card, a blank one to reuse, or a new one.</summary>
public sealed class UIStackContainerTests
{
    private static readonly Card Jack = new(CardSuitType.Spades, CardRankType.Jack);

    private readonly TableBed _bed = new();
    private readonly StackFixture _table;

    public UIStackContainerTests() => _table = new StackFixture(_bed);

    /// <summary>
    /// Where the prepared object lies before the ask; Nowhere prepares none. The enum is public
    /// because a public test method takes it as a parameter.
    /// </summary>
    public enum Lying
    {
        InAnotherHand,
        InTheDeck,
        BlankInAWinStack,
        BlankInTheDeck,
        Nowhere,
    }

    /// <summary>
    /// Which stack asks: seat 1's hand, or the deck itself.
    /// </summary>
    public enum Asking
    {
        Hand,
        Deck,
    }

    // Where an object lies before the ask, who asks and may the deck give: which object comes.
    [Theory]
    [InlineData(Lying.InAnotherHand, Asking.Hand, false, "the same object")]
    [InlineData(Lying.InTheDeck, Asking.Hand, true, "the same object")]
    [InlineData(Lying.InTheDeck, Asking.Hand, false, "a new object")]
    [InlineData(Lying.BlankInAWinStack, Asking.Deck, false, "the same object")]
    [InlineData(Lying.BlankInAWinStack, Asking.Hand, false, "a new object")]
    [InlineData(Lying.BlankInAWinStack, Asking.Hand, true, "a new object")]
    [InlineData(Lying.BlankInTheDeck, Asking.Hand, true, "the same object")]
    [InlineData(Lying.BlankInTheDeck, Asking.Hand, false, "a new object")]
    [InlineData(Lying.BlankInTheDeck, Asking.Deck, false, "a new object")]
    [InlineData(Lying.Nowhere, Asking.Deck, true, "a new object")]
    public void AStackGetsTheObjectShowingTheCard_ElseABlankOneTheRulesAllow_ElseANewOne(Lying lying, Asking asking, bool allowFromDeck, string expected)
    {
        // Exactly one object is prepared, or none. A blank in the deck, for example, goes to a
        // hand when the deck may give, but the deck asking for itself makes a new object instead
        // of using its own blank.
        var lyingObject = lying switch
        {
            Lying.InAnotherHand => _table.Hands[2].AddCard(Jack, false),
            Lying.InTheDeck => _table.Deck.AddCard(Jack, false),
            Lying.BlankInAWinStack => _table.WinStacks[3].AddCard(Card.Blank, false),
            Lying.BlankInTheDeck => _table.Deck.AddCard(Card.Blank, false),
            _ => null,
        };
        // Counted after the preparation, so a difference of 1 can only come from the ask itself.
        var before = _table.AllCards.Count;
        UIStack asker = asking == Asking.Deck ? _table.Deck : _table.Hands[1];

        var got = asker.AddCard(Jack, allowFromDeck);

        // With nothing prepared lyingObject is null, which no returned card equals, so that case
        // reads as new.
        Assert.Equal(expected, ReferenceEquals(got, lyingObject) ? "the same object" : "a new object");
        Assert.Equal(Jack, got.Card);
        Assert.Same(asker.Node, got.Node.Parent);
        Assert.Equal(expected == "a new object" ? before + 1 : before, _table.AllCards.Count);
        // The object must have left its former stack: exactly one stack may hold it.
        Assert.Single(_table.Container.Stacks, s => s.Cards.Contains(got));
    }

    [Fact]
    public void TheNextDeck_ReusesTheBlankObjectsOfTheWinStacks_AndMakesNoNewOne()
    {
        var deck = _table.SetDeck();
        // Index modulo 4 deals the 32 cards round the table, eight to each seat.
        foreach (var (seat, card) in deck.Cards.Select((c, i) => (i % 4, c)).ToList())
        {
            _table.Players[seat].Hand.AddCard(card);
        }

        _bed.Run(0.5f);

        var objects = _table.AllCards.ToHashSet();
        foreach (var seat in Enumerable.Range(0, 4))
        {
            foreach (var card in _table.Players[seat].Hand.Cards.ToList())
            {
                // Every hand goes to the next seat's win stack, with seat 3 wrapping to 0, so the
                // new deck has to collect objects from all four stacks.
                _table.WinStacks[(seat + 1) % 4].AddCardFromStack(card, _table.Hands[seat]);
            }
        }

        _table.Trick.RoundEnded();
        _table.SetDeck();

        Assert.Equal(32, _table.Deck.Cards.Count);
        // Equal sets together with the count of 32 mean that each old object came back once and
        // none was added.
        Assert.True(objects.SetEquals(_table.Deck.Cards));
        Assert.All(_table.WinStacks, w => Assert.Empty(w.Cards));
        // Cards put away in a win stack may have been switched off, so reuse must leave their
        // nodes active.
        Assert.All(_table.Deck.Cards, c => Assert.True(c.Node.ActiveSelf));
    }

    [Fact]
    public void DealingFromTheDeck_MovesTheDecksObjectsIntoTheHands()
    {
        var deck = _table.SetDeck();
        var deckObjects = _table.Deck.Cards.ToList();

        _table.Deal(0, deck.Cards[0], deck.Cards[9]);
        _table.Deal(3, deck.Cards[20]);

        // Three cards are dealt, so 32 - 3 = 29 remain, while the total of 32 shows that objects
        // moved and none were made.
        Assert.Equal(29, _table.Deck.Cards.Count);
        Assert.Equal(32, _table.AllCards.Count);
        Assert.All(_table.Hands[0].Cards.Concat(_table.Hands[3].Cards), c => Assert.Contains(c, deckObjects));
    }

    [Fact]
    public void AStackWithoutItsContainer_SaysSoWhenAskedForACard()
    {
        // Added straight to the bed and not through the fixture, so this hand has no container to
        // ask.
        var loose = _bed.Add<UIHand>("Loose");

        var error = Assert.Throws<InvalidOperationException>(() => loose.AddCard(Jack, true));

        Assert.Contains("no stack container", error.Message, StringComparison.Ordinal);
        Assert.Contains(Jack.ToString(), error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void CleanUp_DestroysTheStacksObjects()
    {
        var deck = _table.SetDeck();
        var objects = _table.Deck.Cards.ToList();

        _table.Deck.Deck = null;

        Assert.Empty(_table.Deck.Cards);
        Assert.All(objects, c => Assert.True(c.Node.IsDestroyed));
        Assert.True(_table.Deck.IsFirstDeck);
        // Only the table's objects go; the rules deck keeps its 32 cards.
        Assert.Equal(32, deck.Cards.Count);
    }

    [Fact]
    public void ACardObjectsGlow_GoesToTheDecksGlowLayer_AndIsDestroyedWithItsCard()
    {
        _table.SetDeck();
        var glows = _table.Deck.GlowLayer!;
        var card = _table.Deck.Cards[0];

        Assert.Same(glows, card.Glow!.Node.Parent);
        // The glow hangs under the deck's layer and not under its card, so destroying the card's
        // node would not take it along by itself.
        _table.Deck.Deck = null;

        Assert.True(card.Glow.Node.IsDestroyed);
    }
}
