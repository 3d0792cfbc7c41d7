/*
 * Tests one card in a small world: first its properties and the rules between them, then taps and
 * drags made with pointer input. Card creates the card through the factory and writes its events
 * as short strings into a shared list, which the tests compare for content and order. Pointer
 * input is set on the bed and takes effect in the next frame, so each press, move or release is
 * followed by one. Positions are compared in screen pixels, where a move upwards has a negative y.
 */
using System.Numerics;
using Engine.Geometry;
using Vuzizo.App.Interface;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Cards;
using Vuzizo.Table.Cards;
using Vuzizo.Tests.Table.Support;

namespace Vuzizo.Tests.Table.Cards;

/// <summary>A card's states and looks, its selection rules, the upward flick that lifts it, taps and drags with the real pointer.</summary>
public sealed class UICardTests
{
    private static readonly Card AceOfHearts = new(CardSuitType.Hearts, CardRankType.Ace);

    private readonly TableBed _bed = new();
    /// <summary>
    /// Filled by the handlers that Card attaches. The tests compare these strings exactly, so a
    /// change to their wording there has to be made in the expected lists too.
    /// </summary>
    private readonly List<string> _events = [];

    // (face up, interactable, playable, selectable) → whether selecting is accepted.
    [Theory]
    [InlineData(true, false, false, true, true)]
    [InlineData(true, true, true, true, true)]
    [InlineData(true, true, false, true, false)]
    [InlineData(false, false, true, true, false)]
    [InlineData(true, false, true, false, false)]
    public void Selecting_IsRefusedFaceDown_UnselectableOrUnplayableDuringTheTurn(bool visible, bool interactable, bool playable, bool selectable, bool accepted)
    {
        var card = Card();
        card.IsVisible = visible;
        card.IsInteractable = interactable;
        card.IsPlayable = playable;
        card.IsSelectable = selectable;

        // Selecting comes last, because the setter judges it by the four values above. An
        // unplayable card is accepted while it is not interactable, but refused once it is. A
        // refused attempt raises no event.
        card.IsSelected = true;

        Assert.Equal(accepted, card.IsSelected);
        Assert.Equal(accepted ? ["select True hover False"] : [], _events);
    }

