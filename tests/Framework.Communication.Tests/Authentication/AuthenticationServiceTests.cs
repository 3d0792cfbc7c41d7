using System.Reactive.Linq;
using Fixtures;
using Fixtures.Auth;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;
using Framework.Core.V1;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.Tests.Authentication;

public sealed class AuthenticationServiceTests : IClassFixture<BackendHost>, IDisposable
{
    private readonly AuthBed _bed;

    public AuthenticationServiceTests(BackendHost host)
    {
        _bed = new AuthBed(host.Backend);
    }

    private BackendFixture Backend => _bed.Backend;

    public void Dispose() => _bed.Dispose();

    private static string UrlSafeToken()
    {
        var claims = Convert.ToBase64String("{\"prn\":\"??>>\"}"u8.ToArray()).TrimEnd('=').Replace('+', '-').Replace('/', '_');
        return "head." + claims + ".sig";
    }

    [Fact]
    public void ARefreshBeforeTheSettingsAreBound_WaitsForThem_AndThenAsksForTheToken()
    {
        using var bed = new AuthBed(Backend, configured: false);
        bed.Start();
        bed.Wait(2);

        Assert.Empty(bed.Requests);
        Assert.DoesNotContain(bed.Services.Http.Host.Messages, m => m.Type is Engine.Logging.LogType.Exception or Engine.Logging.LogType.Error);

        bed.Services.Container.Bind<AuthenticationConfig>().FromInstance(AuthBed.Config());
        var request = bed.Request();
        bed.Pump(() => request.Handles.Count == 1);

        Assert.Single(bed.Requests);
        Assert.Equal("install-1", (string?)JObject.Parse(bed.Requests[0].BodyText)["deviceId"]);
    }

    [Fact]
    public void ChartThatKeepsFailing_AnswersWaitingAndNewRequestsWithItsFailure()
    {
        var token = UrlSafeToken();
        Backend.Script(TokenModule.Path).Always(TokenModule.Issued(token));
        _bed.Start();
        var waiting = _bed.Request();

        using (_bed.Services.Http.Host.ExpectLoggedExceptions())
        {
            _bed.Pump(() => waiting.Errors.Count == 1);
        }

        Assert.IsType<FsmServiceFailedException>(waiting.Errors[0]);
        Assert.Equal(11, _bed.Requests.Count);
        var late = _bed.Request();
        Exception? refreshError = null;
        _bed.Service.RefreshToken(false).Subscribe(_ => { }, e => refreshError = e);
        _bed.Pump(() => late.Errors.Count == 1 && refreshError is not null);
        Assert.Same(_bed.Service.Failure, late.Errors[0]);
        Assert.Same(_bed.Service.Failure, refreshError);
        Assert.All(_bed.Services.Http.Host.Messages, m => Assert.DoesNotContain(token.Split('.')[1], m.Text + m.StackTrace));
    }

    [Fact]
    public void RestartedChart_ServesTheRequestsThatWaited()
    {
        Backend.Script(TokenModule.Path).Then(TokenModule.Issued(UrlSafeToken()));
        _bed.Start();
        var waiting = _bed.Request();

        using (_bed.Services.Http.Host.ExpectLoggedExceptions())
        {
            _bed.Pump(() => waiting.Handles.Count > 0);
        }

        _bed.Services.Http.Host.Frames(2);
        Assert.Equal(2, _bed.Requests.Count);
        Assert.Equal(_bed.Tokens.IssuedTokens[^1], Assert.Single(waiting.Handles).Token.Data);
        Assert.False(_bed.Service.IsFailed);
    }

    [Fact]
    public void TwoSubscribersOfOneRequest_ShareOneHandle()
    {
        _bed.Start();
        var handles = new List<IAuthentication>();
        var observable = _bed.Service.Authenticate();
        observable.Subscribe(handles.Add);
        observable.Subscribe(handles.Add);

        _bed.Pump(() => handles.Count == 2);

        Assert.Same(handles[0], handles[1]);
    }

