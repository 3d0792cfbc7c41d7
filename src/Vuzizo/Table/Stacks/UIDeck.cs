using System.Collections;
using System.Numerics;
using Engine.Injection;
using Engine.Routines;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Vuzizo.Interface.Audio;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Decks;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Cards;

namespace Vuzizo.Table.Stacks;

/// <summary>
/// The deck in the middle of the table: it takes a round's cards face down (reusing the blank objects of the win
/// stacks), cuts itself from the second deck of a game on, shows the proposed trump card face up at its place, and
/// keeps the glows of every card that passed through it on one layer beneath the hands.
/// </summary>
public class UIDeck : UIStack
{
    /// <summary>Units the first half of the deck slides out sideways when the deck is cut.</summary>
    public const float CutDistance = 170f;

    private bool _firstDeck = true;
    private Card? _proposedTrump;

    /// <summary>Where the proposed trump card is shown.</summary>
    public RectTransform? ProposedTrumpLocation { get; set; }

    /// <summary>The parent of the glows of all cards that pass through the deck.</summary>
    public Node? GlowLayer { get; set; }

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    /// <summary>True until a deck has been set since the deck was created or set to none: that deck is not cut.</summary>
    public bool IsFirstDeck => _firstDeck;

    /// <summary>
    /// Empties the deck (destroying its objects) and takes the cards of <paramref name="value"/> in order, reusing
    /// objects lying elsewhere on the table; every deck but the first of a game is cut. None prepares for a new game.
    /// </summary>
    public Deck? Deck
    {
        set
        {
            CleanUp();
            if (value is null)
            {
                _firstDeck = true;
                return;
            }

            AddCards(value.Cards, allowFromDeck: false);
            if (_firstDeck)
            {
                _firstDeck = false;
            }
            else if (IsActiveAndEnabled)
            {
                StartRoutine(Cut());
            }
        }
    }

    /// <summary>The proposed trump card, shown face up at its place; taken from the deck's own object or a blank one.</summary>
    public Card? ProposedTrump
    {
        get => _proposedTrump;
        set
        {
            _proposedTrump = value;
            if (value is null)
            {
                return;
            }

            var uiCard = Cards.FirstOrDefault(c => c.Card == value);
            if (uiCard is null)
            {
                uiCard = Cards.FirstOrDefault(c => c.IsBlank);
                if (uiCard is null)
                {
                    return;
                }

                uiCard.Card = value;
            }

            uiCard.IsVisible = true;
            if (ProposedTrumpLocation is { } place)
            {
                MoveTo(uiCard, place);
            }
        }
    }

    /// <summary>A card comes face down and not trump, its glow moves to the glow layer, and it goes to the deck's centre.</summary>
    public override void AddCard(UICard uiCard, bool newCard)
    {
        Append(uiCard);
        uiCard.IsVisible = false;
        uiCard.IsTrump = false;
        if (GlowLayer is { } layer)
        {
            uiCard.SetGlowParent(layer);
        }

        var t = uiCard.Transform;
        if (newCard)
        {
            t.LocalPosition = Vector2.Zero;
            t.Rotation = 0f;
            t.Scale = Vector2.One;
        }
        else
        {
            uiCard.StopMoves();
            t.DOLocalMove(Vector2.Zero, Variables.CardAnimationDuration).SetEase(Ease.InSine);
            t.DORotate(0f, Variables.CardAnimationDuration).SetEase(Ease.InSine);
            t.DOScale(Vector2.One, Variables.CardAnimationDuration).SetEase(Ease.InSine);
        }

        uiCard.Node.SetActive(true);
    }

    /// <summary>The cut: after the cards have gathered, the first half slides out sideways and back on top, then goes under.</summary>
    public IEnumerator Cut()
    {
        yield return new WaitSeconds(Variables.CardAnimationDuration);
        AudioManager.PlaySfx(AudioGroup.GameCutDeckStart);
        var half = Cards.Count / 2;
        for (var i = 0; i < half; i++)
        {
            var uiCard = Cards[i];
            var t = uiCard.Transform;
            var cut = Tween.Sequence().SetTarget(t);
            cut.Append(t.DOLocalMove(new Vector2(CutDistance, 0f), Variables.CardAnimationDuration).SetEase(Ease.InSine));
            cut.AppendCallback(() => uiCard.Node.SetAsLastSibling());
            cut.Append(t.DOLocalMove(Vector2.Zero, Variables.CardAnimationDuration).SetEase(Ease.InSine));
            cut.AppendCallback(() =>
            {
                AudioManager.PlaySfx(AudioGroup.GameCutDeckEnd);
                uiCard.Node.SetAsFirstSibling();
            });
        }
    }

    /// <summary>Moves a card to the world position, rotation and scale of <paramref name="place"/>, each over a card move.</summary>
    internal static Tweener<Vector2> MoveTo(UICard uiCard, RectTransform place)
    {
        uiCard.StopMoves();
        var t = uiCard.Transform;
        var parent = uiCard.Node.Parent?.Transform;
        var parentScale = parent?.WorldScale ?? Vector2.One;
        var targetPosition = parent is null ? place.WorldPosition : parent.InverseTransformPoint(place.WorldPosition);
        var targetRotation = place.WorldRotation - (parent?.WorldRotation ?? 0f);
        var placeScale = place.WorldScale;
        var targetScale = new Vector2(
            parentScale.X == 0 ? 0 : placeScale.X / parentScale.X,
            parentScale.Y == 0 ? 0 : placeScale.Y / parentScale.Y);
        t.DOLocalMove(targetPosition, Variables.CardAnimationDuration).SetEase(Ease.InSine);
        t.DORotate(targetRotation, Variables.CardAnimationDuration).SetEase(Ease.InSine);
        return t.DOScale(targetScale, Variables.CardAnimationDuration).SetEase(Ease.InSine);
    }
}
