using Framework.Core.V1;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Game.Setup;
using Vuzizo.GamePlay;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Tutorials;
using Vuzizo.Lobby.WelcomeBonus;
using Vuzizo.Popups.Prompts;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The flows the menu starts by itself, each a task of the menu queue that opens one screen and completes when that
/// screen closes (or fails to open): the menu tutorial, the booster tutorial, the welcome bonus, the tracking prompt,
/// the shop after a game and the home screen's ready event; after them, on every show, the flows of its entries. A
/// flow that needs the network waits in the queue while offline without holding up the others.
/// </summary>
public sealed class MenuFlows(MenuUIViewController menu)
{
    public const string PreIdfaPopupMenuEnabled = "PRE_IDFA_POPUP_MENU_ENABLED";
    public const string BoosterCategory = "booster";

    private readonly MenuUIViewController _menu = menu ?? throw new ArgumentNullException(nameof(menu));
    private bool hasLevelUp;
    private bool hasPendingGameWonTracking;

    /// <summary>A level-up happened since the menu last finished showing.</summary>
    public bool HasLevelUp => hasLevelUp;

    /// <summary>The last chip or special-event game was won and its menu-ready event is still to be sent.</summary>
    public bool HasPendingGameWonTracking => hasPendingGameWonTracking;

    /// <summary>The booster tutorial's onboarding flag is not held and a tutorial booster is promoted at the player's level.</summary>
    public bool CanPlayBoosterTutorial =>
        !_menu.OnboardingFlagsManager.HasFlag(OnboardingFlag.MenuBoosterTutorial)
        && !string.IsNullOrEmpty(_menu.BoosterInventory.GetTutorialBoosterPromotion(_menu.XpManager.GetCurrentLevel()));

    private MenuUIView View => _menu.View;

    private bool IsMenuVisible => _menu.IsVisible;

    private bool IsMenuInFocus => _menu.IsInFocus;

    /// <summary>A level-up: reported once the menu has next finished showing.</summary>
    public void NoteLevelUp() => hasLevelUp = true;

    /// <summary>Remembers whether a chip or special-event game was won, for the report when the menu is ready.</summary>
    public void OnGameManagerGameResultAvailable(GameResultAvailableSignal signal)
    {
        ArgumentNullException.ThrowIfNull(signal);
        if (_menu.GameManager.GetGameInformation()?.Type is GameType.Standard or GameType.SpecialEvent)
        {
            hasPendingGameWonTracking = signal.gameResult?.gameOutcomes?.gameOutcome?.win ?? false;
        }
    }

    /// <summary>The menu has finished showing: the carousel is laid out, a level-up is reported, views left on top close unless the menu is already hiding, and the flows and the ready event are queued.</summary>
    public void OnShowDone()
    {
        Log.Info("MenuUIViewController ## Shown");
        View.TableScrollRect.LayoutGroup?.ForceLayout();
        if (hasLevelUp)
        {
            hasLevelUp = false;
            _menu.AnalyticsManager.Track("Level_Up", 1, new Dictionary<string, object> { ["xp_level"] = _menu.XpManager.GetCurrentLevel() }, null,
                AnalyticFlag.Leanplum | AnalyticFlag.Braze);
        }

        // A hide that cuts the show's fade short runs this step too. A menu on its way out is still the top-most view
        // while it fades, so it would close the table that the game it makes way for has just shown beneath it.
        if (IsMenuInFocus && !View.IsHiding)
        {
            InputManager.RemoveAllViewsFromStack(View);
        }

        QueueShowDoneFlows();
        AddTask(new ScheduledTask(ScheduleId.MenuLeanplumReady, done =>
        {
            Log.Info(MenuUIViewController.MenuReadyLog);
            if (hasPendingGameWonTracking)
            {
                hasPendingGameWonTracking = false;
                _menu.AnalyticsManager.Track("Game_Won_Menu_Ready", 1, null, null, AnalyticFlag.Leanplum);
            }
            else
            {
                _menu.AnalyticsManager.Track("CRM_Ready", 1, new Dictionary<string, object> { ["scene"] = "homescreen" }, null, AnalyticFlag.Leanplum);
            }

            done();
        }, () => IsMenuVisible && IsMenuInFocus));
        _menu.ScheduleManager.WorkOff(ScheduleQueueId.Menu);
    }

    /// <summary>After a synchronisation: the booster panel lists the configured items, and a booster tutorial now due is queued.</summary>
    public void OnSynchronizationDoneFlows()
    {
        View.BoosterElement.Apply(_menu.BoosterInventory.GetMenuInventoryItems());

        if (CanPlayBoosterTutorial)
        {
            QueueBoosterTutorial();
        }
    }

    /// <summary>The shop after a game, once the menu is back, on top and online.</summary>
    public void QueueOpenShop() => AddTask(new ScheduledTask(ScheduleId.MenuOpenShop, _menu.Shop.OpenShopTask, () => IsMenuVisible && _menu.IsOnline && IsMenuInFocus));

