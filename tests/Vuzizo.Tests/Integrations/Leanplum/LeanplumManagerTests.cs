/*
 * Checks when the Android Leanplum manager starts its SDK and what it sends before, during and
 * after that start. The usual path is the Start helper: it sets the player id, initialises the
 * manager, enables the feature flag and lets the fake report its start. Tests that care about the
 * time in between take those steps one by one. Time, flags, deep links and log lines come from one
 * shared test bed, so a test can advance the clock or open the menu and then read what the manager
 * did.
 */
using Engine.Logging;
using Vuzizo.Integrations;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Schedule;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Leanplum;
using Vuzizo.Tests.App.DeepLinks;

namespace Vuzizo.Tests.Integrations.Leanplum;

public sealed class LeanplumManagerTests
{
    private static readonly LeanplumConfig Config = new("app-1", "dev-key", "prod-key");

    private readonly DeepLinkBed _links = new();
    private readonly FakeLeanplumSdk _sdk = new();
    private readonly Vuzizo.App.Storage.LocalStorageManager _preferences;
    private int _inboxChanges;

    public LeanplumManagerTests()
    {
        // The preferences must exist before the manager is built, as the helper passes them to its
        // constructor.
        _preferences = _links.Storage.Start();
        _links.Bus.DeclareSignal<LeanplumManagerInboxChangedSignal>();
        _links.Bus.Subscribe<LeanplumManagerInboxChangedSignal>(_ => _inboxChanges++);
        Leanplum = Manager(_sdk, Config);
    }

    private AndroidLeanplumManager Leanplum { get; }

    /// <summary>
    /// Six hours are 21600 seconds. Exactly that long is not enough, one second more is; and even
    /// then both the gained focus and the force update flag are needed.
    /// </summary>
    [Theory]
    [InlineData(21600, true, true, false)]
    [InlineData(21601, true, true, true)]
    [InlineData(21601, false, true, false)]
    [InlineData(21601, true, false, false)]
    public void AFocusGain_ForcesAnUpdateOnlyMoreThanSixHoursAfterTheLast(int seconds, bool focused, bool flag, bool forced)
    {
        Start("u-1", flag ? [LeanplumManager.ForceUpdateFeatureFlag] : []);
        // The start itself makes calls, so they are cleared to leave only what the focus change
        // causes.
        _sdk.Calls.Clear();

        _links.Host.AdvanceWall(TimeSpan.FromSeconds(seconds));
        Leanplum.OnAppFocus(new AppFocusSignal { IsFocused = focused });

        Assert.Equal(forced ? ["force update", "download inbox"] : [], _sdk.Calls);
    }

    [Fact]
    public void TheIntervalFollowsTheServer_AndCountsFromTheLastForcedUpdate()
    {
        Start("u-1", [LeanplumManager.ForceUpdateFeatureFlag]);
        // The server replaces the six hour default with 60 seconds.
        Leanplum.OnSynchronizationDone(Sync(forceAfter: 60));
        _sdk.Calls.Clear();

        _links.Host.AdvanceWall(TimeSpan.FromSeconds(61));
        Leanplum.OnAppFocus(new AppFocusSignal { IsFocused = true });
        // The first focus comes 61 seconds after the start and forces an update. The second comes
        // exactly 60 seconds after that update, which is not more than the interval, so nothing
        // happens. Counted from the start it would be 121 seconds and would force a second one.
        _links.Host.AdvanceWall(TimeSpan.FromSeconds(60));
        Leanplum.OnAppFocus(new AppFocusSignal { IsFocused = true });

        Assert.Equal(["force update", "download inbox"], _sdk.Calls);
        Assert.Equal(60, Leanplum.ForcedContentUpdateInterval);
    }

    [Fact]
    public void AttributesSetBeforeTheStart_GoWithTheStart_Once()
    {
        _preferences.Preference.PelorinId = "u-1";
        Leanplum.Initialize();
        Leanplum.SetUserAttribute("level", 3);
        // The later value wins, so level goes out as 4 and not 3.
        Leanplum.SetUserAttributes(new Dictionary<string, object?> { ["level"] = 4, ["vip"] = true });

        // Enabling the flag is what calls the SDK's start. Attributes set until then travel as its
        // argument.
        EnableFlags(LeanplumManager.FeatureFlag);
        _sdk.FinishStart();

        var (userId, attributes) = Assert.Single(_sdk.Starts);
        Assert.Equal("u-1", userId);
        Assert.Equal(new Dictionary<string, object?> { ["level"] = 4, ["vip"] = true }, attributes);
        // No separate attribute call may follow and the cache must be empty, or the same values
        // would be sent twice.
        Assert.Empty(_sdk.AttributeCalls);
        Assert.Empty(Leanplum.UserAttributesCache);
        Assert.Equal(["sockets", "app app-1 prod-key", "start", "user u-1"], _sdk.Calls);
    }

