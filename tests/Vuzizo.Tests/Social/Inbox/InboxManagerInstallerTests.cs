/*
 * Checks the wiring that InboxManagerInstaller adds to a container: each signal fired on the
 * container's bus must reach the one inbox it creates. The InboxBed serves only as a store of
 * scripted collaborators here; its own manager and bus take no part. Each row fires a signal and
 * states the resulting message ids and number of loads as one text, and the test then counts the
 * change signals.
 */
using Engine.Injection;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.App.Flags;
using Vuzizo.App.Notifications;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Integrations.Braze;
using Vuzizo.Integrations.Leanplum;
using Vuzizo.Interface.Localization;
using Vuzizo.Social.Inbox;

namespace Vuzizo.Tests.Social.Inbox;

public class InboxManagerInstallerTests
{
    /// <summary>
    /// Each row holds its name, the action that fires the signal and the expected "ids / n loads".
    /// With no messages the ids are empty, so the text begins with a space, as in " / 0 loads".
    /// </summary>
    public static TheoryData<string, Action<SignalBus, InboxBed>, string> Signals() => new()
    {
        { "a synchronisation", (bus, _) => bus.Fire(new SynchronizationDone(new AllUserData { me = new PelorinUserData { inbox = [InboxBed.TournamentResult("own-1", 1)] } }, false)), "own-1 / 0 loads" },
        { "new content cards", (bus, bed) => { bed.Braze.Cards.Add(InboxBed.Card("card-1", 1)); bus.Fire(new BrazeManagerContentCardsChangedSignal()); }, "card-1 / 0 loads" },
        { "a new Leanplum inbox", (bus, bed) => { bed.Leanplum.Messages.Add(InboxBed.Note("note-1", 1)); bus.Fire(new LeanplumManagerInboxChangedSignal()); }, "note-1 / 0 loads" },
        { "new feature flags", (bus, _) => bus.Fire(new FeatureFlagManagerChangedSignal()), " / 0 loads" },
        { "the remote texts merged", (bus, _) => bus.Fire(new LocalizationManagerRemoteLocaleUpdatedSignal()), " / 0 loads" },
        { "a change of language", (bus, _) => bus.Fire(new LocalizationLanguageChangedSignal()), " / 0 loads" },
        { "a new-message push", (bus, _) => bus.Fire(new NotificationManagerMessageSignal<InboxMessageAddedNotificationModel>("""{"key":"inbox_message_added","type":"inbox","value":{"inboxIds":"m-1"}}""")), " / 1 loads" },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void EachSignal_ReachesTheOneInbox_AndTellsTheScreens(string what, Action<SignalBus, InboxBed> fire, string expected)
    {
        var bed = new InboxBed();
        // With the vendor flags off, the card and the note would be kept but not listed, and their
        // rows would fail.
        bed.ShowVendors();
        var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        // These signals belong to other parts of the app whose installers do not run here, so the
        // test declares them itself.
        container.DeclareSignal<SynchronizationDone>();
        container.DeclareSignal<BrazeManagerContentCardsChangedSignal>();
        container.DeclareSignal<LeanplumManagerInboxChangedSignal>();
        container.DeclareSignal<FeatureFlagManagerChangedSignal>();
        container.DeclareSignal<LocalizationManagerRemoteLocaleUpdatedSignal>();
        container.DeclareSignal<LocalizationLanguageChangedSignal>();
        container.DeclareSignal<NotificationManagerMessageSignal<InboxMessageAddedNotificationModel>>();
        container.Bind<IBrazeManager>().FromInstance(bed.Braze);
        container.Bind<ILeanplumManager>().FromInstance(bed.Leanplum);
        container.Bind<IFeatureFlags>().FromInstance(bed.Flags);
        container.Bind<ILocalizationManager>().FromInstance(bed.Texts);
        container.Bind<ServerTiming>().FromInstance(bed.Timing);
        container.Bind<IClock>().FromInstance(bed.Clock);
        container.Bind<Engine.Storage.IPlayerPrefs>().FromInstance(bed.Prefs);
        container.Install(new InboxManagerInstaller());
        // Must follow the installer, whose own bindings these replace, and precede Start, so that
        // the inbox is built with the scripted requests and links.
        container.Rebind<IInboxRequests>().FromInstance(bed.Requests);
        container.Rebind<IInboxLinks>().FromInstance(bed.Links);
        container.Start();
        var bus = container.Resolve<SignalBus>();
        // A counter of its own is needed, since bed.Changes listens to the bed's bus and not to
        // the container's.
        var changes = 0;
        bus.Subscribe<InboxManagerChangedSignal>(_ => changes++);
        var inbox = container.Resolve<IInboxManager>();
        // Interface and class must give one instance; otherwise signals could feed an inbox other
        // than the one the screens read.
        Assert.Same(inbox, container.Resolve<InboxManager>());

        fire(bus, bed);

        Assert.True(expected == $"{string.Join(",", inbox.GetMessages().Select(m => m.MessageId))} / {bed.Requests.Loads.Count} loads", $"{what}: {string.Join(",", inbox.GetMessages().Select(m => m.MessageId))}, {bed.Requests.Loads.Count}");
        // A push only starts a load, and nothing answers that load here, so no change is told; the
        // other rows tell exactly one. The case is chosen by the word "push" in the row's name, so
        // renaming a row can change what is expected.
        Assert.Equal(what.Contains("push", StringComparison.Ordinal) ? 0 : 1, changes);
    }
}
