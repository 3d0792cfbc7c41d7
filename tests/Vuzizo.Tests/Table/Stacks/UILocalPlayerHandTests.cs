/*
 * Drives the local player's hand by feeding pointer states frame by frame, and reads both the
 * signals fired and the state of the card objects. The constructor sets a deck, deals four cards
 * to seat 0 and announces a trick start. PlayCard then opens a turn by naming the playable cards,
 * and a tap or a drop on the trick area answers it with a PlayMadeSignal. The remaining tests call
 * the hand directly for the meld, the lowered position, the trump preview and the round start.
 */
using System.Numerics;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Cards;
using Vuzizo.Table.Stacks;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Stacks;

/// <summary>The local hand: playable marks, a tap or a drop on the trick area plays, the meld offered, the lowered hand of the auction.</summary>
public sealed class UILocalPlayerHandTests
{
    /// <summary>
    /// The three clubs form the sequence used as a meld. The Eight of Diamonds stays outside it and
    /// serves as the odd card: the only playable one, the only trump, or the selected one.
    /// </summary>
    private static readonly Card[] Cards =
    [
        new(CardSuitType.Clubs, CardRankType.Ace),
        new(CardSuitType.Clubs, CardRankType.King),
        new(CardSuitType.Clubs, CardRankType.Queen),
        new(CardSuitType.Diamonds, CardRankType.Eight),
    ];

    private readonly TableBed _bed = new();
    private readonly StackFixture _table;

    public UILocalPlayerHandTests()
    {
        _table = new StackFixture(_bed);
        _table.SetDeck();
        _table.Deal(0, Cards);
        Hand.TrickStarted();
    }

    private UILocalPlayerHand Hand => _table.Local;

