using System.Collections;
using Engine.Device;
using Engine.Injection;
using Engine.Resources;
using Engine.Routines;
using Engine.Signals;
using Vuzizo.App.Inventory;
using Vuzizo.Accounts;
using Vuzizo.App.Constants;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.App.Manager;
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
using Vuzizo.Game.Servers.Local;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Integrations.Ads;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Lobby.Boosters;
using Vuzizo.Lobby.Tiles;
using Vuzizo.Lobby.Unlock;
using Vuzizo.Startup.Signals;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The main menu: the lobby's home screen and where the app comes back after every game. Created once by the start-up,
/// then only shown and hidden; every change of the meta-game reaches it as a signal that refreshes the one part of the
/// screen that depends on it. The features' buttons, flows and tiles are the entries their modules declare, which the
/// menu draws and asks; its own parts are its carousel (<see cref="MenuCarousel"/>), the status panels beside it
/// (<see cref="MenuStatusPanels"/>), its flows (<see cref="MenuFlows"/>), its animations (<see cref="MenuAnimations"/>)
/// and the interstitial before a training game (<see cref="MenuInterstitial"/>).
/// </summary>
public class MenuUIViewController : UIViewController<MenuUIView>, ITickable
{
    public const string PlatformPhoneLayer = "Phone";
    public const string PlatformTabletLayer = "Tablet";
    public const string PlatformWebLayer = "Web";

    /// <summary>Seconds of real time between two runs of the interval routine.</summary>
    public const float IntervalSeconds = 1f;

    public const string MenuReadyLog = "MenuUIViewController ## Menu ready";

    /// <summary>The build's platform, read once (a field, so that both paths stay compiled).</summary>
    internal static readonly bool IsWebBuild = PlatformConstant.IsWebGL;

    private AllUserData? recentAllUserData;
    private bool isDisposed;
    private MenuEntries? entries;

    public MenuUIViewController()
    {
        Carousel = new MenuCarousel(this);
        Panels = new MenuStatusPanels(this);
        Flows = new MenuFlows(this);
        Animations = new MenuAnimations(this);
        Interstitial = new MenuInterstitial(this);
        Controls = new MenuControls(this);
    }

    [Inject]
    public IAnalyticsManager AnalyticsManager { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    /// <summary>Runs the interval routine, which goes on while the menu is hidden (the view's own routines stop with it).</summary>
    [Inject]
    public UIRoot UiRoot { get; set; } = null!;

    /// <summary>Takes the entries the modules declare, and makes the buttons the template has no place for.</summary>
    [Inject]
    public DiContainer DiContainer { get; set; } = null!;

    /// <summary>Delivers the entries' routes.</summary>
    [Inject]
    public SignalBus Bus { get; set; } = null!;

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

    /// <summary>The chips, for the shop button's counter, the tables' fees and the out-of-chips panel.</summary>
    [Inject]
    public IChipInventory ChipInventory { get; set; } = null!;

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
    public IAdManager AdManager { get; set; } = null!;

    [Inject]
    public IHelpshiftManager HelpshiftManager { get; set; } = null!;

    [Inject]
    public IDeviceInfo DeviceInfo { get; set; } = null!;

    [Inject]
    public IMenuScreens Screens { get; set; } = null!;

    /// <summary>Opens the menu's alerts.</summary>
    [Inject]
    public IMenuAlerts Alerts { get; set; } = null!;

    /// <summary>The shop, for the out-of-chips panel and after a game.</summary>
    [Inject]
    public IMenuShop Shop { get; set; } = null!;

    /// <summary>The campaign of the booster tutorial.</summary>
    [Inject]
    public IBoosterPromotions BoosterPromotions { get; set; } = null!;

    /// <summary>The booster panel's items and the tutorial booster.</summary>
    [Inject]
    public IBoosterInventory BoosterInventory { get; set; } = null!;

    /// <summary>Reads the default tables' text; without that text the menu starts with the training table alone.</summary>
    [Inject]
    public IResources Resources { get; set; } = null!;

    /// <summary>The server's clock.</summary>
    [Inject]
    public ServerTiming Timing { get; set; } = null!;

    /// <summary>The last synchronised user data; none until the first synchronisation.</summary>
    public AllUserData? RecentAllUserData => recentAllUserData;

    public bool IsDisposed => isDisposed;

    public MenuCarousel Carousel { get; }

    public MenuStatusPanels Panels { get; }

    public MenuFlows Flows { get; }

    public MenuAnimations Animations { get; }

    public MenuInterstitial Interstitial { get; }

    /// <summary>The view's controls with their handlers, and the menu's own buttons: the game mode, the feedback and the settings.</summary>
    public MenuControls Controls { get; }

    /// <summary>The entries on the menu; none before <see cref="Initialize"/>.</summary>
    public MenuEntries Entries => entries ?? throw new InvalidOperationException("The menu has not been initialised yet: it has no entries.");

    public bool IsVisible => view.IsVisible;

    public bool IsInFocus => ViewManager.IsInFocus(view);

    public bool IsOnline => NetworkManager.IsOnline;

    /// <summary>The unlock animation's element while it plays.</summary>
    public TableUnlockElement? TableUnlockElement => Animations.TableUnlockElement;

    /// <summary>The corner animation running, if any.</summary>
    public Engine.Tweening.Sequence? CornerSequence => Animations.CornerSequence;

    public TableTileUIElement? FocusTableTileUIElement => Carousel.FocusTableTileUIElement;

    public TableTileUIElement? UnlockTableTileUIElement => Carousel.UnlockTableTileUIElement;

    public MenuTableStatusId TableStatusId => Panels.TableStatusId;

    /// <summary>A first-time user off the web build, with the menu tutorial's flag on and its onboarding flag not yet set.</summary>
    public bool CanPlayTutorial =>
        !IsWebBuild
        && GameStateManager.IsFirstTimeUser()
        && FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.EnableMenuTutorial)
        && !OnboardingFlagsManager.HasFlag(OnboardingFlag.MenuTutorial);

