/*
 * Runs the real InboxManager against a fixture server, with only the vendors, texts and links
 * scripted. The constructor wires one bus: pushes dispatched by the NotificationManager reach the
 * inbox through a subscription, and each change signal raises a counter. Synchronisations are not
 * wired, so a test fetches the user data from the bed and hands it to the inbox itself. Requests
 * the inbox starts on its own finish only while the bed is pumped, so tests pump until a condition
 * holds before they assert.
 */
using Engine.Hosting;
using Engine.Logging;
using Fixtures.Http;
using Fixtures.Notifications;
using Newtonsoft.Json.Linq;
using Vuzizo.App.Notifications;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Social.Inbox;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Social.Inbox;

/// <summary>
/// The inbox over the backend's real inbox operations, against the fixture's seeded player, whose inbox holds a
/// tournament result with chips, one without a reward and a new friendship, beside a content card and a Leanplum
/// message of the vendors.
/// </summary>
public sealed class InboxAgainstFixtureTests : IAsyncLifetime
{
    private readonly SeededPlayerBed _bed = new();
    private readonly InboxVendors _vendors = new();
    private readonly InboxManager _inbox;
    private readonly NotificationManager _notifications;
    /// <summary>
    /// Counts change signals since construction; a test that cares about one step sets it back to
    /// zero first.
    /// </summary>
    private int _changes;

    public InboxAgainstFixtureTests()
    {
        _bed.Bus.DeclareSignal<InboxManagerChangedSignal>();
        _bed.Bus.DeclareSignal<NotificationManagerMessageSignal<InboxMessageAddedNotificationModel>>();
        _bed.Bus.Subscribe<InboxManagerChangedSignal>(_ => _changes++);
        var host = _bed.Client.Http.Host;
        _inbox = new InboxManager(_bed.Bus, new InboxOperations(new LoadInboxProcess(_bed.GraphQl), new DeleteInboxMessageProcess(_bed.GraphQl)),
            _vendors.Braze, _vendors.Leanplum, _vendors.Flags, _vendors.Texts, _bed.Timing, host.Clock, _vendors.Links, new MemoryPrefs());
        // Takes the place of the installer's wiring: without this subscription a dispatched push
        // would never reach the inbox.
        _bed.Bus.Subscribe<NotificationManagerMessageSignal<InboxMessageAddedNotificationModel>>(s => _inbox.OnNotificationManagerMessage(s.NotificationModel));
        // The factory throws when it is called, so a test that made the manager open a real push
        // connection would stop at once instead of waiting for messages.
        _notifications = new NotificationManager(() => throw new InvalidOperationException("The test hands the pushes over itself."), _bed.Bus, host.Dispatcher);
    }

    /// <summary>
    /// Evaluated anew on every use, so a pump condition over it sees messages logged since the last
    /// look.
    /// </summary>
    private IEnumerable<LoggedMessage> Problems => _bed.Client.Http.Host.Messages.Where(m => m.Type is LogType.Warning or LogType.Error);

    public Task InitializeAsync() => Task.CompletedTask;

    public Task DisposeAsync() => _bed.DisposeAsync().AsTask();

    [Fact]
    public void TheSeededInbox_ListsEveryKind_NewestFirst_WithTheVendorsMessages()
    {
        // This first synchronisation only supplies the server's time; the vendor messages are
        // dated 60 and 120 seconds before it, which places both ahead of the seeded own messages.
        var now = _bed.Synchronise().serverUnixTime;
        _vendors.ShowVendors();
        _vendors.Braze.Cards.Add(InboxBed.Card("card-1", now - 60, extras: new Dictionary<string, string> { ["deeplink"] = "com.pelorin.vuzizo://open=Shop" }));
        _vendors.Leanplum.Messages.Add(InboxBed.Note("note-1", now - 120, data: new Dictionary<string, object?> { ["message"] = "Bonjour" }));
        // The inbox takes over vendor messages when it is told of a change, so both calls must
        // follow the filling of the lists.
        _inbox.OnBrazeManagerContentCardsChanged();
        _inbox.OnLeanplumManagerInboxChanged();

        _inbox.OnSynchronizationDone(_bed.Synchronise());

        var messages = _inbox.GetMessages();
        // The seeded friendship is absent here, and the empty Problems below shows that leaving it
        // out logs nothing.
        Assert.Equal(["card-1", "note-1", "msg-2", "msg-1"], messages.Select(m => m.MessageId));
        Assert.Equal(4, _inbox.GetUnreadMessagesCount());
        Assert.Equal("[inbox.message.tournamentResult.header]", messages.Single(m => m.MessageId == "msg-1").Title);
        Assert.Equal("[inbox.message.tournamentResult.noReward.header]", messages.Single(m => m.MessageId == "msg-2").Title);
        // Single also demands that the text was formatted exactly once, so own messages built
        // twice would fail here. The first argument is the amount of chips, "500" for msg-1 and
        // "-1" for msg-2, which has no reward.
        var chips = _vendors.Texts.Formats.Single(f => f.Key == "inbox.message.tournamentResult.message").Args[0];
        Assert.Equal("500", chips);
        Assert.Equal("-1", _vendors.Texts.Formats.Single(f => f.Key == "inbox.message.tournamentResult.noReward.message").Args[0]);
        Assert.Empty(Problems);

        // Index 0 is card-1, whose link came from the "deeplink" entry of its extras; a vendor's
        // message runs its link with the Vendor origin.
        _inbox.RunDeepLinks(messages[0], messages[0].DeepLinkA);
        Assert.Equal(["Vendor com.pelorin.vuzizo://open=Shop"], _vendors.Links.Run);
    }

