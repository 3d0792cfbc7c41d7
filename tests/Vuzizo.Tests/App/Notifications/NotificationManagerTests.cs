/*
 * Checks how the notification manager turns JSON notifications from the service into signals on
 * the bus, and what it logs when it cannot. The constructor subscribes a recorder to each signal
 * and then calls Init, which connects the manager to the stub service. Push sends a notification
 * through the stub's subject, and the test compares the recorded lines with the warnings kept by
 * the headless host. The stub's subject can be swapped and its subscriptions counted, which lets
 * the tests follow a repeated Init and a broken stream.
 */
using System.Reactive.Linq;
using System.Reactive.Subjects;
using Engine.Hosting;
using Engine.Logging;
using Engine.Signals;
using Framework.Communication.V1;
using Framework.Core.V1;
using Newtonsoft.Json.Linq;
using Vuzizo.App.Notifications;
using Vuzizo.Game.Signals;

namespace Vuzizo.Tests.App.Notifications;

public class NotificationManagerTests
{
    private readonly HeadlessHost _host = new();
    private readonly SignalBus _bus = new(MissingSubscriberResponse.Ignore);
    private readonly Service _service = new();
    private readonly List<string> _fired = [];
    private readonly NotificationManager _manager;

    public NotificationManagerTests()
    {
        Declare<TeamMatchAcceptedSignal>(s => "accepted " + s.TeammateUserId);
        Declare<TeamMatchDeclinedSignal>(s => "declined " + s.TeammateUserId);
        // The null-safe steps matter: a message that cannot be read still arrives here with an
        // empty model, and it must print as blanks instead of throwing.
        Declare<NotificationManagerMessageSignal<MissionsProgressUpdateNotificationModel>>(s =>
            $"progress {s.NotificationModel.value?.status?.missionId} {s.NotificationModel.value?.status?.progress} {s.NotificationModel.value?.id}");
        Declare<NotificationManagerMessageSignal<MissionsFinishedNotificationModel>>(s => "finished " + s.NotificationModel.value?.status?.missionId);
        Declare<NotificationManagerMessageSignal<InboxMessageAddedNotificationModel>>(s => "inbox " + s.NotificationModel.value?.inboxIds);
        Declare<GameResultReadyOnServerSignal>(s => "results " + s.CompetitionId);
        Declare<CollectionPackGrantedSignal>(s => "pack granted " + s.GrantedCollectionPack?.packGranted);
        Declare<CollectionPackAmountChangedSignal>(_ => "pack amount");
        Declare<BuddyInvitationReceivedSignal>(s => "invited by " + s.UserId);
        Declare<BuddyInvitationRevokedSignal>(s => "revoked by " + s.UserId);
        Declare<BuddyOnlineStatusUpdateReceivedSignal>(s => "status " + string.Join(",", s.UpdatedUsers.Select(u => u.Key + "=" + u.Value)));
        Declare<LeagueSeasonEndedSignal>(_ => "season ended");
        _manager = new NotificationManager(() => _service, _bus, _host.Dispatcher);
        _manager.Init();
    }

