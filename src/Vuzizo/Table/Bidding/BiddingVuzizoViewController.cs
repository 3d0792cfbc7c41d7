using Vuzizo.Game.Signals;

namespace Vuzizo.Table.Bidding;

/// <summary>The Vuzizo panel's controller: the Vuzizo bid requests and the proposed card.</summary>
public sealed class BiddingVuzizoViewController : BiddingViewController<VuzizoBiddingView>
{
    public override void Initialize()
    {
        base.Initialize();
        Subscribe<MakeVuzizoBidSignal>(request => ShowBiddingChoice(request.BidChoice, request.TurnTimer));
        Subscribe<TrumpCardProposedSignal>(proposed => SetTrumpCard(proposed.TrumpCard));
    }

    public void SetTrumpCard(Rules.Cards.Card? card) => view.TrumpCard = card;
}
