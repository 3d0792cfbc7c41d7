/*
 * Connects signals from the app's bus to methods of the menu's controller. InstallBindings hands
 * Route one lambda per signal type, and the lambda passes the signal on only where the controller
 * method takes it as an argument. Route asks the bus about each type before binding it. That check
 * runs once, during installation, so a signal has to be declared before this installer runs; one
 * declared afterwards stays unbound.
 */
using Engine.Signals;
using Vuzizo.Accounts;
using Vuzizo.App.Collection;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Manager;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Events;
using Vuzizo.Game.Signals;
using Vuzizo.GamePlay;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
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
/// The menu's view installer: the signals the menu hears while it exists, each routed to the controller operation
/// that refreshes the part of the screen it concerns. A signal no installer of the app declares (its feature is not
/// in this build) is not routed: nothing can fire it.
/// </summary>
public sealed class MenuUIViewInstaller : UIViewInstaller<MenuUIView, MenuUIViewController>
{
    protected override void InstallBindings()
    {
        Route<AccountUpdatedSignal>((c, _) => c.OnAccountChanged());
        Route<ActivityBonusManagerAvailabilityChangedSignal>((c, _) => c.OnActivityBonusManagerAvailabilityChanged());
        Route<AppManagerGameModeChangedSignal>((c, _) => c.OnAppManagerGameModeChanged());
        // Show() means Show(false): no fade, no shop button bounce, and the corners are not hidden
        // before sliding in.
        Route<AppStartedOfflineSignal>((c, _) => c.Show());
        Route<BuddiesChangedSignal>((c, _) => c.OnBuddyManagerChanged());
        Route<CollectionUpdatedSignal>((c, _) => c.OnCollectionManagerChanged());
        Route<ConnectionStateChanged>((c, s) => c.OnConnectionStateChanged(s));
        Route<FeatureFlagManagerChangedSignal>((c, _) => c.OnFeatureFlagManagerChanged());
        Route<GameResultAvailableSignal>((c, s) => c.OnGameManagerGameResultAvailable(s));
        // Rebuilds the carousel from the last synchronised data, which is null until
        // SynchronizationDone has arrived.
        Route<GameStateManagerChangedSignal>((c, _) => c.OnGameStateManagerChanged());
        Route<GiftingChangedSignal>((c, _) => c.OnGiftingManagerChanged());
        Route<HelpshiftManagerMessagesUnreadChangedSignal>((c, _) => c.OnHelpshiftManagerMessagesUnreadChanged());
        Route<InboxManagerChangedSignal>((c, _) => c.OnInboxManagerChanged());
        Route<InventoryManagerItemModifiedSignal>((c, s) => c.OnInventoryManagerItemModified(s));
        Route<InventoryManagerUpdatedSignal>((c, _) => c.OnInventoryManagerUpdated());
        Route<LeaguesChangedSignal>((c, _) => c.OnLeaguesManagerChanged());
        // Hides at once only for a tournament game; a signal without game information counts as
        // any other game.
        Route<LoadGameSignal>((c, s) => c.OnLoadGame(s));
        Route<LocalizationLanguageChangedSignal>((c, _) => c.OnLocalizationLanguageChanged());
        Route<MenuHideSignal>((c, s) => c.Hide(s));
        // This overload queues the shop, if asked for, before it shows the menu.
        Route<MenuShowSignal>((c, s) => c.Show(s));
        Route<MissionManagerUpdatedSignal>((c, _) => c.OnMissionManagerUpdated());
        Route<OnboardingFlagsManagerUpdatedSignal>((c, _) => c.OnOnboardingFlagsManagerUpdated());
        Route<PiggyBankUpdatedSignal>((c, _) => c.OnPiggyBankUpdated());
        Route<QuestManagerUpdatedSignal>((c, _) => c.OnQuestManagerUpdated());
        Route<SpecialEventManagerChangedSignal>((c, _) => c.OnSpecialEventManagerChanged());
        Route<SynchronizationDone>((c, s) => c.OnSynchronizationDone(s));
        Route<TournamentUpdated>((c, _) => c.OnTournamentUpdated());
        Route<UpdateUserProfileProcessResponseSignal>((c, _) => c.OnUpdateUserProfileProcessResponse());
        Route<ViewManagerViewDisposedSignal>((c, s) => c.OnViewManagerViewDisposed(s));
        // A change without a level-up passes through with no effect in the controller.
        Route<XpChanged>((c, s) => c.OnXpManagerChanged(s));
    }

    private void Route<TSignal>(Action<MenuUIViewController, TSignal> call)
        where TSignal : class
    {
        // Without a bus in the container the pattern fails and the signal is skipped silently,
        // just like an undeclared one, so a missing declaration shows up as a menu part that stops
        // refreshing, not as an error.
        if (Container.TryResolve<SignalBus>() is { } bus && bus.IsDeclared<TSignal>())
        {
            Container.BindSignal<TSignal>().ToMethod(call);
        }
    }
}