    [Fact]
    public void DeletingAnOwnMessage_RemovesItOnTheServer_AndTheReloadAgrees()
    {
        _inbox.OnSynchronizationDone(_bed.Synchronise());
        var first = _inbox.GetMessages().Single(m => m.MessageId == "msg-1");

        _inbox.DeleteMessage(first);
        // The message leaves the local list before the server has answered, as nothing has been
        // pumped yet.
        Assert.Equal(["msg-2"], _inbox.GetMessages().Select(m => m.MessageId));
        // Waits for the server to drop the record; a synchronisation before that could list msg-1
        // again.
        _bed.Pump(() => !HasRecord("msg-1"));

        _inbox.OnSynchronizationDone(_bed.Synchronise());
        Assert.Equal(["msg-2"], _inbox.GetMessages().Select(m => m.MessageId));
        Assert.Empty(Problems);
    }

    [Fact]
    public void ANewTournamentResult_IsPushed_AndTheReloadListsItFirst()
    {
        _inbox.OnSynchronizationDone(_bed.Synchronise());
        var now = _bed.Timing.CurrentServerTime;
        // The user's JSON is read and changed under its gate, here as in HasRecord, because the
        // endpoint serves the same object.
        lock (_bed.Endpoint.User.Gate)
        {
            ((JArray)_bed.Endpoint.User.Me["inbox"]!).Add(new JObject
            {
                ["type"] = "tournament:result",
                ["messageId"] = "msg-new",
                ["creationDate"] = new DateTimeOffset(now).ToUnixTimeMilliseconds(),
                ["attributes"] = new JArray(new JObject { ["name"] = "rank", ["value"] = "1" }, new JObject { ["name"] = "rewards", ["value"] = "{\"chips\":\"25000\"}" }),
            });
        }

        // The synchronisation above already raised the counter, so it starts again from zero to
        // count the reload alone.
        _changes = 0;
        _notifications.Dispatch(TeamMatchNotifications.InboxMessageAdded("msg-new"));
        // Arrives while the first push's load is still running and starts no second one, hence the
        // single change below.
        _notifications.Dispatch(TeamMatchNotifications.InboxMessageAdded("msg-new"));
        _bed.Pump(() => !_inbox.IsFetchingServerData);

        Assert.Equal(["msg-new", "msg-2", "msg-1"], _inbox.GetMessages().Select(m => m.MessageId));
        Assert.Equal(1, _changes);
    }

    [Fact]
    public void AFailedReload_KeepsTheMessages_WithOneError()
    {
        _inbox.OnSynchronizationDone(_bed.Synchronise());
        // Scripted after the synchronisation, which needs a good answer to fill the list; the
        // error meets the reload that the push starts.
        _bed.Endpoint.Script("me").Then(GraphQlAnswersFor.InternalError);

        _notifications.Dispatch(TeamMatchNotifications.InboxMessageAdded("msg-9"));
        _bed.Pump(() => Problems.Any());
        // Runs a few more frames after the first problem, so that a second report would still be
        // caught by Assert.Single.
        _bed.Client.Http.Host.Frames(3);

        Assert.Equal(["msg-2", "msg-1"], _inbox.GetMessages().Select(m => m.MessageId));
        var problem = Assert.Single(Problems);
        Assert.StartsWith("InboxManager ## Failed to load Pelorin inbox data! Exception: ", problem.Text, StringComparison.Ordinal);
        // A failed load leaves the fetching flag set, so waiting for it to clear would never end;
        // that is why the pump above waits for a problem instead.
        Assert.True(_inbox.IsFetchingServerData);
    }

    private bool HasRecord(string id)
    {
        lock (_bed.Endpoint.User.Gate)
        {
            return ((JArray)_bed.Endpoint.User.Me["inbox"]!).Any(m => (string?)m["messageId"] == id);
        }
    }

    /// <summary>The vendors, flags, texts and links around the inbox, without a host of their own: the fixture's client host logs.</summary>
    private sealed class InboxVendors
    {
        public InboxBed.ScriptedBraze Braze { get; } = new();

        public InboxBed.ScriptedLeanplum Leanplum { get; } = new();

        public PresentFlags Flags { get; } = new();

        public InboxBed.InboxTexts Texts { get; } = new();

        public InboxBed.RecordingLinks Links { get; } = new();

        /// <summary>
        /// Without both flags the inbox keeps the vendors' messages but neither lists nor counts
        /// them.
        /// </summary>
        public void ShowVendors()
        {
            Flags.Names.Add(InboxManager.BrazeFlag);
            Flags.Names.Add(InboxManager.LeanplumFlag);
        }
    }

    private static class GraphQlAnswersFor
    {
        public static ScriptedAnswer InternalError => Fixtures.GraphQl.GraphQlAnswers.Errors("INTERNAL_ERROR");
    }
}
