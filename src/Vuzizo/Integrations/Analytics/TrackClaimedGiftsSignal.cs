namespace Vuzizo.Integrations.Analytics;

/// <summary>Gifts claimed together and the chips they brought, for the analytics' claimed-gifts event.</summary>
public sealed class TrackClaimedGiftsSignal(int claimedGifts, int claimedChips)
{
#pragma warning disable IDE1006 // The documented names.
    public int claimedGifts { get; } = claimedGifts;

    public int claimedChips { get; } = claimedChips;
#pragma warning restore IDE1006
}
