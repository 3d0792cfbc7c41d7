/*
 * Checks the platform manager in its base form and its Android form against fakes for the system,
 * the store and the saved-games service. The Base and Android helpers build the two over one set
 * of storage, signal bus, fakes and host, which xUnit creates afresh for each test case. Requests
 * that wait are driven by hand: a test sets the state of an operation, runs host frames, and the
 * callback leaves a word in _answers. Outcomes are read from that list, the call log of the fake,
 * the saved-game commits and the host's messages.
 */
using System.Text;
using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.Integrations.Apple;
using Vuzizo.Integrations.Google;
using Vuzizo.Integrations.Platform;
using Vuzizo.Interface.Platform;
using Vuzizo.Tests.Integrations.Google;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Integrations.Platform;

public class PlatformManagerTests
{
    private readonly StorageBed _storage = new();
    private readonly LocalStorageManager _preferences;
    /// <summary>
    /// Missing subscribers are ignored because many of these tests never subscribe to the signals a
    /// manager may fire.
    /// </summary>
    private readonly SignalBus _bus = new(MissingSubscriberResponse.Ignore);
    private readonly FakeAndroid _android = new();
    private readonly FakePlayGames _games = new() { IsAuthenticated = true };
    private readonly AndroidGoogleManager _google;
    private readonly FakeDevice _device = new();
    /// <summary>
    /// Callbacks and the push token signal write to this one list, so comparing it whole checks
    /// their order and also shows an answer nobody expected.
    /// </summary>
    private readonly List<string> _answers = [];

    public PlatformManagerTests()
    {
        _preferences = _storage.Start();
        _bus.DeclareSignal<PlatformManagerPushTokenReceivedSignal>();
        _bus.DeclareSignal<PlatformManagerUrlNotOpenedSignal>();
        _bus.Subscribe<PlatformManagerPushTokenReceivedSignal>(_ => _answers.Add("push token signal"));
        _google = new AndroidGoogleManager(_bus, _preferences, _games, _storage.Host.Clock, BuildFlags.Release);
        // This call sets the shared manager apart from the one in
        // ABackupWithoutCloudRecord_IsAnError, which is never initialised and has no cloud save
        // model to work with.
        _google.Initialize();
    }

    /// <summary>
    /// The "D" form of a GUID has 36 characters, each one byte in UTF-8, and Base64 turns every 3
    /// bytes into 4 characters: 36 / 3 * 4 = 48, with no padding.
    /// </summary>
    [Fact]
    public void ANewInstallId_Is48CharactersOfBase64OverAGuid_StoredAndSaved()
    {
        var guid = Guid.Parse("b3d7ae4c-0a5d-4e01-aef3-27ec079b5eaf");
        var platform = Base(() => guid);

        platform.CreateInstallId();

        Assert.Equal(48, platform.InstallId.Length);
        Assert.Equal(guid.ToString("D"), Encoding.UTF8.GetString(Convert.FromBase64String(platform.InstallId)));
        // The id is looked up through a second start of the storage and not in _preferences, to
        // tell a saved value from one that was only set in memory.
        Assert.Equal(platform.InstallId, _storage.Start().Preference.DeviceId);
        Assert.Contains(_storage.Host.Messages, m => m.Text == "PlatformManager ## New InstallId created! Id " + platform.InstallId);
    }

