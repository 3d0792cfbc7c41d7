/*
 * Holds one interstitial ad task for the menu and asks for another when it is missing, used or was
 * made under a different consent. ResetInterstitialAdTraining obtains a task and starts loading
 * it, and TryTriggerInterstitialAdTraining shows it if it has loaded. The returned bool decides
 * who goes on: after true the ad's signals lead to onDone, after false the caller continues
 * itself.
 */
using Framework.Core.V1;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Analytics;

namespace Vuzizo.Lobby.Menu;

/// <summary>The interstitial the menu may show before a training game: one kept loading, shown at most once, then made anew.</summary>
public sealed class MenuInterstitial(MenuUIViewController menu)
{
    public const string InterstitialTrainingFlag = "INTERSTITIAL_ADS_TRAINING_ANDROID";
    public const string InterstitialOpenFrom = "solo_table";

    private readonly MenuUIViewController _menu = menu ?? throw new ArgumentNullException(nameof(menu));
    private InterstitialAdTask? interstitialAdTaskTraining;

    public InterstitialAdTask? InterstitialAdTaskTraining => interstitialAdTaskTraining;

    private IAdManager AdManager => _menu.AdManager;

    private IAnalyticsManager Analytics => _menu.AnalyticsManager;

    /// <summary>A fresh training interstitial, loading, when its flag is on and the platform has one.</summary>
    public void ResetInterstitialAdTraining()
    {
        // With the flag off a task from an earlier call stays in the field, so the trigger method
        // checks the flag again before showing.
        if (!_menu.FeatureFlagManager.HasFeatureFlag(InterstitialTrainingFlag))
        {
            return;
        }

        if (AdManager.GetInterstitialAdTask(AdManager.PlatformAdConfig.InterstitialTrainingUnitId, AdManager.HasPersonalizedAdsConsent) is { } task)
        {
            interstitialAdTaskTraining = task;
            task.Load();
        }
    }

    /// <summary>
    /// Shows the training interstitial when one is loaded; <paramref name="onDone"/> then runs once when it closes or
    /// fails. False when no ad is shown (the caller starts the game itself).
    /// </summary>
    public bool TryTriggerInterstitialAdTraining(Action onDone)
    {
        ArgumentNullException.ThrowIfNull(onDone);
        var task = interstitialAdTaskTraining;
        // A task keeps the consent it was made with: one with IsPersonalized true is replaced once
        // HasPersonalizedAdsConsent turns false, and the other way round.
        if (task is null || task.IsUsed || task.IsPersonalized != AdManager.HasPersonalizedAdsConsent)
        {
            ResetInterstitialAdTraining();
            task = interstitialAdTaskTraining;
        }

        if (task is null)
        {
            Log.Info("MenuUIViewController ## InterstitialAd for Training isn't available!");
            return false;
        }

        if (!_menu.FeatureFlagManager.HasFeatureFlag(InterstitialTrainingFlag))
        {
            return false;
        }

        Analytics.Track("Request_Interstitial", 1, new Dictionary<string, object> { ["open_from"] = InterstitialOpenFrom }, null, AnalyticFlag.Pelorin);
        // A task requested just above may still be loading; the request is tracked, the caller
        // goes on without an ad, and a later call can show the same task.
        if (!task.IsLoaded)
        {
            return false;
        }

        var finished = false;
        void Finish()
        {
            if (finished)
            {
                return;
            }

            // Set before the two calls below, so a further signal raised while they run returns
            // early and onDone cannot run twice.
            finished = true;
            ResetInterstitialAdTraining();
            onDone();
        }

        task.OnCloseSignal.AddListener(() =>
        {
            var properties = AdProperties(task);
            properties["ad_length"] = (long)task.RunTimeSpan.TotalMilliseconds;
            Analytics.Track("Close_Interstitial", 2, properties, null, AnalyticFlag.Pelorin);
            Finish();
        });
        task.OnLoadErrorSignal.AddListener(_ => Finish());
        task.OnShowErrorSignal.AddListener(_ => Finish());
        task.OnShowSignal.AddListener(() =>
            Analytics.Track("Interstitial_Displayed", 2, AdProperties(task), null, AnalyticFlag.Pelorin | AnalyticFlag.Leanplum));
        // Comes after the listeners are attached, so a signal raised during Show is heard too.
        task.Show();
        return true;
    }

    /// <summary>
    /// Builds a new dictionary per call, so the ad_length added on closing does not leak into the
    /// other event.
    /// </summary>
    private static Dictionary<string, object> AdProperties(InterstitialAdTask task) => new()
    {
        ["ad_unit_id"] = task.UnitId,
        ["mediator"] = task.Mediator,
        ["open_from"] = InterstitialOpenFrom,
        ["personalized_ad"] = task.IsPersonalized,
        ["response_id"] = task.ResponseId,
    };
}
