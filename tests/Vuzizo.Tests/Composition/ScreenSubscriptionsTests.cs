/*
 * Compares the signal bus's subscriber counts around the life of a screen to show that it
 * subscribes while open and lets go when closed. Screens maps a name to the way to open the screen
 * and the signals it hears; the theory counts before opening, while open and after destroying the
 * view, then fires the signals to catch routes left behind. The menu has its own test, because it
 * is open from the boot and offers no count from before. Signal types are known only at run time,
 * so the bus's generic methods are called through reflection.
 */
using System.Reflection;
using Engine.Signals;
using Engine.UI.Scene;
using Vuzizo.Accounts;
using Vuzizo.App.Collection;
using Vuzizo.App.DeepLinks;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Flags;
using Vuzizo.App.Inventory;
using Vuzizo.App.Notifications;
using Vuzizo.App.Preloader;
using Vuzizo.App.TeamMatch;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection;
using Vuzizo.Game.Signals;
using Vuzizo.Integrations.Amazon;
using Vuzizo.Integrations.Apple;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Integrations.Google;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Interface.AssetManagers;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Inventory.Popup;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.Tutorials;
using Vuzizo.Lobby.WelcomeBonus;
using Vuzizo.Missions;
using Vuzizo.PiggyBank;
using Vuzizo.Shop;
using Vuzizo.Social.Buddies;
using Vuzizo.Social.Gifting;
using Vuzizo.Social.Inbox;
using Vuzizo.Tests.Composition.Support;
using Vuzizo.Wheel;

namespace Vuzizo.Tests.Composition;

/// <summary>
/// Each screen that hears the managers' signals, in the composed app: while it is open the bus holds a subscription
/// of it for every signal it hears, and once it is closed none is left and firing its signals reaches nothing of it.
/// The shop hears the album's expiry and the piggy bank the store's start through their ports, whose own tests cover
/// them; the offers close at once without their product.
/// </summary>
public sealed class ScreenSubscriptionsTests
{
    /// <summary>
    /// The most frames a screen may take to put its view under the UI root.
    /// </summary>
    private const int MaxFramesToOpen = 60;

    /// <summary>
    /// The open generic method, closed over a signal type in Counts. Looking it up by name alone
    /// requires that SubscriberCount has no public overload, or GetMethod throws for ambiguity.
    /// </summary>
    private static readonly MethodInfo CountOf = typeof(SignalBus).GetMethod(nameof(SignalBus.SubscriberCount))!;

