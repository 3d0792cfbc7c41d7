using Framework.Core.V1;
using Engine.Injection;
using Vuzizo.App.Promotions;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Collection;
using Vuzizo.Integrations.Platform;
using Vuzizo.Leagues.Seasons;
using Vuzizo.Lobby.Boosters;
using Vuzizo.Lobby.Tutorials;
using Vuzizo.Lobby.WelcomeBonus;
using Vuzizo.PiggyBank;
using Vuzizo.Popups.Prompts;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The flows the menu starts by itself once it has been shown, each a task of the menu queue that opens one screen
/// and completes when that screen closes (or fails to open): the menu tutorial, the welcome bonus, the tracking
/// prompt, the booster tutorial, the season's end of the leagues, the collection's promotion and the piggy-bank
/// tutorial. A flow that needs the network waits in the queue while offline without holding up the others.
/// </summary>
public partial class MenuUIViewController : ITickable
{
    public const string PreIdfaPopupMenuEnabled = "PRE_IDFA_POPUP_MENU_ENABLED";
    public const string MenuCollectionPromotionEnabled = "MENU_COLLECTION_PROMOTION_ENABLED_ANDROID";
    public const string BoosterCategory = "booster";

    [Inject(Optional = true)]
    public IPromotionManager? PromotionManager { get; set; }

    [Inject(Optional = true)]
    public IBoosterInventory? BoosterInventory { get; set; }

    /// <summary>The booster tutorial's onboarding flag is not held and a tutorial booster is promoted at the player's level.</summary>
    protected bool CanPlayBoosterTutorial =>
        !OnboardingFlagsManager.HasFlag(OnboardingFlag.MenuBoosterTutorial)
        && PromotionManager is not null
        && !string.IsNullOrEmpty(BoosterInventory?.GetTutorialBoosterPromotion(XpManager.GetCurrentLevel()));

    /// <summary>Keeps the booster panel told whether the menu is on top, so that it animates by itself only then.</summary>
    public void Tick()
    {
        if (view is not null && !view.Node.IsDestroyed)
        {
            view.BoosterElement.IsInFocus = view.Node.ActiveInHierarchy && IsMenuInFocus;
        }
    }

    /// <summary>The flows a shown menu queues, in this order, before its ready event.</summary>
    private void QueueShowDoneFlows()
    {
        if (CanPlayTutorial)
        {
            QueueMenuTutorial();
        }

        if (CanPlayBoosterTutorial)
        {
            QueueBoosterTutorial();
        }

        var isFirstTimeUser = GameStateManager.IsFirstTimeUser();
        if (isFirstTimeUser)
        {
            QueueWelcomeBonus();
        }

        // Only a player who has not answered yet is asked; a platform without the question is never asked.
        if (isFirstTimeUser && PlatformManager.TrackingAuthorizationStatus == TrackingAuthorizationId.NotDetermined)
        {
            QueueTrackingPrompt();
        }

        if (IsWebBuild && !hasShownSpecialOffer)
        {
            QueueSpecialOffer();
        }

        if (FeatureFlagManager.HasFeatureFlag(MenuCollectionPromotionEnabled)
            && CollectionManager.GetCurrentAlbum() is not null && FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.FeatureCollectionsEnabled)
            && !OnboardingFlagsManager.HasFlag(OnboardingFlag.CollectionPromotion))
        {
            QueueCollectionPromotion();
        }

