using System.Numerics;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Cards;

namespace Vuzizo.Table.Stacks;

/// <summary>A seat's won tricks: cards fly there face down, shrink to nothing and are put away until the next deck needs them.</summary>
public class UIWinStack : UIStack
{
    public override void AddCard(UICard uiCard, bool newCard)
    {
        Append(uiCard);
        uiCard.StopMoves();
        uiCard.IsVisible = false;
        var t = uiCard.Transform;
        t.DOLocalMove(Vector2.Zero, Variables.CardAnimationDuration).SetEase(Ease.InSine)
            .OnComplete(() => CardAnimationDone(uiCard));
        t.DOScale(Vector2.Zero, Variables.CardAnimationDuration).SetEase(Ease.InSine);
    }

    /// <summary>A card taken out of the win stack shows again.</summary>
    public override UICard? RemoveCard(CardSuitType suit, CardRankType rank)
    {
        var removed = base.RemoveCard(suit, rank);
        removed?.Node.SetActive(true);
        return removed;
    }

    private void CardAnimationDone(UICard uiCard)
    {
        // Only a card still kept here is put away; one taken meanwhile is on its way elsewhere.
        if (Cards.Contains(uiCard))
        {
            uiCard.Node.SetActive(false);
        }
    }
}