    /// <summary>
    /// To cover a new screen, add its name, a way to open it and the signals it subscribes to. Most
    /// open by ViewId; the welcome bonus and the piggy bank are created from their view models
    /// because their ids have no entry in the opening table, and the inventory item popup because
    /// it needs an item to show.
    /// </summary>
    private static readonly Dictionary<string, (Action<ViewManager> Open, Type[] Signals)> Screens = new(StringComparer.Ordinal)
    {
        ["social"] = (Id(ViewId.Social), [typeof(SynchronizationDone), typeof(RecentOpponentBuddyStatusChangedSignal), typeof(BuddyOnlineStatusUpdateReceivedSignal),
            typeof(BuddyInvitationBlockedSignal), typeof(BuddyRemovedSignal), typeof(BuddyAcceptedSignal), typeof(BuddiesChangedSignal), typeof(FacebookManagerLoginSuccessSignal)]),
        ["gifting"] = (Id(ViewId.Gifting), [typeof(GiftingChangedSignal), typeof(BuddyRemovedSignal), typeof(GiftingSendLimitReachedSignal),
            typeof(FacebookManagerLoginSuccessSignal), typeof(SynchronizationDone)]),
        ["inbox"] = (Id(ViewId.Inbox), [typeof(DeepLinkManagerInboxActionSignal), typeof(GiftingChangedSignal), typeof(InboxManagerChangedSignal)]),
        ["profile"] = (Id(ViewId.Profile), [typeof(BuddyInvitationBlockedSignal), typeof(FeatureFlagManagerChangedSignal), typeof(InventoryManagerUpdatedSignal),
            typeof(OnboardingFlagsManagerUpdatedSignal), typeof(UpdateUserProfileProcessResponseSignal)]),
        ["shop"] = (Id(ViewId.ShopV2), [typeof(PaymentManagerUpdatedSignal), typeof(PreloaderManagerShowSignal)]),
        ["game modes"] = (Id(ViewId.GameMode), [typeof(FeatureFlagManagerChangedSignal)]),
        ["welcome bonus"] = (views => views.Create(new WelcomeBonusViewModel()), [typeof(SynchronizationDone)]),
        ["booster tutorial"] = (views => views.Create(new MenuBoosterTutorialViewModel()), [typeof(InventoryManagerUpdatedSignal)]),
        ["missions"] = (Id(ViewId.Mission), [typeof(AppFocusSignal), typeof(MissionManagerMissionClaimedSignal), typeof(MissionManagerUpdatedSignal),
            typeof(QuestManagerQuestClaimedSignal), typeof(QuestManagerUpdatedSignal), typeof(ViewManagerViewDisposedSignal)]),
        ["fortune wheel"] = (Id(ViewId.FortuneWheel), [typeof(ActivityBonusManagerAvailabilityChangedSignal), typeof(CollectionUpdatedSignal),
            typeof(InventoryManagerItemModifiedSignal), typeof(Vuzizo.App.Payments.PaymentManagerInitializedSignal)]),
        ["piggy bank"] = (views => views.Create(new PiggyBankUIViewModel()), [typeof(PiggyBankUpdatedSignal), typeof(PiggyBankResetSignal), typeof(InventoryManagerItemModifiedSignal)]),
        ["album"] = (Id(ViewId.Collections), [typeof(CollectionDuplicatesUpdatedSignal), typeof(CollectionPackOpenedSignal)]),
        ["duplicates"] = (Id(ViewId.CollectionDuplicates), [typeof(CollectionDuplicatesUpdatedSignal)]),
        ["inventory"] = (Id(ViewId.Inventory), [typeof(InventoryManagerUpdatedSignal), typeof(XpChanged)]),
        ["inventory item"] = (views => views.Create(new InventoryItemPopupViewModel { InventoryItem = new InventoryItem(Vuzizo.App.Constants.InventoryConstant.ItemPiggyBankTicket, null) }),
            [typeof(InventoryManagerUpdatedSignal), typeof(XpChanged)]),
        ["profile editor"] = (Id(ViewId.ProfileEditorPopup), [typeof(AssetManagerInitializeSuccessSignal)]),
        ["player result"] = (Id(ViewId.ResultPlayerPopup), [typeof(MenuShowSignal), typeof(LobbyConnectedSignal), typeof(TeamManagerOnTeamMatchAcceptedSignal),
            typeof(TeamManagerOnTeamMatchDeclinedSignal), typeof(TeamManagerOnTeammateLeftSignal)]),
        ["result"] = (Id(ViewId.ResultPopup), [typeof(MenuShowSignal)]),
        ["tournament result"] = (Id(ViewId.TournamentResultPopup), [typeof(MenuShowSignal)]),
        ["settings"] = (Id(ViewId.SettingsPopup), [typeof(AmazonManagerLoginSuccessSignal), typeof(AppleManagerLoginSuccessSignal), typeof(FacebookManagerLoginSuccessSignal),
            typeof(GoogleManagerLoginSuccessSignal), typeof(HelpshiftManagerMessagesUnreadChangedSignal)]),
    };

