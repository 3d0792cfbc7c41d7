/*
 * Pins down the InboxManager's rules on its own: how three sources merge, when messages expire,
 * which texts own records get, and what deleting, reading, reloading and running links do. Each
 * test brings the sources into a state through the InboxBed, calls a handler or action of the
 * manager, and compares its list with what the scripted collaborators recorded. Own messages come
 * from the last synchronisation or load, while vendor messages come from the vendor managers when
 * a change is reported. The backend's answers and the passing of time are triggered by hand, so
 * the steps of a test run in the order written.
 */
using Engine.Logging;
using Vuzizo.App.DeepLinks;
using Vuzizo.Social.Inbox;
using static Vuzizo.Tests.Social.Inbox.InboxBed;

namespace Vuzizo.Tests.Social.Inbox;

public class InboxManagerTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every case starts with a
    /// fresh bed, empty preferences and the clock at Now.
    /// </summary>
    private readonly InboxBed _bed = new();

    private InboxManager Manager => _bed.Manager;

    [Fact]
    public void TheSources_AreMergedNewestFirst_InTheirOrderForOneInstant()
    {
        _bed.ShowVendors();
        // Own records date in milliseconds, the vendors in seconds.
        _bed.Synchronise(TournamentResult("own-old", (Now - 300) * 1000), TournamentResult("own-tie", (Now - 100) * 1000));
        _bed.Braze.Cards.AddRange([Card("card-tie", Now - 100), Card("card-new", Now - 10)]);
        _bed.Manager.OnBrazeManagerContentCardsChanged();
        _bed.Leanplum.Messages.AddRange([Note("note-tie", Now - 100), Note("note-mid", Now - 200)]);
        _bed.Manager.OnLeanplumManagerInboxChanged();

        // Three messages share the instant Now - 100, and the tie is settled by source: own first,
        // then Braze, then Leanplum. Comparing the raw numbers would put both own records on top,
        // because milliseconds are about a thousand times larger than seconds.
        Assert.Equal(["card-new", "own-tie", "card-tie", "note-tie", "note-mid", "own-old"], Manager.GetMessages().Select(m => m.MessageId));
        // Each call builds a new list, so a caller can walk through one while its actions change
        // the inbox.
        Assert.NotSame(Manager.GetMessages(), Manager.GetMessages());
    }

    [Fact]
    public void AVendorSwitchedOff_IsNeitherListedNorCounted_ButStillKeptAndExpired()
    {
        _bed.Braze.Cards.AddRange([Card("card-1", Now - 10), Card("card-2", Now - 20, expiresAt: Now + 60)]);
        // The Braze flag is still off here; the cards are taken over all the same.
        _bed.Manager.OnBrazeManagerContentCardsChanged();
        _bed.Synchronise(TournamentResult("own-1", Now * 1000));
        Assert.Equal(["own-1"], Manager.GetMessages().Select(m => m.MessageId));
        Assert.Equal(1, Manager.GetUnreadMessagesCount());

        // Brings the clock to card-2's expiry exactly, and a message is still valid in that
        // second, so the synchronisation deletes nothing.
        _bed.Clock.AdvanceWall(TimeSpan.FromSeconds(60));
        _bed.Synchronise();
        Assert.Empty(_bed.Braze.Actions);
        // One second past the expiry the next synchronisation deletes the card at its source, even
        // though the vendor is not shown.
        _bed.Clock.AdvanceWall(TimeSpan.FromSeconds(1));
        _bed.Synchronise();
        Assert.Equal(["Delete card-2"], _bed.Braze.Actions);

        // The flag is looked up when the list is read, so card-1 appears without any new report
        // from Braze.
        _bed.Flags.Names.Add(InboxManager.BrazeFlag);
        Assert.Equal(["card-1"], Manager.GetMessages().Select(m => m.MessageId));
    }

    /// <summary>
    /// The clock stands exactly at Now. Zero and negative values mean no expiry, and a message
    /// expires only once its time lies strictly in the past. Large values are read as milliseconds
    /// and compared to the millisecond: Now * 1000 is still valid, while one less has expired.
    /// </summary>
    public static TheoryData<string, long, bool> Expiries() => new()
    {
        { "no expiry (0)", 0, false },
        { "no expiry (-1)", -1, false },
        { "a second ahead", Now + 1, false },
        { "this very second", Now, false },
        { "a second ago", Now - 1, true },
        { "a second ago, in milliseconds", (Now - 1) * 1000, true },
        { "this very millisecond", Now * 1000, false },
        { "a millisecond ago", (Now * 1000) - 1, true },
        { "a minute ahead, in milliseconds", (Now + 60) * 1000, false },
    };

    [Theory]
    [MemberData(nameof(Expiries))]
    public void AnExpiredVendorMessage_IsDroppedAndDeletedAtItsSource(string what, long expiresAt, bool expired)
    {
        _bed.ShowVendors();
        _bed.Braze.Cards.Add(Card("card-1", Now - 100, expiresAt: expiresAt));
        // A Leanplum expiry is a DateTime, so the same number is converted first, and values
        // without an expiry become null; both vendors can then share the rows.
        _bed.Leanplum.Messages.Add(Note("note-1", Now - 100, expires: expiresAt > 0 ? Pelorin.Common.V1.TimeExtensions.ToDateTime(expiresAt).ToUniversalTime() : null));

        _bed.Manager.OnBrazeManagerContentCardsChanged();
        _bed.Manager.OnLeanplumManagerInboxChanged();

        // Both vendor messages must share one fate: two are left when valid, none when expired.
        Assert.True((expired ? 0 : 2) == Manager.GetMessages().Count, what);
        Assert.Equal(expired ? ["Delete card-1"] : [], _bed.Braze.Actions);
        Assert.Equal(expired ? ["Delete note-1"] : [], _bed.Leanplum.Actions);
    }

    [Fact]
    public void OwnMessages_WaitForTheRemoteTexts_ThenAreBuiltInThem()
    {
        _bed.Texts.IsRemoteLocalInitialized = false;
        _bed.Synchronise(TournamentResult("own-1", Now * 1000));
        // Without the remote texts nothing is built and no change is told, so screens never get
        // messages with provisional texts.
        Assert.Equal((0, 0), (Manager.GetMessages().Count, _bed.Changes));

        _bed.Texts.IsRemoteLocalInitialized = true;
        _bed.Texts.Texts[PelorinInboxMessages.RewardPrefix + ".header"] = "Tournoi terminé";
        // The manager has kept the record from the synchronisation and builds the message from it
        // now, without asking for it again.
        Manager.OnLocalizationManagerRemoteLocaleUpdated();

        Assert.Equal("Tournoi terminé", Assert.Single(Manager.GetMessages()).Title);
        Assert.Equal(1, _bed.Changes);
    }

    [Fact]
    public void OwnMessages_AreBuiltAgainInTheLanguageSwitchedTo_WithoutAskingTheServer()
    {
        _bed.Texts.Texts[PelorinInboxMessages.RewardPrefix + ".header"] = "Tournoi terminé";
        _bed.Synchronise(TournamentResult("own-1", Now * 1000));
        // The synchronisation has already told a change, so the test compares with the count from
        // here on.
        var changes = _bed.Changes;

        _bed.Texts.Texts[PelorinInboxMessages.RewardPrefix + ".header"] = "Tournament results";
        Manager.OnLocalizationLanguageChanged();

        Assert.Equal("Tournament results", Assert.Single(Manager.GetMessages()).Title);
        // One more change and no load: the texts are renewed from the records at hand.
        Assert.Equal((changes + 1, 0), (_bed.Changes, _bed.Requests.Loads.Count));
    }

    /// <summary>
    /// Whether chips has a value picks the texts, and whether it is a number picks the amount. So
    /// "lots" takes the reward texts but shows -1, while an empty value, unreadable JSON or no
    /// rewards take the no-reward texts, also with -1.
    /// </summary>
    public static TheoryData<string, string?, string, object?, string> Rewards() => new()
    {
        { "chips", """{"chips":"5000"}""", PelorinInboxMessages.RewardPrefix, "5000", "2th" },
        { "no chips", """{"xp":"10"}""", PelorinInboxMessages.NoRewardPrefix, "-1", "2th" },
        { "empty chips", """{"chips":""}""", PelorinInboxMessages.NoRewardPrefix, "-1", "2th" },
        { "chips that are no number", """{"chips":"lots"}""", PelorinInboxMessages.RewardPrefix, "-1", "2th" },
        { "rewards that are no JSON", "chips=5", PelorinInboxMessages.NoRewardPrefix, "-1", "2th" },
        { "no rewards", null, PelorinInboxMessages.NoRewardPrefix, "-1", "2th" },
    };

    [Theory]
    [MemberData(nameof(Rewards))]
    public void ATournamentResult_TakesTheRewardOrNoRewardTexts(string what, string? rewards, string prefix, object? chips, string rank)
    {
        // For null the rewards attribute is left out of the record altogether, which differs from
        // an attribute with unusable text.
        var record = rewards is null
            ? Record("own-1", PelorinInboxMessages.TournamentResultType, Now * 1000, ("score", "1200"), ("rank", "2"))
            : TournamentResult("own-1", Now * 1000, rewards);

        _bed.Synchronise(record);

        var message = Assert.Single(Manager.GetMessages());
        var format = Assert.Single(_bed.Texts.Formats, f => f.Key == prefix + ".message");
        // The order of the arguments is a contract with the placeholders in the language files:
        // {0} is the chips, {1} the rank as an ordinal, {2} the score.
        Assert.True(new[] { chips, rank, "1200" }.SequenceEqual(format.Args), what + ": " + string.Join(", ", format.Args));
        // No texts are registered, so each field shows the key it was asked for in brackets; the
        // second link is the exception, a constant and not a localized text.
        Assert.Equal(
            ($"[{prefix}.okButton]", $"[{prefix}.backButton]", $"[{prefix}.category]", $"[{prefix}.deeplink]", PelorinInboxMessages.CloseLink, $"[{prefix}.icon]", $"[{prefix}.header]"),
            (message.ButtonA, message.ButtonB, message.Category, message.DeepLinkA, message.DeepLinkB, message.IconUrl, message.Title));
        // An own message never expires, marked by -1, and keeps its delivery time in the record's
        // milliseconds.
        Assert.Equal((true, false, InboxMessageId.Pelorin, -1L, Now * 1000), (message.IsLocal, message.IsRead, message.Id, message.ExpireTs, message.DeliveryTs));
    }

    [Theory]
    [InlineData("7", "7th")]
    [InlineData("first", "0th")]
    [InlineData(null, "0th")]
    public void TheRank_IsAnOrdinal_AndZeroWhenItIsNoNumber(string? rank, string expected)
    {
        // The record has no rewards, so the no-reward texts apply; a rank that is null or no
        // number becomes 0, which the scripted texts turn into "0th".
        _bed.Synchronise(Record("own-1", PelorinInboxMessages.TournamentResultType, 1, ("rank", rank)));

        Assert.Equal(["[inbox.message.tournamentResult.noReward.subtitle]"], Manager.GetMessages().Select(m => m.SubTitle));
        Assert.Equal(expected, Assert.Single(_bed.Texts.Formats, f => f.Key.EndsWith(".subtitle", StringComparison.Ordinal)).Args[0]);
    }

    [Fact]
    public void OtherRecords_AreLeftOut_AFriendshipSilently()
    {
        _bed.Synchronise(Record("own-1", PelorinInboxMessages.FriendshipAddedType, 1), Record("own-2", "gift:received", 2), TournamentResult("own-3", 3));

        Assert.Equal(["own-3"], Manager.GetMessages().Select(m => m.MessageId));
        // Only the unknown type is reported. A friendship record is a known type that is
        // deliberately not listed, so it must not fill the log at each synchronisation.
        Assert.Equal(["InboxManager ## Unhandled inbox message! Type: gift:received"], _bed.Host.Messages.Where(m => m.Type == LogType.Warning).Select(m => m.Text));
    }

    [Fact]
    public void DeletingAnOwnMessage_AsksTheBackend_AndDropsItAtOnce()
    {
        _bed.Synchronise(TournamentResult("own-1", 1), TournamentResult("own-2", 2));
        // Clears the change told by the synchronisation, so the count below belongs to the
        // deletion alone.
        _bed.Changes = 0;

        Manager.DeleteMessage(Manager.GetMessages().Single(m => m.MessageId == "own-1"));

        Assert.Equal(["own-1"], _bed.Requests.Deleted);
        // The scripted backend only notes the id and never confirms, so the message is gone
        // without waiting for an answer.
        Assert.Equal(["own-2"], Manager.GetMessages().Select(m => m.MessageId));
        Assert.Equal(1, _bed.Changes);
    }

    [Fact]
    public void ReadingAnOwnMessage_MarksItHere_AndAVendorsGoesToItsSource()
    {
        _bed.ShowVendors();
        _bed.Synchronise(TournamentResult("own-1", 1));
        _bed.Braze.Cards.Add(Card("card-1", 1));
        _bed.Manager.OnBrazeManagerContentCardsChanged();
        _bed.Leanplum.Messages.Add(Note("note-1", 1));
        _bed.Manager.OnLeanplumManagerInboxChanged();

        // Walks over a list made before the first mark, so the changes told along the way do not
        // disturb the loop.
        foreach (var message in Manager.GetMessages())
        {
            Manager.MarkAsRead(message);
        }

        // The vendors' messages turn read when their source reports them again.
        Assert.Equal((2, 0), (Manager.GetUnreadMessagesCount(), _bed.Requests.Deleted.Count));
        // The own message is marked in the inbox itself; for the vendors only a "Read" action goes
        // out, as the lines below show.
        Assert.True(Manager.GetMessages().Single(m => m.MessageId == "own-1").IsRead);
        Assert.Equal(["Read card-1"], _bed.Braze.Actions);
        Assert.Equal(["Read note-1"], _bed.Leanplum.Actions);
    }

    // The backend keeps no read state of its own messages: an opened one would keep the inbox's badge for ever.
    [Fact]
    public void AnOpenedOwnMessage_StaysRead_OverSynchronisationsAndARestart_UntilTheServerDropsIt()
    {
        _bed.Synchronise(TournamentResult("own-1", 1), TournamentResult("own-2", 2));
        var opened = Manager.GetMessages().Single(m => m.MessageId == "own-1");
        var changes = _bed.Changes;

        Manager.MarkAsRead(opened);
        // Marking the same message twice must tell only one change, as the count below checks.
        Manager.MarkAsRead(opened);

        // The mark is set on the very object the caller holds, so a row that shows it need not
        // fetch the list again.
        Assert.True(opened.IsRead);
        Assert.Equal((1, changes + 1), (Manager.GetUnreadMessagesCount(), _bed.Changes));
        // The messages are built anew from the records, which carry no read state; the mark
        // survives because it is remembered by message id.
        _bed.Synchronise(TournamentResult("own-1", 1), TournamentResult("own-2", 2));
        Assert.Equal(1, Manager.GetUnreadMessagesCount());

        // A second manager over the same preferences stands for the next start of the app:
        // whatever it knows of the opened message can only come from there.
        var restarted = new InboxManager(_bed.Bus, _bed.Requests, _bed.Braze, _bed.Leanplum, _bed.Flags, _bed.Texts, _bed.Timing, _bed.Clock, _bed.Links, _bed.Prefs);
        // Handed over directly, since the bed's Synchronise would feed the first manager.
        restarted.OnSynchronizationDone(new Vuzizo.Backend.Synchronisation.AllUserData { me = new() { inbox = [TournamentResult("own-1", 1), TournamentResult("own-2", 2)] } });
        Assert.Equal(["own-2"], restarted.GetMessages().Where(m => !m.IsRead).Select(m => m.MessageId));

        // A list without the message forgets its mark; the same id listed again later counts as a new message.
        _bed.Synchronise(TournamentResult("own-2", 2));
        _bed.Synchronise(TournamentResult("own-1", 1), TournamentResult("own-2", 2));
        Assert.Equal(2, Manager.GetUnreadMessagesCount());
    }

    [Fact]
    public void AnActionOnNoMessage_IsAWarning()
    {
        // A call without a message is answered with a warning and does not throw, so a screen can
        // pass on an empty selection.
        Manager.DeleteMessage(null);

        Assert.Single(_bed.Host.Messages, m => m.Type == LogType.Warning && m.Text == "InboxManager ## Cannot perform action on 'null'-Message!");
    }

    [Fact]
    public void ANewMessagePush_ReloadsOnce_AndTheAnswerRebuildsTheOwnMessages()
    {
        // The first push sets the fetching flag and asks for a load; the second finds the flag set
        // and is dropped.
        Manager.OnNotificationManagerMessage(new Vuzizo.App.Notifications.InboxMessageAddedNotificationModel());
        Manager.OnNotificationManagerMessage(new Vuzizo.App.Notifications.InboxMessageAddedNotificationModel());
        Assert.Single(_bed.Requests.Loads);
        Assert.True(Manager.IsFetchingServerData);

        // Plays the backend's answer: its records become the own messages and the fetching flag
        // clears, so a later push can load again.
        _bed.Requests.Loads[0].Success([TournamentResult("own-9", 9)]);

        Assert.False(Manager.IsFetchingServerData);
        Assert.Equal(["own-9"], Manager.GetMessages().Select(m => m.MessageId));
    }

    [Fact]
    public void AFailedReload_IsLogged_AndHoldsBackPushesUntilTheNextSynchronisation()
    {
        _bed.Synchronise(TournamentResult("own-1", 1));
        // A push whose content is null still starts a load, as the reload takes nothing from it.
        Manager.OnNotificationManagerMessage(null);
        _bed.Requests.Loads[0].Error(new InvalidOperationException("timeout"));

        // The failed load has left the fetching flag set, so this push starts nothing, and the
        // list keeps what it had.
        Manager.OnNotificationManagerMessage(null);
        Assert.Single(_bed.Requests.Loads);
        Assert.Equal(["own-1"], Manager.GetMessages().Select(m => m.MessageId));
        Assert.Single(_bed.Host.Messages, m => m.Type == LogType.Error && m.Text == "InboxManager ## Failed to load Pelorin inbox data! Exception: timeout");

        // A successful synchronisation brings fresh records and lifts the hold, so the next push
        // makes the second load.
        _bed.Synchronise(TournamentResult("own-1", 1));
        Manager.OnNotificationManagerMessage(null);
        Assert.Equal(2, _bed.Requests.Loads.Count);
    }

    /// <summary>
    /// The messages are given as functions, so each is created when its case runs. An own message
    /// runs its links with the Inbox origin, while both vendors' messages get the Vendor origin.
    /// </summary>
    public static TheoryData<string, Func<InboxMessageModel>, DeepLinkOrigin> Sources() => new()
    {
        { "an own message", () => new PelorinInboxMessageModel(TournamentResult("own-1", 1), new Dictionary<string, string>()), DeepLinkOrigin.Inbox },
        { "a content card", () => new BrazeInboxMessageModel(Card("card-1", 1)), DeepLinkOrigin.Vendor },
        { "a Leanplum message", () => new LeanplumInboxMessageModel(Note("note-1", 1), TimeZoneInfo.Utc), DeepLinkOrigin.Vendor },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void AMessagesLinks_RunInOrder_WithTheRightsOfOutsideLinks(string what, Func<InboxMessageModel> message, DeepLinkOrigin origin)
    {
        // The text is split at semicolons into four pieces; the blank one in the middle and the
        // empty one after the last semicolon are skipped, which leaves two links in their written
        // order.
        Manager.RunDeepLinks(message(), "com.pelorin.vuzizo://open=Shop; ;com.pelorin.vuzizo://?action=CloseActiveMessage;");

        Assert.True(new[] { $"{origin} com.pelorin.vuzizo://open=Shop", $"{origin} com.pelorin.vuzizo://?action=CloseActiveMessage" }.SequenceEqual(_bed.Links.Run), what);
    }

    [Fact]
    public void FeatureFlagsChanged_OnlyTellTheScreens()
    {
        // There is nothing to rebuild, because the flags are read whenever the list is; the
        // screens only need a reason to read it again.
        Manager.OnFeatureFlagManagerChanged();

        Assert.Equal(1, _bed.Changes);
    }
}
