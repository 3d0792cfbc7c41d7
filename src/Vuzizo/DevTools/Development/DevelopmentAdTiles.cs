/*
 * Builds the adverts tab, whose tiles call the ad and platform managers when tapped. Interstitials
 * are shown straight from their task, while a rewarded task is handed to its own view. Each advert
 * tile differs only in the unit id it reads from the platform's ad configuration. The stored
 * preferences are read already while the tiles are built, so injection must come before
 * GenerateAdTiles.
 */
using Engine.Injection;
using Framework.Core.V1;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Ads.Screens;
using Vuzizo.Integrations.Platform;

namespace Vuzizo.DevTools.Development;

/// <summary>The adverts tab: the test mode, the advertising id, the ad inspector and one advert of each unit.</summary>
public sealed class DevelopmentAdTiles(DevelopmentUIViewController menu)
{
    [Inject]
    public Vuzizo.Interface.Framework.ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public Vuzizo.App.Storage.ILocalStorageManager LocalStorageManager { get; set; } = null!;

    [Inject]
    public IAdManager AdManager { get; set; } = null!;

    [Inject]
    public IPlatformManager PlatformManager { get; set; } = null!;

    public void GenerateAdTiles()
    {
        const DevelopmentTabUIElementId tab = DevelopmentTabUIElementId.Ads;
        // The label says disable, so a switched-on toggle means that the override is set and the
        // test mode is meant to be off.
        menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Disable Ad Test Mode (App Restart Required)",
            isToggled = LocalStorageManager.Preference.Development.HasAdTestModeOverride,
            OnToggleAction = (_, on) =>
            {
                // The preference is fetched again at each switch instead of being captured when
                // the tile is built, and saved at once so that the choice survives the restart the
                // label asks for.
                LocalStorageManager.Preference.Development.HasAdTestModeOverride = on;
                LocalStorageManager.Save();
            },
        });
        // The result only goes to the log: the id and its limited flag on success, a warning with
        // the error's message on failure.
        menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Trace AdInfo to console",
            ButtonText = "Fire",
            OnButtonAction = _ => PlatformManager.RequestAdvertisingInfo(
                (id, limited) => Log.Info("DevelopmentUIViewController ## AdInfo request successful! " + $"Id: {id}, IsLimited: {limited}"),
                e => DevelopmentUIViewController.Warn($"DevelopmentUIViewController ## AdInfo request failed! Error {e.Message}")),
        });
        menu.Tile(tab, new DevelopmentTileModel
        {
            DescriptionText = "Open AdInspector",
            ButtonText = "Open",
            OnButtonAction = _ => AdManager.OpenAdInspector(error => Log.Error(error)),
        });
        // The unit id is looked up inside the handler, so a tap uses the configuration of that
        // moment and building the tile does not touch it.
        menu.Tile(tab, new DevelopmentTileModel { DescriptionText = "Test InterstitialAd", ButtonText = "Play", OnButtonAction = _ => PlayInterstitial(AdManager.PlatformAdConfig.InterstitialUnitId) });
        menu.Tile(tab, new DevelopmentTileModel { DescriptionText = "Test InterstitialAd Training", ButtonText = "Play", OnButtonAction = _ => PlayInterstitial(AdManager.PlatformAdConfig.InterstitialTrainingUnitId) });
        menu.Tile(tab, new DevelopmentTileModel { DescriptionText = "Test RewardedAd", ButtonText = "Play", OnButtonAction = _ => PlayRewarded(AdManager.PlatformAdConfig.RewardedVideoUnitId) });
        menu.Tile(tab, new DevelopmentTileModel { DescriptionText = "Test RewardedAd Shop", ButtonText = "Play", OnButtonAction = _ => PlayRewarded(AdManager.PlatformAdConfig.RewardedVideoShopUnitId) });
    }

    /// <summary>
    /// Without a task for the unit, the null-conditional call makes the tap do nothing, with no
    /// message.
    /// </summary>
    private void PlayInterstitial(string? unitId) => AdManager.GetInterstitialAdTask(unitId, AdManager.HasPersonalizedAdsConsent)?.Show();

    // A rewarded advert plays through its screen, which draws a development build's stand-in advert.
    private void PlayRewarded(string? unitId)
    {
        // Show is not called here, unlike for an interstitial; the task travels in the view model.
        // With no task, no view is opened.
        if (AdManager.GetRewardedAdTask(unitId, AdManager.HasPersonalizedAdsConsent) is { } task)
        {
            ViewManager.Create(new RewardedAdViewModel { RewardedAdTask = task });
        }
    }
}