    /// <summary>The booster tutorial's onboarding flag is not held and a tutorial booster is promoted at the player's level.</summary>
    public bool CanPlayBoosterTutorial => Flows.CanPlayBoosterTutorial;

    /// <summary>
    /// Binds the controls, puts the modules' entries on the menu, hides every status panel, picks the platform's layout
    /// and starts the interval routine; applying the model never shows the menu.
    /// </summary>
    public override void Initialize()
    {
        base.Initialize();
        Controls.Bind();
        entries = new MenuEntries(DiContainer.ResolveAll<IMenuEntry>());
        entries.Attach(new MenuForEntries(this), Bus, view, DiContainer, template => Screens.HasScreen(template));
        view.SwitchBackground(true);
        Panels.HideAll();
        view.PlatformLayerComposition.SetActiveLayer(GetPlatformLayer());
        view.TournamentTeaseElement.SetGameMode(AppManager.GameVariant);
        isShowingOnApply = false;
        UiRoot.StartRoutine(Interval());
        Interstitial.ResetInterstitialAdTraining();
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
            chips.Amount = ChipInventory.ChipBalance;
        }

        Entries.RefreshAll();
        Controls.RefreshFeedback();
        RefreshGameMode();
        Controls.RefreshSettings();
        RefreshTables(null);
        view.TableScrollRect.Focus(view.TableScrollRect.Get(TableId.Relax));
    }

    /// <summary>Shows the menu without a transition.</summary>
    public override void Show() => Show(false);

    /// <summary>
    /// Shows the menu (with its fade when <paramref name="useTransition"/>), sets the connection banner, refreshes the
    /// carousel's looks, the game mode and what its entries draw on each show (the profile), and queues the corner
    /// animation, the table focus and, after a fade while no menu tutorial may play, the shop button's bounce.
    /// </summary>
    public void Show(bool useTransition)
    {
        if (view is null)
        {
            return;
        }

        InputManager.PushToViewControllerStack(this, viewModel?.PriorViews);
        view.Show(useTransition, Flows.OnShowDone);
        view.AnimateConnectionState(ServiceDirector.ConnectionState);
        view.TableScrollRect.ForceValueUpdate();
        RefreshGameMode();
        Entries.Reach(MenuMoment.Show);
        Animations.QueueCornerAnimation(startHidden: useTransition);
        Animations.QueueTableFocus();
        if (useTransition && !CanPlayTutorial)
        {
            Animations.QueueShopButtonBounce();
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
            Flows.QueueOpenShop();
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

        Alerts.OpenLeaveApplication(PlatformManager.Quit);
    }

    public override void Dispose()
    {
        base.Dispose();
        isDisposed = true;
        entries?.Detach();
        Panels.Dispose();
        Animations.Dispose();
    }

    /// <summary>Keeps the booster panel told whether the menu is on top, so that it animates by itself only then.</summary>
    public void Tick()
    {
        if (view is not null && !view.Node.IsDestroyed)
        {
            view.BoosterElement.IsInFocus = view.Node.ActiveInHierarchy && IsInFocus;
        }
    }

    public void OnAppManagerGameModeChanged() => RefreshGameMode();

    /// <summary>The banner follows the connection while the menu's object is active.</summary>
    public void OnConnectionStateChanged(ConnectionStateChanged signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (view.Node.ActiveInHierarchy)
        {
            view.AnimateConnectionState(signal.State);
        }
    }

    /// <summary>The tiles' stakes, the feedback button and the game mode; the entries whose buttons read flags hear the signal themselves.</summary>
    public void OnFeatureFlagManagerChanged()
    {
        foreach (var tile in CarouselTiles())
        {
            tile.RefreshSpecification();
        }

        Controls.RefreshFeedback();
        RefreshGameMode();
    }

    /// <inheritdoc cref="MenuFlows.OnGameManagerGameResultAvailable"/>
    public void OnGameManagerGameResultAvailable(GameResultAvailableSignal signal) => Flows.OnGameManagerGameResultAvailable(signal);

    public void OnGameStateManagerChanged() => RefreshTables(recentAllUserData);

    public void OnHelpshiftManagerMessagesUnreadChanged() => Controls.RefreshSettings();

    /// <summary>The carousel in the new language; the shop's entry draws its button again itself.</summary>
    public void OnLocalizationLanguageChanged() => RefreshTables(recentAllUserData);

    /// <summary>Keeps the answer for the carousel and the entries, rebuilds the carousel, prepares a new training interstitial and runs the flows due after a synchronisation.</summary>
    public void OnSynchronizationDone(SynchronizationDone signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        recentAllUserData = signal.Response;
        RefreshTables(recentAllUserData);
        Interstitial.ResetInterstitialAdTraining();
        Flows.OnSynchronizationDoneFlows();
    }

    /// <summary>
    /// A screen the menu opened closed while the menu is on top: back to the focused table, the corners slide in; the
    /// chips' fly-in onto the shop button bounces it.
    /// </summary>
    public void OnViewManagerViewDisposed(ViewManagerViewDisposedSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (signal.ViewId is not (ViewId.MenuTutorial or ViewId.SettingsPopup or ViewId.VirtualCurrency) && !Entries.ReturnsFrom(signal.ViewId)
            || !ViewManager.IsInFocus(view))
        {
            return;
        }

        Animations.QueueTableFocus();
        Animations.QueueCornerAnimation(startHidden: false);
        if (signal.ViewId == ViewId.VirtualCurrency)
        {
            Animations.QueueShopButtonBounce();
        }
    }

    /// <summary>A level-up keeps the first table it unlocks shown locked until its unlock animation; the profile's entry draws the new level.</summary>
    public void OnXpManagerChanged(XpChanged signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (signal.LeveledUp)
        {
            Flows.NoteLevelUp();
            Carousel.OnLevelUp(signal.PreviousLevel, signal.NewLevel);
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

    /// <summary>The game-mode button's key for the variant; "NOT_SET" for an unknown one.</summary>
    public static string GetGameModeKey(Vuzizo.Rules.Settings.GameVariantId variant) => MenuControls.GetGameModeKey(variant);

    /// <inheritdoc cref="MenuControls.RefreshGameMode"/>
    public void RefreshGameMode() => Controls.RefreshGameMode();

    public void OnGameModeClicked() => Controls.OnGameModeClicked();

    /// <inheritdoc cref="MenuCarousel.CarouselTiles"/>
    public IReadOnlyList<TableTileUIElement> CarouselTiles() => Carousel.CarouselTiles();

    /// <inheritdoc cref="MenuCarousel.RefreshTables"/>
    public void RefreshTables(AllUserData? allUserData) => Carousel.RefreshTables(allUserData);

    public void OnTableTileClicked(TableTileUIElement tile) => Carousel.OnTableTileClicked(tile);

    public void OnTableRightClicked() => Carousel.OnTableRightClicked();

    public void OnTableScrollHorizontalLayout() => Carousel.OnTableScrollHorizontalLayout();

    /// <inheritdoc cref="MenuStatusPanels.GetTimerPanelValues"/>
    public static (TimeSpan TimeLeft, int StartHour, int EndHour) GetTimerPanelValues(DateTime serverUtcNow, DateTime deviceUtcNow, int startHour, int endHour, TimeZoneInfo deviceZone) =>
        MenuStatusPanels.GetTimerPanelValues(serverUtcNow, deviceUtcNow, startHour, endHour, deviceZone);

    public void PlayClick() => AudioManager.PlaySfx(AudioGroup.GeneralClick);

    /// <summary>An alert of a preset; <paramref name="onCancel"/> is its second button's action.</summary>
    public void OpenPresetAlert(ViewPresetId preset, Action? onCancel) => Alerts.OpenPreset(preset, onCancel);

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
}
