/*
 * Puts the bidding choice on screen and turns clicks into offers. SetChoice picks the round from
 * the number of trumps and fills the suit buttons; a click then passes the chosen suit to
 * MakeOffer, with the goal from Variables. The properties read what Build stored, so Build has to
 * run before Awake loops over the buttons.
 */
using Engine.UI.Scene;
using Vuzizo.Interface.Framework;
using Vuzizo.Rules.Bidding;
using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Settings;
using Vuzizo.Table.Cards;

namespace Vuzizo.Table.Bidding;

/// <summary>The Vuzizo panel: take or pass the proposed card in the first round; choose another suit or pass in the second.</summary>
public class VuzizoBiddingView : BiddingView, IBuiltView<VuzizoBiddingParts>
{
    private ViewParts<VuzizoBiddingParts> _parts;

    public UICard TrumpCardView => _parts.Of(this).TrumpCardView;

    public Node BiddingRound1 => _parts.Of(this).BiddingRound1;

    public Node BiddingRound2 => _parts.Of(this).BiddingRound2;

    public IReadOnlyList<UITrumpChoice> TrumpButtons => _parts.Of(this).TrumpButtons;

    /// <summary>The proposed card shown on the panel.</summary>
    public Card? TrumpCard
    {
        get => TrumpCardView.Card;
        set
        {
            // A null is ignored, so the card last shown stays and can't be cleared through this
            // property.
            if (value is not null)
            {
                TrumpCardView.Card = value;
            }
        }
    }

    public void Build(VuzizoBiddingParts parts)
    {
        _parts.Set(parts, this);
        Build(parts.Bidding);
    }

    /// <summary>One trump offered is the first round; more are the second, one button each.</summary>
    public override void SetChoice(BidChoice choice)
    {
        base.SetChoice(choice);
        // Only a count of exactly 1 selects the first round; an empty list falls to the second,
        // where the loop then hides the buttons.
        var firstRound = choice.Trumps.Count == 1;
        BiddingRound1.SetActive(firstRound);
        BiddingRound2.SetActive(!firstRound);
        if (firstRound)
        {
            return;
        }

        for (var i = 0; i < TrumpButtons.Count; i++)
        {
            // With 3 trumps and 4 buttons, buttons 0 to 2 take their trump and show while button 3
            // hides; trumps beyond the last button are not shown.
            var offered = i < choice.Trumps.Count;
            if (offered)
            {
                TrumpButtons[i].Trump = choice.Trumps[i];
            }

            TrumpButtons[i].Node.SetActive(offered);
        }
    }

    /// <summary>Takes the proposed card's suit.</summary>
    public void OnTakeButtonClicked()
    {
        Click();
        // Without a card the suit falls back to None instead of failing on null.
        var suit = TrumpCard?.Suit ?? CardSuitType.None;
        MakeOffer(new BidOffer(null, false, suit.AsTrump(), Variables.VuzizoGoal));
    }

    public void TrumpButtonClicked(UITrumpChoice sender, ClickedArgs args)
    {
        ArgumentNullException.ThrowIfNull(sender);
        Click();
        MakeOffer(new BidOffer(null, false, sender.Trump, Variables.VuzizoGoal));
    }

    protected override void Awake()
    {
        foreach (var button in TrumpButtons)
        {
            button.ClickedEvent += TrumpButtonClicked;
        }
    }

    protected override void OnDestroy()
    {
        foreach (var button in TrumpButtons)
        {
            button.ClickedEvent -= TrumpButtonClicked;
        }
    }
}
