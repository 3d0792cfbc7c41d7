/*
 * Follows cards from the hands through the trick area to the win stacks. A play made on the rules
 * Trick takes the card object out of its hand, turns it upright and flies it in CardPlayLayer
 * until it lands under the trick's node. TrickEnded then sends the cards on to the winner's stack.
 * The area follows only the trick assigned to it, so each test sets Trick before making plays, and
 * the bed's Run lets the flights finish.
 */
using System.Numerics;
using Vuzizo.App.Interface;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Tricks;
using Vuzizo.Table.Stacks;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Stacks;

/// <summary>The trick area and the win stacks: played cards fly from the hands to their seats' places, and the trick to its winner.</summary>
public sealed class UITrickTests
{
    /// <summary>
    /// The outer index is the seat. The first cards hold the only trump, seat 2's Jack of Spades;
    /// the second ones are all clubs, rising from Seven to Ten, so a trick of those goes to seat 3.
    /// </summary>
    private static readonly Card[][] Hands =
    [
        [new(CardSuitType.Hearts, CardRankType.Ace), new(CardSuitType.Clubs, CardRankType.Seven)],
        [new(CardSuitType.Hearts, CardRankType.Ten), new(CardSuitType.Clubs, CardRankType.Eight)],
        [new(CardSuitType.Spades, CardRankType.Jack), new(CardSuitType.Clubs, CardRankType.Nine)],
        [new(CardSuitType.Hearts, CardRankType.King), new(CardSuitType.Clubs, CardRankType.Ten)],
    ];

    private readonly TableBed _bed = new();
    private readonly StackFixture _table;
    private readonly BidOffer _contract;

    public UITrickTests()
    {
        _table = new StackFixture(_bed);
        _table.SetDeck();
        for (var seat = 0; seat < 4; seat++)
        {
            _table.Deal(seat, Hands[seat]);
        }

        _contract = new BidOffer(_table.Players[2], false, TrumpType.Spades, 90);
        _table.Trick.Contract = _contract;
    }

    [Fact]
    public void APlayedCard_FliesFromItsPlayersHand_FaceUpToItsSeatsPlace_AndLandsInTheTrickArea()
    {
        var trick = new Trick(_contract, true);
        _table.Trick.Trick = trick;
        var fromHand = _table.Hands[3].Cards.Single(c => c.Card == Hands[3][0]);

        trick.MakePlay(Hands[3][0], _table.Players[3]);
        // Read before any time passes, to catch the card in the flying layer; after half a second
        // its parent is the trick area.
        var flying = fromHand.Node.Parent;
        _bed.Run(0.5f);

        Assert.Same(_table.Trick.CardPlayLayer, flying);
        Assert.Same(_table.Trick.Node, fromHand.Node.Parent);
        Assert.Equal([fromHand], _table.Trick.Cards);
        Assert.DoesNotContain(fromHand, _table.Hands[3].Cards);
        Assert.True(fromHand.IsVisible);
        Assert.False(fromHand.IsInteractable);
        Assert.False(fromHand.IsPlayable);
        AssertAt(_table.Trick.CardPositions[3]!.WorldPosition, fromHand.Transform.WorldPosition);
        // Only the last two sounds belong to this play, as dealing in the constructor has already
        // made its own.
        Assert.Equal(["GamePlayCardStart", "GamePlayCardEnd"], _bed.Sounds[^2..]);
    }

    [Fact]
    public void ATrumpPlayed_IsMarked_AndACardHeldUpsideDownLandsTheRightWayUp()
    {
        var trick = new Trick(_contract, true);
        _table.Trick.Trick = trick;
        var card = _table.Hands[2].Cards.Single(c => c.Card == Hands[2][0]);
        // Seat 2's cards hang near 180 degrees. The angle is read before the play, because the
        // play turns the card at once.
        var heldAt = card.Transform.WorldRotation;

        trick.MakePlay(Hands[2][0], _table.Players[2]);
        var turned = card.Transform.WorldRotation;
        _bed.Run(0.5f);

        Assert.True(card.IsTrump);
        Assert.InRange(Math.Abs(heldAt), 150f, 210f);
        // At the start of the flight the half turn is already gone; the rest turns to 0 by the
        // landing.
        Assert.InRange(turned, -90f, 90f);
        Assert.Equal(0f, card.Transform.WorldRotation, 2);
    }

