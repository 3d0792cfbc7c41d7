/*
 * Sends GraphQL calls through the service to the fixture server's public and private endpoints and
 * checks the body, headers and number of sends. Public calls go out without any identity, while
 * private ones pass through the same authentication as the bed's REST requests. The endpoints have
 * fixed paths and the server is shared by the class, so tests read the last recorded request or
 * count from a number taken beforehand.
 */
using Fixtures;
using Fixtures.GraphQl;
using Fixtures.Http;
using Framework.Communication.Tests.Support;
using Framework.Communication.V1;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.Tests.Backend;

public sealed class GraphQlServiceTests(BackendHost host) : IClassFixture<BackendHost>, IDisposable
{
    private readonly BackendBed _bed = new(host.Backend);

    private BackendFixture Fixture => host.Backend;

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void ThePublicCall_CarriesNoAuthenticationNorDeviceId()
    {
        var (response, error) = _bed.Await(_bed.GraphQl.MakePublicRequest(new { query = "{serverUnixTime}" }));

        Assert.Null(error);
        Assert.Equal(1_000_000, JObject.Parse(response!.Data)["data"]!.Value<double>("serverUnixTime"));
        var sent = Fixture.Requests.To(GraphQlModule.PublicPath).Last();
        Assert.False(sent.HasHeader("Authorization"));
        Assert.False(sent.HasHeader("X-Device-ID"));
        Assert.DoesNotContain("guest_id", sent.Query);
        // Headers alone would not show a token that was fetched and then left out; the
        // subscription count does.
        Assert.Equal(0, _bed.Authentication.Subscriptions);
    }

    [Fact]
    public void APrivateCall_EscapesTheQueryText_AndSendsTheToken()
    {
        // The text overload has to build the JSON itself. The query holds quotes and a backslash,
        // so without escaping the body would not parse or would give back another text.
        var (response, _) = _bed.Await(_bed.GraphQl.MakePrivateRequest("{ member(name: \"a\\b\") { id } }"));

        Assert.NotNull(response);
        var sent = Fixture.Requests.To(GraphQlModule.PrivatePath).Last();
        Assert.Equal("{ member(name: \"a\\b\") { id } }", JObject.Parse(sent.BodyText).Value<string>("query"));
        // Only the prefix is checked, as the number in the token depends on how many were issued
        // before.
        Assert.StartsWith("Bearer token-", sent.Header("Authorization"));
    }

    [Fact]
    public void MakeRequest_WithAPath_PostsBelowThePrivateEndpoint()
    {
        // The path is appended to the private endpoint, so "/banned" is posted to PrivatePath +
        // "/banned".
        var (response, error) = _bed.Await(_bed.GraphQl.MakeRequest(new { query = "q", variables = new { id = "x\"y" } }, "/banned"));

        Assert.Null(error);
        var sent = Fixture.Requests.To(GraphQlModule.PrivatePath + "/banned").Last();
        Assert.Equal("{\"query\":\"q\",\"variables\":{\"id\":\"x\\\"y\"}}", sent.BodyText);
        // Cutting at the semicolon leaves the media type alone, so a charset parameter after it
        // does not matter.
        Assert.Equal("application/json", sent.Header("Content-Type")?.Split(';')[0]);
        Assert.NotNull(response);
    }

    [Fact]
    public void MakeRequest_WithAnAbsoluteBackendUrl_PostsThereWithTheToken()
    {
        // This url is complete, so it must be used as it stands and not appended to the private
        // endpoint. It still belongs to the backend's origin, which is why the token goes with it.
        var url = Fixture.Url(GraphQlModule.PrivatePath + "/absolute");

        var (response, error) = _bed.Await(_bed.GraphQl.MakeRequest(new { query = "q" }, url));

        Assert.Null(error);
        Assert.NotNull(response);
        Assert.StartsWith("Bearer token-", Fixture.Requests.To(GraphQlModule.PrivatePath + "/absolute").Single().Header("Authorization"));
    }

    [Fact]
    public void APublicFailure_IsAResponseException_With401Unrenewed()
    {
        // The script covers a single answer, so later tests get the endpoint's normal answer
        // again.
        Fixture.Script(GraphQlModule.PublicPath).Then(ScriptedAnswer.Text("nope", 401));

        var (_, error) = _bed.Await(_bed.GraphQl.MakePublicRequest(new { query = "{serverUnixTime}" }));

        var failure = Assert.IsType<ResponseException>(error);
        // A private call would renew its token on a 401; the public one has none to renew, so
        // status and body reach the caller unchanged.
        Assert.Equal((401L, "nope"), (failure.StatusCode, failure.Response));
    }

    [Fact]
    public void TheLimitedStrategy_GivesThreeSends_ThenAReportedFailure()
    {
        var seen = 0;
        // Other tests post to this path too, so only the difference from this count belongs to the
        // test.
        var before = Fixture.Requests.To(GraphQlModule.PrivatePath).Count;

        var (response, error) = _bed.Await(_bed.GraphQl.MakePrivateRequest(new { query = "q" }, new LimitedRetryStrategy(), _ =>
        {
            // The callback judges each answer. Returning false turns down even good ones, so only
            // the strategy can end the call: three sends, three judgements, then the failure.
            seen++;
            return false;
        }));

        Assert.Null(response);
        Assert.StartsWith("Too many retries", Assert.IsType<ResponseException>(error).Message);
        Assert.Equal(3, seen);
        Assert.Equal(3, Fixture.Requests.To(GraphQlModule.PrivatePath).Count - before);
    }

    [Fact]
    public void TheRetryingCall_EndsWithTheFirstAcceptedAnswer()
    {
        var before = Fixture.Requests.To(GraphQlModule.PrivatePath).Count;
        // The first send meets the 500 and the second gets the endpoint's own answer, which
        // contains the query text and so passes the callback: two sends. The strategy sets no
        // limit, so acceptance is what ends the call.
        Fixture.Script(GraphQlModule.PrivatePath).Then(ScriptedAnswer.WithStatus(500));

        var (response, error) = _bed.Await(_bed.GraphQl.MakePrivateRequest(
            new { query = "retried" }, new ForeverRetryStrategy(), r => r.Data.Contains("retried")));

        Assert.Null(error);
        Assert.Contains("retried", response!.Data);
        Assert.Equal(2, Fixture.Requests.To(GraphQlModule.PrivatePath).Count - before);
    }
}
