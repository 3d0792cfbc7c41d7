/*
 * Exercises UIDeck through a StackFixture on a TableBed. Each test assigns a rules deck or a
 * proposed trump, advances time with the bed's Run, then reads positions, visibility and recorded
 * sounds. xUnit builds a new instance for each test, so whether a deck counts as the first one
 * starts afresh every time.
 */
using System.Numerics;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Table.Stacks;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Stacks;

/// <summary>The deck: face-down cards at its centre, the cut from a game's second deck on, and the proposed trump card.</summary>
public sealed class UIDeckTests
{
    private static readonly Card KingOfClubs = new(CardSuitType.Clubs, CardRankType.King);

    private readonly TableBed _bed = new();
    private readonly StackFixture _table;

    public UIDeckTests() => _table = new StackFixture(_bed);

    [Fact]
    public void TheCardsOfADeck_LieFaceDownAndNotTrumpAtItsCentre()
    {
        _table.SetDeck();

        Assert.Equal(32, _table.Deck.Cards.Count);
        Assert.All(_table.Deck.Cards, c =>
        {
            Assert.False(c.IsVisible);
            Assert.False(c.IsTrump);
            Assert.Equal(Vector2.Zero, c.Transform.LocalPosition);
            Assert.Equal(Vector2.One, c.Transform.Scale);
        });
    }

    [Fact]
    public void TheFirstDeckIsNotCut_TheNextIs_AndADeckOfNoneMakesTheNextOneFirstAgain()
    {
        _table.SetDeck();
        var firstCut = _bed.Sounds.Contains("GameCutDeckStart");

        // Clearing the recorded calls drops the first deck's sounds, so cutSounds[0] below is the
        // first sound of the second deck.
        _bed.Output.Calls.Clear();
        _table.Deck.Deck = new Deck(StackFixture.AllOrdered());
        // After 0.6 s the cut is open: the first 16 cards stand between 1 and CutDistance to the
        // side. Another 0.8 s brings all 32 back to x 0.
        _bed.Run(0.4f + 0.2f);
        var slid = _table.Deck.Cards.Take(16).Select(c => c.Transform.LocalPosition.X).ToList();
        _bed.Run(0.8f);
        var cutSounds = _bed.Sounds.ToList();
        var afterCut = _table.Deck.Cards.Select(c => c.Transform.LocalPosition.X).ToList();

        _bed.Output.Calls.Clear();
        // Setting null makes the deck count as first again, so the one set next must stay uncut.
        _table.Deck.Deck = null;
        _table.SetDeck();

        Assert.False(firstCut);
        Assert.All(slid, x => Assert.InRange(x, 1f, UIDeck.CutDistance));
        Assert.All(afterCut, x => Assert.Equal(0f, x, 3));
        Assert.Equal("GameCutDeckStart", cutSounds[0]);
        Assert.Equal(16, cutSounds.Count(s => s == "GameCutDeckEnd"));
        Assert.DoesNotContain("GameCutDeckStart", _bed.Sounds);
    }

    [Fact]
    public void TheProposedTrump_IsTheDecksObjectShowingIt_TurnedUpAtItsPlace()
    {
        _table.SetDeck();
        // Taken before the proposal, so the test proves that this very object is turned up and not
        // a new one.
        var shown = _table.Deck.Cards.Single(c => c.Card == KingOfClubs);

        _table.Deck.ProposedTrump = KingOfClubs;
        _bed.Run(0.5f);

        Assert.True(shown.IsVisible);
        Assert.Equal(_table.Deck.ProposedTrumpLocation!.WorldPosition, shown.Transform.WorldPosition);
        Assert.Contains(shown, _table.Deck.Cards);
    }

    [Fact]
    public void AProposedTrumpNotInTheDeck_TakesTheFirstBlankObject_AndWithoutOneNothingMoves()
    {
        _table.Deck.Deck = new Deck([Card.Blank, Card.Blank]);
        _bed.Run(0.5f);
        var firstBlank = _table.Deck.Cards[0];

        _table.Deck.ProposedTrump = KingOfClubs;
        _bed.Run(0.5f);
        // Read now, because the deck is replaced next and the object's later state would say
        // nothing about this step.
        var withBlank = (firstBlank.Card, firstBlank.IsVisible, firstBlank.Transform.WorldPosition);

        // The single card is neither the king nor blank, so the proposal finds no object to use.
        _table.Deck.Deck = new Deck([new Card(CardSuitType.Hearts, CardRankType.Seven)]);
        _bed.Run(0.5f);
        var onlyOther = _table.Deck.Cards[0];
        _table.Deck.ProposedTrump = KingOfClubs;
        _bed.Run(0.5f);

        Assert.Equal((KingOfClubs, true, _table.Deck.ProposedTrumpLocation!.WorldPosition), withBlank);
        Assert.Equal(new Card(CardSuitType.Hearts, CardRankType.Seven), onlyOther.Card);
        Assert.False(onlyOther.IsVisible);
        Assert.Equal(_table.Deck.Transform.WorldPosition, onlyOther.Transform.WorldPosition);
    }
}
