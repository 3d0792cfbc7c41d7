/*
 * Changes one running backend fixture in many places, resets it, then checks through the modules'
 * properties and through real HTTP requests that the start state is back. The seeded player is
 * copied before the first change, and the closing requests come after the checks for empty request
 * lists, because they are themselves requests to the fixture. A second test starts a fixture with
 * a game table module and expects the reset to be refused. Both tests start a fixture of their own
 * instead of taking the class's shared one.
 */
using System.Net;
using System.Text;
using Fixtures;
using Fixtures.Auth;
using Fixtures.GraphQl;
using Fixtures.Http;
using Fixtures.Media;
using Fixtures.Rest;
using Fixtures.Tracking;
using Fixtures.Version;
using Newtonsoft.Json.Linq;

namespace Vuzizo.Backend.Tests.Support;

/// <summary>
/// The tests of a class share one fixture, reset before each: whatever a test set, scripted, sent or changed is gone
/// for the next, which sees the fixture as it started.
/// </summary>
public sealed class FixtureResetTests
{
    [Fact]
    public async Task AReset_BringsBackTheFixtureAsItStarted()
    {
        await using var backend = await BackendFixture.StartAsync();
        using var http = new HttpClient();
        var graphQl = backend.Module<GraphQlModule>();
        // A deep copy is detached from the live tree, so the change of userId below cannot reach
        // it. It is the expected state after the reset and gives the id expected in the last
        // answer.
        var seeded = graphQl.User.State.DeepClone();
        var rest = backend.Module<RestModule>();
        var media = backend.Module<MediaModule>();
        var seededMedia = await http.GetAsync(media.Url(SeededMedia.Root + "/" + SeededMedia.AssetConfigPath));
        // Shows that the seeded file is served before the reset; the same request is repeated
        // after it.
        Assert.Equal(HttpStatusCode.OK, seededMedia.StatusCode);

        // Each value set from here on differs from the one expected after the reset, such as 1
        // against 3600 for ExpiresIn or 2 against 0.9 for the USD rate, so a setting the reset
        // skipped would show.
        graphQl.User.Me["userId"] = "changed";
        graphQl.Players.Get("user-7").Banned = true;
        graphQl.Script("me").Always(ScriptedAnswer.WithStatus(503));
        graphQl.RefusedToken = "refused";
        graphQl.ServerUnixTime = 5;
        backend.Script("/gen_204").Always(ScriptedAnswer.WithStatus(500));
        rest.RefuseGrants = true;
        rest.RefusedReceipts["receipt-1"] = true;
        rest.EuroRates["USD"] = 2;
        rest.ProductGoods["chips.small"] = ("tickets", 1);
        media.Serve("extra.txt", "extra");
        backend.Module<VersionCheckModule>().Outdated["1.0"] = true;
        backend.Module<TokenModule>().ExpiresIn = 1;
        await PostAsync(http, backend, "{me{chips}}");
        await http.PostAsync(backend.Url(TrackingModule.MessagesPath), new StringContent("{\"event\":1}", Encoding.UTF8, "application/json"));
        // Without a fault on record here, the check for no faults after the reset would hold even
        // if the reset cleared nothing.
        Assert.NotEmpty(graphQl.Faults);

        backend.Reset();

        Assert.Empty(backend.Requests.All);
        Assert.Empty(graphQl.Received);
        Assert.Empty(graphQl.Faults);
        Assert.True(JToken.DeepEquals(seeded, graphQl.User.State), "the player was not seeded anew");
        Assert.Null(graphQl.Players.Find("user-7"));
        Assert.Null(graphQl.RefusedToken);
        Assert.Equal(GraphQlModule.StartServerUnixTime, graphQl.ServerUnixTime);
        Assert.False(rest.RefuseGrants);
        Assert.Empty(rest.RefusedReceipts);
        Assert.Empty(rest.ProductGoods);
        // The rates go back to a seeded value, unlike the receipts and goods above, which start
        // empty.
        Assert.Equal(0.9, rest.EuroRates["USD"]);
        Assert.Empty(backend.Module<VersionCheckModule>().Outdated);
        Assert.Equal(3600f, backend.Module<TokenModule>().ExpiresIn);
        Assert.Empty(backend.Module<TrackingModule>().Posts);
        // The script set above would still answer 500 if it had outlived the reset.
        Assert.Equal(HttpStatusCode.NoContent, (await http.GetAsync(backend.Url("/gen_204"))).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(media.Url("extra.txt"))).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await http.GetAsync(media.Url(SeededMedia.Root + "/" + SeededMedia.AssetConfigPath))).StatusCode);
        // Asks for the same field that was scripted to 503 and whose id was changed, so a correct
        // id proves both are gone from what a client receives, not just from the properties.
        var answer = JObject.Parse(await (await PostAsync(http, backend, "{me{userId}}")).Content.ReadAsStringAsync());
        Assert.Equal(seeded["me"]!["userId"], answer["data"]!["me"]!["userId"]);
    }

    [Fact]
    public async Task AFixtureWithLiveGames_RefusesToBeReset()
    {
        await using var backend = await BackendFixture.StartAsync(new Fixtures.Games.GameTableModule());

        // Assert.Throws accepts this exact exception type only; a derived one would fail the test.
        Assert.Throws<NotSupportedException>(backend.Reset);
    }

    /// <summary>
    /// Sends the document as the query of a JSON body, built with JObject so that quotes in it are
    /// escaped. The bearer token differs from the one set as refused above.
    /// </summary>
    private static Task<HttpResponseMessage> PostAsync(HttpClient http, BackendFixture backend, string document)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, backend.Url(GraphQlModule.PrivatePath))
        {
            Content = new StringContent(new JObject { ["query"] = document }.ToString(), Encoding.UTF8, "application/json"),
        };
        request.Headers.Authorization = new System.Net.Http.Headers.AuthenticationHeaderValue("Bearer", "token-1");
        return http.SendAsync(request);
    }
}