    [Fact]
    public void AStartWithoutAUser_SendsTheAttributesSetMeanwhile_OnceItHasStarted()
    {
        Leanplum.Initialize();
        EnableFlags(LeanplumManager.FeatureFlag);
        // The start was already requested without a user or attributes, so this value has to wait
        // in the cache until the SDK reports its start.
        Leanplum.SetUserAttribute("level", 3);

        _sdk.FinishStart();
        // A repeated start report announces the inbox again, hence two changes, but the attributes
        // are not sent a second time.
        _sdk.FinishStart();

        Assert.Equal((null, null), _sdk.Starts.Single());
        Assert.Equal(new Dictionary<string, object?> { ["level"] = 3 }, Assert.Single(_sdk.AttributeCalls));
        Assert.Equal(2, _inboxChanges);
    }

    [Fact]
    public void ASynchronisationForAnotherUser_EmptiesTheInbox_UntilTheNewInboxArrives()
    {
        Start("u-1");
        _sdk.Messages.Add(Message("m-1"));
        Assert.Single(Leanplum.GetInboxMessages());

        // The SDK still runs for u-1 when the synchronisation arrives for u-2. The manager must
        // switch the user and ask for new content.
        _preferences.Preference.PelorinId = "u-2";
        Leanplum.OnSynchronizationDone(Sync());
        // The fake still holds the first player's message at this point. The manager has to hide
        // it until the SDK announces an inbox, so that one player never sees another's messages.
        var during = Leanplum.GetInboxMessages();
        _sdk.ChangeInbox();

        Assert.Empty(during);
        Assert.Single(Leanplum.GetInboxMessages());
        Assert.Contains("force update", _sdk.Calls);
        Assert.Equal("u-2", _sdk.UserId);
    }

    [Theory]
    [InlineData(true, "fb_connect_bonus_available", true)]
    [InlineData(false, "fb_connect_bonus_available", false)]
    public void TheSynchronisation_SetsTheFacebookBonusAttribute(bool available, string key, bool value)
    {
        Start("u-1");

        Leanplum.OnSynchronizationDone(new AllUserData { me = new PelorinUserData { connectBonusFb = new ConnectBonusFb { available = available } } });

        // Only the last attribute call is compared, as earlier ones may come from the start.
        Assert.Equal(new Dictionary<string, object?> { [key] = value }, _sdk.AttributeCalls.Last());
    }

    [Fact]
    public void InboxActions_ReachTheSdkOnceStarted()
    {
        Leanplum.Initialize();
        // The SDK has not started, so this action is dropped. The list is cleared after the start,
        // and m-0 must not turn up later.
        Leanplum.ExecuteInboxMessageAction(InboxMessageActionId.Read, "m-0");
        Start("u-1");
        _sdk.Calls.Clear();

        Leanplum.ExecuteInboxMessageAction(InboxMessageActionId.Read, "m-1");
        Leanplum.ExecuteInboxMessageAction(InboxMessageActionId.Delete, "m-2");
        // The cast makes an action id that the manager does not handle. It must log a warning and
        // leave the message alone.
        Leanplum.ExecuteInboxMessageAction((InboxMessageActionId)5, "m-3");

        Assert.Equal(["read m-1", "remove m-2"], _sdk.Calls);
        Assert.Contains(_links.Messages(LogType.Warning), w => w == "LeanplumManager ## Unhandled inbox message action received! ActionId: 5, MessageId: m-3");
    }

    [Fact]
    public void AnAction_IsQueuedOnce_AndOpensOnlyWhatOutsideLinksMayOpen()
    {
        // The repeated link is queued once and the third differs, so three actions give a queue of
        // two.
        Leanplum.OnAction("com.pelorin.vuzizo://?open=shop");
        Leanplum.OnAction("com.pelorin.vuzizo://?open=shop");
        Leanplum.OnAction("com.pelorin.vuzizo://?open=purchaseConfirmationPopup");
        Assert.Equal(2, _links.Schedule.GetQueueLength(ScheduleQueueId.DeepLink));

        // Queued links wait until the player is in the menu and some time has passed. Both are
        // then taken up, but only the shop opens: a purchase confirmation may not be opened by a
        // link from outside.
        _links.InMenu();
        _links.Seconds(5);

        Assert.Equal([Vuzizo.Interface.ViewModels.ViewId.Shop], _links.Views.Created.Select(c => c.Id));
    }