    // The card is turned upright in the world, whatever the turn of the layer it flies in: held at 120 degrees under
    // a layer turned 60, it starts its flight at -60, not at 120.
    [Theory]
    [InlineData(0f, 200f, 20f)]
    [InlineData(0f, 100f, -80f)]
    [InlineData(0f, -176f, 4f)]
    [InlineData(0f, 270f, 90f)]
    [InlineData(60f, 120f, -60f)]
    [InlineData(-30f, -100f, 80f)]
    [InlineData(45f, 45f, 45f)]
    public void APlayedCard_StartsItsFlightUprightInTheWorld_WhateverItsLayersTurn(float layerTurn, float heldAt, float upright)
    {
        var trick = new Trick(_contract, true);
        _table.Trick.Trick = trick;
        // Turned before the play, so that moving the card under this layer could distort its world
        // angle if only local rotation were set.
        _table.Trick.CardPlayLayer!.Transform.Rotation = layerTurn;
        var card = _table.Hands[1].Cards.Single(c => c.Card == Hands[1][0]);
        // Replaces the angle the fan gave. A held angle beyond 90 degrees either way is changed by
        // half a turn: 200 becomes 20, -100 becomes 80, while 45 stays. No time runs before the
        // check, so it sees the very start of the flight.
        card.Transform.SetWorldRotation(heldAt);

        trick.MakePlay(Hands[1][0], _table.Players[1]);

        Assert.Same(_table.Trick.CardPlayLayer, card.Node.Parent);
        Assert.Equal(upright, card.Transform.WorldRotation, 2);
    }

    [Fact]
    public void AtTheTricksEnd_ItsCardsGoFaceDownToTheWinnersStack_ShrinkAndArePutAway()
    {
        var trick = new Trick(_contract, false);
        _table.Trick.Trick = trick;
        for (var seat = 0; seat < 4; seat++)
        {
            trick.MakePlay(Hands[seat][1], _table.Players[seat]);
        }

        _bed.Run(0.5f);
        // Copied, because the trick area is empty once the cards have gone to the winner.
        var cards = _table.Trick.Cards.ToList();

        _table.Trick.TrickEnded();
        _bed.Run(0.5f);

        // The Ten of Clubs wins a clubs trick with no trump played.
        var won = _table.WinStacks[3];
        // The win stack holds the trick's cards in reverse order.
        Assert.Equal(cards.AsEnumerable().Reverse(), won.Cards);
        Assert.Empty(_table.Trick.Cards);
        Assert.All(won.Cards, c =>
        {
            Assert.False(c.IsVisible);
            Assert.Equal(Vector2.Zero, c.Transform.Scale);
            Assert.False(c.Node.ActiveSelf);
        });
    }

    [Fact]
    public void ATrickEndingWhileItsLastCardFlies_SendsThatCardOnToTheWinner()
    {
        var trick = new Trick(_contract, false);
        _table.Trick.Trick = trick;
        for (var seat = 0; seat < 4; seat++)
        {
            trick.MakePlay(Hands[seat][1], _table.Players[seat]);
        }

        // Much shorter than the half second the other tests allow, so the trick ends while a card
        // is still in the air.
        _bed.Run(0.1f);
        _table.Trick.TrickEnded();
        _bed.Run(0.5f);

        Assert.Equal(4, _table.WinStacks[3].Cards.Count);
        // The parent check matters: a late landing would leave the card under the trick area
        // although the win stack counts it.
        Assert.All(_table.WinStacks[3].Cards, c => Assert.Same(_table.WinStacks[3].Node, c.Node.Parent));
    }

    [Fact]
    public void ANewTrick_EmptiesTheAreaAndFollowsOnlyTheNewTrick()
    {
        var old = new Trick(_contract, true);
        _table.Trick.Trick = old;
        var next = new Trick(_contract, false);

        _table.Trick.Trick = next;
        // The old trick still accepts a play, but the area must no longer react to it.
        old.MakePlay(Hands[0][0], _table.Players[0]);
        next.MakePlay(Hands[1][0], _table.Players[1]);

        // No time has run, so a played card belongs to the area's Cards from the start of its
        // flight and not only on landing.
        Assert.Equal([Hands[1][0]], _table.Trick.Cards.Select(c => c.Card!));
    }

    /// <summary>
    /// Compares each axis to one decimal, as comparing the vectors directly would demand exact
    /// floats after a flight.
    /// </summary>
    private static void AssertAt(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 1);
        Assert.Equal(expected.Y, actual.Y, 1);
    }
}