    /// <summary>The main menu's signals: it is open from the start, and closed only in a test of its own.</summary>
    private static readonly Type[] MenuSignals =
    [
        typeof(AccountUpdatedSignal), typeof(ActivityBonusManagerAvailabilityChangedSignal), typeof(Vuzizo.App.Manager.AppManagerGameModeChangedSignal),
        typeof(Vuzizo.Startup.Signals.AppStartedOfflineSignal), typeof(BuddiesChangedSignal), typeof(CollectionUpdatedSignal),
        typeof(Vuzizo.Backend.Services.ConnectionStateChanged), typeof(FeatureFlagManagerChangedSignal), typeof(Vuzizo.GamePlay.GameResultAvailableSignal),
        typeof(GameStateManagerChangedSignal), typeof(GiftingChangedSignal), typeof(HelpshiftManagerMessagesUnreadChangedSignal), typeof(InboxManagerChangedSignal),
        typeof(InventoryManagerItemModifiedSignal), typeof(InventoryManagerUpdatedSignal), typeof(Vuzizo.Leagues.LeaguesChangedSignal), typeof(LoadGameSignal),
        typeof(Vuzizo.Interface.Localization.LocalizationLanguageChangedSignal), typeof(Vuzizo.Startup.Signals.MenuHideSignal), typeof(MenuShowSignal), typeof(MissionManagerUpdatedSignal),
        typeof(OnboardingFlagsManagerUpdatedSignal), typeof(PiggyBankUpdatedSignal), typeof(QuestManagerUpdatedSignal),
        typeof(Vuzizo.Events.SpecialEventManagerChangedSignal), typeof(SynchronizationDone), typeof(Vuzizo.Tournaments.TournamentUpdated),
        typeof(UpdateUserProfileProcessResponseSignal), typeof(ViewManagerViewDisposedSignal), typeof(XpChanged),
    ];

    /// <summary>
    /// Only the names are handed to xUnit, which keeps the test names readable; the delegate and
    /// the types are looked up again inside the test.
    /// </summary>
    public static TheoryData<string> ScreenNames() => [.. Screens.Keys];

    [Theory]
    [MemberData(nameof(ScreenNames))]
    public void AScreen_HearsItsSignalsWhileOpen_AndNoneOnceClosed(string screen)
    {
        var (open, signals) = Screens[screen];
        using var bed = new CompositionBed();
        bed.BootToMenu();
        var root = bed.Resolve<UIRoot>().Node;
        // The baseline is often above zero, because the menu and others already hear some of these
        // signals. InventoryManagerUpdatedSignal, for one, is also among the menu's.
        var before = Counts(bed.Bus, signals);
        // Remembers the nodes already under the root, the menu's included, so that the new screen
        // can be told apart and the rest is left alone.
        var shownBefore = root.Children.Where(c => !c.IsDestroyed).ToHashSet();

        open(bed.Resolve<ViewManager>());
        bed.Host.RunUntil(() => Opened(root, shownBefore).Count > 0, MaxFramesToOpen);
        // Leaves time for subscriptions made just after the view appears.
        bed.Host.Frames(2);
        var whileOpen = Counts(bed.Bus, signals);
        // Asks again for the opened views, so one that appeared during the last two frames is
        // closed too. Opened returns a new list, so destroying nodes does not disturb the loop.
        foreach (var view in Opened(root, shownBefore))
        {
            view.Destroy();
        }

        // Lets any teardown that waits for a later frame finish before the counts are taken.
        bed.Host.Frames(2);
        // Counted before anything is fired, because handling a signal could itself change the
        // subscriptions.
        var afterClosing = Counts(bed.Bus, signals);
        var fired = FireThoseWithoutPayload(bed, signals);

        // With one earlier subscriber, the count must go from 1 to at least 2 while the screen is
        // open and back to 1 afterwards. The comparison is per signal, so the message names the
        // one that is missing.
        Assert.All(signals, s => Assert.True(whileOpen[s] > before[s], $"The {screen} screen does not hear {s.Name} while open."));
        // Compares the whole table both ways: a subscription left behind fails, and so does one of
        // somebody else's that went away with the screen.
        Assert.Equal(before, afterClosing);
        Assert.Null(fired);
    }

