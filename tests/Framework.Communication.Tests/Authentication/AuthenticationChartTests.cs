using Fixtures;
using Fixtures.Auth;
using Fixtures.Http;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.Tests.Authentication;

public sealed class AuthenticationChartTests : IClassFixture<BackendHost>, IDisposable
{
    private readonly AuthBed _bed;

    public AuthenticationChartTests(BackendHost host)
    {
        _bed = new AuthBed(host.Backend);
    }

    private BackendFixture Backend => _bed.Backend;

    public void Dispose() => _bed.Dispose();

    private Token StoredToken(long validFor)
    {
        var now = (long)(_bed.Services.Http.Host.Clock.UtcNow - Pelorin.Common.V1.DateTimeProvider.UnixEpoch).TotalSeconds;
        return new Token("Bearer", validFor + 100, "stored-token", now - 100, new AccessToken { prn = "stored-user" });
    }

    [Fact]
    public void OnlineWithoutStoredToken_SendsTheFirstRequest200MillisecondsAfterTheStart()
    {
        var start = _bed.Now;
        _bed.Start();
        _bed.Services.Http.Pump(() => _bed.Requests.Count == 1, idleDelta: 1f / 64);

        var sentAfter = _bed.Services.Http.Proxies.SendTimes[0] - start;
        Assert.InRange(sentAfter, 0.2, 0.22);
        var request = _bed.Requests[0];
        Assert.Equal(("POST", "?guest_id=device-1", "application/json"), (request.Method, request.Query, request.Header("Accept")));
        var body = JObject.Parse(request.BodyText);
        Assert.Equal(("install-1", "NONE", _bed.ClientVersion), ((string)body["deviceId"]!, (string)body["thirdPartyProvider"]!, (int)body["clientVersion"]!));
    }

    [Fact]
    public void RequestBeforeTheFirstToken_WaitsAndIsServedWhenItArrives()
    {
        _bed.Start();
        var holder = _bed.Request();
        var accounts = new List<string?>();
        _bed.Service.Account.Observe().Subscribe(a => accounts.Add(a.UserId));
        _bed.Services.Http.Host.Frame(0.1f);
        Assert.Empty(holder.Handles);

        _bed.Pump(() => holder.Handles.Count == 1);

        Assert.Equal(_bed.Tokens.IssuedTokens[^1], holder.TokenData);
        Assert.Equal(["user-install-1"], accounts);
        Assert.Equal(holder.TokenData, _bed.Storage.Token!.Data);
        Assert.Equal(_bed.ClientVersion, _bed.Storage.ClientVersion);
    }

    [Fact]
    public void RejectionOfTheCurrentToken_ClosesTheGate_AndRefreshReissuesIt()
    {
        _bed.Start();
        var first = _bed.Request();
        var sameAge = _bed.Request();
        _bed.Pump(() => first.Handles.Count == 1 && sameAge.Handles.Count == 1);
        first.WatchRejection();
        sameAge.WatchRejection();
        var oldToken = first.TokenData;

        first.Handle.SetRejected();
        var duringRefresh = _bed.Request();
        _bed.Pump(() => first.Rejections.Count == 1 && sameAge.Rejections.Count == 1);
        Assert.Empty(duringRefresh.Handles);
        first.Rejections[0].Retry();
        first.Rejections[0].Retry();
        _bed.Pump(() => first.Handles.Count == 2 && duringRefresh.Handles.Count == 1);

        Assert.Equal(2, _bed.Requests.Count);
        Assert.NotEqual(oldToken, first.TokenData);
        Assert.Equal(first.TokenData, duringRefresh.TokenData);
        _bed.Services.Http.Host.Frames(3);
        Assert.Equal(2, first.Handles.Count);
    }

    [Fact]
    public void RejectionOfAnOlderToken_KeepsTheCurrentOne_AndLeavesNewerHandles()
    {
        _bed.Tokens.ExpiresIn = 120;
        _bed.Start();
        var old = _bed.Request();
        _bed.Pump(() => old.Handles.Count == 1);
        old.WatchRejection();

        _bed.Wait(61);
        Assert.Equal(2, _bed.Requests.Count);
        var fresh = _bed.Request();
        _bed.Pump(() => fresh.Handles.Count == 1);
        fresh.WatchRejection();
        Assert.NotEqual(old.TokenData, fresh.TokenData);

        old.Handle.SetRejected();
        var after = _bed.Request();
        _bed.Pump(() => old.Rejections.Count == 1 && after.Handles.Count == 1);

        Assert.Equal(fresh.TokenData, after.TokenData);
        Assert.Empty(fresh.Rejections);
        Assert.Equal(2, _bed.Requests.Count);
    }

