using System.Collections;
using Engine.Injection;
using Engine.Routines;
using Engine.Tweening;
using Vuzizo.Accounts;
using Vuzizo.App.Collection;
using Vuzizo.App.Constants;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.App.Models;
using Vuzizo.App.Network;
using Vuzizo.App.Preloader;
using Vuzizo.App.Schedule;
using Vuzizo.App.Settings;
using Vuzizo.App.Tables;
using Vuzizo.App.Utilities;
using Vuzizo.App.Xp;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Events;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Leagues;
using Vuzizo.Missions;
using Vuzizo.PiggyBank;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Gifting;
using Vuzizo.Social.Inbox;
using Vuzizo.Startup.Signals;
using Vuzizo.Tournaments;
using Vuzizo.Wheel;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The main menu: the lobby's home screen and where the app comes back after every game. Created once by the start-up,
/// then only shown and hidden; every change of the meta-game reaches it as a signal that refreshes the one part of the
/// screen that depends on it. The carousel and the game starts, the status panels and the menu's own tasks are in the
/// other parts of this class.
/// </summary>
public partial class MenuUIViewController : UIViewController<MenuUIView>
{
    public const string PlatformPhoneLayer = "Phone";
    public const string PlatformTabletLayer = "Tablet";
    public const string PlatformWebLayer = "Web";

    /// <summary>Seconds of real time between two runs of the interval routine.</summary>
    public const float IntervalSeconds = 1f;

    /// <summary>The build's platform, read once (a field, so that both paths stay compiled).</summary>
    private static readonly bool IsWebBuild = PlatformConstant.IsWebGL;

    private AllUserData? recentAllUserData;
    private bool hasLevelUp;
    private bool hasPendingGameWonTracking;
    private bool isDisposed;
    private readonly LockShake lockedTileShake = new();
    private (Engine.UI.Scene.RectTransform Target, System.Numerics.Vector2 RestAt)? lockedTileShaken;

    [Inject]
    public Account Account { get; set; } = null!;

    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    /// <summary>Runs the interval routine, which goes on while the menu is hidden (the view's own routines stop with it).</summary>
    [Inject]
    public UIRoot UiRoot { get; set; } = null!;

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public IGameInformationSource GameManager { get; set; } = null!;

    [Inject]
    public GameStateManager GameStateManager { get; set; } = null!;

    [Inject]
    public IPlatformManager PlatformManager { get; set; } = null!;

    [Inject]
    public IScheduleManager ScheduleManager { get; set; } = null!;

    [Inject]
    public INetworkManager NetworkManager { get; set; } = null!;

    [Inject]
    public IInventoryManager InventoryManager { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public IPreloaderManager PreloaderManager { get; set; } = null!;

    [Inject]
    public ServiceDirector ServiceDirector { get; set; } = null!;

    [Inject]
    public SettingsManager SettingsManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IXpManager XpManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public IActivityBonusManager ActivityBonusManager { get; set; } = null!;

    [Inject]
    public IBuddyManager BuddyManager { get; set; } = null!;

    [Inject]
    public Integrations.Facebook.IFacebookManager FacebookManager { get; set; } = null!;

    [Inject]
    public IGiftingManager GiftingManager { get; set; } = null!;

    [Inject]
    public IAdManager AdManager { get; set; } = null!;

    [Inject]
    public IHelpshiftManager HelpshiftManager { get; set; } = null!;

    [Inject]
    public IInboxManager InboxManager { get; set; } = null!;

    [Inject]
    public IMissionManager MissionManager { get; set; } = null!;

    [Inject]
    public IQuestManager QuestManager { get; set; } = null!;

    [Inject]
    public ILeaguesManager LeaguesManager { get; set; } = null!;

    [Inject]
    public ICollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public IPiggyBankManager PiggyBankManager { get; set; } = null!;

    [Inject]
    public ISpecialEventManager SpecialEventManager { get; set; } = null!;

    [Inject]
    public ITournamentManager TournamentManager { get; set; } = null!;

    [Inject]
    public IMenuScreens Screens { get; set; } = null!;

    /// <summary>The last synchronised user data; none until the first synchronisation.</summary>
    public AllUserData? RecentAllUserData => recentAllUserData;

    public bool HasLevelUp => hasLevelUp;

    public bool HasPendingGameWonTracking => hasPendingGameWonTracking;

    public bool IsDisposed => isDisposed;

    /// <summary>A first-time user off the web build, with the menu tutorial's flag on and its onboarding flag not yet set.</summary>
    protected bool CanPlayTutorial =>
        !IsWebBuild
        && GameStateManager.IsFirstTimeUser()
        && FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.EnableMenuTutorial)
        && !OnboardingFlagsManager.HasFlag(OnboardingFlag.MenuTutorial);

