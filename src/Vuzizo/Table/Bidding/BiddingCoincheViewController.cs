using Vuzizo.Game.Signals;

namespace Vuzizo.Table.Bidding;

/// <summary>The Coinche panel's controller: the bid requests of the Coinche and Contrée auctions.</summary>
public sealed class BiddingCoincheViewController : BiddingViewController<CoincheBiddingView>
{
    public override void Initialize()
    {
        base.Initialize();
        Subscribe<MakeCoincheBidSignal>(request => ShowBiddingChoice(request.BidChoice, request.TurnTimer));
    }
}