    /// <summary>
    /// Key and type are matched together. A status update without users still fires, with an empty
    /// list, and a balance update for pack_silver leads to the pack amount signal, which is
    /// recorded without the old and new values.
    /// </summary>
    [Theory]
    [InlineData("declined", "teammatch", "{\"teammateUserId\":\"u7\"}", "declined u7")]
    [InlineData("accepted", "teammatch", "{\"teammateUserId\":\"u7\"}", "accepted u7")]
    [InlineData("progressUpdate", "missions", "{\"status\":{\"missionId\":\"m1\",\"progress\":3},\"id\":9}", "progress m1 3 9")]
    [InlineData("finished", "missions", "{\"status\":{\"missionId\":\"m2\",\"progress\":5},\"id\":1}", "finished m2")]
    [InlineData("inbox_message_added", "inbox", "{\"inboxIds\":\"a,b\"}", "inbox a,b")]
    [InlineData("availableResults", "game", "{\"competitionId\":\"c-42\"}", "results c-42")]
    [InlineData("packGranted", "collections", "{\"result\":{\"status\":\"GRANTED\",\"packGranted\":\"pack_gold\",\"packGrantedBeforeModifier\":null}}", "pack granted pack_gold")]
    [InlineData("buddy_invitation_request", "buddies", "{\"userId\":\"u3\"}", "invited by u3")]
    [InlineData("buddy_invitation_revoked", "buddies", "{\"userId\":\"u3\"}", "revoked by u3")]
    [InlineData("seasonEnded", "leagues", "{}", "season ended")]
    [InlineData("status", "buddies", "{\"u1\":\"ONLINE\",\"u2\":\"OFFLINE\"}", "status u1=ONLINE,u2=OFFLINE")]
    [InlineData("status", "buddies", "{}", "status ")]
    [InlineData("balance_update", "inventory", "{\"consumable\":\"pack_silver\",\"old_value\":\"1\",\"new_value\":\"2\"}", "pack amount")]
    public void EachKey_FiresItsSignal(string key, string type, string value, string expected)
    {
        Push(key, type, value);

        Assert.Equal([expected], _fired);
        Assert.Empty(Warnings());
    }

    /// <summary>
    /// These are passed over on purpose: accepted or declined of another type, balances of chips,
    /// tickets and af_gold, and a pack grant whose result is missing or lacks the status seen in
    /// the firing case. Silence is part of the rule, so a warning fails the test as a signal does.
    /// </summary>
    [Theory]
    [InlineData("declined", "buddy")]
    [InlineData("accepted", "")]
    [InlineData("balance_update", "inventory", "{\"consumable\":\"chips\"}")]
    [InlineData("balance_update", "inventory", "{\"consumable\":\"pb_ticket\"}")]
    [InlineData("balance_update", "inventory", "{\"consumable\":\"act_ticket\"}")]
    [InlineData("balance_update", "inventory", "{\"consumable\":\"af_gold\"}")]
    [InlineData("packGranted", "collections", "{\"result\":{\"packGranted\":\"pack_gold\"}}")]
    [InlineData("packGranted", "collections", "{}")]
    public void SomeNotifications_FireNothing_AndWarnOfNothing(string key, string type, string value = "{}")
    {
        Push(key, type, value);

        Assert.Empty(_fired);
        Assert.Empty(Warnings());
    }

    /// <summary>
    /// A known key with the wrong type is reported like an unknown one, unlike accepted and
    /// declined, which stay silent. A balance update has a warning of its own, naming the item and
    /// not the key.
    /// </summary>
    [Theory]
    [InlineData("finished", "inbox", "{}", "## NotificationManager ## Unhandled notification key: finished")]
    [InlineData("progressUpdate", "teammatch", "{}", "## NotificationManager ## Unhandled notification key: progressUpdate")]
    [InlineData("somethingNew", "x", "{}", "## NotificationManager ## Unhandled notification key: somethingNew")]
    [InlineData("balance_update", "inventory", "{\"consumable\":\"xp_boost\"}", "## NotificationManager ## Unhandled balance update item: xp_boost")]
    public void UnhandledNotifications_AreWarnedOf(string key, string type, string value, string warning)
    {
        Push(key, type, value);

        Assert.Empty(_fired);
        Assert.Equal([warning], Warnings());
    }

    [Fact]
    public void AnUnreadablePackGrant_IsWarnedOf_AndTheNextNotificationIsStillHeard()
    {
        // A string stands where a record is expected, so reading it throws. The exception has to
        // be caught inside the handler: let out, it could end the subscription, and the next push
        // would go unheard.
        Push("packGranted", "collections", "{\"result\":\"not a record\"}");
        Push("seasonEnded", "leagues", "{}");

        Assert.Single(Warnings(), w => w.StartsWith("## OnCollectionPackGranted ## Exception: ", StringComparison.Ordinal));
        Assert.Equal(["season ended"], _fired);
    }