    /// <summary>Binds the controls, hides every status panel, picks the platform's layout and starts the interval routine; applying the model never shows the menu.</summary>
    public override void Initialize()
    {
        base.Initialize();
        BindControls();
        view.SwitchBackground(true);
        foreach (var panel in StatusPanels())
        {
            panel.Node.SetActive(true);
            panel.Hide();
        }

        view.PlatformLayerComposition.SetActiveLayer(GetPlatformLayer());
        view.TournamentTeaseElement.SetGameMode(AppManager.GameVariant);
        isShowingOnApply = false;
        UiRoot.StartRoutine(Interval());
        ResetInterstitialAdTraining();
    }

    /// <summary>The platform layout's layer name; an unknown platform takes the tablet's, with a warning.</summary>
    public string GetPlatformLayer()
    {
        var type = PlatformManager.PlatformType;
        switch (type)
        {
            case PlatformType.Web:
                return PlatformWebLayer;
            case PlatformType.Phone:
                return PlatformPhoneLayer;
            case PlatformType.Tablet:
                return PlatformTabletLayer;
            default:
                Engine.Logging.EngineConsole.LogWarning($"MenuUIViewController ## Platform not supported! Type: {type}");
                return PlatformTabletLayer;
        }
    }

    /// <summary>Fills every part of the screen and builds the carousel from the default tables, the Relax table centred; the menu stays hidden.</summary>
    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<MenuViewModel>() is null)
        {
            return;
        }

        if (view.ShopButtonElement.VirtualCurrencyUIElement is { } chips)
        {
            chips.Amount = InventoryManager.ChipBalance;
        }

        RefreshCollection();
        RefreshDailyBonus();
        RefreshFeedback();
        RefreshGameMode();
        RefreshGift();
        RefreshInbox();
        RefreshLeagues();
        RefreshMission();
        RefreshPiggy();
        RefreshProfile();
        RefreshSettings();
        RefreshShop();
        RefreshSocial();
        RefreshTables(null);
        view.TableScrollRect.Focus(view.TableScrollRect.Get(TableId.Relax));
    }

    /// <summary>Shows the menu without a transition.</summary>
    public override void Show() => Show(false);

    /// <summary>
    /// Shows the menu (with its fade when <paramref name="useTransition"/>), sets the connection banner, refreshes the
    /// carousel's looks, the game mode and the profile, and queues the corner animation, the table focus and, after a
    /// fade while no menu tutorial may play, the shop button's bounce.
    /// </summary>
    public void Show(bool useTransition)
    {
        if (view is null)
        {
            return;
        }

        InputManager.PushToViewControllerStack(this, viewModel?.PriorViews);
        view.Show(useTransition, OnShowDone);
        view.AnimateConnectionState(ServiceDirector.ConnectionState);
        view.TableScrollRect.ForceValueUpdate();
        RefreshGameMode();
        RefreshProfile();
        QueueCornerAnimation(startHidden: useTransition);
        QueueTableFocus();
        if (useTransition && !CanPlayTutorial)
        {
            QueueShopButtonBounce();
        }

        // A menu shown without its fade is there already: its tasks need not wait for the next interval.
        if (view.IsVisible && !view.IsHiding)
        {
            ScheduleManager.WorkOff(ScheduleQueueId.Menu);
        }
    }

    /// <summary>Queues the shop first when the signal asks for it, then shows the menu.</summary>
    public void Show(MenuShowSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (signal.OpenShop)
        {
            QueueOpenShop();
        }

        Show(signal.IsAnimated);
    }

    public void Hide(MenuHideSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        Hide(signal.IsInstant);
    }

    /// <summary>A game loads: the menu goes, at once for a tournament game.</summary>
    public void OnLoadGame(LoadGameSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        Hide(signal.GameInformation?.Type == GameType.Tournament);
    }

    /// <summary>The back key on the menu asks whether to quit the game; the menu stays. Nothing on the web build.</summary>
    public override void Escape()
    {
        if (IsWebBuild)
        {
            return;
        }

        OpenLeaveApplicationAlert();
    }

    public override void Dispose()
    {
        base.Dispose();
        isDisposed = true;
        tableStatusSequence.KillSafe(complete: false);
        uISeqence.KillSafe(complete: false);
    }

    public void OnAccountChanged() => RefreshProfile();

    public void OnActivityBonusManagerAvailabilityChanged()
    {
        RefreshDailyBonus();
        RefreshShop();
    }

    public void OnAppManagerGameModeChanged() => RefreshGameMode();

    public void OnBuddyManagerChanged() => RefreshSocial();

    public void OnCollectionManagerChanged() => RefreshCollection();

    /// <summary>The banner follows the connection while the menu's object is active.</summary>
    public void OnConnectionStateChanged(ConnectionStateChanged signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (view.Node.ActiveInHierarchy)
        {
            view.AnimateConnectionState(signal.State);
        }
    }

    public void OnFeatureFlagManagerChanged()
    {
        foreach (var tile in CarouselTiles())
        {
            tile.RefreshSpecification();
        }

        RefreshFeedback();
        RefreshGameMode();
        RefreshGift();
        RefreshInbox();
        RefreshProfile();
        RefreshLeagues();
        RefreshSocial();
        RefreshPiggy();
    }

    /// <summary>Remembers whether a chip or special-event game was won, for the report when the menu is ready.</summary>
    public void OnGameManagerGameResultAvailable(GameResultAvailableSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (GameManager.GetGameInformation()?.Type is GameType.Standard or GameType.SpecialEvent)
        {
            hasPendingGameWonTracking = signal.gameResult?.gameOutcomes?.gameOutcome?.win ?? false;
        }
    }

    public void OnGameStateManagerChanged() => RefreshTables(recentAllUserData);

    public void OnGiftingManagerChanged() => RefreshInbox();

    public void OnHelpshiftManagerMessagesUnreadChanged() => RefreshSettings();

    public void OnInboxManagerChanged()
    {
        RefreshInbox();
        RefreshSocial();
    }

    /// <summary>A change of the chips other than a promotion's shows on the shop button.</summary>
    public void OnInventoryManagerItemModified(InventoryManagerItemModifiedSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (signal.InventoryItem?.Name == InventoryConstant.ItemChips && signal.ModifiyId != InventoryItemModifyId.Promotion)
        {
            RefreshShop();
        }
    }

    public void OnInventoryManagerUpdated()
    {
        RefreshCollection();
        RefreshDailyBonus();
        RefreshProfile();
    }

    public void OnLeaguesManagerChanged()
    {
        RefreshLeagues();
        QueueLeagueSeasonEnd();
    }

    public void OnLocalizationLanguageChanged()
    {
        RefreshShop();
        RefreshTables(recentAllUserData);
    }

    public void OnMissionManagerUpdated() => RefreshMission();

    public void OnOnboardingFlagsManagerUpdated()
    {
        RefreshCollection();
        RefreshLeagues();
        RefreshMission();
        RefreshProfile();
        RefreshShop();
    }

    public void OnPiggyBankUpdated() => RefreshPiggy();

    public void OnQuestManagerUpdated() => RefreshMission();

    public void OnSpecialEventManagerChanged() => RefreshTables(recentAllUserData);

    /// <summary>Keeps the answer for the carousel and the shop button, rebuilds the carousel and prepares a new training interstitial.</summary>
    public void OnSynchronizationDone(SynchronizationDone signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        recentAllUserData = signal.Response;
        RefreshShop();
        RefreshTables(recentAllUserData);
        ResetInterstitialAdTraining();
        OnSynchronizationDoneFlows();
    }

    public void OnTournamentUpdated() => RefreshTables(recentAllUserData);

    public void OnUpdateUserProfileProcessResponse() => RefreshProfile();

    /// <summary>A screen the menu opened closed while the menu is on top: back to the focused table, the corners slide in.</summary>
    public void OnViewManagerViewDisposed(ViewManagerViewDisposedSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (signal.ViewId is not (ViewId.FortuneWheel or ViewId.Gifting or ViewId.Inbox or ViewId.Leagues or ViewId.MenuTutorial
                or ViewId.Profile or ViewId.SettingsPopup or ViewId.Shop or ViewId.ShopV2 or ViewId.Social or ViewId.VirtualCurrency)
            || !ViewManager.IsInFocus(view))
        {
            return;
        }

        QueueTableFocus();
        QueueCornerAnimation(startHidden: false);
        if (signal.ViewId == ViewId.VirtualCurrency)
        {
            QueueShopButtonBounce();
        }
    }

    /// <summary>Refreshes the profile; a level-up keeps the first table it unlocks shown locked until its unlock animation.</summary>
    public void OnXpManagerChanged(XpChanged signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        RefreshProfile();
        if (signal.LeveledUp)
        {
            OnLevelUp(signal.PreviousLevel, signal.NewLevel);
        }
    }

    /// <summary>Once a second while the menu is the top view: the menu's tasks whose requirement has come true start.</summary>
    public void IntervalUpdate()
    {
        if (view.Node.ActiveInHierarchy && ViewManager.IsInFocus(view))
        {
            ScheduleManager.WorkOff(ScheduleQueueId.Menu);
        }
    }

    private IEnumerator Interval()
    {
        while (!isDisposed)
        {
            yield return new WaitSecondsRealtime(IntervalSeconds);
            if (isDisposed)
            {
                yield break;
            }

            IntervalUpdate();
        }
    }

    private void PlayClick() => AudioManager.PlaySfx(AudioGroup.GeneralClick);

    private bool IsOnline => NetworkManager.IsOnline;
}
