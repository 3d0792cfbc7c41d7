using Vuzizo.App.Features;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Promotions;

/// <summary>The landing campaigns: their manager, which lives for the whole app.</summary>
public static class PromotionsFeature
{
    public static FeatureModule Module { get; } = new("Promotions")
    {
        AppInstallers = [() => new PromotionManagerInstaller()],
        Entries = [typeof(Menu.LandingBoosterPromotions)],
        Operations = [typeof(GrantLandingRewardsProcess), typeof(LoadLandingCampaignProcess)],
    };
}