    /// <summary>
    /// No frame is run here, so each request of the base class has to call back before it returns.
    /// </summary>
    [Fact]
    public void TheBaseClass_AnswersAsAPlatformWithoutNativeServices()
    {
        var platform = Base();
        _preferences.Preference.DeviceId = "install-1";
        // Starts with a word that is neither null nor the expected id, so a callback that never
        // runs is noticed.
        string? backup = "none";
        (string Id, bool Limited)? advertising = null;

        platform.RequestInstallIdBackup(id => backup = id);
        platform.RequestAdvertisingInfo((id, limited) => advertising = (id, limited), null);
        platform.RequestPermissionTracking(() => _answers.Add("tracking"));
        platform.RequestPermissionNotification([], () => _answers.Add("notifications"));
        platform.RequestInAppReview(() => _answers.Add("review"));
        platform.RequestInAppUpdateStatus(() => _answers.Add("status"));
        platform.RequestInAppUpdate(() => _answers.Add("update"));
        platform.RefreshInstallIdBackup(() => _answers.Add("backup"), null);

        Assert.Equal("install-1", backup);
        Assert.Equal(("00000000-0000-0000-0000-000000000000", false), advertising);
        Assert.Equal(["tracking", "notifications", "review", "status", "update", "backup"], _answers);
        Assert.Equal((false, false, NotificationPermissionStatusId.Denied, TrackingAuthorizationId.NotAvailable),
            (platform.HasNotificationsEnabled, platform.HasInAppUpdateAvailable, platform.NotificationPermissionStatusId, platform.TrackingAuthorizationStatus));
        // Without native services the vendor id is the device id of the device facts, and the push
        // token is empty rather than null.
        Assert.Equal(("Android", string.Empty, _device.DeviceId, PlatformType.Tablet), (platform.Name, platform.PushToken, platform.VendorId, platform.PlatformType));
    }

