/*
 * Plays a team match from both ends on one bed whose endpoint serves a single current user. Work
 * for the partner is done by putting the partner's user into the endpoint, synchronising or
 * loading, and then putting the seeded player back. PartnerSide wires a container around the team
 * match, so a push handed to its dispatcher travels over its bus to the manager, whose own signals
 * end up in Fired. The seeded player's side is a bare manager whose refusal goes out as a GraphQL
 * operation and is answered only while the bed is pumped.
 */
using Engine.Injection;
using Engine.Signals;
using Engine.Timing;
using Fixtures.GraphQl.Users;
using Fixtures.Notifications;
using Vuzizo.App.Manager;
using Vuzizo.App.Notifications;
using Vuzizo.App.TeamMatch;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Setup;
using Vuzizo.Game.Signals;
using Vuzizo.Social.Inbox;
using Vuzizo.TeamMatch;
using Vuzizo.Tests.Social.Inbox;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.TeamMatch;

/// <summary>
/// Two players of the fixture after a game together: the seeded player answers the team match through the backend's
/// real refusal, and the partner's app hears the backend's pushes through the real notification dispatcher and the
/// team match's routes. The partner's inbox is the same after each answer.
/// </summary>
public sealed class TeamMatchAgainstFixtureTests : IAsyncLifetime
{
    private const string Partner = "user-2";

    private readonly SeededPlayerBed _bed = new();

    public Task InitializeAsync() => Task.CompletedTask;

    public Task DisposeAsync() => _bed.DisposeAsync().AsTask();

    [Fact]
    public void AnAcceptance_ReachesThePartner_WhoseWindowIsItsSynchronisedOne()
    {
        var me = _bed.Endpoint.User.UserId;
        var partner = PartnerApp();

        // The backend pushes the seeded player's acceptance to the partner.
        partner.Notifications.Dispatch(TeamMatchNotifications.Accepted(me));

        // The id comes from the push itself: the partner's manager knew no teammate until the
        // acceptance was dispatched.
        Assert.Equal((me, true, false), (partner.Manager.TeamMateUserId, partner.Manager.IsTeamMatchAcceptedByTeamMate, partner.Manager.IsTeamMatchDeclinedByTeammate));
        Assert.Equal(["accepted"], partner.Fired);
        // The 45 seconds come from the partner's synchronised data; without such data the manager
        // would use 14. No time has passed since the acceptance, so the full and the remaining
        // window agree.
        Assert.Equal((45L, 45L), (partner.Manager.TeamMatchCountdown, partner.Manager.RemainingTeamMatchCountdown));
        _bed.Client.Http.Host.AdvanceWall(TimeSpan.FromSeconds(30));
        // 45 - 30 = 15, because the partner's container is bound to the same host clock that was
        // just advanced.
        Assert.Equal(15, partner.Manager.RemainingTeamMatchCountdown);

        // The partner accepts too: the partnered game starts with the seeded player as teammate.
        partner.Manager.RequestOrAcceptTeamMatchByMe(new GameInformation { TeammateUserId = me });
        Assert.Equal(me, Assert.Single(partner.App.Started).TeammateUserId);
        // InboxIds drops each id divisible by 3 and counts down, so a count of 5 would give msg-5,
        // msg-4, msg-2, msg-1.
        Assert.Equal(InboxIds(SeedSize.Small.InboxMessages), partner.InboxAfterReload());
    }

    [Fact]
    public void ARefusal_IsRecordedByTheBackend_ReachesThePartner_AndALaterAcceptanceIsIgnored()
    {
        var me = _bed.Endpoint.User;
        // Built by hand without the installer's signal routes, since the test calls this side
        // directly.
        var mine = new TeamMatchManager(_bed.Bus, new TeamMatchBed.TeamApp(), new BackendLobby(_bed), new PresentFlags(), _bed.Client.Http.Host.Clock);

        mine.DeclineTeamMatchByMe(Partner);
        // Repeats a refusal already made, which must not send a second operation.
        mine.DeclineTeamMatchByMe(Partner);
        // The operation is answered only as the bed is pumped, so the test waits for the backend's
        // record instead of reading it straight away.
        _bed.Pump(() => me.DeclinedTeammates.Count > 0);
        // Gives a second request, had one been sent, some frames to arrive before the list is
        // compared.
        _bed.Client.Http.Host.Frames(5);

        Assert.Equal([Partner], me.DeclinedTeammates);
        var partner = PartnerApp();
        partner.Notifications.Dispatch(TeamMatchNotifications.Declined(me.UserId));
        // The partner has already heard a refusal, so this must neither set the accepted flag nor
        // add "accepted" to Fired.
        partner.Notifications.Dispatch(TeamMatchNotifications.Accepted(me.UserId));

        Assert.Equal((me.UserId, false, true), (partner.Manager.TeamMateUserId, partner.Manager.IsTeamMatchAcceptedByTeamMate, partner.Manager.IsTeamMatchDeclinedByTeammate));
        Assert.Equal(["declined"], partner.Fired);
        Assert.Equal(InboxIds(SeedSize.Small.InboxMessages), partner.InboxAfterReload());

        // The next showing of the menu starts the partner's agreement over.
        partner.Bus.Fire(new MenuShowSignal());
        Assert.Equal((null, false), (partner.Manager.TeamMateUserId, partner.Manager.IsTeamMatchDeclinedByTeammate));
    }

    // The seeded player's own messages the inbox lists: the tournament results, newest first.
    private static string[] InboxIds(int count) =>
        [.. Enumerable.Range(1, count).Where(n => n % 3 != 0).Reverse().Select(n => "msg-" + n)];

