/*
 * Runs REST requests through the backend service against a real fixture server and compares what
 * the caller gets with what the server recorded. A test scripts the answers for a path, lets the
 * bed pump the request to its end, then reads the recorded sends and the counters of the fake
 * authentication. The server is shared by the whole class, so tests that count sends use a path
 * with a fresh GUID. The bed, and with it the token numbering, is new for each test and disposed
 * after it.
 */
using Fixtures;
using Fixtures.GraphQl;
using Fixtures.Http;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;

namespace Framework.Communication.Tests.Backend;

public sealed class BackendServiceTests(BackendHost host) : IClassFixture<BackendHost>, IDisposable
{
    private readonly BackendBed _bed = new(host.Backend);

    private BackendFixture Fixture => host.Backend;

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void FourRefusals_EndInNotAuthenticated_AfterExactlyFourSends()
    {
        var path = "/api/refused-" + Guid.NewGuid().ToString("N");
        Fixture.Script(path).Always(ScriptedAnswer.WithStatus(401));

        // The url goes in without its leading slash, as a path relative to the backend's address,
        // while the script and the recorded requests use the path with the slash.
        var (response, error) = _bed.Await(_bed.Backend.MakeRequest(new Request { url = path.TrimStart('/') }));

        Assert.Null(response);
        var failure = Assert.IsType<ResponseException>(error);
        Assert.Equal("Not authenticated", failure.Message);
        // The final failure carries status 0 and not the server's 401, so a caller can recognise
        // it only by its type and message.
        Assert.Equal(0, failure.StatusCode);
        var sent = Fixture.Requests.To(path);
        // The first send and three renewals make four, each with a token of its own. The fourth
        // token is rejected as well, which gives 4 rejections and no completion.
        Assert.Equal(["Bearer token-1", "Bearer token-2", "Bearer token-3", "Bearer token-4"], sent.Select(r => r.Header("Authorization")));
        Assert.Equal((4, 0), (_bed.Authentication.Rejected, _bed.Authentication.Completed));
    }

    [Fact]
    public void ARefusalThenSuccess_AnswersWithTheRenewedToken()
    {
        var path = "/api/renewed-" + Guid.NewGuid().ToString("N");
        // Then answers one request and Always the ones after it: token-1 meets the 401, token-2
        // gets the JSON. That leaves one rejection and one completion to count.
        Fixture.Script(path).Then(ScriptedAnswer.WithStatus(401)).Always(ScriptedAnswer.Text("{\"ok\":true}"));

        var (response, error) = _bed.Await(_bed.Backend.MakeRequest(new Request { url = path.TrimStart('/') }));

        Assert.Null(error);
        Assert.Equal("{\"ok\":true}", response!.Data);
        Assert.Equal(["Bearer token-1", "Bearer token-2"], Fixture.Requests.To(path).Select(r => r.Header("Authorization")));
        Assert.Equal((1, 1), (_bed.Authentication.Rejected, _bed.Authentication.Completed));
    }

    [Fact]
    public void AServerError_IsOneTry_CarryingStatusAndBody()
    {
        var path = "/api/broken-" + Guid.NewGuid().ToString("N");
        Fixture.Script(path).Always(ScriptedAnswer.Text("{\"error\":\"boom\"}", 500));

        var (_, error) = _bed.Await(_bed.Backend.MakeRequest(new Request { url = path.TrimStart('/') }));

        var failure = Assert.IsType<ResponseException>(error);
        Assert.Equal(500, failure.StatusCode);
        Assert.Equal("{\"error\":\"boom\"}", failure.Response);
        // A 500 is final under the request's default settings: a retry would show here as a second
        // recorded send.
        Assert.Single(Fixture.Requests.To(path));
    }

    [Fact]
    public void WithoutAuthentication_SendsTheDeviceIdOnly_AndA401IsAnOrdinaryFailure()
    {
        var path = "/api/anonymous-" + Guid.NewGuid().ToString("N");
        // The placeholder is part of the scripted path because, without authentication, there is
        // no server user id to fill it with and it goes out as written.
        Fixture.Script(path + "/{serverUserId}").Always(ScriptedAnswer.WithStatus(401));

        var (_, error) = _bed.Await(_bed.Backend.MakeRequest(new Request { url = path.TrimStart('/') + "/{serverUserId}", authenticate = false }));

        Assert.Equal(401, Assert.IsType<ResponseException>(error).StatusCode);
        // The search is by prefix, since the recorded path goes on after the GUID; Single also
        // shows that the 401 led to no second send.
        var sent = Assert.Single(Fixture.Requests.All, r => r.Path.StartsWith(path));
        Assert.Equal(BackendBed.DeviceId, sent.Header("X-Device-ID"));
        Assert.False(sent.HasHeader("Authorization"));
        Assert.Equal(path + "/{serverUserId}", sent.Path);
        // Query and body are joined so that the check holds wherever the request puts its
        // parameters.
        Assert.Contains("guest_id=" + BackendBed.DeviceId, sent.Query + sent.BodyText);
        // No subscription means that the authentication service was not even asked for a token, so
        // an anonymous request cannot be held up by a missing one.
        Assert.Equal(0, _bed.Authentication.Subscriptions);
    }

