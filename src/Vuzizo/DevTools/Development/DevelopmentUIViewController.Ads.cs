using Engine.Injection;
using Framework.Core.V1;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Ads.Screens;
using Vuzizo.Integrations.Platform;

namespace Vuzizo.DevTools.Development;

/// <summary>The adverts tab: the test mode, the advertising id, the ad inspector and one advert of each unit.</summary>
public partial class DevelopmentUIViewController
{
    [Inject]
    public IAdManager AdManager { get; set; } = null!;

    [Inject]
    public IPlatformManager PlatformManager { get; set; } = null!;

    private void GenerateAdTiles()
    {
        const DevelopmentTabUIElementId tab = DevelopmentTabUIElementId.Ads;
        Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Disable Ad Test Mode (App Restart Required)",
            isToggled = LocalStorageManager.Preference.Development.HasAdTestModeOverride,
            OnToggleAction = (_, on) =>
            {
                LocalStorageManager.Preference.Development.HasAdTestModeOverride = on;
                LocalStorageManager.Save();
            },
        });
        Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Trace AdInfo to console",
            ButtonText = "Fire",
            OnButtonAction = _ => PlatformManager.RequestAdvertisingInfo(
                (id, limited) => Log.Info("DevelopmentUIViewController ## AdInfo request successful! " + $"Id: {id}, IsLimited: {limited}"),
                e => Warn($"DevelopmentUIViewController ## AdInfo request failed! Error {e.Message}")),
        });
        Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Open AdInspector",
            ButtonText = "Open",
            OnButtonAction = _ => AdManager.OpenAdInspector(error => Log.Error(error)),
        });
        Tile(tab, new DevelopmentTileModel { DescriptionText = "Test InterstitialAd", ButtonText = "Play", OnButtonAction = _ => PlayInterstitial(AdManager.PlatformAdConfig.InterstitialUnitId) });
        Tile(tab, new DevelopmentTileModel { DescriptionText = "Test InterstitialAd Training", ButtonText = "Play", OnButtonAction = _ => PlayInterstitial(AdManager.PlatformAdConfig.InterstitialTrainingUnitId) });
        Tile(tab, new DevelopmentTileModel { DescriptionText = "Test RewardedAd", ButtonText = "Play", OnButtonAction = _ => PlayRewarded(AdManager.PlatformAdConfig.RewardedVideoUnitId) });
        Tile(tab, new DevelopmentTileModel { DescriptionText = "Test RewardedAd Shop", ButtonText = "Play", OnButtonAction = _ => PlayRewarded(AdManager.PlatformAdConfig.RewardedVideoShopUnitId) });
    }

    private void PlayInterstitial(string? unitId) => AdManager.GetInterstitialAdTask(unitId, AdManager.HasPersonalizedAdsConsent)?.Show();

    // A rewarded advert plays through its screen, which draws a development build's stand-in advert.
    private void PlayRewarded(string? unitId)
    {
        if (AdManager.GetRewardedAdTask(unitId, AdManager.HasPersonalizedAdsConsent) is { } task)
        {
            ViewManager.Create(new RewardedAdViewModel { RewardedAdTask = task });
        }
    }
}
