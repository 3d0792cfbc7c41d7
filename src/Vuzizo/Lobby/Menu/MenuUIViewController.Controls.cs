/*
 * Connects the menu view's buttons, status panels and carousel signals to the handlers of this
 * controller, opens its alerts, and looks after one interstitial that can play before a training
 * game. The binding runs over the view's elements and only adds listeners, so it belongs to a view
 * once. The interstitial lives in a single field: it is requested and loaded ahead of time, shown
 * when a training start finds it loaded, and replaced as soon as it has ended. A training start
 * passes its continuation in and starts the game itself only when told that no ad was shown.
 */
using Framework.Core.V1;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.ViewModels;
using Engine.Injection;

namespace Vuzizo.Lobby.Menu;

/// <summary>The menu's controls bound to their handlers, its alerts, and the interstitial before a training game.</summary>
public partial class MenuUIViewController
{
    public const string InterstitialTrainingFlag = "INTERSTITIAL_ADS_TRAINING_ANDROID";
    /// <summary>
    /// Sent as open_from with the request, display and close events alike, so that the three can be
    /// matched in the analytics.
    /// </summary>
    public const string InterstitialOpenFrom = "solo_table";

    private InterstitialAdTask? interstitialAdTaskTraining;

    public InterstitialAdTask? InterstitialAdTaskTraining => interstitialAdTaskTraining;

    /// <summary>A fresh training interstitial, loading, when its flag is on and the platform has one.</summary>
    public void ResetInterstitialAdTraining()
    {
        // With the flag off nothing is requested, and a task already held stays in the field.
        if (!FeatureFlagManager.HasFeatureFlag(InterstitialTrainingFlag))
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
        // A task serves one showing and keeps the consent it was requested with, so a used one, or
        // one whose personalisation no longer matches the player's consent, is replaced before it
        // can be shown.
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

        // Checked again here because a task loaded while the flag was on may still be held after
        // it went off.
        if (!FeatureFlagManager.HasFeatureFlag(InterstitialTrainingFlag))
        {
            return false;
        }

        // Tracked before the loaded check, so a request is counted even when the ad is still
        // loading and the game starts without it.
        AnalyticsManager.Track("Request_Interstitial", 1, new Dictionary<string, object> { ["open_from"] = InterstitialOpenFrom }, null, AnalyticFlag.Pelorin);
        if (!task.IsLoaded)
        {
            return false;
        }

        // Close, load error and show error all end in Finish; the guard lets only the first one
        // through, as a second onDone would start a second training game.
        var finished = false;
        void Finish()
        {
            if (finished)
            {
                return;
            }

            finished = true;
            // Requested before onDone, so the next ad can load while the game is starting.
            ResetInterstitialAdTraining();
            onDone();
        }

        task.OnCloseSignal.AddListener(() =>
        {
            var properties = AdProperties(task);
            // The cast drops fractions: a run of 1500.7 ms is sent as 1500.
            properties["ad_length"] = (long)task.RunTimeSpan.TotalMilliseconds;
            AnalyticsManager.Track("Close_Interstitial", 2, properties, null, AnalyticFlag.Pelorin);
            Finish();
        });
        task.OnLoadErrorSignal.AddListener(_ => Finish());
        task.OnShowErrorSignal.AddListener(_ => Finish());
        task.OnShowSignal.AddListener(() =>
            AnalyticsManager.Track("Interstitial_Displayed", 2, AdProperties(task), null, AnalyticFlag.Pelorin | AnalyticFlag.Leanplum));
        // Shown only after the listeners are attached, so that a signal raised during the call
        // still reaches Finish.
        task.Show();
        return true;
    }

    /// <summary>Opens the menu's alerts.</summary>
    [Inject]
    public IMenuAlerts Alerts { get; set; } = null!;

    /// <summary>An alert of a preset; <paramref name="onCancel"/> is its second button's action.</summary>
    private void OpenPresetAlert(ViewPresetId preset, Action? onCancel) => Alerts.OpenPreset(preset, onCancel);

    private void OpenLeaveApplicationAlert() => Alerts.OpenLeaveApplication(PlatformManager.Quit);