    [Fact]
    public void TheUrl_GetsTheServerUserIdEscaped_TheCallersHeadersWin_AndItsGuestIdStays()
    {
        // The dictionary is kept in a variable so that the last assertion can show that the
        // caller's own object still has its value after the send.
        var parameters = new Dictionary<string, string> { ["guest_id"] = "mine" };
        var request = new Request
        {
            url = "api/users/{serverUserId}/items",
            parameters = parameters,
            headers = new Dictionary<string, string> { ["Authorization"] = "Custom abc" },
        };
        // The slash inside the user id has to arrive as %2F; unescaped it would split the id into
        // two path segments and miss this script.
        Fixture.Script("/api/users/user%2F7/items").Always(ScriptedAnswer.Text("[]"));

        var (response, _) = _bed.Await(_bed.Backend.MakeRequest(request));

        Assert.Equal("[]", response!.Data);
        var sent = Fixture.Requests.All.Last(r => r.Path.Contains("/api/users/"));
        Assert.Equal("Custom abc", sent.Header("Authorization"));
        Assert.Contains("guest_id=mine", sent.Query + sent.BodyText);
        // The device id is the usual guest_id, so its absence shows that the caller's value
        // replaced it and was not merely sent beside it.
        Assert.DoesNotContain(BackendBed.DeviceId, sent.Query + sent.BodyText);
        Assert.Equal("mine", parameters["guest_id"]);
    }

    [Fact]
    public void TheToken_IsNotSentToAnotherOrigin()
    {
        // Another scheme and host name make this a different origin, even though localhost is the
        // same machine.
        var elsewhere = Fixture.SecureUrl("/api/elsewhere").Replace("https://127.0.0.1", "http://localhost");
        // The outcome is dropped because only the sent headers matter here, and a refused
        // connection would do as well as an answer.
        var (_, _) = _bed.Await(_bed.Backend.MakeRequest(new Request { url = elsewhere, retries = 0 }));

        Assert.DoesNotContain(Fixture.Requests.All, r => r.Header("Authorization")?.Contains("token-") == true && r.Path == "/api/elsewhere");
        Assert.Equal(0, _bed.Authentication.Subscriptions);
    }

    [Fact]
    public void ARequestWithoutSubscriber_IsStillSent()
    {
        var path = "/api/unobserved-" + Guid.NewGuid().ToString("N");
        Fixture.Script(path).Always(ScriptedAnswer.Text("{}"));

        // Nothing subscribes to the returned observable, so the send has to be started by the call
        // itself.
        _bed.Backend.MakeRequest(new Request { url = path.TrimStart('/') });
        // Waiting for the completion as well as the recorded request shows that the answer is also
        // processed with nobody listening.
        _bed.Http.Pump(() => Fixture.Requests.To(path).Count == 1 && _bed.Authentication.Completed == 1);
    }

    [Fact]
    public void SubscribingAgain_SendsTheRequestAgain()
    {
        var path = "/api/again-" + Guid.NewGuid().ToString("N");
        Fixture.Script(path).Then(ScriptedAnswer.Text("first")).Always(ScriptedAnswer.Text("second"));
        // The call sends at once, and the first subscriber gets the answer to that send. Only the
        // second subscription sends again, which is why two requests are expected and not three.
        var outcome = _bed.Backend.MakeRequest(new Request { url = path.TrimStart('/') });

        var first = _bed.Await(outcome);
        var second = _bed.Await(outcome);

        Assert.Equal(("first", "second"), (first.Response!.Data, second.Response!.Data));
        Assert.Equal(2, Fixture.Requests.To(path).Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MissingRequestOrUrl_FailsTheObservable(bool withRequest)
    {
        // Both mistakes arrive as errors of the observable, so callers need no try block around
        // the call. A new Request has no url, which gives the second name.
        var (_, error) = _bed.Await(_bed.Backend.MakeRequest(withRequest ? new Request() : null!));

        Assert.Equal(withRequest ? "url" : "request", Assert.IsType<ArgumentNullException>(error).ParamName);
    }

    [Fact]
    public void LimitedStrategy_AllowsThreeTries()
    {
        var strategy = new LimitedRetryStrategy();
        var answers = new List<bool>();
        for (var i = 0; i < 4; i++)
        {
            // TryAgain is asked before Next counts the try, so the answers belong to 0, 1, 2 and 3
            // tries already made, and only the last is refused.
            answers.Add(strategy.TryAgain());
            strategy.Next();
        }

        Assert.Equal([true, true, true, false], answers);
    }

    [Fact]
    public void ARequestAfterTheServiceWasDisposed_IsRefusedWithoutBeingSent()
    {
        var path = "/api/closing-" + Guid.NewGuid().ToString("N");
        Fixture.Script(path).Always(ScriptedAnswer.Text("{\"ok\":true}"));
        // The service is closed before the call, so the refusal has to come from the service: the
        // script would have answered with a success.
        _bed.Backend.Dispose();

        var (response, error) = _bed.Await(_bed.Backend.MakeRequest(new Request { url = path.TrimStart('/') }));

        Assert.Null(response);
        var refusal = Assert.IsType<ObjectDisposedException>(error);
        // The message names the refused url, which lets a log reader tell which request came too
        // late.
        Assert.Contains(path.TrimStart('/'), refusal.Message, StringComparison.Ordinal);
        Assert.Empty(Fixture.Requests.To(path));
    }
}
