using Vuzizo.App.Storage;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Integrations.Google;
using Vuzizo.Tests.Startup.Support;

namespace Vuzizo.Tests.Integrations.Facebook;

public sealed class AndroidFacebookManagerTests : IDisposable
{
    private readonly FacebookBed _bed = new();
    private readonly List<string> _answers = [];

    private AndroidFacebookManager Manager => _bed.Manager;

    private FakeFacebookSdk Sdk => _bed.Sdk;

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void ThreeInitializeCalls_StartOneInitialisation_AndAreAnsweredInCallOrder()
    {
        for (var i = 1; i <= 3; i++)
        {
            var n = i;
            Manager.Initialize(() => _answers.Add("done " + n), () => _answers.Add("error " + n));
        }

        Assert.Empty(Sdk.Calls);
        _bed.StorageBed.Host.Frame();
        Assert.Equal(["init"], Sdk.Calls);
        Assert.True(Manager.IsInitializing);

        Sdk.AnswerInit(initialized: true);

        Assert.Equal(["done 1", "done 2", "done 3"], _answers);
        Assert.Equal(["init", "tracking True", "activate"], Sdk.Calls);
        Assert.False(Manager.IsInitializing);
    }

    [Fact]
    public void AFailedInitialisation_AnswersEveryErrorCallback_AndALaterCallTriesAgain()
    {
        Manager.Initialize(() => _answers.Add("done 1"), () => _answers.Add("error 1"));
        Manager.Initialize(null, () => _answers.Add("error 2"));
        _bed.StorageBed.Host.Frame();
        Sdk.AnswerInit(initialized: false);

        Assert.Equal(["error 1", "error 2"], _answers);
        Assert.Equal([AndroidFacebookManager.InitFailedEvent], _bed.Analytics.DevTracked.Select(e => e.Name));
        Assert.Contains("FacebookManager ## Failed to initialize!", _bed.Logged);

        Manager.Initialize(() => _answers.Add("done 3"), () => _answers.Add("error 3"));
        _bed.StorageBed.Host.Frame();
        Sdk.AnswerInit(initialized: true);
        Assert.Equal(["error 1", "error 2", "done 3"], _answers);
        Assert.Equal(2, Sdk.Calls.Count(c => c == "init"));
    }

    [Fact]
    public void InitializeOnceInitialised_AnswersAtOnce()
    {
        Sdk.IsInitialized = true;

        Manager.Initialize(() => _answers.Add("done"), () => _answers.Add("error"));

        Assert.Equal(["done"], _answers);
        Assert.Empty(Sdk.Calls);
        Assert.Contains("FacebookManager ## SDK already initialized!", _bed.Logged);
    }

    public static TheoryData<string, FacebookLoginResult, string[], string[]> LoginAnswers() => new()
    {
        { "a token", new FacebookLoginResult(false, null, FakeFacebookSdk.Token()), ["token fb-1"], ["dialog", "success"] },
        { "a cancel", new FacebookLoginResult(true, null, null), ["cancelled"], ["dialog"] },
        { "an error", new FacebookLoginResult(false, "net::ERR_TIMED_OUT", null), ["failed net::ERR_TIMED_OUT"], ["dialog", "error net::ERR_TIMED_OUT"] },
        { "no token", new FacebookLoginResult(false, null, null), ["failed The login answered without a token."], ["dialog", "error The login answered without a token."] },
    };

    [Theory]
    [MemberData(nameof(LoginAnswers))]
    public void ALogin_OpensTheDialogueAFrameLater_AndReportsItsAnswer(string what, FacebookLoginResult answer, string[] answers, string[] fired)
    {
        Sdk.IsInitialized = true;
        StartSession();
        Assert.Empty(Sdk.PendingLogins);

        _bed.StorageBed.Host.Frame();
        _bed.StorageBed.Host.Frame();
        Assert.Equal(["login public_profile,user_friends"], Sdk.Calls);
        Sdk.PendingLogins.Single()(answer);

        Assert.True(answers.SequenceEqual(_answers), what + ": " + string.Join(", ", _answers));
        Assert.Equal(fired, _bed.Fired);
        Assert.DoesNotContain(_bed.Logged, line => line.Contains("EAAB-secret-token", StringComparison.Ordinal));
    }

    [Fact]
    public void ALoginWithoutTheSdk_ReachesTheErrorCallbackAndItsSignal()
    {
        StartSession();

        Assert.Equal(["failed " + FacebookManager.NotInitialized], _answers);
        Assert.Equal(["error " + FacebookManager.NotInitialized], _bed.Fired);
        Assert.Empty(Sdk.Calls);
    }