    /// <summary>
    /// The refused addresses fail in two ways: the file and market ones are absolute but use
    /// another scheme, while "--help" is no absolute address at all.
    /// </summary>
    [Theory]
    [InlineData("https://www.example.com/legal", true)]
    [InlineData("http://www.example.com/legal", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData("--help", false)]
    public void OnTheDesktop_OnlyAbsoluteWebAddressesOpen(string url, bool opened)
    {
        Base().OpenUrl(url);

        Assert.Equal(opened ? [url] : [], _storage.Host.Shell.OpenedUrls);
        Assert.Equal(opened ? 0 : 1, _storage.Host.Messages.Count(m => m.Type == LogType.Warning));
    }

    /// <summary>
    /// The last case has a browser that would start, so its warning can only come from the check of
    /// the address; the middle case passes that check and fails at the launch.
    /// </summary>
    public static TheoryData<string, bool, string?> UrlFailures => new()
    {
        // address, a browser starts, the warning logged (none: it opened)
        { "https://www.vuzizo.com/privacypolicy/#en", true, null },
        { "https://www.vuzizo.com/privacypolicy/#en", false, "PlatformManager ## No web browser could be started for the address: https://www.vuzizo.com/privacypolicy/#en" },
        { "file:///etc/passwd", true, "PlatformManager ## The address is not an absolute http or https address and is not opened: file:///etc/passwd" },
    };

    [Theory]
    [MemberData(nameof(UrlFailures))]
    public void AnAddressThatDoesNotOpen_IsLoggedByWhatFailed_AndSignalledWithTheAddress(string url, bool browser, string? warning)
    {
        var shell = new LaunchingShell(browser);
        // Built by hand because Base passes the host's own shell, and this test has to decide
        // whether the browser starts.
        var platform = new PlatformManager(_bus, _preferences, _google, new AppleManager(_bus, _preferences), _android, new FrameDelayRunner(_storage.Host.Routines),
            _device, shell, _storage.Host.Lifecycle);
        var signalled = new List<string>();
        _bus.Subscribe<PlatformManagerUrlNotOpenedSignal>(s => signalled.Add(s.Url));

        platform.OpenUrl(url);

        Assert.Equal(warning is null ? [] : [warning], _storage.Host.Messages.Where(m => m.Type == LogType.Warning).Select(m => m.Text));
        // The signal goes with the warning: both appear when nothing opened, and neither when the
        // address did open. It carries the address as it was passed in.
        Assert.Equal(warning is null ? [] : [url], signalled);
    }

    [Fact]
    public void Quit_RunsTheQuitSequence()
    {
        var quits = 0;
        _storage.Host.Lifecycle.ApplicationQuit += () => quits++;

        Base().Quit();
        // The frame lets the quit sequence run before the count is read; the handler must have
        // been reached exactly once.
        _storage.Host.Frame();

        Assert.Equal(1, quits);
    }

    /// <summary>
    /// The argument says whether the device may sleep, not whether a game is running: false keeps
    /// the screen on, and true hands the decision back to the system.
    /// </summary>
    [Fact]
    public void TheScreenSleepsAsTheSystemSays_UntilAGameKeepsItOn()
    {
        var platform = Base();

        platform.SetSleepModeActive(false);
        Assert.Equal(ScreenSleep.NeverSleep, platform.ScreenSleep);
        platform.SetSleepModeActive(true);
        Assert.Equal(ScreenSleep.SystemSetting, platform.ScreenSleep);
    }

    [Fact]
    public void TheTrackingPermission_NeverRecordsAnAdConsentThePlayerDidNotGive()
    {
        var platform = Android();

        platform.RequestPermissionTracking(() => _answers.Add("tracking"));

        Assert.False(_preferences.Preference.HasPersonalizedAdsEnabled);
        // Read once more from a fresh start of the storage, so a consent that was written there
        // would show as well as one held in memory.
        Assert.False(_storage.Start().Preference.HasPersonalizedAdsEnabled);
        Assert.Equal(["tracking"], _answers);
    }

    /// <summary>
    /// A null or empty id becomes the all-zero one and is reported as limited even though the
    /// plug-in said false. A real id keeps the plug-in's own flag: "ad-7" with true stays "ad-7"
    /// with true.
    /// </summary>
    [Theory]
    [InlineData(null, false, "00000000-0000-0000-0000-000000000000", true)]
    [InlineData("", false, "00000000-0000-0000-0000-000000000000", true)]
    [InlineData("ad-7", false, "ad-7", false)]
    [InlineData("ad-7", true, "ad-7", true)]
    public void TheAdvertisingId_OfThePlugIn_IsLimitedWhenItIsTheDefault(string? id, bool limited, string expectedId, bool expectedLimited)
    {
        _android.Advertising = new FakeAndroid.Info(null, id, limited);
        (string Id, bool Limited)? answer = null;

        Android().RequestAdvertisingInfo((i, l) => answer = (i, l), _ => _answers.Add("error"));

        Assert.Equal((expectedId, expectedLimited), answer);
        // Single also proves that the plug-in was asked only once; the object it gave must be
        // released after use.
        Assert.True(_android.Infos.Single().Released);
    }

    /// <summary>
    /// An error reported by the plug-in ends in the error callback alone, with the plug-in's text
    /// as the message, and the info object is released on this path too.
    /// </summary>
    [Fact]
    public void ThePlugInsAdvertisingError_GoesToTheErrorCallback()
    {
        _android.Advertising = new FakeAndroid.Info("no play services", null, false);

        Android().RequestAdvertisingInfo((_, _) => _answers.Add("success"), e => _answers.Add("error " + e.Message));

        Assert.Equal(["error no play services"], _answers);
        Assert.True(_android.Infos.Single().Released);
    }

    /// <summary>
    /// The system answers only yes or no, so the status has two outcomes here and no third one for
    /// a player who was never asked.
    /// </summary>
    [Theory]
    [InlineData(true, NotificationPermissionStatusId.Authorized)]
    [InlineData(false, NotificationPermissionStatusId.Denied)]
    public void TheNotificationStatus_IsNeverUndetermined(bool enabled, NotificationPermissionStatusId expected)
    {
        _android.NotificationsEnabled = enabled;

        Assert.Equal(expected, Android().NotificationPermissionStatusId);
    }

    [Fact]
    public void Start_CreatesTheStoreServices_AndAsksForAPushTokenWhenNotificationsAreAllowed()
    {
        // Set before Initialize, because the start asks for the token only when notifications are
        // allowed at that moment.
        _android.NotificationsEnabled = true;

        Android().Initialize();

        // The whole list is compared, so the order counts: both store managers come first and the
        // token request last.
        Assert.Equal(["update manager", "review manager", "bridge debug False", "push token"], _android.Calls);
    }

    [Fact]
    public void TheNotificationPermission_WaitsWhilePending_ThenAsksForTheToken()
    {
        var platform = Android();
        // Initialize is left out on purpose in this arrangement: the call log then holds nothing
        // but what the permission request causes.
        platform.RequestPermissionNotification([Vuzizo.App.Constants.NotificationTypeId.Alert], () => _answers.Add("done"));
        _storage.Host.Frames(3);
        Assert.Empty(_answers);

        // Notifications are switched on before the status leaves pending, since the token is
        // requested only if they are allowed when the wait ends.
        _android.NotificationsEnabled = true;
        _android.NotificationPermission.Status = 1;
        _storage.Host.Frame();

        Assert.Equal(["done"], _answers);
        Assert.Equal(["permission request", "push token"], _android.Calls);
        Assert.Contains(_storage.Host.Messages, m => m.Text == "PlatformManager ## Finished notification request! Status: 1");
    }

    /// <summary>
    /// Initialize creates the update manager, but without a status request there is no update
    /// information to start from. The callback must then run without any frame, or a caller would
    /// wait for an update that never began.
    /// </summary>
    [Fact]
    public void AnUpdateWithoutUpdateInformation_AnswersAtOnce_AndStartsNothing()
    {
        var platform = Android();
        platform.Initialize();

        platform.RequestInAppUpdate(() => _answers.Add("done"));

        Assert.Equal(["done"], _answers);
        Assert.DoesNotContain(_android.Calls, c => c.StartsWith("start update", StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs in two stages: a finished status request first supplies the update information, then
    /// the update itself is started and left undone. Only the return to the app can end that second
    /// wait, as the store's operation never completes.
    /// </summary>
    [Fact]
    public void ReturningToTheAppDuringAnUpdate_EndsTheWait_AndDropsTheUpdate()
    {
        var platform = Android();
        platform.Initialize();
        platform.RequestInAppUpdateStatus(() => _answers.Add("status"));
        _android.UpdateInfo.Result = new AppUpdateInfo(AppUpdateInfo.UpdateAvailable);
        _android.UpdateInfo.IsDone = true;
        _storage.Host.Frame();
        Assert.True(platform.HasInAppUpdateAvailable);

        platform.RequestInAppUpdate(() => _answers.Add("update"));
        _storage.Host.Frames(3);
        platform.OnAppPause(new AppPauseSignal { IsPaused = true });
        _storage.Host.Frame();
        // Going into the background must not end the wait, so the update has still not answered
        // after a paused frame.
        Assert.Equal(["status"], _answers);
        platform.OnAppPause(new AppPauseSignal { IsPaused = false });
        _storage.Host.Frame();

        Assert.Equal(["status", "update"], _answers);
        // The information is dropped with the aborted update, so another attempt needs a new
        // status request first.
        Assert.False(platform.HasInAppUpdateAvailable);
        Assert.Contains("start update immediate=True packs=False", _android.Calls);
        // Error is 0 because the store reported none; Abort tells that the return to the app ended
        // the wait.
        Assert.Contains(_storage.Host.Messages, m => m.Text == "PlatformManager ## Failed to process InAppUpdate! Error: 0, Abort: True");
    }

    [Fact]
    public void AFailedStatusRequest_KeepsNoUpdate()
    {
        var platform = Android();
        platform.Initialize();
        // The operation is already finished with an error before the request is made, so one frame
        // is enough for the answer.
        _android.UpdateInfo.Error = 3;
        _android.UpdateInfo.IsDone = true;

        platform.RequestInAppUpdateStatus(() => _answers.Add("status"));
        _storage.Host.Frame();

        Assert.False(platform.HasInAppUpdateAvailable);
        Assert.Contains(_storage.Host.Messages, m => m.Text == "PlatformManager ## InAppUpdate status request failed! Error: 3");
    }

    /// <summary>
    /// Each row stops at a later step: the request fails, it ends without review information, the
    /// launch fails, or all goes well. In the third row the request yields a ReviewInfo, the launch
    /// ends with error 2, one error is logged and the store page opens. The first row has no
    /// information either but is logged as a failed request, so the error is checked before the
    /// missing result.
    /// </summary>
    [Theory]
    [InlineData(5, false, 0, "In-App-Review error! Request failed, Error: 5", true)]
    [InlineData(0, false, 0, "In-App-Review error! PlayReviewInfo is null", true)]
    [InlineData(0, true, 2, "In-App-Review error! Launch failed, Error: 2", true)]
    [InlineData(0, true, 0, null, false)]
    public void AFailedReview_FallsBackToTheStorePage(int requestError, bool withInfo, int launchError, string? error, bool storePage)
    {
        var platform = Android();
        platform.Initialize();
        _android.ReviewRequest.Error = requestError;
        _android.ReviewRequest.Result = withInfo ? new ReviewInfo("r") : null;
        _android.ReviewRequest.IsDone = true;
        _android.Launch.Error = launchError;
        // Both operations are finished in advance, so three frames are enough to pass through the
        // two waits.
        _android.Launch.IsDone = true;

        platform.RequestInAppReview(() => _answers.Add("done"));
        _storage.Host.Frames(3);

        // The callback runs exactly once on every path, whether the review succeeded or fell back.
        Assert.Equal(["done"], _answers);
        // The address is built from the application identifier of the fake and opened through
        // Android itself, not through the desktop shell, where a market address is refused.
        Assert.Equal(storePage, _android.Calls.Contains("open market://details?id=com.pelorin.mobile.vuzizo"));
        Assert.Equal(error is null ? [] : [error], _storage.Host.Messages.Where(m => m.Type == LogType.Error).Select(m => m.Text));
    }

    /// <summary>
    /// Before Initialize there is no review manager, so the request goes straight to the store page
    /// and answers without a frame. The exact call list shows that no review was tried.
    /// </summary>
    [Fact]
    public void AReviewBeforeStart_OpensTheStorePage()
    {
        Android().RequestInAppReview(() => _answers.Add("done"));

        Assert.Equal(["done"], _answers);
        Assert.Equal(["open market://details?id=com.pelorin.mobile.vuzizo"], _android.Calls);
    }

    [Fact]
    public void AnUnchangedInstallId_SavesNothing_AndSucceeds()
    {
        _preferences.Preference.DeviceId = "install-1";
        var platform = Android();
        // The cloud record has to be loaded first, so that the ids can be compared; being equal,
        // they make the refresh succeed without a commit.
        LoadCloud(new CloudSaveModel { InstallId = "install-1" });

        platform.RefreshInstallIdBackup(() => _answers.Add("ok"), e => _answers.Add("error " + e.Message));

        Assert.Equal(["ok"], _answers);
        Assert.Empty(_games.Commits);
    }

    /// <summary>
    /// The backup passes through a load, a merge and a save, and each stage waits for its answer
    /// from the fake. The success callback may run only after the commit is confirmed.
    /// </summary>
    [Fact]
    public void ABackupOfARecordNotLoadedYet_LoadsItFirst_AndSavesItMerged()
    {
        _preferences.Preference.DeviceId = "install-2";
        var platform = Android();

        platform.RefreshInstallIdBackup(() => _answers.Add("ok"), e => _answers.Add("error " + e.Message));
        // Answers the load that the refresh started because no record was there yet.
        _games.Serve(CloudSaveSerializer.Serialize(new CloudSaveModel { FacebookPelorinId = "u-9", InstallId = "install-1" }));
        // The merged record needs the saved game opened again, and the latest open request is the
        // one that leads to the commit.
        _games.Opens[^1](SavedGameRequestStatus.Success, FakePlayGames.Game.Instance);
        _games.Commits[0].Done(SavedGameRequestStatus.Success, FakePlayGames.Game.Instance);

        var saved = CloudSaveSerializer.Deserialize(_games.Commits[0].Data);
        // The merge keeps the cloud's "u-9" and replaces only the install id, "install-1" by the
        // local "install-2". Saving a new record instead would lose the player's other cloud data.
        Assert.Equal(("u-9", "install-2"), (saved.FacebookPelorinId, saved.InstallId));
        Assert.Equal(["ok"], _answers);
    }

    [Fact]
    public void ABackupWhoseRecordCannotBeLoaded_FailsWithoutSaving()
    {
        _preferences.Preference.DeviceId = "install-2";

        Android().RefreshInstallIdBackup(() => _answers.Add("ok"), e => _answers.Add("error " + e.Message));
        _games.Opens[0](SavedGameRequestStatus.TimeoutError, null);

        Assert.Equal(["error Failed to open cloud save! Error: TimeoutError"], _answers);
        // With the cloud's content unknown, nothing may be written over it.
        Assert.Empty(_games.Commits);
    }

    [Fact]
    public void ABackupWithoutCloudRecord_IsAnError()
    {
        // A manager of its own that is never initialised, so it has no cloud save model and the
        // error comes at once, with no open request to answer.
        var google = new AndroidGoogleManager(_bus, _preferences, _games, _storage.Host.Clock, BuildFlags.Release);

        Android(google).RefreshInstallIdBackup(() => _answers.Add("ok"), e => _answers.Add("error " + e.Message));

        Assert.Equal(["error Could not save install id, because the cloud save model is null"], _answers);
    }

    [Fact]
    public void AnInstallIdBackupThatCannotBeOpened_AnswersNull()
    {
        // Null is the expected answer here, so the start value must differ from it to show that
        // the callback ran.
        string? backup = "none";

        Android().RequestInstallIdBackup(id => backup = id);
        _games.Opens[0](SavedGameRequestStatus.InternalError, null);

        Assert.Null(backup);
        Assert.Contains(_storage.Host.Messages, m => m.Type == LogType.Warning && m.Text.StartsWith("PlatformManager ## Could not request install id backup! Error: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// The token signal is raised by calling the handler directly, as if Firebase had delivered a
    /// token. The vendor id must be the system's secure id; the device facts hold a different
    /// Android id, so a mix-up would show.
    /// </summary>
    [Fact]
    public void TheAndroidFacts_ComeFromTheSystemAndFirebase()
    {
        var platform = Android();
        platform.OnFirebaseManagerPushTokenReceived();
        platform.OpenAlert("Title", "Text", "OK");

        Assert.Equal(("Android", "push-1", "a1b2c3d4e5f60718"), (platform.Name, platform.PushToken, platform.VendorId));
        Assert.Equal(["push token signal"], _answers);
        Assert.Equal(["alert Title/Text/OK"], _android.Calls);
    }

    /// <summary>
    /// The load has to be requested before Serve, which answers it. A failed load throws, so a
    /// broken arrangement does not pass for a result of the test.
    /// </summary>
    private void LoadCloud(CloudSaveModel record)
    {
        _google.LoadCloudSave(null, e => throw e);
        _games.Serve(CloudSaveSerializer.Serialize(record));
    }

    /// <summary>
    /// A null factory leaves the making of install ids to the manager; only the install id test
    /// passes its own to get a known id.
    /// </summary>
    private PlatformManager Base(Func<Guid>? guid = null) =>
        new(_bus, _preferences, _google, new AppleManager(_bus, _preferences), _android, new FrameDelayRunner(_storage.Host.Routines), _device, _storage.Host.Shell, _storage.Host.Lifecycle, guid);

    /// <summary>
    /// The one fake is passed for each of the Android-side interfaces, so their calls land in a
    /// single list whose order can be compared.
    /// </summary>
    private AndroidPlatformManager Android(IGoogleManager? google = null) =>
        new(_bus, _preferences, google ?? _google, new AppleManager(_bus, _preferences), _android, new FrameDelayRunner(_storage.Host.Routines), _device,
            _storage.Host.Shell, _storage.Host.Lifecycle, _android, _android, _android);

    /// <summary>The desktop's shell over the system's opener, whose browser starts or not.</summary>
    private sealed class LaunchingShell(bool starts) : Engine.Device.ISystemShell
    {
        /// <summary>
        /// The opener is the real one and only the start of the browser is replaced, by a function
        /// that returns whether it worked.
        /// </summary>
        private readonly Engine.Device.UrlOpener _opener = new((_, _) => starts);

        public string ClipboardText { get; set; } = string.Empty;

        public bool OpenUrl(string url) => _opener.Open(url);
    }
}