    [Fact]
    public void ForcedRefreshDuringARefresh_IsAnsweredByTheNextOne()
    {
        _bed.Start();
        var holder = _bed.Request();
        _bed.Pump(() => holder.Handles.Count == 1);
        var slow = TimeSpan.FromMilliseconds(300);
        Backend.Script(TokenModule.Path).Then(
            TokenModule.Issued(TokenModule.MakeAccessToken(new JObject { ["prn"] = "slow" })).After(slow),
            TokenModule.Issued(TokenModule.MakeAccessToken(new JObject { ["prn"] = "next" })).After(slow));
        var answers = new List<string>();
        var finished = () => _bed.Services.Http.Proxies.Finished;

        // Each answer names how many token transfers had ended when it came: the slow answers keep the next
        // transfer from ending meanwhile.
        _bed.Service.RefreshToken(false).Subscribe(_ => answers.Add("first " + finished()), e => answers.Add("first failed"));
        _bed.Pump(() => _bed.Requests.Count == 2);
        _bed.Service.RefreshToken(false).Subscribe(_ => answers.Add("second " + finished()), e => answers.Add("second failed"));
        _bed.Pump(() => answers.Count == 2);

        Assert.Equal(["first 2", "second 3"], answers);
        Assert.Equal(3, _bed.Requests.Count);
    }

    [Fact]
    public void Forbidden_ClearsTheProviderToken_AndFailsTheForcedRefreshWithItsStatus()
    {
        _bed.Storage.Provider = ("FB", "fb-provider-token");
        _bed.Start();
        var holder = _bed.Request();
        _bed.Pump(() => holder.Handles.Count == 1);
        Backend.Script(TokenModule.Path).Then(TokenModule.Answer("FORBIDDEN"));
        Exception? error = null;

        _bed.Service.RefreshToken(true).Subscribe(_ => { }, e => error = e);
        _bed.Pump(() => error is not null);

        var refused = Assert.IsType<RefreshTokenException<TokenResponse>>(error);
        Assert.Equal("FORBIDDEN", refused.TokenResponse!.status);
        Assert.Equal("Error refreshing token (force FB: True", refused.Message);
        Assert.True((bool)JObject.Parse(_bed.Requests[1].BodyText)["forceThirdPartyAccount"]!);
        Assert.Null(_bed.Storage.Provider);
        Assert.Equal(("FB", "fb-provider-token"), _bed.Storage.Cleared);

        _bed.Pump(() => _bed.Requests.Count == 3);
        Assert.Equal(2.0, _bed.Services.Http.Proxies.Gaps()[^1], 1);
        var retry = JObject.Parse(_bed.Requests[2].BodyText);
        Assert.Equal(("NONE", null), ((string)retry["thirdPartyProvider"]!, (string?)retry["thirdPartyToken"]));
    }

