namespace Vuzizo.Tournaments.Rebuy;

/// <summary>How an entry or rebuy began: bought, or stopped before buying and why.</summary>
public enum TournamentPurchaseStart
{
    /// <summary>The variant has no entry product: nothing happens.</summary>
    NoProduct = 0,

    /// <summary>The chips do not cover the price: the out-of-chips popup was opened.</summary>
    OutOfChips = 1,

    /// <summary>The service is not reached: the no-internet alert is to be shown.</summary>
    Offline = 2,

    /// <summary>The purchase is under way.</summary>
    Started = 3,
}
