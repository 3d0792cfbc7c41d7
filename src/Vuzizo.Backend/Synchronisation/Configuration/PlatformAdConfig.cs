namespace Vuzizo.Backend.Synchronisation;

/// <summary>The ad units of one store platform, a value copied whole.</summary>
public struct PlatformAdConfig
{
    public string? AppId;

    /// <summary>Banner unit (not used by the client).</summary>
    public string? BannerUnitId;

    public string? InterstitialUnitId;

    /// <summary>Interstitial shown before a training game.</summary>
    public string? InterstitialTrainingUnitId;

    /// <summary>Rewarded unit of the fortune wheel's daily video bonus.</summary>
    public string? RewardedVideoUnitId;

    /// <summary>Rewarded unit of the shop's video bonus.</summary>
    public string? RewardedVideoShopUnitId;

    /// <summary>Native unit (not used by the client).</summary>
    public string? NativeAdvancedUnitId;
}