    [Fact]
    public void MakingASelectedCardUnselectable_DeselectsItWithTheEvent()
    {
        var card = Card();
        card.IsSelectable = true;
        card.IsSelected = true;
        // Drops the event of the selection itself, so that what remains comes from making the card
        // unselectable.
        _events.Clear();

        card.IsSelectable = false;

        Assert.False(card.IsSelected);
        Assert.Equal(["select False hover False"], _events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACardThatBecomesPlayableOrInteractableWhileDragged_StopsWithoutTheDragEndedEvent(bool byPlayable)
    {
        var card = Card();
        card.IsInteractable = true;
        card.IsPlayable = true;
        // The drag is begun through the property, without a pointer. Taking away either condition
        // must end it quietly: the log stays empty, so code that waits for the end of a drag is
        // not told.
        card.IsDragging = true;
        _events.Clear();

        if (byPlayable)
        {
            card.IsPlayable = false;
        }
        else
        {
            card.IsInteractable = false;
        }

        Assert.False(card.IsDragging);
        Assert.Empty(_events);
    }

    // Screen pixels, y down: a move from (0, 0) to (x, y).
    public static TheoryData<float, float, bool> Flicks() => new()
    {
        { 0f, -13f, true },
        { 0f, -12f, false },
        { 0f, -MathF.Sqrt(150f), false },
        { MathF.Sqrt(150f) * 0.6f, -MathF.Sqrt(150f) * 0.8f, false },
        { 20f * MathF.Sin(MathF.PI / 6f), -20f * MathF.Cos(MathF.PI / 6f), false },
        { -20f * MathF.Sin(MathF.PI / 6f), -20f * MathF.Cos(MathF.PI / 6f), false },
        { 20f * MathF.Sin(29.5f * MathF.PI / 180f), -20f * MathF.Cos(29.5f * MathF.PI / 180f), true },
        { -20f * MathF.Sin(29.5f * MathF.PI / 180f), -20f * MathF.Cos(29.5f * MathF.PI / 180f), true },
        { 20f, 0f, false },
        { 0f, 40f, false },
    };

    /// <summary>
    /// A move of 13 straight up gives 169, above 150, while 12 gives 144 and a length of exactly
    /// the root of 150 is not enough. The slanted moves are 20 long, which gives 400, so the angle
    /// alone decides: 29.5 degrees to either side passes and 30 does not. Moves sideways or down
    /// fail however long they are.
    /// </summary>
    [Theory]
    [MemberData(nameof(Flicks))]
    public void AnUpwardFlick_IsLongerThan150SquaredPixels_AndLessThan30DegreesFromStraightUp(float x, float y, bool flick) =>
        Assert.Equal(flick, UICard.IsMovingUpwardsFast(new Vector2(100, 400), new Vector2(100 + x, 400 + y)));

    /// <summary>
    /// The face is judged first: a trump lying face down keeps the normal colour. Playability
    /// counts just while the card is interactable, so the second row, unplayable but not
    /// interactable, still has the plain trump colour.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false, "normal")]
    [InlineData(true, true, false, false, "trump")]
    [InlineData(true, false, false, true, "unplayable")]
    [InlineData(true, true, false, true, "unplayable trump")]
    [InlineData(true, true, true, true, "trump")]
    [InlineData(false, true, false, true, "normal")]
    public void TheColour_FollowsFaceTrumpAndPlayability(bool visible, bool trump, bool playable, bool interactable, string expected)
    {
        var card = Card();
        card.IsVisible = visible;
        card.IsTrump = trump;
        card.IsPlayable = playable;
        card.IsInteractable = interactable;

        // Turns the colour into a readable name for the assert. The four colours have to differ,
        // since equal keys would overwrite one another, and a colour outside the four makes the
        // lookup throw.
        var named = new Dictionary<Color, string>
        {
            [CardTemplate.Normal] = "normal",
            [CardTemplate.Trump] = "trump",
            [CardTemplate.Unplayable] = "unplayable",
            [CardTemplate.UnplayableTrump] = "unplayable trump",
        };
        Assert.Equal(expected, named[card.CardImage!.Color]);
    }

    [Fact]
    public void TheImage_IsTheFaceUpwards_TheThemesBackDownwards_AndFollowsTheTheme()
    {
        var card = Card();
        var face = card.CardImage!.Sprite?.Name;
        card.IsVisible = false;
        var back = card.CardImage.Sprite?.Name;

        // The theme changes while the card already lies face down, and nothing is set on the card
        // afterwards. The new back therefore shows that the card reacts to the swapper by itself.
        _bed.Swapper.LoadGame(new GameInformation { Type = GameType.Tournament, Variant = Rules.Settings.GameVariantId.Coinche });

        Assert.Equal("CardHeartsAce", face);
        Assert.Equal("CardBack", back);
        Assert.Equal("CardBackCoinche", card.CardImage.Sprite?.Name);
    }

    [Fact]
    public void ABlankCard_ShowsItsBackEvenFaceUp()
    {
        // In an expression inside this class, the bare name Card means the helper method, so the
        // blank card is reached through its namespace.
        var card = Card(Rules.Cards.Card.Blank);

        Assert.True(card.IsVisible);
        Assert.Equal("CardBack", card.CardImage!.Sprite?.Name);
    }

    [Fact]
    public void TheGlow_FadesInAndPulsesWhileInteractable_AndFadesOutAndHidesAfter()
    {
        var card = Card();
        var glow = card.Glow!;

        card.IsInteractable = true;
        _bed.Run(UICard.GlowFadeDuration);
        var lit = glow.Alpha;
        // The card stays interactable while the pulse runs, so the glow is read at its dimmed
        // point before the fade-out begins. Each run lasts as long as the phase it covers, taken
        // from the card's own constants.
        _bed.Run(UICard.GlowPulseDuration);
        var pulsed = glow.Alpha;
        card.IsInteractable = false;
        _bed.Run(UICard.GlowFadeDuration);

        // The lower bound leaves a little room, as the frames need not land exactly on the moment
        // when the fade ends.
        Assert.InRange(lit, 0.95f, 1f);
        // The pulse dims the glow to half, whatever the constant in the code says.
        Assert.Equal(0.5f, pulsed, 2);
        Assert.False(glow.Node.ActiveSelf);
        Assert.Equal(0f, glow.Alpha, 2);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void ATap_PlaysAnInteractablePlayableCard(bool interactable, bool playable, bool played)
    {
        var card = Card();
        card.IsSelectable = true;
        card.IsInteractable = interactable;
        card.IsPlayable = playable;
        var at = Centre(card);

        // Press and release fall in separate frames without any movement between them, which makes
        // this a tap and not a drag.
        Press(at);
        _bed.Pointer(at, released: true);
        _bed.Host.Frame();

        Assert.Equal(played, _events.Contains("played"));
    }

    [Fact]
    public void AFastUpwardMove_LiftsTheCard_ItFollowsThePointer_AndTheReleaseEndsTheDragInThatFrame()
    {
        var card = PlayableCard();
        var at = Centre(card);
        Press(at);
        // The pointer moves 60 up and 2 to the side, which is 3604 squared pixels at about 2
        // degrees from straight up, so this counts as a flick and lifts the card in one frame.
        _bed.Pointer(at + new Vector2(2, -60), held: true);
        _bed.Host.Frame();
        var lifted = card.IsDragging;
        _bed.Pointer(at + new Vector2(40, -200), held: true);
        _bed.Host.Frame();
        // The card's position is converted to screen pixels so that it can be compared with the
        // pointer. Its centre must lie exactly under the pointer, without the offset of the first
        // press.
        var followed = _bed.World.CanvasToScreen(card.Transform.WorldPosition);
        _bed.Pointer(at + new Vector2(40, -200), released: true);
        _bed.Host.Frame();

        Assert.True(lifted);
        Assert.Equal(at + new Vector2(40, -200), followed);
        Assert.False(card.IsDragging);
        Assert.False(card.IsSelected);
        // The order is part of the rule: the press selects the card, the flick starts the drag,
        // and on release the drag ends before the card is deselected.
        Assert.Equal(["select True hover False", "drag start", "drag end", "select False hover False"], _events);
    }

    [Fact]
    public void ASlowOrSidewaysMove_NeverLiftsTheCard()
    {
        var card = PlayableCard();
        var at = Centre(card);
        Press(at);
        for (var i = 1; i <= 10; i++)
        {
            // Each step goes 20 to the side and 5 up. That is 425 squared pixels and long enough
            // for a flick, but about 76 degrees from straight up, so the angle keeps the card
            // down.
            _bed.Pointer(at + new Vector2(i * 20, -i * 5), held: true);
            _bed.Host.Frame();
        }

        Assert.False(card.IsDragging);
        Assert.True(card.IsSelected);
    }

    /// <summary>
    /// Without an argument the card is the ace of hearts. The handlers are attached after the
    /// card's value is set, so events raised by that are not logged, and the frame at the end lets
    /// the new card settle before a test uses it.
    /// </summary>
    private UICard Card(Card? shown = null)
    {
        var card = _bed.Container.Resolve<CardFactory>().Create(CardTemplate.Create());
        card.Node.SetParent(_bed.World.Root, keepWorld: false);
        card.Transform.AnchoredPosition = Vector2.Zero;
        card.Card = shown ?? AceOfHearts;
        card.PlayedEvent += (_, _) => _events.Add("played");
        card.OnDragStartEvent += (_, _) => _events.Add("drag start");
        // DraggedEvent is raised when a drag ends, not while it goes on, so it is logged as the
        // end.
        card.DraggedEvent += (_, _) => _events.Add("drag end");
        card.SelectChangedEvent += (_, e) => _events.Add($"select {e.IsSelected} hover {e.IsHovered}");
        _bed.Host.Frame();
        return card;
    }

    private Vector2 Centre(UICard card) => _bed.World.CanvasToScreen(card.Transform.WorldPosition);

    /// <summary>
    /// Selectable, interactable and playable together are what the drag tests start from. The card
    /// already lies face up when it is created.
    /// </summary>
    private UICard PlayableCard()
    {
        var card = Card();
        card.IsSelectable = true;
        card.IsInteractable = true;
        card.IsPlayable = true;
        return card;
    }

    /// <summary>
    /// The first frame of a press has both flags set. Later frames of the same press pass held
    /// alone, and the last one passes released.
    /// </summary>
    private void Press(Vector2 at)
    {
        _bed.Pointer(at, pressed: true, held: true);
        _bed.Host.Frame();
    }
}