    [Fact]
    public void ALoginWhileLoggedIn_AnswersAtOnceWithTheCurrentToken_WithoutADialogue()
    {
        Sdk.IsInitialized = true;
        Sdk.IsLoggedIn = true;
        Sdk.CurrentAccessToken = FakeFacebookSdk.Token("fb-9");

        StartSession();

        Assert.Equal(["token fb-9"], _answers);
        Assert.Equal(["success"], _bed.Fired);
        Assert.Empty(Sdk.Calls);
    }

    [Fact]
    public void TheUserData_MakeTheCurrentUser_WithoutLoggingTheAnswer_AndComplete()
    {
        LogIn();
        var activity = new ActivityArgs.ManualActivity();
        Manager.GetCurrentUserData(activity, e => _answers.Add(e.Message));
        Assert.Equal(["GET " + AndroidFacebookManager.UserQuery], Sdk.Calls);
        Assert.False(activity.IsCompleted);

        Answer(null, """{"id":"fb-1","first_name":"Ana"}""", new Dictionary<string, object?>
        {
            ["id"] = "fb-1",
            ["first_name"] = "Ana",
            ["picture"] = new Dictionary<string, object?> { ["data"] = new Dictionary<string, object?> { ["url"] = "https://cdn.example/p.jpg?x=1&access_token=EAAB-secret-token" } },
        });

        Assert.True(activity.IsCompleted);
        Assert.Empty(_answers);
        Assert.Equal(("fb-1", "Ana", "https://cdn.example/p.jpg?x=1"), (Manager.CurrentUser!.FacebookId, Manager.CurrentUser.Name, Manager.CurrentUser.AvatarUrl));
        Assert.True(Manager.IsLoggedIn);
        Assert.Equal("fb-1", Manager.CurrentFacebookId);
        Assert.DoesNotContain(_bed.Logged, line => line.Contains("Ana", StringComparison.Ordinal) || line.Contains("EAAB", StringComparison.Ordinal));
    }

    public static TheoryData<string, string, string?, string[], string?> UserDataErrors() => new()
    {
        { "an expired session", "400 Bad Request", """{"error":{"type":"OAuthException"}}""", ["400 Bad Request - OAuthException"], null },
        { "an expired session over HTTP/1.1", "HTTP/1.1 400 Bad Request", """{"error":{"type":"OAuthException"}}""", ["HTTP/1.1 400 Bad Request - OAuthException"], null },
        { "a bad request of another type", "400 Bad Request", """{"error":{"type":"GraphMethodException"}}""", [], "fb-7" },
        { "a bad request that is no JSON", "400 Bad Request", "<html>", [], "fb-7" },
        { "a server error", "HTTP/1.1 500 Internal Server Error", null, [], "fb-7" },
    };

    [Theory]
    [MemberData(nameof(UserDataErrors))]
    public void AUserDataError_FailsOnlyForAnExpiredSession_ElseRestoresAMinimalUser(string what, string error, string? raw, string[] errors, string? restoredId)
    {
        LogIn("fb-7");
        var activity = new ActivityArgs.ManualActivity();
        Manager.GetCurrentUserData(activity, e => _answers.Add(e.Message));

        Answer(error, raw, null);

        Assert.True(errors.SequenceEqual(_answers), what);
        Assert.Equal(restoredId, Manager.CurrentUser?.FacebookId);
        Assert.True(activity.IsCompleted);
        Assert.Equal(AndroidFacebookManager.CurrentUserErrorEvent, _bed.Analytics.DevTracked[0].Name);
        Assert.Equal(error, _bed.Analytics.DevTracked[0].Properties!["fb_error"]);
    }

    [Fact]
    public void AnAnswerAfterTheActivityWasAborted_ChangesNothing()
    {
        LogIn();
        var activity = new ActivityArgs.ManualActivity();
        Manager.GetCurrentUserData(activity, e => _answers.Add(e.Message));
        activity.Abort();

        Answer(null, "{}", new Dictionary<string, object?> { ["id"] = "fb-1" });

        Assert.Null(Manager.CurrentUser);
        Assert.True(activity.IsCompleted);
    }

    [Fact]
    public void UserDataWithoutALogin_FailsAtOnce()
    {
        Manager.GetCurrentUserData(new ActivityArgs.ManualActivity(), e => _answers.Add(e.Message));

        Assert.Equal([FacebookManager.LoginNotDone], _answers);
        Assert.Empty(Sdk.Calls);
    }