    [Fact]
    public void WithoutItsConfiguration_TheSdkDoesNotStart()
    {
        var leanplum = Manager(_sdk, null);
        leanplum.Initialize();

        // The flag is set and announced by hand, because the EnableFlags helper would notify the
        // manager built in the constructor instead of this one.
        _links.Flags.UpdateFeatures([new FeatureFlag { name = LeanplumManager.FeatureFlag }]);
        leanplum.OnFeatureFlagManagerChanged();

        Assert.Empty(_sdk.Starts);
        Assert.Contains(_links.Messages(LogType.Error), e => e == "Missing LeanplumConfig! Path: Configurations/Leanplum/LeanplumConfig");
    }

    [Fact]
    public void APurchase_GoesAsAGooglePlayPurchase_InMicros()
    {
        Start("u-1");
        _sdk.Calls.Clear();

        // Micros are millionths of the currency unit: 4.99 × 1,000,000 = 4,990,000. The conversion
        // must give a whole number without losing the last cent.
        Leanplum.TrackPurchase(4.99, "EUR", "chips_1", "{receipt}", "sig");

        Assert.Equal(["purchase chips_1 4990000 EUR {receipt} sig item=chips_1"], _sdk.Calls);
    }

    [Fact]
    public void BeforeTheStart_EventsAndPurchasesAreDropped_AndTheInboxIsEmpty()
    {
        Leanplum.Initialize();

        // Events and purchases made before the start are not kept for later, unlike user
        // attributes, which are cached.
        Leanplum.Track("Game_End", new Dictionary<string, object?>());
        Leanplum.TrackPurchase(1, "EUR", "chips_1", "{}", "sig");
        // The message is already in the SDK's list, yet the manager reports an empty inbox until
        // the SDK has started.
        _sdk.Messages.Add(Message("m-1"));

        Assert.Empty(_sdk.Calls);
        Assert.Empty(Leanplum.GetInboxMessages());
    }

    [Fact]
    public void TheLogLines_OfADevelopmentBuild_LeaveTheUserIdOut()
    {
        // This needs a development build, whose log includes the user id line. The manager from
        // the constructor has release flags.
        var leanplum = new AndroidLeanplumManager(_sdk, Config, _preferences, _links.Manager, _links.Flags, _links.Bus, _links.Host.Clock, Vuzizo.Tests.Support.Builds.Development);
        _preferences.Preference.PelorinId = "player-secret-id";
        leanplum.Initialize();
        _links.Flags.UpdateFeatures([new FeatureFlag { name = LeanplumManager.FeatureFlag }]);
        leanplum.OnFeatureFlagManagerChanged();
        _sdk.FinishStart();

        leanplum.OnSynchronizationDone(Sync());

        Assert.Contains(_links.Messages(LogType.Log), l => l == "LeanplumManager ## UserId: (withheld)");
        // The whole host log is searched, so the id may not slip out through another line or log
        // level either.
        Assert.DoesNotContain(_links.Host.Messages, m => m.Text.Contains("player-secret-id", StringComparison.Ordinal));
    }

    private static LeanplumInboxMessage Message(string id) => new(id, "Title", "Sub", "https://img", new Dictionary<string, object?>(), false, null, null);

    /// <summary>
    /// Without an interval the whole configuration is null, which also shows that the manager
    /// accepts a synchronisation without one.
    /// </summary>
    private static AllUserData Sync(long? forceAfter = null) => new()
    {
        configuration = forceAfter is null ? null : new SyncGameConfigResponse { client_config = new ClientConfigResponse { forceLeanplumUpdateAfter = forceAfter.Value } },
    };

    private AndroidLeanplumManager Manager(FakeLeanplumSdk sdk, LeanplumConfig? config) =>
        new(sdk, config, _preferences, _links.Manager, _links.Flags, _links.Bus, _links.Host.Clock, Vuzizo.Interface.Platform.BuildFlags.Release);

    /// <summary>
    /// The player id is stored first so that the SDK starts with that user. The fake reports its
    /// start last, after the flag has made the manager request it.
    /// </summary>
    private void Start(string pelorinId, string[]? moreFlags = null)
    {
        _preferences.Preference.PelorinId = pelorinId;
        Leanplum.Initialize();
        EnableFlags([LeanplumManager.FeatureFlag, .. moreFlags ?? []]);
        _sdk.FinishStart();
    }

    private void EnableFlags(params string[] names)
    {
        _links.Flags.UpdateFeatures(names.Select(n => new FeatureFlag { name = n }).ToList());
        // The manager is told directly that the flags have changed, so it reacts inside this call
        // and the next line of a test can rely on the result.
        Leanplum.OnFeatureFlagManagerChanged();
    }
}
