/*
 * Checks how the Android support manager drives its SDK: installing, logging in, opening help and
 * passing on unread counts. The constructor installs a manager on a recording fake, so tests start
 * with one install line in the call list and clear it where it would get in the way. SDK events
 * are raised by calling the fake's listener, and their signals appear only after the host runs a
 * frame. Some tests build a second manager on the same bus to vary the account, the configuration
 * or the SDK.
 */
using Engine.Logging;
using Engine.Signals;
using Vuzizo.Accounts;
using Vuzizo.App.EngineSide;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Integrations.Helpshift;

public sealed class HelpshiftManagerTests : IDisposable
{
    private static readonly HelpshiftConfig Config = new("android-app", "ios-app", "key", "support.example.com");

    private readonly StorageBed _storage = new();
    private readonly SignalBus _bus = new(MissingSubscriberResponse.Ignore);
    private readonly FakeHelpshiftSdk _sdk = new();
    private readonly MainThreadDispatcher _dispatcher;
    private readonly Account _account = new();
    private readonly List<string> _signals = [];
    private readonly AndroidHelpshiftManager _support;

    public HelpshiftManagerTests()
    {
        _dispatcher = new MainThreadDispatcher(_storage.Host.Dispatcher, _storage.Host.Console);
        _bus.DeclareSignal<HelpshiftManagerMessagesUnreadChangedSignal>();
        _bus.DeclareSignal<HelpshiftManagerOpenSignal>();
        // The handler reads the count from the manager when the signal fires, not from the signal.
        // The field is still unset when this lambda is created, which is fine because nothing
        // fires before the manager exists.
        _bus.Subscribe<HelpshiftManagerMessagesUnreadChangedSignal>(_ => _signals.Add("unread " + _support!.MessagesUnread));
        _bus.Subscribe<HelpshiftManagerOpenSignal>(_ => _signals.Add("open"));
        _bus.DeclareSignal<HelpshiftManagerUnavailableSignal>();
        // The suffix marks a request for the game rules, so tests can tell it from the other help
        // requests.
        _bus.Subscribe<HelpshiftManagerUnavailableSignal>(s => _signals.Add(s.IsGameModeHelp ? "unavailable rules" : "unavailable"));
        // The dispatcher is passed in so that events from SDK threads can be moved to the main
        // thread. Initialize runs before Install, and the fake then holds both the install line
        // and the listener.
        _support = new AndroidHelpshiftManager(_sdk, Config, _account, _bus, _dispatcher, Builds.Player);
        _support.Initialize();
        _support.Install();
    }

    public void Dispose() => _dispatcher.Dispose();

    [Fact]
    public void TheUnreadCount_ReportedFromAnotherThread_ReachesItsSignalOnTheMainThread()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var firedOn = -1;
        _bus.Subscribe<HelpshiftManagerMessagesUnreadChangedSignal>(_ => firedOn = Environment.CurrentManagedThreadId);

        // The event is raised on a real second thread, with the count as a long. Join waits for it
        // to end, so the checks below do not race with it.
        var sdkThread = new Thread(() => _sdk.Listener!.HandleHelpshiftEvent("receivedUnreadMessageCount", new Dictionary<string, object?> { ["count"] = 3L }));
        sdkThread.Start();
        sdkThread.Join();
        // The count is stored at once on the calling thread, while the signal waits in the
        // dispatcher until the next frame.
        Assert.Equal(3, _support.MessagesUnread);
        Assert.Empty(_signals);
        _storage.Host.Frame();

