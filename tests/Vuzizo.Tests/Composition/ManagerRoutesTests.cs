/*
 * Checks the wiring of the app's one signal bus from the outside, by counting subscribers, by
 * firing signals and by listening in beside the real receivers. One app, booted once, serves all
 * the tests of the class, so whatever a test does to the bus or to a manager stays for the next
 * one. A test that subscribes must therefore dispose its subscription, or later subscriber counts
 * would include it.
 */
using System.Reflection;
using Engine.Signals;
using Vuzizo.App.Notifications;
using Vuzizo.App.Payments;
using Vuzizo.Composition.Root;
using Vuzizo.Game.Signals;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Braze;
using Vuzizo.Integrations.Platform;
using Vuzizo.Shop;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Composition;

/// <summary>
/// The managers' routes of the interface scene in the composed app: each signal a manager of the scene must hear has
/// its receiver, and the boot scene's Braze receiver hands what it held on to the Braze manager's routes.
/// </summary>
public sealed class ManagerRoutesTests(ManagerRoutesTests.AtTheMenu app) : IClassFixture<ManagerRoutesTests.AtTheMenu>
{
    /// <summary>
    /// SubscriberCount takes the signal as a type argument, but the theory has it only as a Type at
    /// run time, so the open method is looked up once here. Lookup by name alone needs
    /// SubscriberCount to stay a single public method: an overload would make GetMethod throw.
    /// </summary>
    private static readonly MethodInfo CountOf = typeof(SignalBus).GetMethod(nameof(SignalBus.SubscriberCount))!;

    /// <summary>Signals heard by the scene's managers alone (or by few receivers besides): without the route nobody hears them.</summary>
    public static TheoryData<Type> ManagerSignals() =>
    [
        typeof(PaymentManagerPurchaseSuccessSignal), typeof(CollectionPackAmountChangedSignal), typeof(CollectionPackGrantedSignal), typeof(EndRoundSignal),
        typeof(LeagueSeasonEndedSignal), typeof(NotificationManagerMessageSignal<MissionsProgressUpdateNotificationModel>),
        typeof(NotificationManagerMessageSignal<MissionsFinishedNotificationModel>), typeof(NotificationManagerMessageSignal<InboxMessageAddedNotificationModel>),
        typeof(Vuzizo.Interface.Framework.ViewManagerViewCreatedSignal), typeof(Vuzizo.GamePlay.GameResultAvailableSignal),
        typeof(Vuzizo.Missions.MissionManagerMissionClaimedSignal), typeof(EndTournamentGameSignal), typeof(Vuzizo.Tournaments.TournamentUpdated),
        typeof(Vuzizo.Integrations.Firebase.FirebaseManagerAddReferrerAsBuddySignal), typeof(BuddyInvitationReceivedSignal), typeof(BuddyInvitationRevokedSignal),
        typeof(BrazeManagerContentCardsChangedSignal), typeof(Vuzizo.Integrations.Leanplum.LeanplumManagerInboxChangedSignal),
        typeof(Vuzizo.Interface.Localization.LocalizationManagerRemoteLocaleUpdatedSignal), typeof(TeamMatchAcceptedSignal), typeof(TeamMatchDeclinedSignal),
        typeof(TeamMatchAbortedByTeammateSignal), typeof(FinishedGameConnectingSignal), typeof(BrazeStartupManagerOnContentCardsSignal),
        typeof(BrazeStartupManagerOnInAppMessageSignal), typeof(PlatformManagerPushTokenReceivedSignal), typeof(Vuzizo.Startup.Signals.AppStartedSignal),
        typeof(PaymentManagerInitializedSignal), typeof(PaymentManagerInitializeErrorSignal), typeof(PaymentManagerPurchaseErrorSignal),
        typeof(PaymentManagerPurchaseNativeStartSignal), typeof(PaymentManagerPurchaseNativeCompleteSignal),
        typeof(PlatformManagerTrackingPermissionRequestedSignal), typeof(TrackClaimedGiftsSignal),
    ];

