using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Tournaments;

/// <summary>A tournament reward was redeemed: the inventory takes the rewarded item's new amount.</summary>
public sealed class TournamentRewardRedeemed
{
    /// <summary>The backend's update of the rewarded good (its item's name and amount); set by the firer.</summary>
    public TransactionShopGoodUpdate? reward;
}