    /// <summary>Adds a menu task unless one of its id is queued already.</summary>
    public void AddTask(ScheduledTask task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (!_menu.ScheduleManager.HasTask(ScheduleQueueId.Menu, task.Id))
        {
            _menu.ScheduleManager.Add(ScheduleQueueId.Menu, task, canOverride: false);
        }
    }

    /// <summary>
    /// Opens a flow's screen; a screen this build does not have yet is passed over (the flow ends at once), as the
    /// menu's buttons of such screens take no taps.
    /// </summary>
    public void Open<TView, TController>(Interface.ViewModels.ViewModel<TView, TController> model, Action done)
        where TView : UIView
        where TController : UIViewController<TView>
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(done);
        if (!_menu.Screens.HasScreen(model.TemplateIdentifier))
        {
            Log.Info($"MenuUIViewController ## No screen yet for {typeof(TView).Name}; its flow ends.");
            done();
            return;
        }

        _menu.ViewManager.Create(model);
    }

    /// <summary>The flows a shown menu queues before its ready event: its own, then those its entries queue.</summary>
    private void QueueShowDoneFlows()
    {
        if (_menu.CanPlayTutorial)
        {
            QueueMenuTutorial();
        }

        if (CanPlayBoosterTutorial)
        {
            QueueBoosterTutorial();
        }

        var isFirstTimeUser = _menu.GameStateManager.IsFirstTimeUser();
        if (isFirstTimeUser)
        {
            QueueWelcomeBonus();
        }

        // Only a player who has not answered yet is asked; a platform without the question is never asked.
        if (isFirstTimeUser && _menu.PlatformManager.TrackingAuthorizationStatus == TrackingAuthorizationId.NotDetermined)
        {
            QueueTrackingPrompt();
        }

        _menu.Entries.Reach(MenuMoment.ShowDone);
    }

    private void QueueMenuTutorial() => _menu.ScheduleManager.Add(ScheduleQueueId.Menu, new ScheduledTask(ScheduleId.MenuTutorial, parallel: true, unique: false, priority: -1, done =>
    {
        Log.Info("MenuUIViewController ## Show Tutorial");
        var once = MenuTasks.Once(done);
        _menu.ViewManager.Create(new MenuTutorialViewModel { TutorialElements = View.GetTutorialElements(), OnDisposeAction = once, OnErrorAction = _ => once() });
    }, () => IsMenuVisible && IsMenuInFocus, null), canOverride: false);

    private void QueueWelcomeBonus() => AddTask(new ScheduledTask(ScheduleId.MenuWelcomeBonus, done =>
    {
        Log.Info("MenuUIViewController ## Show welcome bonus");
        var once = MenuTasks.Once(done);
        Open(new WelcomeBonusViewModel { OnDisposeAction = once, OnErrorAction = _ => once() }, once);
    }, () => IsMenuVisible && IsMenuInFocus && _menu.IsOnline));

    /// <summary>The platform's tracking question, after the pre-prompt when the flag asks for one; only the player's answer there decides.</summary>
    private void QueueTrackingPrompt() => AddTask(new ScheduledTask(ScheduleId.MenuIdfa, done =>
    {
        Log.Info("MenuUIViewController ## Show Pre-IDFA-Popup");
        if (!_menu.FeatureFlagManager.HasFeatureFlag(PreIdfaPopupMenuEnabled))
        {
            _menu.PlatformManager.RequestPermissionTracking(done);
            return;
        }

        var once = MenuTasks.Once(done);
        Open(new PreIdfaPopupViewModel
        {
            OnDisposeAction = () =>
            {
                Log.Info("MenuUIViewController ## Show IDFA-Popup");
                _menu.PlatformManager.RequestPermissionTracking(once);
            },
            OnErrorAction = _ => once(),
        }, once);
    }, () => IsMenuVisible && IsMenuInFocus && _menu.IsOnline));

    private void QueueBoosterTutorial() => AddTask(new ScheduledTask(ScheduleId.MenuBoosterTutorial, done =>
    {
        Log.Info("MenuUIViewController ## Show Booster Tutorial");
        if (!CanPlayBoosterTutorial)
        {
            done();
            return;
        }

        var campaign = _menu.BoosterInventory.GetTutorialBoosterPromotion(_menu.XpManager.GetCurrentLevel());
        _menu.BoosterPromotions.GetInfo(campaign, promotion =>
        {
            if (_menu.IsDisposed || !IsMenuVisible || !IsMenuInFocus)
            {
                done();
                return;
            }

            if (promotion.IsValid && promotion.Items.Any(i => i.Category == BoosterCategory))
            {
                View.BoosterElement.Hide();
                var once = MenuTasks.Once(done);
                _menu.ViewManager.Create(new MenuBoosterTutorialViewModel
                {
                    IsReplay = false,
                    Campaign = promotion.Campaign,
                    TutorialElements = View.GetTutorialBoosterElements(),
                    OnDisposeAction = once,
                    OnErrorAction = _ => once(),
                });
                return;
            }

            if (promotion.IsAlreadyGranted)
            {
                _menu.OnboardingFlagsManager.AddFlag(OnboardingFlag.MenuBoosterTutorial);
            }

            done();
        });
    }, () => IsMenuVisible && IsMenuInFocus));
}