    /// <summary>
    /// Closes the generic method over the row's type and calls it on the shared bus: for
    /// EndRoundSignal that amounts to SubscriberCount&lt;EndRoundSignal&gt;(). Invoke returns a
    /// boxed int, hence the cast. Any count above 0 passes, as some signals have several receivers.
    /// </summary>
    [Theory]
    [MemberData(nameof(ManagerSignals))]
    public void ASignalTheScenesManagersHear_HasItsReceiver(Type signal) =>
        Assert.True((int)CountOf.MakeGenericMethod(signal).Invoke(app.Bed.Bus, null)! > 0, $"Nothing hears {signal.Name} in the interface scene.");

    [Fact]
    public void TheClaimedGifts_ArePlainlyDeclared_AndHeard_SoThatFiringThemNeverFails()
    {
        // Record.Exception returns what Fire threw, or null, so the outcome can be asserted.
        var fired = Record.Exception(() => app.Bed.Bus.Fire(new TrackClaimedGiftsSignal(0, 0)));

        Assert.Null(fired);
        // Exactly one, not merely some: a second subscription would have each claim handled twice.
        Assert.Equal(1, app.Bed.Bus.SubscriberCount<TrackClaimedGiftsSignal>());
    }

    [Fact]
    public void TheOnboardingFlags_StoreThroughOneProcessForTheApp_AndTheirSignalIsDeclaredForAnyListener()
    {
        var decorator = app.Bed.Root.SceneContainer(SceneNames.Decorator)!;

        // Only the declaration is tested here, by Fire not throwing; no listener is required.
        var fired = Record.Exception(() => app.Bed.Bus.Fire(new Vuzizo.App.Flags.OnboardingFlagsManagerUpdatedSignal()));

        Assert.Null(fired);
        // The decorator's container and the interface's must give the same object. A second
        // binding in the interface scene would create another process and fail here.
        Assert.Same(decorator.Resolve<Vuzizo.Backend.GraphQl.AddOnboardingFlagProcess>(), app.Bed.Resolve<Vuzizo.Backend.GraphQl.AddOnboardingFlagProcess>());
    }

    [Fact]
    public void TheBootScenesBrazeReceiver_IsMadeAtStart_AndHandsWhatItHeldToTheBrazeManagersRoutes()
    {
        var boot = app.Bed.Root.SceneContainer(SceneNames.Boot)!;
        var receiver = boot.Resolve<BrazeStartupManager>();
        var cards = new List<string>();
        var messages = new List<string>();
        // Both listeners are in place before the receiver is called, so anything it passed on too
        // early would be counted. The using declarations take them off the shared bus when the
        // test ends.
        using var cardsHeard = app.Bed.Bus.Subscribe<BrazeStartupManagerOnContentCardsSignal>(s => cards.Add(s.ContentCards));
        using var messagesHeard = app.Bed.Bus.Subscribe<BrazeStartupManagerOnInAppMessageSignal>(s => messages.Add(s.InAppMessage));

        receiver.OnContentCards("[cards]");
        receiver.OnInAppMessage("{message}");
        // Taken before the flush, because the lists grow afterwards: the sum must be 0 here, and
        // each list holds one entry after FlushCache.
        var heldBack = cards.Count + messages.Count;
        receiver.FlushCache();

        // Resolving from the interface scene has to reach the boot scene's object; a second
        // receiver would have its own, empty store.
        Assert.Same(receiver, app.Bed.Resolve<BrazeStartupManager>());
        Assert.Equal(0, heldBack);
        // Comparing whole lists shows that each text arrives once, unchanged and on its own
        // signal.
        Assert.Equal(["[cards]"], cards);
        Assert.Equal(["{message}"], messages);
    }

    /// <summary>The composed app booted to its offline menu once for the whole class.</summary>
    public sealed class AtTheMenu : IDisposable
    {
        /// <summary>
        /// The Bed initialiser runs before the constructor's body, so the bed exists by the time it
        /// is booted.
        /// </summary>
        public AtTheMenu() => Bed.BootToMenu();

        public CompositionBed Bed { get; } = new();

        /// <summary>
        /// xUnit disposes a class fixture after the last test of the class, so no test may dispose
        /// the bed itself.
        /// </summary>
        public void Dispose() => Bed.Dispose();
    }
}