        Assert.Equal(["unread 3"], _signals);
        Assert.Equal(mainThread, firedOn);
    }

    /// <summary>
    /// One case has no count key, the other has text that is not a number. Neither may reset the
    /// known count, but listeners are still told.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("seven")]
    public void AnUnreadEventWithoutACount_KeepsTheOldCount_AndStillSignals(string? count)
    {
        _sdk.Listener!.HandleHelpshiftEvent("receivedUnreadMessageCount", new Dictionary<string, object?> { ["count"] = 2L });
        var data = count is null ? new Dictionary<string, object?>() : new Dictionary<string, object?> { ["count"] = count };

        _sdk.Listener.HandleHelpshiftEvent("receivedUnreadMessageCount", data);
        _storage.Host.Frame();

        // Both events were queued before the single frame, so two signals arrive in it, each
        // reading the count of 2.
        Assert.Equal(["unread 2", "unread 2"], _signals);
    }

    [Fact]
    public void TheEndOfASupportVisit_AsksForTheLocalCount_AndOtherEventsAreIgnored()
    {
        _sdk.Calls.Clear();

        // When a visit ends, the manager asks the SDK for its local count and sends no signal
        // itself.
        _sdk.Listener!.HandleHelpshiftEvent("helpshiftSessionEnded", new Dictionary<string, object?>());
        // This event carries a count too, but only the unread event may set it, so the manager
        // stays at 0.
        _sdk.Listener.HandleHelpshiftEvent("conversationStatus", new Dictionary<string, object?> { ["count"] = 9L });
        _storage.Host.Frame();

        Assert.Equal(["unread from local"], _sdk.Calls);
        Assert.Empty(_signals);
        Assert.Equal(0, _support.MessagesUnread);
    }

    [Fact]
    public void BeforeTheFirstSynchronisation_TheHelpButtonsOpenTheBuiltInSections_AndTheServerChangesThem()
    {
        _support.OpenGameModeHelp();
        _support.OpenTournamentHelp();
        // The server sends a new section for game modes and an empty one for tournaments. The
        // empty value does not replace the built-in section, so the calls go 157, 188, then 300,
        // 188.
        _support.OnSynchronizationDone(new HelpshiftClientConfigResponse { sections = new HelpshiftSectionConfig { gameModeHelp = "300", tournamentHelp = "" } });
        _support.OpenGameModeHelp();
        _support.OpenTournamentHelp();

        Assert.Equal(["section 157 contactUs=ALWAYS tags=[]", "section 188 contactUs=ALWAYS tags=[]", "section 300 contactUs=ALWAYS tags=[]", "section 188 contactUs=ALWAYS tags=[]"], _sdk.Named("section"));
        Assert.Equal(["open", "open", "open", "open"], _signals);
    }

    /// <summary>
    /// Categories are added only when the account is ready and has some. They come before the
    /// feedback tag, which is sent in all four cases.
    /// </summary>
    [Theory]
    [InlineData(false, null, "faqs contactUs=ALWAYS tags=[feedback button]")]
    [InlineData(true, null, "faqs contactUs=ALWAYS tags=[feedback button]")]
    [InlineData(true, "WHALE", "faqs contactUs=ALWAYS tags=[WHALE,feedback button]")]
    [InlineData(false, "WHALE", "faqs contactUs=ALWAYS tags=[feedback button]")]
    public void TheFeedbackForm_CarriesThePlayersCategoriesAndTheFeedbackTag(bool ready, string? category, string expected)
    {
        var account = new Account { IsReady = ready };
        account.SetStatistics(category is null ? null : [category]);
        // A separate manager is used because the account differs. It is never installed here, and
        // the filter on "faqs" hides the install line of the constructor's manager.
        var support = new AndroidHelpshiftManager(_sdk, Config, account, _bus, _dispatcher, Builds.Player);

        support.OpenFeedbackForm();

        Assert.Equal([expected], _sdk.Named("faqs"));
    }

    [Fact]
    public void TheLogin_WaitsForTheAccount_ThenFollowsEverySynchronisationWithTheServersCount()
    {
        _sdk.Calls.Clear();
        // The account has no user id yet, so this login sends nothing. The synchronisation below
        // logs in once the id is set, then asks for the server's count, even though its
        // configuration is null.
        _support.Login();
        _account.SetUserId("u-1");
        _account.Name = "Ann";

        _support.OnSynchronizationDone(null);

        Assert.Equal(["login u-1 Ann", "unread from server"], _sdk.Calls);
    }

    [Fact]
    public void TheSdk_IsInstalledWithTheAndroidAppAndItsDomain()
    {
        // The configuration holds ids for two platforms; this manager must use the Android one.
        // The player build keeps SDK logging off.
        Assert.Equal(["install android-app support.example.com logging=False"], _sdk.Calls);
        Assert.Same(_support, _sdk.Listener);
    }

    [Fact]
    public void WithoutItsConfiguration_TheSdkIsNeverInstalled()
    {
        // A new fake is needed, since the shared one already holds an install call.
        var sdk = new FakeHelpshiftSdk();
        var support = new AndroidHelpshiftManager(sdk, null, _account, _bus, _dispatcher, Builds.Player);

        support.Initialize();
        support.Install();

        Assert.Empty(sdk.Calls);
        Assert.Contains(_storage.Host.Messages, m => m.Type == LogType.Error && m.Text == "Missing HelpshiftConfig! Path: Configurations/Helpshift/HelpshiftConfig");
    }

    [Fact]
    public void WithoutTheSdk_NothingOpens_EachRequestSaysSo_AndNothingIsUnread()
    {
        // With no SDK, opening help turns into a signal so that the UI can react. The user id is
        // set so that the synchronisation has someone to log in, and it must still pass without an
        // error or a signal.
        var support = new AndroidHelpshiftManager(null, Config, _account, _bus, _dispatcher, Builds.Player);
        _account.SetUserId("u-1");

        support.OpenGeneralHelp();
        support.OpenFeedbackForm();
        support.OpenTournamentHelp();
        support.OpenGameModeHelp();
        support.OnSynchronizationDone(null);

        Assert.Equal(["unavailable", "unavailable", "unavailable", "unavailable rules"], _signals);
        Assert.Equal(0, support.MessagesUnread);
    }
}