    [Fact]
    public void PlayCard_MakesEveryCardInteractable_AndExactlyTheNamedOnesPlayable()
    {
        Hand.PlayCard([Cards[0], Cards[3]]);

        Assert.All(Hand.Cards, c => Assert.True(c.IsInteractable));
        // Sorting by suit frees the check from the hand's own order; Diamonds sorts before Clubs
        // here, so the Eight comes first.
        Assert.Equal(
            [Cards[3], Cards[0]],
            Hand.Cards.Where(c => c.IsPlayable).Select(c => c.Card!).OrderBy(c => c.Suit));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACardDraggedUpAndLetGo_IsPlayedOverTheTrickArea_AndGoesBackElsewhere(bool overTheTrick)
    {
        Hand.PlayCard(Cards);
        var card = Hand.Cards[1];
        var start = Screen(card);
        var rest = card.Transform.LocalPosition;
        // Screen points: the first lies over the trick area, the second away from it. Screen Y
        // grows downwards, so the -40 below is a move up.
        var release = overTheTrick ? new Vector2(640, 360) : new Vector2(80, 120);

        // Every pointer state gets a frame of its own so that the hand sees each step: press,
        // move, carry, release. The 40 pixels upwards are enough to start the drag, which is
        // recorded in lifted before the card is let go.
        _bed.Pointer(start, pressed: true, held: true);
        _bed.Host.Frame();
        _bed.Pointer(start + new Vector2(0, -40), held: true);
        _bed.Host.Frame();
        var lifted = card.IsDragging;
        _bed.Pointer(release, held: true);
        _bed.Host.Frame();
        _bed.Pointer(release, released: true);
        _bed.Host.Frame();
        _bed.Run(0.5f);

        Assert.True(lifted);
        Assert.Equal(overTheTrick ? [card.Card!] : [], _bed.FiredOf<PlayMadeSignal>().Select(p => p.Card));
        // Playing ends the interaction, but the card still returns to its rest place and stays in
        // the hand. The drop only fires the signal; the card would leave when a trick really takes
        // it, which does not happen here.
        Assert.Equal(!overTheTrick, card.IsInteractable);
        Assert.Equal(rest.X, card.Transform.LocalPosition.X, 1);
        Assert.Equal(rest.Y, card.Transform.LocalPosition.Y, 1);
        Assert.Contains(card, Hand.Cards);
    }

    [Fact]
    public void ATapOnAPlayableCard_PlaysIt_AndEndsTheTurnsInteraction()
    {
        Hand.PlayCard([Cards[3]]);
        var card = Hand.Cards.Single(c => c.Card == Cards[3]);
        var at = Screen(card);

        // Press and release at the same point, one frame each, make a tap with no drag in between.
        _bed.Pointer(at, pressed: true, held: true);
        _bed.Host.Frame();
        _bed.Pointer(at, released: true);
        _bed.Host.Frame();

        Assert.Equal([Cards[3]], _bed.FiredOf<PlayMadeSignal>().Select(p => p.Card));
        Assert.All(Hand.Cards, c => Assert.False(c.IsInteractable));
    }

    [Fact]
    public void ATapOnACardThatMayNotBePlayed_PlaysNothing()
    {
        Hand.PlayCard([Cards[3]]);
        // This card can be touched during the turn but is not among the playable ones, so the tap
        // must fire no signal.
        var card = Hand.Cards.Single(c => c.Card == Cards[0]);
        var at = Screen(card);

        _bed.Pointer(at, pressed: true, held: true);
        _bed.Host.Frame();
        _bed.Pointer(at, released: true);
        _bed.Host.Frame();

        Assert.Empty(_bed.FiredOf<PlayMadeSignal>());
    }

    [Fact]
    public void TheMeldOffered_RaisesItsCards_AndItsButtonAnnouncesIt()
    {
        var tierce = new Meld(MeldType.Suit3, [Cards[0], Cards[1], Cards[2]]);

        Hand.AvailableMeld = tierce;
        _bed.Run(0.5f);
        // The distance from the hand's origin is the fan's radius and does not depend on a card's
        // angle. Raised cards stand at MeldOffset, the others at Offset.
        var radii = Hand.Cards.ToDictionary(c => c.Card!, c => c.Transform.LocalPosition.Length());
        // Read before the click, which clears the meld and hides the button.
        var shown = _table.MeldButton.Node.ActiveSelf;
        Hand.OnShowMeldClicked();

        Assert.True(shown);
        Assert.Equal(Hand.MeldOffset, radii[Cards[0]], 1);
        Assert.Equal(Hand.Offset, radii[Cards[3]], 1);
        Assert.Equal([tierce], _bed.FiredOf<ShowMeldSignal>().Select(s => s.Meld));
        Assert.Null(Hand.AvailableMeld);
        Assert.False(_table.MeldButton.Node.ActiveSelf);
    }

    [Fact]
    public void SettingTheMeldWhileACardIsSelected_LaysTheHandOutAgainAtOnce()
    {
        Hand.PlayCard(Cards);
        var selected = Hand.Cards.Single(c => c.Card == Cards[3]);
        selected.IsSelected = true;
        _bed.Run(0.2f);

        Hand.AvailableMeld = new Meld(MeldType.Suit3, [Cards[0], Cards[1], Cards[2]]);
        _bed.Run(0.5f);

        // All four cards are expected at the raised radius: the three clubs through the meld, the
        // Eight because it is selected.
        Assert.All(Hand.Cards, c => Assert.Equal(Hand.MeldOffset, c.Transform.LocalPosition.Length(), 1));
    }

    [Theory]
    [InlineData(GameVariantId.Vuzizo, "vuzizo")]
    [InlineData(GameVariantId.VuzizoWithMelds, "vuzizo")]
    [InlineData(GameVariantId.Coinche, "coinche")]
    [InlineData(GameVariantId.Contree, "coinche")]
    [InlineData((GameVariantId)9, "original")]
    public void TheLoweredHand_GoesWhereItsVariantSays_AndAnUnknownVariantLeavesItWhereItIs(GameVariantId variant, string place)
    {
        Hand.GameInformation = new GameInformation { Variant = variant };
        // Attribute arguments must be constants, so the theory passes a word, and the position it
        // means is read from the hand here.
        var expected = place switch
        {
            "vuzizo" => Hand.LoweredPositionVuzizo,
            "coinche" => Hand.LoweredPositionCoinche,
            _ => Hand.OriginalPosition,
        };

        Hand.LoweredCards = true;
        // Each move runs for exactly LowerDuration, and the positions are compared without
        // tolerance, so the hand must land precisely on its target.
        _bed.Run(UILocalPlayerHand.LowerDuration);
        var lowered = Hand.Transform.AnchoredPosition;
        Hand.LoweredCards = false;
        _bed.Run(UILocalPlayerHand.LowerDuration);

        Assert.Equal(expected, lowered);
        Assert.Equal(Hand.OriginalPosition, Hand.Transform.AnchoredPosition);
    }

    [Fact]
    public void ATrumpPreview_SortsAndMarks_AndAPassDropsIt()
    {
        Hand.SetTrumpSort(TrumpType.Diamonds);
        // Copied into a list before the pass, because a lazy query would read the marks only after
        // they were dropped.
        var previewed = Hand.Cards.Select(c => (c.Card!, c.IsTrump)).ToList();

        Hand.BidPass();

        Assert.Equal((Cards[3], true), previewed[0]);
        Assert.All(previewed.Skip(1), p => Assert.False(p.IsTrump));
        Assert.All(Hand.Cards, c => Assert.False(c.IsTrump));
    }

    [Fact]
    public void ARoundStart_EmptiesTheHand_HidesTheMeldButton_AndStopsSelection()
    {
        Hand.AvailableMeld = new Meld(MeldType.Suit3, [Cards[0], Cards[1], Cards[2]]);
        // Copied first, since the round start empties Hand.Cards and the destroyed objects could
        // not be reached through it.
        var objects = Hand.Cards.ToList();

        Hand.RoundStarted();

        Assert.Empty(Hand.Cards);
        Assert.All(objects, c => Assert.True(c.Node.IsDestroyed));
        Assert.False(_table.MeldButton.Node.ActiveSelf);
    }

    /// <summary>
    /// Turns the card's present canvas position into the screen point the pointer needs. Callers
    /// keep the result, so later movement of the card does not shift the tap.
    /// </summary>
    private Vector2 Screen(UICard card) => _bed.World.CanvasToScreen(card.Transform.WorldPosition);
}
