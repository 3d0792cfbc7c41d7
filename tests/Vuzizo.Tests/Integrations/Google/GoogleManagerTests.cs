/*
 * Checks the sign-in, cloud save, logout and account link rules of the Google managers against a
 * fake Play Games client. xUnit builds the class anew for each test case, so the constructor gives
 * every case fresh storage, bus, fake and initialised Android manager. A test calls the manager,
 * then plays the service by finishing the requests the fake has kept in SignIns, Opens, Reads and
 * Commits. The outcome is read from two logs: callbacks write to one, bus signals to the other. A
 * load has to succeed before a save is accepted, so the save tests load first.
 */
using Engine.Hosting;
using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.Storage;
using Vuzizo.Integrations.Google;
using Vuzizo.Interface.Platform;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.Integrations.Google;

public class GoogleManagerTests
{
    private readonly StorageBed _storage = new();
    private readonly LocalStorageManager _preferences;
    private readonly SignalBus _bus = new(MissingSubscriberResponse.Ignore);
    private readonly FakePlayGames _games = new();
    /// <summary>
    /// Signals and callbacks are logged apart because their numbers differ: two callers waiting on
    /// one sign-in give two answers but a single signal.
    /// </summary>
    private readonly List<string> _fired = [];
    private readonly List<string> _answers = [];
    private readonly AndroidGoogleManager _google;

    public GoogleManagerTests()
    {
        _preferences = _storage.Start();
        _bus.DeclareSignal<GoogleManagerLoginSuccessSignal>();
        _bus.DeclareSignal<GoogleManagerLoginCancelSignal>();
        _bus.DeclareSignal<GoogleManagerLoginErrorSignal>();
        _bus.DeclareSignal<GoogleManagerLogoutSignal>();
        // Each signal becomes a short word, and an error also carries its exception message, so
        // one list comparison checks kind, text, order and count together.
        _bus.Subscribe<GoogleManagerLoginSuccessSignal>(_ => _fired.Add("success"));
        _bus.Subscribe<GoogleManagerLoginCancelSignal>(_ => _fired.Add("cancel"));
        _bus.Subscribe<GoogleManagerLoginErrorSignal>(s => _fired.Add("error " + s.Exception.Message));
        _bus.Subscribe<GoogleManagerLogoutSignal>(_ => _fired.Add("logout"));
        // The release flags are what the debug log check relies on, and the host's clock keeps the
        // manager on the same test host as its storage.
        _google = new AndroidGoogleManager(_bus, _preferences, _games, Host.Clock, BuildFlags.Release);
        _google.Initialize();
    }

    private HeadlessHost Host => _storage.Host;

    [Fact]
    public void Start_SetsUpSavedGamesAndTheIdToken_WithoutDebugLogInAPlayersBuild()
    {
        // Both constructor values of the configuration are true, while the debug log is false
        // because the manager was built with the release flags. The comparison needs the
        // configuration to be equal by value, as the expected one is a new object.
        Assert.Equal((new PlayGamesClientConfiguration(true, true), false), (_games.Configuration, _games.DebugLog));
        Assert.True(_google.IsInitialized);
        // A record exists right after Initialize but does not count as loaded. Callers may
        // therefore read or edit it early, yet saving it is still refused.
        Assert.NotNull(_google.CloudSaveModel);
        Assert.False(_google.IsCloudSaveLoaded);
    }

    [Fact]
    public void ASecondSignInWhileTheFirstRuns_IsAnsweredByTheFirstOnesResult()
    {
        _google.Login(Ok("first"), Cancelled("first"), Failed("first"));
        // The manager passes the second request on to the client as well, which is why SignIns[1]
        // exists. The AlreadyInProgress answer then parks that caller instead of failing it, so no
        // answer is logged yet.
        _google.Login(Ok("second"), Cancelled("second"), Failed("second"));
        _games.SignIns[1].Done(SignInStatus.AlreadyInProgress);
        Assert.Empty(_answers);

        _games.SignIns[0].Done(SignInStatus.Success);

        // The parked caller is answered after the one whose sign-in really ran, and the success
        // signal fires once for both.
        Assert.Equal(["first ok", "second ok"], _answers);
        Assert.Equal(["success"], _fired);
        // An explicit login may show a prompt. The sign-in that a load starts by itself uses
        // NoPrompt instead.
        Assert.Equal(SignInInteractivity.CanPromptAlways, _games.SignIns[0].Mode);
    }

