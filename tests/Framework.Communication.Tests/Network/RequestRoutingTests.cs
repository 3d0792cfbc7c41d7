/*
 * Sends web requests built from a specification to the fixture server and checks where their parts
 * end up: parameters in the query or in a form body, default headers, and values that are trimmed
 * or escaped. The tests share one helper that scripts an answer, sends the request and returns the
 * single one recorded. A GUID in the path keeps each case apart on the shared server.
 */
using Fixtures;
using Fixtures.Clients;
using Fixtures.Http;
using Framework.Communication.Tests.Support;
using Pelorin.Common.Network.V1;
using Method = Pelorin.Common.Network.V1.WebRequest.Specification.MethodType;

namespace Framework.Communication.Tests.Network;

public class RequestRoutingTests(BackendHost host) : IClassFixture<BackendHost>
{
    private readonly HttpBed _bed = new();

    private BackendFixture Backend => host.Backend;

    /// <summary>
    /// The callback gets the absolute url and returns the specification to send. Single fails when
    /// the request was repeated, so a returned request is also the only one sent.
    /// </summary>
    private RecordedRequest SendAndReceive(string path, Func<string, WebRequest.Specification> make)
    {
        Backend.Script(path).Always(ScriptedAnswer.Text("{}"));
        var response = _bed.Send(make(Backend.Url(path)))!;
        Assert.True(response.Success, response.ErrorMessage);
        return Assert.Single(Backend.Requests.To(path));
    }

    [Theory]
    [InlineData("", "?a=1&b=x+y")]
    [InlineData("?q=0", "?q=0&a=1&b=x+y")]
    public void Get_AppendsTheParametersToTheQuery(string query, string expected)
    {
        var path = $"/route/get/{Guid.NewGuid():N}";

        // The spaces around the name and value are trimmed and the inner one becomes a plus: " b "
        // with " x y " ends as b=x+y. A url that already has a query is continued with & and not a
        // second question mark.
        var received = SendAndReceive(path, url => WebRequest.Specification.Builder.WithUrl(url + query).WithMethod(Method.Get)
            .WithParameter("a", "1").WithParameter(" b ", " x y "));

        Assert.Equal(("GET", expected), (received.Method, received.Query));
        Assert.Empty(received.Body);
    }

    [Fact]
    public void PostWithBody_SendsJsonAndPutsTheParametersInTheQuery()
    {
        var path = $"/route/json/{Guid.NewGuid():N}";

        // No method is given, so the POST comes from the request itself. The body is taken by the
        // JSON, which leaves the query for the parameters.
        var received = SendAndReceive(path, url => WebRequest.Specification.Builder.WithUrl(url).WithBody("{\"k\":1}")
            .WithParameter("guest_id", "dev 1"));

        Assert.Equal(("POST", "?guest_id=dev+1", "{\"k\":1}"), (received.Method, received.Query, received.BodyText));
        Assert.Equal(("application/json", "application/json"), (received.Header("Content-Type"), received.Header("Accept")));
    }

    [Fact]
    public void BodyWithItsOwnContentType_KeepsIt_AndGetsAcceptOnlyWhenMissing()
    {
        var path = $"/route/own-type/{Guid.NewGuid():N}";

        // The explicit DELETE holds although there is a body, and the given content type is not
        // replaced by JSON. Accept was not given, so it still gets its default.
        var received = SendAndReceive(path, url => WebRequest.Specification.Builder.WithUrl(url).WithBody("text")
            .WithHeader("Content-Type", "text/plain").WithMethod(Method.Delete));

        Assert.Equal(("DELETE", "text/plain", "application/json"), (received.Method, received.Header("Content-Type"), received.Header("Accept")));
    }

    [Fact]
    public void PostWithoutBody_SendsTheParametersAsFormFields_AndLeavesTheUrl()
    {
        var path = $"/route/form/{Guid.NewGuid():N}";

        // A body of blanks counts as no body, so the parameters become form fields. " Zoé & co "
        // is trimmed, then é turns into its UTF-8 bytes %C3%A9, the spaces into pluses and & into
        // %26; a null value leaves "empty=".
        var received = SendAndReceive(path, url => WebRequest.Specification.Builder.WithUrl(url + "?keep=1").WithBody("  ")
            .WithParameter("name", " Zoé & co ").WithParameter("empty", null!));

        // The query still reads ?keep=1, so the parameters are not sent twice.
        Assert.Equal(("?keep=1", "name=Zo%C3%A9+%26+co&empty="), (received.Query, received.BodyText));
        Assert.Equal("application/x-www-form-urlencoded", received.Header("Content-Type"));
    }

    [Fact]
    public void Headers_GoOutAsGiven()
    {
        var path = $"/route/headers/{Guid.NewGuid():N}";

        // Empty values count as given: the empty Accept has to reach the server as it is and not
        // be replaced by the JSON default.
        var received = SendAndReceive(path, url => WebRequest.Specification.Builder.WithUrl(url).WithMethod(Method.Get)
            .WithHeader("Accept-Encoding", "").WithHeader("Accept", "").WithHeader("X-Trace", "7"));

        Assert.Equal(("", "", "7"), (received.Header("Accept-Encoding"), received.Header("Accept"), received.Header("X-Trace")));
    }
}