    /// <summary>
    /// Builds the partner's app from data synchronised as the partner. The endpoint's user is
    /// swapped only for that time; the seeded player must be back before the test goes on, or later
    /// operations would run as the partner.
    /// </summary>
    private PartnerSide PartnerApp()
    {
        var seeded = _bed.Endpoint.User;
        _bed.Endpoint.User = _bed.Endpoint.Players.Get(Partner);
        var data = _bed.Synchronise();
        var side = new PartnerSide(_bed, data);
        _bed.Endpoint.User = seeded;
        return side;
    }

    /// <summary>The lobby's refusal, as the lobby sends it: the backend's decline operation, its answer only logged.</summary>
    private sealed class BackendLobby(SeededPlayerBed bed) : ITeamMatchLobby
    {
        private readonly DeclineTeamMatchingProcess _decline = new(bed.GraphQl);

        /// <summary>
        /// Both callbacks are empty, so a test can see the outcome only in the endpoint user's
        /// DeclinedTeammates.
        /// </summary>
        public void DeclineTeamMatch(string userId) => _decline.Execute(userId, _ => { }, _ => { });

        /// <summary>
        /// The seeded player only refuses here and never accepts, so a call would mean the manager
        /// left a lobby without reason.
        /// </summary>
        public void LeaveLobby() => throw new InvalidOperationException("No matching runs in this test.");
    }

    /// <summary>The partner's app: its team match and inbox behind their installers, and the notification dispatcher on its bus.</summary>
    private sealed class PartnerSide
    {
        private readonly SeededPlayerBed _bed;
        private readonly AllUserData _data;

        public PartnerSide(SeededPlayerBed bed, AllUserData data)
        {
            _bed = bed;
            _data = data;
            var container = new DiContainer();
            container.Install(new SignalBusInstaller());
            // These incoming signals are declared with optional subscribers, so firing one does
            // not depend on somebody listening.
            container.DeclareSignal<MenuShowSignal>().OptionalSubscriber();
            container.DeclareSignal<FinishedGameConnectingSignal>().OptionalSubscriber();
            container.DeclareSignal<TeamMatchAcceptedSignal>().OptionalSubscriber();
            container.DeclareSignal<TeamMatchDeclinedSignal>().OptionalSubscriber();
            container.DeclareSignal<TeamMatchAbortedByTeammateSignal>().OptionalSubscriber();
            // The manager reads its answer window from the app's user data, which is how the
            // partner gets 45 seconds and not the default 14.
            App.AllUserData = data;
            container.Bind<IAppManager>().FromInstance(App);
            container.Bind<IFeatureFlags>().FromInstance(new PresentFlags());
            container.Bind<IClock>().FromInstance(bed.Client.Http.Host.Clock);
            container.Install(new TeamMatchManagerInstaller());
            // Must follow the installer, whose lobby binding it replaces, and come before the
            // manager is resolved, so that the manager receives the recording lobby.
            container.Rebind<ITeamMatchLobby>().FromInstance(new TeamMatchBed.RecordingLobby());
            container.Start();
            Bus = container.Resolve<SignalBus>();
            Manager = container.Resolve<ITeamMatchManager>();
            // The manager's three outgoing signals are noted in the order they fire, which lets a
            // test also prove that an ignored push fired nothing.
            Bus.Subscribe<TeamManagerOnTeamMatchAcceptedSignal>(_ => Fired.Add("accepted"));
            Bus.Subscribe<TeamManagerOnTeamMatchDeclinedSignal>(_ => Fired.Add("declined"));
            Bus.Subscribe<TeamManagerOnTeammateLeftSignal>(_ => Fired.Add("left"));
            // Shares the container's bus, so a dispatched push reaches the manager through the
            // installed routes. The factory throws because the tests call Dispatch themselves and
            // nothing should ask for a connection.
            Notifications = new NotificationManager(() => throw new InvalidOperationException("The test hands the pushes over itself."), Bus, bed.Client.Http.Host.Dispatcher);
        }

        /// <summary>
        /// Initialised ahead of the constructor body, which already fills it and binds it.
        /// </summary>
        public TeamMatchBed.TeamApp App { get; } = new();

        public SignalBus Bus { get; }

        public ITeamMatchManager Manager { get; }

        public NotificationManager Notifications { get; }

        public List<string> Fired { get; } = [];

        /// <summary>The partner's inbox, rebuilt from a reload of its server inbox.</summary>
        public string[] InboxAfterReload()
        {
            // The partner stays the endpoint's user until the pumping is over, because the load is
            // answered during the pump and must find the partner's messages.
            var seeded = _bed.Endpoint.User;
            _bed.Endpoint.User = _bed.Endpoint.Players.Get(Partner);
            // A bus apart from the app's own. It ignores signals without subscribers, as nobody
            // listens for inbox changes here.
            var bus = new SignalBus(MissingSubscriberResponse.Ignore);
            bus.DeclareSignal<InboxManagerChangedSignal>();
            var inbox = new InboxManager(bus, new InboxOperations(new LoadInboxProcess(_bed.GraphQl), new DeleteInboxMessageProcess(_bed.GraphQl)),
                new InboxBed.ScriptedBraze(), new InboxBed.ScriptedLeanplum(), new PresentFlags(), new InboxBed.InboxTexts(), _bed.Timing, _bed.Client.Http.Host.Clock, new InboxBed.RecordingLinks(), new MemoryPrefs());
            inbox.OnSynchronizationDone(_data);
            // Starts the reload from the server; the pump below then runs until the inbox no
            // longer reports a fetch.
            inbox.OnNotificationManagerMessage(null);
            _bed.Pump(() => !inbox.IsFetchingServerData);
            _bed.Endpoint.User = seeded;
            return [.. inbox.GetMessages().Select(m => m.MessageId)];
        }
    }
}