        if (PiggyBankManager.GetNeedsConfirmation())
        {
            QueuePiggyBankTutorial();
        }
    }

    /// <summary>After a synchronisation: the booster panel lists the configured items, and a booster tutorial now due is queued.</summary>
    private void OnSynchronizationDoneFlows()
    {
        if (BoosterInventory is { } boosters)
        {
            view.BoosterElement.Apply(boosters.GetMenuInventoryItems());
        }

        if (CanPlayBoosterTutorial)
        {
            QueueBoosterTutorial();
        }
    }

    private void QueueMenuTutorial() => ScheduleManager.Add(ScheduleQueueId.Menu, new ScheduledTask(ScheduleId.MenuTutorial, parallel: true, unique: true, priority: -1, done =>
    {
        Log.Info("MenuUIViewController ## Show Tutorial");
        var once = Once(done);
        ViewManager.Create(new MenuTutorialViewModel { TutorialElements = view.GetTutorialElements(), OnDisposeAction = once, OnErrorAction = _ => once() });
    }, () => IsMenuVisible && IsMenuInFocus, null), canOverride: false);

    private void QueueWelcomeBonus() => AddTask(new ScheduledTask(ScheduleId.MenuWelcomeBonus, done =>
    {
        Log.Info("MenuUIViewController ## Show welcome bonus");
        var once = Once(done);
        Open(new WelcomeBonusViewModel { OnDisposeAction = once, OnErrorAction = _ => once() }, once);
    }, () => IsMenuVisible && IsMenuInFocus && IsOnline));

    /// <summary>The platform's tracking question, after the pre-prompt when the flag asks for one; only the player's answer there decides.</summary>
    private void QueueTrackingPrompt() => AddTask(new ScheduledTask(ScheduleId.MenuIdfa, done =>
    {
        Log.Info("MenuUIViewController ## Show Pre-IDFA-Popup");
        if (!FeatureFlagManager.HasFeatureFlag(PreIdfaPopupMenuEnabled))
        {
            PlatformManager.RequestPermissionTracking(done);
            return;
        }

        var once = Once(done);
        Open(new PreIdfaPopupViewModel
        {
            OnDisposeAction = () =>
            {
                Log.Info("MenuUIViewController ## Show IDFA-Popup");
                PlatformManager.RequestPermissionTracking(once);
            },
            OnErrorAction = _ => once(),
        }, once);
    }, () => IsMenuVisible && IsMenuInFocus && IsOnline));

    private void QueueBoosterTutorial() => AddTask(new ScheduledTask(ScheduleId.MenuBoosterTutorial, done =>
    {
        Log.Info("MenuUIViewController ## Show Booster Tutorial");
        if (!CanPlayBoosterTutorial || PromotionManager is not { } promotions || BoosterInventory is not { } boosters)
        {
            done();
            return;
        }

        var campaign = boosters.GetTutorialBoosterPromotion(XpManager.GetCurrentLevel());
        promotions.GetInfo(campaign, promotion =>
        {
            if (isDisposed || !IsMenuVisible || !IsMenuInFocus)
            {
                done();
                return;
            }

            if (promotion.IsValid && promotion.Items.Any(i => i.Category == BoosterCategory))
            {
                view.BoosterElement.Hide();
                var once = Once(done);
                ViewManager.Create(new MenuBoosterTutorialViewModel
                {
                    IsReplay = false,
                    Campaign = promotion.Campaign,
                    TutorialElements = view.GetTutorialBoosterElements(),
                    OnDisposeAction = once,
                    OnErrorAction = _ => once(),
                });
                return;
            }

            if (promotion.IsAlreadyGranted)
            {
                OnboardingFlagsManager.AddFlag(OnboardingFlag.MenuBoosterTutorial);
            }

            done();
        });
    }, () => IsMenuVisible && IsMenuInFocus));

    /// <summary>On a change of the leagues: a reward earned without playing is confirmed quietly; otherwise the season's end is shown once.</summary>
    private void QueueLeagueSeasonEnd()
    {
        if (!FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.Leagues))
        {
            return;
        }

        if (LeaguesManager.HasLeaguesSeasonRewardWithoutPlaying())
        {
            LeaguesManager.ConfirmLeaguesResult(null, null);
            return;
        }

        if (ScheduleManager.HasTask(ScheduleQueueId.Menu, ScheduleId.MenuLeagueSeasonEndFlow))
        {
            return;
        }

        Func<bool> requirement = () => IsMenuVisible && IsOnline && IsMenuInFocus;
        if (LeaguesManager.NeedToSeePreviousGlobalRankings())
        {
            AddTask(new ScheduledTask(ScheduleId.MenuLeagueSeasonEndFlow, done =>
            {
                Log.Info("MenuUIViewController ## Show hall of fame season end");
                LeaguesManager.ConfirmPreviousGlobalRankings();
                var once = Once(done);
                Open(new HallOfFameSeasonEndPopupModel { OnDisposeAction = once, OnErrorAction = _ => once() }, once);
            }, requirement));
        }
        else if (LeaguesManager.HasLeaguesSeasonReward())
        {
            AddTask(new ScheduledTask(ScheduleId.MenuLeagueSeasonEndFlow, done =>
            {
                Log.Info("MenuUIViewController ## Show league season end");
                var once = Once(done);
                Open(new LeaguesSeasonEndPopupModel { OnDisposeAction = once, OnErrorAction = _ => once() }, once);
            }, requirement));
        }
    }

    private void QueueCollectionPromotion() => AddTask(new ScheduledTask(ScheduleId.MenuCollectionPromotion, done =>
    {
        OnboardingFlagsManager.AddFlag(OnboardingFlag.CollectionPromotion);
        var once = Once(done);
        Open(new CollectionIntroPopupViewModel { OnDisposeAction = once, OnErrorAction = _ => once() }, once);
    }, () => IsMenuVisible && IsOnline && IsMenuInFocus));

    /// <summary>Confirms the piggy bank's activation, explains it, then opens it; the task ends with the piggy bank's screen.</summary>
    private void QueuePiggyBankTutorial() => AddTask(new ScheduledTask(ScheduleId.MenuPiggyBankTutorial, done =>
    {
        PiggyBankManager.ConfirmPiggyBankActivation();
        var once = Once(done);
        ViewManager.Create(new MenuPiggyBankTutorialViewModel
        {
            TutorialElements = view.GetTutorialPiggyBankElements(),
            OnDisposeAction = () => Open(new PiggyBankUIViewModel { OnDisposeAction = once, OnErrorAction = _ => once() }, once),
            OnErrorAction = _ => once(),
        });
    }, () => IsMenuVisible && IsMenuInFocus));

    /// <summary>
    /// Opens a flow's screen; a screen this build does not have yet is passed over (the flow ends at once), as the
    /// menu's buttons of such screens take no taps.
    /// </summary>
    private void Open<TView, TController>(Interface.ViewModels.ViewModel<TView, TController> model, Action done)
        where TView : Interface.Framework.UIView
        where TController : Interface.Framework.UIViewController<TView>
    {
        if (!Screens.HasScreen(model.TemplateIdentifier))
        {
            Log.Info($"MenuUIViewController ## No screen yet for {typeof(TView).Name}; its flow ends.");
            done();
            return;
        }

        ViewManager.Create(model);
    }

    /// <summary>A done callback that acts once, for a view that may both fail and be disposed.</summary>
    private static Action Once(Action done)
    {
        var called = false;
        return () =>
        {
            if (called)
            {
                return;
            }

            called = true;
            done();
        };
    }
}