    [Fact]
    public void SubscriberLeavingBeforeTheToken_AbortsTheHandle()
    {
        _bed.Start();
        var heard = new List<IAuthentication>();
        var left = _bed.Service.Authenticate().Subscribe(heard.Add);
        left.Dispose();
        var other = _bed.Request();

        _bed.Pump(() => other.Handles.Count == 1);
        _bed.Services.Http.Host.Frames(2);

        Assert.Empty(heard);
    }

    [Fact]
    public void CompletedHandle_IsDone_AndNotSweptByALaterRejection()
    {
        _bed.Start();
        var done = _bed.Request();
        var user = _bed.Request();
        _bed.Pump(() => done.Handles.Count == 1 && user.Handles.Count == 1);
        done.WatchRejection();
        user.WatchRejection();

        done.Handle.SetCompleted();
        user.Handle.SetRejected();
        _bed.Pump(() => user.Rejections.Count == 1 && done.Completed);

        Assert.Empty(done.Rejections);
    }

    [Fact]
    public void Tokens_NeverReachTheLog()
    {
        _bed.Storage.Provider = ("GOOGLE", "google-provider-secret");
        _bed.Start();
        var holder = _bed.Request();
        _bed.Pump(() => holder.Handles.Count == 1);
        holder.WatchRejection();
        holder.Handle.SetRejected();
        _bed.Pump(() => _bed.Requests.Count == 2);
        _bed.Pump(() => _bed.Service.CurrentToken is not null);

        Assert.Contains(_bed.Services.Http.Host.Messages, m => m.Text.Contains("Refresh request: "));
        Assert.Contains(_bed.Services.Http.Host.Messages, m => m.Text.Contains("Refresh response: "));
        foreach (var secret in _bed.Tokens.IssuedTokens.Append("google-provider-secret"))
        {
            Assert.All(_bed.Services.Http.Host.Messages, m => Assert.DoesNotContain(secret, m.Text));
        }
    }

    [Fact]
    public void SameUserInTheNextToken_DoesNotPublishTheAccountAgain()
    {
        _bed.Start();
        var accounts = new List<string?>();
        _bed.Service.Account.Observe().Subscribe(a => accounts.Add(a.UserId));
        _bed.Service.RefreshToken(false).Subscribe();
        _bed.Pump(() => _bed.Requests.Count == 1 && _bed.Service.CurrentToken is not null);
        var refreshed = false;
        _bed.Service.RefreshToken(false).Subscribe(_ => refreshed = true);
        _bed.Pump(() => refreshed);

        Assert.Equal(["user-install-1"], accounts);
        var late = new List<string?>();
        _bed.Service.Account.Observe().Subscribe(a => late.Add(a.UserId));
        _bed.Services.Http.Host.Frame();
        Assert.Equal(["user-install-1"], late);
    }

    [Fact]
    public void AccountCheck_WithoutItsUrl_Fails()
    {
        _bed.Start();
        Exception? error = null;

        _bed.Service.HasAccount.Subscribe(_ => { }, e => error = e);
        _bed.Pump(() => error is not null);

        Assert.Equal("UserCheckUrl is not specified", error!.Message);
    }

    [Fact]
    public void RequestsBeforeTheChartStarted_FailWithoutAHandle()
    {
        _bed.Services.Container.Start();
        var service = new Framework.Communication.V1.Impl.AuthenticationService<TokenResponse>();
        _bed.Services.Container.Inject(service);
        Exception? authenticate = null;
        Exception? refresh = null;

        service.Authenticate("caller.cs", 1).Subscribe(_ => { }, e => authenticate = e);
        service.RefreshToken(false).Subscribe(_ => { }, e => refresh = e);
        _bed.Services.Http.Host.Frame();

        Assert.NotNull(authenticate);
        Assert.Equal("Can't refresh, ITokenService internal error", refresh!.Message);
    }
}