    [Fact]
    public void ACancelledSignIn_CancelsTheQueuedOnesToo()
    {
        _google.Login(Ok("first"), Cancelled("first"), Failed("first"));
        _google.Login(Ok("second"), Cancelled("second"), Failed("second"));
        // This answer must come before the first sign-in ends, since it is what queues the second
        // caller for the shared result.
        _games.SignIns[1].Done(SignInStatus.AlreadyInProgress);

        _games.SignIns[0].Done(SignInStatus.Canceled);

        Assert.Equal(["first cancelled", "second cancelled"], _answers);
        Assert.Equal(["cancel"], _fired);
    }

    /// <summary>
    /// The two statuses differ only in log level: a needed UI sign-in is logged as a warning, a
    /// network error as an error. Callers and the bus get the same message for both.
    /// </summary>
    [Theory]
    [InlineData(SignInStatus.UiSignInRequired, LogType.Warning)]
    [InlineData(SignInStatus.NetworkError, LogType.Error)]
    public void AFailedSignIn_ReportsItsStatus_ToEveryCallerAndOnTheBus(SignInStatus status, LogType logged)
    {
        _google.Login(Ok("first"), Cancelled("first"), Failed("first"));
        _google.Login(Ok("second"), Cancelled("second"), Failed("second"));
        _games.SignIns[1].Done(SignInStatus.AlreadyInProgress);

        _games.SignIns[0].Done(status);

        var message = $"Authenticate error! Result: {status}";
        Assert.Equal(["first failed: " + message, "second failed: " + message], _answers);
        Assert.Equal(["error " + message], _fired);
        Assert.Contains(Host.Messages, m => m.Type == logged && m.Text.StartsWith("GoogleManager ## Authenticate", StringComparison.Ordinal));
    }

    [Fact]
    public void AnAuthenticatedPlayer_SignsInAtOnce()
    {
        // With the client already authenticated, Login answers inside the call and starts no
        // sign-in. That path needs no cancel callback, so null is passed for it.
        _games.IsAuthenticated = true;

        _google.Login(Ok("login"), null, Failed("login"));

        Assert.Equal(["login ok"], _answers);
        Assert.Empty(_games.SignIns);
        // The token and profile come from the fake player once the login has succeeded. The
        // non-ASCII letter in the name must come through unchanged.
        Assert.Equal(("id-token", "Zoé", "g-1", "https://lh.example/zoe.png", true), (_google.IdToken, _google.UserDisplayName, _google.UserId, _google.UserImageUrl, _google.IsLoggedIn));
    }

    [Fact]
    public void LoadingWhileSignedOut_SignsInSilently_ThenOpensTheSavedGame()
    {
        _google.LoadCloudSave(Ok("load"), Failed("load"));
        Assert.Equal(SignInInteractivity.NoPrompt, _games.SignIns[0].Mode);

        // Authentication has to be set before the sign-in is finished, because the load checks it
        // again on success. Left false, the load would start another silent sign-in instead of
        // opening the saved game.
        _games.IsAuthenticated = true;
        _games.SignIns[0].Done(SignInStatus.Success);
        _games.Serve(CloudSaveSerializer.Serialize(new CloudSaveModel { InstallId = "install-1", FacebookPelorinId = "u-9" }));

        Assert.Equal(["load ok"], _answers);
        Assert.Equal(("install-1", "u-9", true), (_google.CloudSaveModel!.InstallId, _google.CloudSaveModel.FacebookPelorinId, _google.IsCloudSaveLoaded));
    }

    [Fact]
    public void ASilentSignInThatNeverSignsIn_EndsAtTheThirdAttempt()
    {
        _google.LoadCloudSave(Ok("load"), Failed("load"));

        // Each success is reported while the client stays unauthenticated, so the load tries again
        // and adds the next entry to SignIns. Attempts 0 and 1 each lead to a new request;
        // finishing attempt 2 ends the load with an error. Without this limit the load could
        // repeat forever.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            _games.SignIns[attempt].Done(SignInStatus.Success);
        }