    [Theory]
    [InlineData("ERROR", 503)]
    [InlineData("ACCOUNTS_NOT_LINKABLE", 401)]
    [InlineData("UNHEARD_OF", 500)]
    public void FailedStartupRefresh_IsRetriedAfterTheRetryDelay(string status, int httpStatus)
    {
        Backend.Script(TokenModule.Path).Then(TokenModule.Answer(status), ScriptedAnswer.WithStatus(httpStatus));
        _bed.Start();
        var holder = _bed.Request();

        _bed.Pump(() => holder.Handles.Count == 1);

        Assert.Equal([2.0, 3.0], _bed.Services.Http.Proxies.Gaps().Select(g => Math.Round(g, 1)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(999, true)]
    public void StoredToken_IsUsedOnlyWhenIssuedForThisClientVersion(int versionDelta, bool requested)
    {
        _bed.Storage.Token = StoredToken(validFor: 3000);
        _bed.Storage.ClientVersion = _bed.ClientVersion + versionDelta;
        _bed.Start();
        var holder = _bed.Request();

        _bed.Pump(() => holder.Handles.Count == 1);

        // What this bed sent is counted on its own side: a request a former test left on its way may still reach
        // the shared backend, and be numbered, after this test's one.
        if (requested)
        {
            Assert.Contains(holder.TokenData, _bed.Tokens.IssuedTokens);
            Assert.Single(_bed.Services.Http.Proxies.SendTimes);
        }
        else
        {
            Assert.Equal("stored-token", holder.TokenData);
            Assert.Empty(_bed.Services.Http.Proxies.SendTimes);
        }
    }

    [Fact]
    public void StoredTokenThatRanOut_IsReplaced()
    {
        _bed.Storage.Token = StoredToken(validFor: -10);
        _bed.Storage.ClientVersion = _bed.ClientVersion;
        _bed.Start();
        var holder = _bed.Request();

        _bed.Pump(() => holder.Handles.Count == 1);

        Assert.NotEqual("stored-token", holder.TokenData);
    }

    [Fact]
    public void ForcedRefreshWhileOffline_IsAnsweredWithAnError()
    {
        _bed.Storage.Token = StoredToken(validFor: 3000);
        _bed.Storage.ClientVersion = _bed.ClientVersion;
        _bed.Network.Preset(false);
        _bed.Start();
        Exception? error = null;

        _bed.Service.RefreshToken(false).Subscribe(_ => { }, e => error = e);
        _bed.Pump(() => error is not null);

        Assert.IsType<RefreshTokenException<TokenResponse>>(error);
        Assert.Contains("offline", error!.Message);
        Assert.Empty(_bed.Requests);
    }

    [Fact]
    public void ForcedRefreshBeforeTheFirstTokenWhileOffline_WaitsForTheNetwork()
    {
        _bed.Network.Preset(false);
        _bed.Start();
        var answered = false;
        _bed.Service.RefreshToken(false).Subscribe(_ => answered = true);
        _bed.Wait(5);
        Assert.Empty(_bed.Requests);

        _bed.Network.Set(true);
        _bed.Pump(() => answered);

        Assert.Equal(2, _bed.Requests.Count);
    }

    [Fact]
    public void ShortLivedToken_IsKeptForHalfItsLifetimeBeforeTheNextRefresh()
    {
        _bed.Tokens.ExpiresIn = 30;
        _bed.Start();
        var holder = _bed.Request();
        _bed.Pump(() => holder.Handles.Count == 1);

        _bed.Wait(10);
        Assert.Single(_bed.Requests);
        _bed.Pump(() => _bed.Requests.Count == 2);

        // Half of the 30 s, counted from the token's creation second.
        Assert.InRange(_bed.Services.Http.Proxies.Gaps()[^1], 14, 15);
    }

    [Fact]
    public void ALongLivedToken_IsRefreshedAMinuteBeforeItRunsOut()
    {
        _bed.Tokens.ExpiresIn = 600;
        _bed.Start();
        var holder = _bed.Request();
        _bed.Pump(() => holder.Handles.Count == 1);

        _bed.Pump(() => _bed.Requests.Count == 2);

        // 600 s from the token's creation second, less the minute.
        Assert.InRange(_bed.Services.Http.Proxies.Gaps()[^1], 539, 540);
    }

    [Fact]
    public void TokenThatRanOutWhileOffline_IsRefreshedAsSoonAsTheDeviceIsOnline()
    {
        _bed.Tokens.ExpiresIn = 120;
        _bed.Start();
        var holder = _bed.Request();
        _bed.Pump(() => holder.Handles.Count == 1);

        _bed.Network.Set(false);
        _bed.Wait(150);
        Assert.Single(_bed.Requests);
        _bed.Network.Set(true);
        var back = _bed.Now;
        _bed.Pump(() => _bed.Requests.Count == 2);

        Assert.InRange(_bed.Now - back, 0, 0.5);
    }

    [Fact]
    public void ForcedRefreshWhileScheduled_ClosesTheGateUntilTheNewToken()
    {
        _bed.Start();
        var first = _bed.Request();
        _bed.Pump(() => first.Handles.Count == 1);
        var refreshed = false;

        _bed.Service.RefreshToken(false).Subscribe(_ => refreshed = true);
        var during = _bed.Request();
        _bed.Pump(() => refreshed && during.Handles.Count == 1);

        Assert.Equal(2, _bed.Requests.Count);
        Assert.Equal(_bed.Tokens.IssuedTokens[^1], during.TokenData);
        Assert.NotEqual(first.TokenData, during.TokenData);
    }

    [Fact]
    public void GoingOfflineAndBack_WithAValidToken_WaitsForTheSchedule()
    {
        _bed.Start();
        var holder = _bed.Request();
        _bed.Pump(() => holder.Handles.Count == 1);

        _bed.Network.Set(false);
        _bed.Wait(1);
        _bed.Network.Set(true);
        _bed.Wait(5);

        Assert.Single(_bed.Requests);
    }
}