    [Fact]
    public void TheMenu_HearsItsSignalsWhileItLives_AndNoneOnceClosed()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();
        var menu = bed.Resolve<ViewManager>().TryGet<MenuUIView>(out var view) ? view! : throw new InvalidOperationException("No menu at the menu.");
        // The menu is already subscribed here, so this is the higher count and the one after
        // closing is compared against it.
        var whileOpen = Counts(bed.Bus, MenuSignals);

        // Destroys the menu's node directly, as the theory does with its screens.
        menu.Node.Destroy();
        bed.Host.Frames(2);
        var afterClosing = Counts(bed.Bus, MenuSignals);

        // Guards the list itself: a signal dropped or entered twice changes the number of distinct
        // types. Adding a signal to MenuSignals means raising this number.
        Assert.Equal(30, MenuSignals.Distinct().Count());
        // Lower, not zero, because other parts of the app may go on hearing the same signal.
        Assert.All(MenuSignals, s => Assert.True(afterClosing[s] < whileOpen[s], $"The menu does not hear {s.Name}, or still hears it once closed."));
    }

    /// <summary>
    /// Turns an id into the table's open action; nothing is created until the test calls it.
    /// </summary>
    private static Action<ViewManager> Id(ViewId id) => views => views.Create(id);

    /// <summary>
    /// Fires each of <paramref name="signals"/> that needs no payload values, then runs two frames: a route left to a
    /// closed screen would reach into its disposed container and fail. Answers the first failure, or none.
    /// </summary>
    private static Exception? FireThoseWithoutPayload(CompositionBed bed, IEnumerable<Type> signals)
    {
        // As with the subscriber count, the lookup by name works only while Fire has a single
        // public overload.
        var fire = typeof(SignalBus).GetMethod(nameof(SignalBus.Fire))!;
        try
        {
            // A signal type without a public parameterless constructor is skipped, and its check
            // rests on the counts alone. That includes a struct that declares no such constructor,
            // since reflection finds none to return.
            foreach (var signal in signals.Distinct().Where(s => s.GetConstructor(Type.EmptyTypes) is not null))
            {
                // Reflection wraps an exception thrown by a handler in TargetInvocationException,
                // which the first catch takes apart.
                fire.MakeGenericMethod(signal).Invoke(bed.Bus, [Activator.CreateInstance(signal)]);
            }

            // Runs outside reflection, so a failure in work put off to a later frame arrives
            // unwrapped and goes to the second catch.
            bed.Host.Frames(2);
            return null;
        }
        catch (TargetInvocationException error)
        {
            // Answers with the handler's own exception, so the failed assertion shows the real
            // cause.
            return error.InnerException ?? error;
        }
        catch (Exception error) when (error is InvalidOperationException or Engine.Hosting.UnexpectedLogException)
        {
            // Only these two kinds become an answer; others leave the method and fail the test
            // where they were thrown.
            return error;
        }
    }

    /// <summary>
    /// A node counts as an opened screen when it is alive, was not there before and carries a
    /// UIView. Only direct children of the root are looked at, so views nested inside a screen are
    /// not counted separately.
    /// </summary>
    private static List<Node> Opened(Node root, HashSet<Node> shownBefore) =>
        root.Children.Where(c => !c.IsDestroyed && !shownBefore.Contains(c) && c.GetComponent<UIView>() is not null).ToList();

    /// <summary>
    /// Distinct is needed because ToDictionary throws on a repeated key. The null stands for an
    /// empty argument list, as SubscriberCount takes only its type argument.
    /// </summary>
    private static Dictionary<Type, int> Counts(SignalBus bus, IEnumerable<Type> signals) =>
        signals.Distinct().ToDictionary(s => s, s => (int)CountOf.MakeGenericMethod(s).Invoke(bus, null)!);
}