    [Fact]
    public void AGraphAnswerOfAnotherShape_IsAnInvalidCastNamingIt()
    {
        var error = Assert.Throws<InvalidCastException>(() => FacebookUser.FromGraph(new Dictionary<string, object?> { ["id"] = "1", ["picture"] = "https://x" }));
        Assert.Contains("\"picture\"", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Logout_LeavesTheSdk_ClearsTheUser_AndFiresItsSignal()
    {
        LogIn();
        Manager.GetCurrentUserData(new ActivityArgs.ManualActivity(), null);
        Answer(null, "{}", new Dictionary<string, object?> { ["id"] = "fb-1" });

        Manager.Logout();

        Assert.Null(Manager.CurrentUser);
        Assert.Contains("logout", Sdk.Calls);
        Assert.Equal(["logout"], _bed.Fired);
    }

    [Fact]
    public void InvitingFriends_TellsTheAppFirst_ThenOpensTheRequestToNonPlayers()
    {
        _bed.Texts.Texts[AndroidFacebookManager.InviteMessageKey] = "Viens jouer";

        Manager.InviteFriends();

        Assert.Equal(["dialog"], _bed.Fired);
        Assert.Equal(["request 'Viens jouer' to none filters app_non_users data '' title ''"], Sdk.Calls);
    }

    [Theory]
    [InlineData("u/1?x", "normal", "https://graph.example/v18.0/u%2F1%3Fx/picture?type=normal")]
    [InlineData("fb-2", "small", "https://graph.example/v18.0/fb-2/picture?type=small")]
    public void APictureAddress_NamesTheUserAndSize_WithoutAnyToken(string userId, string type, string expected) =>
        Assert.Equal(expected, Manager.GetPictureUrl(userId, type));

    [Theory]
    [InlineData("https://cdn.example/p.jpg", "https://cdn.example/p.jpg")]
    [InlineData("https://cdn.example/p.jpg?access_token=a|b", "https://cdn.example/p.jpg")]
    [InlineData("https://cdn.example/p.jpg?a=1&ACCESS_TOKEN=t&b=2#f", "https://cdn.example/p.jpg?a=1&b=2#f")]
    [InlineData("https://cdn.example/p.jpg?access%5Ftoken=t", "https://cdn.example/p.jpg")]
    public void AnAddressWithAToken_LosesIt(string url, string expected) => Assert.Equal(expected, FacebookPictureUrls.WithoutToken(url));

    [Fact]
    public void TheCloudBackup_IsWrittenOnce_AndReadBack()
    {
        _bed.Google.Hold(new CloudSaveModel { InstallId = "install-1" });
        var token = FakeFacebookSdk.Token();

        Manager.SetCloudBackup("pl-1", token, () => _answers.Add("saved"));
        Manager.SetCloudBackup("pl-1", token, () => _answers.Add("unchanged"));
        string? id = null;
        FacebookAccessToken? read = null;
        Manager.GetCloudBackup((i, t) => (id, read) = (i, t));

        Assert.Equal(["saved", "unchanged"], _answers);
        Assert.Equal(1, _bed.Google.Saves);
        Assert.Equal(("pl-1", "fb-1"), (id, read?.UserId));
    }

    [Fact]
    public void ClearingTheCloudBackup_WritesNullAndEmptyText()
    {
        _bed.Google.Hold(new CloudSaveModel { FacebookPelorinId = "pl-1", FacebookToken = "{}" });

        Manager.SetCloudBackup(null, null, null);

        Assert.Equal((null, string.Empty, 1), (_bed.Google.CloudSaveModel!.FacebookPelorinId, _bed.Google.CloudSaveModel.FacebookToken, _bed.Google.Saves));
    }

    [Fact]
    public void CloudBackupFailures_AreLoggedAndNeverReachTheCaller()
    {
        Manager.SetCloudBackup("pl-1", null, () => _answers.Add("no record"));
        _bed.Google.Hold(new CloudSaveModel());
        _bed.Google.Fails = true;
        Manager.SetCloudBackup("pl-1", null, () => _answers.Add("failed save"));
        Manager.GetCloudBackup((i, t) => _answers.Add($"read {i ?? "null"} {t?.UserId ?? "null"}"));

        Assert.Equal(["no record", "failed save", "read null null"], _answers);
        Assert.Contains("FacebookManager ## Could not execute cloud backup, because the cloud save model is null", _bed.Logged);
        Assert.Single(_bed.StorageBed.Host.Messages, m => m.Type == Engine.Logging.LogType.Warning && m.Text.StartsWith("FacebookManager ## Failed to perform cloud backup!", StringComparison.Ordinal));
    }

    private void StartSession() =>
        Manager.StartSession(t => _answers.Add("token " + t.UserId), () => _answers.Add("cancelled"), e => _answers.Add("failed " + e.Message));

    private void LogIn(string user = "fb-1")
    {
        Sdk.IsInitialized = true;
        Sdk.IsLoggedIn = true;
        Sdk.CurrentAccessToken = FakeFacebookSdk.Token(user);
    }

    private void Answer(string? error, string? raw, IDictionary<string, object?>? values)
    {
        var request = Sdk.PendingRequests.Single();
        Sdk.PendingRequests.Clear();
        request.Answer(new FacebookGraphResult(error, raw, values));
    }
}