        Assert.Equal(["load failed: Too many iteration on LoadCloudSaveInternal!"], _answers);
        Assert.Empty(_games.Opens);
    }

    [Fact]
    public void ACancelledSilentSignIn_FailsTheLoad()
    {
        _google.LoadCloudSave(Ok("load"), Failed("load"));

        // LoadCloudSave takes no cancel callback, so a cancelled sign-in reaches its caller as a
        // failure with its own message.
        _games.SignIns[0].Done(SignInStatus.Canceled);

        Assert.Equal(["load failed: User cancelled"], _answers);
    }

    /// <summary>
    /// The 0 case is the plain record for comparison. With 300 zero bytes appended, the reader must
    /// stop at the end of the record and still find the same install id.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(300)]
    public void ZeroBytesAfterTheRecord_LoadNormally(int padding)
    {
        _games.IsAuthenticated = true;
        var data = CloudSaveSerializer.Serialize(new CloudSaveModel { InstallId = "install-1" });

        _google.LoadCloudSave(Ok("load"), Failed("load"));
        _games.Serve([.. data, .. new byte[padding]]);

        Assert.Equal("install-1", _google.CloudSaveModel!.InstallId);
    }

    [Fact]
    public void EmptySavedData_LoadsAsAnEmptyRecord()
    {
        _games.IsAuthenticated = true;

        _google.LoadCloudSave(Ok("load"), Failed("load"));
        // No bytes at all is a valid answer, not a damaged record. The fields become null and the
        // record counts as loaded, which lets a player without saved data make a first save.
        _games.Serve([]);

        Assert.Equal((null, null, null), (_google.CloudSaveModel!.FacebookPelorinId, _google.CloudSaveModel.FacebookToken, _google.CloudSaveModel.InstallId));
        Assert.True(_google.IsCloudSaveLoaded);
    }

    [Fact]
    public void DataThatIsNotTheRecord_FailsTheLoad_AndKeepsTheHeldRecord()
    {
        _games.IsAuthenticated = true;
        // The reference is kept to prove that a failed load leaves the very same object in place,
        // not an equal copy or a half-filled one. The loaded flag stays false too, so this record
        // still cannot be saved.
        var held = _google.CloudSaveModel;

        _google.LoadCloudSave(Ok("load"), Failed("load"));
        _games.Serve([0, 1, 2, 3, 4]);

        Assert.Single(_answers, a => a.StartsWith("load failed: The cloud save is not the app's record", StringComparison.Ordinal));
        Assert.Same(held, _google.CloudSaveModel);
        Assert.False(_google.IsCloudSaveLoaded);
    }

    [Theory]
    [InlineData(SavedGameRequestStatus.TimeoutError, true, "load failed: Failed to open cloud save! Error: TimeoutError")]
    [InlineData(SavedGameRequestStatus.AuthenticationError, false, "load failed: Failed to read cloud save binary data! Error: AuthenticationError")]
    public void AFailedOpenOrRead_NamesItsStatus(SavedGameRequestStatus status, bool atOpen, string expected)
    {
        _games.IsAuthenticated = true;
        _google.LoadCloudSave(Ok("load"), Failed("load"));

        // The flag picks the step that receives the bad status. A read is only requested after a
        // successful open, so the second case has to answer the open first.
        if (atOpen)
        {
            _games.Opens[0](status, null);
        }
        else
        {
            _games.Opens[0](SavedGameRequestStatus.Success, FakePlayGames.Game.Instance);
            _games.Reads[0](status, null);
        }

        Assert.Equal([expected], _answers);
    }

    [Fact]
    public void ASaveBeforeTheRecordWasLoaded_IsRefused_AndWritesNothing()
    {
        _games.IsAuthenticated = true;
        // Editing the record held since Initialize is allowed, but saving it could replace a
        // stored record that was never read. The refusal comes before the saved game is opened.
        _google.CloudSaveModel!.InstallId = "new-install";

        _google.SaveCloudSave(Ok("save"), Failed("save"));

        Assert.Single(_answers, a => a.StartsWith("save failed: The cloud save was not loaded in this run", StringComparison.Ordinal));
        Assert.Empty(_games.Opens);
    }

    [Fact]
    public void ASave_WritesTheLoadedRecordWithItsChanges_ButNeverTheFacebookToken()
    {
        _games.IsAuthenticated = true;
        // The load gets no success callback, so the answer list holds only the save's result at
        // the end.
        _google.LoadCloudSave(null, Failed("load"));
        _games.Serve(CloudSaveSerializer.Serialize(new CloudSaveModel { FacebookPelorinId = "u-9", FacebookToken = "{\"tokenString\":\"secret\"}", InstallId = "old" }));
        _google.CloudSaveModel!.InstallId = "new";

        _google.SaveCloudSave(Ok("save"), Failed("save"));
        // The load has already used an earlier entry in Opens, so the save's request is the last
        // one.
        _games.Opens[^1](SavedGameRequestStatus.Success, FakePlayGames.Game.Instance);
        var (description, data, done) = _games.Commits.Single();
        done(SavedGameRequestStatus.Success, FakePlayGames.Game.Instance);

        var written = CloudSaveSerializer.Deserialize(data);
        // The untouched user id survives from the loaded record and the install id shows the edit.
        // The token was present in the loaded data but is written as an empty string.
        Assert.Equal(("u-9", string.Empty, "new"), (written.FacebookPelorinId, written.FacebookToken, written.InstallId));
        Assert.StartsWith("Vuzizo UTC save time: ", description, StringComparison.Ordinal);
        Assert.Equal(["save ok"], _answers);
    }

    [Fact]
    public void ASaveOfAnInstallIdWithALoneSurrogate_FailsWithTheFormatError_AndWritesNothing()
    {
        _games.IsAuthenticated = true;
        _google.LoadCloudSave(null, Failed("load"));
        _games.Serve([]);
        // The load has already opened the game, so the count is taken here and compared afterwards
        // instead of expecting an empty list.
        var opens = _games.Opens.Count;
        // A high surrogate without its low half is not valid Unicode text. The save must fail
        // while building its bytes, before it opens or commits anything.
        _google.CloudSaveModel!.InstallId = "install-\uD800";

        _google.SaveCloudSave(Ok("save"), Failed("save"));

        Assert.Single(_answers, a => a.StartsWith("save failed: A value holds a lone surrogate", StringComparison.Ordinal));
        Assert.Equal(opens, _games.Opens.Count);
        Assert.Empty(_games.Commits);
    }

    [Fact]
    public void AFailedCommit_NamesItsStatus()
    {
        _games.IsAuthenticated = true;
        _google.LoadCloudSave(null, Failed("load"));
        _games.Serve([]);

        _google.SaveCloudSave(Ok("save"), Failed("save"));
        _games.Opens[^1](SavedGameRequestStatus.Success, FakePlayGames.Game.Instance);
        // The open succeeded, so this status belongs to the commit step, and the message names
        // sending rather than opening.
        _games.Commits[0].Done(SavedGameRequestStatus.InternalError, null);

        Assert.Equal(["save failed: Failed to send cloud save binary data! Error: InternalError"], _answers);
    }

    [Fact]
    public void Logout_SignsOut_AndFiresTheSignal_OnBothClasses()
    {
        // Both managers share one bus, hence two logout signals. Only the Android one reaches the
        // client, hence a single sign-out.
        var basis = new GoogleManager(_bus, _preferences);

        _google.Logout();
        basis.Logout();

        Assert.Equal(["logout", "logout"], _fired);
        Assert.Equal(1, _games.SignOuts);
    }

    [Fact]
    public void TheBaseClass_SupportsNothing()
    {
        var basis = new GoogleManager(_bus, _preferences);
        basis.Initialize();

        // The base class answers each request at once with a failure, and its login uses the
        // failure callback rather than the cancel one. Callers therefore get an answer even
        // without platform support.
        basis.LoadCloudSave(Ok("load"), Failed("load"));
        basis.SaveCloudSave(Ok("save"), Failed("save"));
        basis.Login(Ok("login"), Cancelled("login"), Failed("login"));

        Assert.Equal(["load failed: Cloud Storage not supported!", "save failed: Cloud Storage not supported!", "login failed: Login not supported!"], _answers);
        Assert.Equal((false, false, string.Empty), (basis.HasLoginSupport, basis.IsLoggedIn, basis.IdToken));
    }

    /// <summary>
    /// The ids must match and must not be empty. Two empty ids are equal, yet they mean that nobody
    /// is signed in, so the last case expects false.
    /// </summary>
    [Theory]
    [InlineData("u-1", "u-1", true)]
    [InlineData("u-1", "u-2", false)]
    [InlineData("", "", false)]
    public void IsConnected_WhenTheGoogleLinkIsTheSignedInUser(string pelorinId, string linked, bool expected)
    {
        _preferences.Preference.PelorinId = pelorinId;
        _preferences.Preference.GoogleLinkedToPelorinUserId = linked;

        Assert.Equal(expected, _google.IsConnected);
    }

    /// <summary>
    /// These helpers return callbacks that write only when they are invoked. The name says which
    /// request was answered, as in "first ok", so order and missing answers show up in the list.
    /// </summary>
    private Action Ok(string name) => () => _answers.Add(name + " ok");

    private Action Cancelled(string name) => () => _answers.Add(name + " cancelled");

    private Action<Exception> Failed(string name) => e => _answers.Add(name + " failed: " + e.Message);
}