    private void OpenSettings() => ViewManager.Create(ViewId.SettingsPopup);

    /// <summary>
    /// Builds a new dictionary on each call, so the close event can add its ad_length without
    /// touching the display event's properties.
    /// </summary>
    private Dictionary<string, object> AdProperties(InterstitialAdTask task) => new()
    {
        ["ad_unit_id"] = task.UnitId,
        ["mediator"] = task.Mediator,
        ["open_from"] = InterstitialOpenFrom,
        ["personalized_ad"] = task.IsPersonalized,
        ["response_id"] = task.ResponseId,
    };

    /// <summary>
    /// Taps on the table tiles are not bound here: RefreshTables adds those listeners when it
    /// creates a tile.
    /// </summary>
    private void BindControls()
    {
        Bind(view.GameModeButtonElement, OnGameModeClicked);
        Bind(view.CollectionButtonElement, OnCollectionClicked);
        Bind(view.DailyBonusButtonElement, OnDailyBonusClicked);
        Bind(view.GiftButtonElement, OnGiftClicked);
        Bind(view.FeedbackButtonElement, OnFeedbackClicked);
        Bind(view.InboxButtonElement, OnInboxClicked);
        Bind(view.LeaguesButtonElement, OnLeaguesClicked);
        Bind(view.MissionButtonElement, OnMissionClicked);
        Bind(view.ProfileButtonElement, OnProfileClicked);
        Bind(view.SocialButtonElement, OnSocialClicked);
        Bind(view.PiggyBankButtonElement, OnPiggyBankClicked);
        Bind(view.SettingsButtonElement, OnSettingsClicked);
        Bind(view.ShopButtonElement, OnShopClicked);
        Bind(view.TableLeftButtonElement, OnTableLeftClicked);
        Bind(view.TableRightButtonElement, OnTableRightClicked);
        Bind(view.UnavailableGameModeOfflineElement.GameModeButtonElement, OnUnavailableGameModeOfflineGameModeClicked);
        Bind(view.UnavailableGameModeTimerElement.GameModeButtonElement, OnUnavailableGameModeTimerGameModeClicked);
        Bind(view.UnavailableGameModeTournamentElement.GameModeButtonElement, OnUnavailableGameModeTournamentGameModeClicked);
        view.UnavailableGameModeTimerElement.OnTimerCompleteSignal.AddListener(OnUnavailableGameModeTimerCompleted);
        Bind(view.OutOfChipsElement.ShopButtonElement, OnOutOfChipsShopClicked);
        Bind(view.OutOfChipsElement.TableButtonElement, OnOutOfChipsTableClicked);
        Bind(view.SpecialEventTeaseElement.ConfirmButtonElement, OnSpecialEventTeaseConfirmClicked);
        Bind(view.TournamentTeaseElement.TableButtonElement, OnTournamentTeaseTableClicked);
        var carousel = view.TableScrollRect;
        // Without a layout group this listener is left out, and the carousel is then not brought
        // back to its focused tile after a new layout.
        carousel.LayoutGroup?.OnLayoutHorizontalSignal.AddListener(OnTableScrollHorizontalLayout);
        carousel.OnEndDragSignal.AddListener(_ => OnTableScrollEndDrag());
        carousel.OnFocusSignal.AddListener(OnTableScrollFocus);
        carousel.OnFocusStartSignal.AddListener(OnTableScrollFocusStart);
    }

    /// <summary>
    /// An element or button that is null is passed over silently, so a control missing from the
    /// view does not stop the rest from being bound.
    /// </summary>
    private static void Bind(Interface.Widgets.ButtonElement? element, Action handler) => element?.Button?.OnClick.AddListener(() => handler());

    private IEnumerable<Interface.Widgets.TableTileSideElement> StatusPanels()
    {
        // Walks the enum by value, so a new panel's status must lie between these two to be found;
        // a status without a panel is skipped.
        for (var id = MenuTableStatusId.OutOfChips; id <= MenuTableStatusId.UnavailableGameModeTournament; id++)
        {
            if (GetStatusPanel(id) is { } panel)
            {
                yield return panel;
            }
        }
    }
}