    [Fact]
    public void AModelThatDoesNotRead_StillFiresItsSignalWithDefaults()
    {
        Push("progressUpdate", "missions", "{\"status\":{\"missionId\":\"m1\",\"progress\":\"lots\"},\"id\":9}");

        // The word lots is no number, so the whole model is given up, even the readable id 9. All
        // three fields print empty, which leaves progress followed by three spaces.
        Assert.Equal(["progress   "], _fired);
        Assert.Single(Warnings(), w => w.StartsWith("NotificationManagerMessageSignal ## Could not parse message! Type: MissionsProgressUpdateNotificationModel, Message: {\"key\":\"progressUpdate\"", StringComparison.Ordinal));
    }

    [Fact]
    public void ANotificationThatIsNoObject_IsAnUnhandledKey()
    {
        // An array has no key to look up, so the key reads as empty and nothing follows the colon
        // and space.
        _service.Received.OnNext(new Received(new JArray(1, 2)));

        Assert.Equal(["## NotificationManager ## Unhandled notification key: "], Warnings());
    }

    [Fact]
    public void ASecondInit_DoesNotSubscribeTwice()
    {
        _manager.Init();

        Push("seasonEnded", "leagues", "{}");

        Assert.Equal(["season ended"], _fired);
        Assert.Equal(1, _service.Subscriptions);
    }

    [Fact]
    public void AStreamError_IsLogged_AndTheStreamIsHeardAgainFromTheNextFrame()
    {
        using var expected = _host.ExpectLoggedExceptions();
        _service.Received.OnError(new InvalidOperationException("socket broke"));
        // The new subject must be in place before the frame runs. A subject that has failed hands
        // its error to a later subscriber at once, so listening to the old one again would just
        // fail again.
        _service.Received = new Subject<IReceivedNotification>();
        _host.Frame();

        Push("seasonEnded", "leagues", "{}");

        Assert.Equal(["season ended"], _fired);
        Assert.Contains(_host.Messages, m => m.Type == LogType.Exception && m.Text.Contains("socket broke", StringComparison.Ordinal));
    }

    [Fact]
    public void ALongOutage_IsWarnedOf()
    {
        // The outage object is null, so the test also holds that the warning is made without
        // reading it.
        _service.Outages.OnNext(null!);

        Assert.Equal(["## NotificationManager ## long outage"], Warnings());
    }

    /// <summary>
    /// The value goes into the text as raw JSON, while key and type are put in quotes. Callers
    /// therefore pass a complete object, and a bare word such as hello would fail to parse.
    /// </summary>
    private void Push(string key, string type, string value) =>
        _service.Received.OnNext(new Received(JObject.Parse($"{{\"key\":\"{key}\",\"type\":\"{type}\",\"value\":{value}}}")));

    private List<string> Warnings() => [.. _host.Messages.Where(m => m.Type == LogType.Warning).Select(m => m.Text)];

    private void Declare<T>(Func<T, string> describe)
        where T : class
    {
        _bus.DeclareSignal<T>();
        _bus.Subscribe<T>(s => _fired.Add(describe(s)));
    }

    private sealed record Received(JToken Value) : IReceivedNotification
    {
        public int Id => 1;

        public DateTime Time => DateTime.UnixEpoch;
    }

    private sealed class Service : INotificationService
    {
        public Subject<IReceivedNotification> Received { get; set; } = new();

        public Subject<ILongServiceOutage> Outages { get; } = new();

        public int Subscriptions { get; private set; }

        /// <summary>
        /// Defer runs this body at each subscription, which counts it and picks up the subject held
        /// at that moment. With Received returned directly, a retry on the same observable would go
        /// back to the failed subject.
        /// </summary>
        public IObservable<IReceivedNotification> WhenNotificationReceived => Observable.Defer(() =>
        {
            Subscriptions++;
            return Received;
        });

        public IObservable<ILongServiceOutage> WhenLongServiceOutage => Outages;

        /// <summary>
        /// Members the manager is not expected to touch throw, so a new dependency on them shows up
        /// in the tests.
        /// </summary>
        public IObservableProperty<bool> IsConnected => throw new NotSupportedException();

        public void Send(object value) => throw new NotSupportedException();

        public void DisableSuspend(TimeSpan duration) => throw new NotSupportedException();

        public void EnableSuspend() => throw new NotSupportedException();
    }
}
