using System.Numerics;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Cards;

namespace Vuzizo.Table.Stacks;

/// <summary>
/// Cards laid out as a fan about the hand's pivot: each card stands at a radius along the hand's up axis, turned by its
/// place in the fan, the first card on the left (turned counter-clockwise) unless the fan runs the other way.
/// </summary>
public class UIHand : UIStack
{
    /// <summary>The radius of a card under the player's finger.</summary>
    public const float HoverOffset = 1520f;

    /// <summary>Degrees between neighbouring cards.</summary>
    public float Angle { get; set; } = 4f;

    /// <summary>The radius of the fan.</summary>
    public float Offset { get; set; } = 1400f;

    /// <summary>The fan runs from the right to the left.</summary>
    public bool Inverse { get; set; }

    /// <summary>Appends the card face up and lays the hand out.</summary>
    public override void AddCard(UICard uiCard, bool newCard)
    {
        Append(uiCard);
        uiCard.IsVisible = true;
        UpdateCards(Variables.CardAnimationDuration);
    }

    public override UICard? RemoveCard(CardSuitType suit, CardRankType rank)
    {
        var removed = base.RemoveCard(suit, rank);
        if (removed is not null)
        {
            UpdateCards(Variables.CardAnimationDuration);
        }

        return removed;
    }

    /// <summary>The radius at which <paramref name="card"/> stands.</summary>
    public virtual float GetOffset(UICard card) => Offset;

    /// <summary>Lays the cards out as the fan over <paramref name="duration"/> seconds; <paramref name="isHovered"/> plays no part in the layout.</summary>
    public virtual void UpdateCards(float duration = Variables.CardAnimationDuration, bool isHovered = false) => LayOutFan(duration);

    /// <summary>The angle in degrees of card <paramref name="index"/> of <paramref name="count"/> in a fan of step <paramref name="step"/>.</summary>
    public static float FanAngle(int index, int count, float step, bool inverse)
    {
        var first = step * (count / 2f - 0.5f);
        var angle = first - step * index;
        return inverse ? -angle : angle;
    }

    /// <summary>Where a card stands in the hand's space: <paramref name="radius"/> up from the pivot, turned by <paramref name="angle"/> degrees.</summary>
    public static Vector2 FanPosition(float radius, float angle)
    {
        var radians = angle * MathF.PI / 180f;
        return new Vector2(-radius * MathF.Sin(radians), radius * MathF.Cos(radians));
    }

    protected void LayOutFan(float duration)
    {
        var cards = Cards;
        var count = cards.Count;
        for (var i = 0; i < count; i++)
        {
            var uiCard = cards[i];
            var angle = FanAngle(i, count, Angle, Inverse);
            var t = uiCard.Transform;
            uiCard.StopMoves();
            t.DOLocalMove(FanPosition(GetOffset(uiCard), angle), duration).SetEase(Ease.InSine);
            t.DORotate(angle, duration).SetEase(Ease.InSine);
            t.DOScale(Vector2.One, duration).SetEase(Ease.InSine);
            uiCard.Node.SetAsLastSibling();
        }
    }
}
