/*
 * Checks when the REST service sends its requests, holds them or fails them, by stepping the
 * host's frames and switching activation, focus and network at chosen moments. Most tests call
 * Start, subscribe to Event or MakeRequest, pump frames until the answers they wait for have
 * arrived, and then compare the recorded requests. Preparation that must precede the client, such
 * as a version asset or a Facebook id, is done before Start, which is why each test starts the
 * client itself. Scripted answers replace the fixture's normal ones for the next request to a
 * path.
 */
using System.Reactive.Linq;
using Fixtures.Http;
using Fixtures.Rest;
using Framework.Communication.V1;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.Rest;
using Vuzizo.Backend.RestResponse;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.Rest;

/// <summary>The REST service's chart against the fixture: order, buffering before activation, focus, network and conflicts.</summary>
public sealed class RestServiceTests(SharedBackend backend) : RestTest(backend)
{
    /// <summary>
    /// Covers the mission event path alone; tests that post elsewhere look at their answers or at
    /// the full request list.
    /// </summary>
    private IReadOnlyList<RecordedRequest> Sent => Backend.Requests.To(RestModule.MissionEventPath);

    [Fact]
    public void TwoRequestsAtOnce_GoOneAfterTheOther_WithAFrameBetweenTheEndOfOneAndTheStartOfTheNext()
    {
        Start();
        var answers = new List<string>();
        var frames = new List<(long Frame, int Started, int Finished)>();

        // Both subscriptions are made before any frame is pumped, so the two requests compete for
        // the same free slot.
        Event("shop").Subscribe(answers.Add);
        Event("league").Subscribe(answers.Add);
        Client.Pump(() =>
        {
            // Takes a sample each time the condition is checked, so that starts and finishes can
            // be matched to frame numbers afterwards.
            frames.Add((Host.Clock.FrameCount, Client.Http.Proxies.SendTimes.Count, Client.Http.Proxies.Finished));
            return answers.Count == 2;
        });

        Assert.Equal(["shop", "league"], Sent.Select(Location));
        var firstEnded = frames.First(f => f.Finished >= 1).Frame;
        var secondStarted = frames.First(f => f.Started >= 2).Frame;
        // Up to the end of the first request exactly one may have started, which rules out any
        // overlap.
        Assert.True(frames.Where(f => f.Frame < firstEnded).All(f => f.Started == 1), "the second request went out while the first was in flight");
        // At least one whole frame has to lie between them: if the first ends at frame 10, a start
        // at 11 fails and a start at 12 passes.
        Assert.True(secondStarted > firstEnded + 1, $"the second request started at frame {secondStarted}, the first ended at {firstEnded}");
    }

    [Fact]
    public void RequestsBeforeActivation_AreReportedOnce_HeldThroughFrames_AndThenSentInTheOrderMade()
    {
        Start(activate: false);
        var answers = new List<string>();

        foreach (var location in new[] { "collection", "league", "piggy_bank" })
        {
            Event(location).Subscribe(answers.Add);
        }

        // Thirty frames give a request that was not properly held the chance to go out.
        Host.Frames(30);
        Assert.Empty(Sent);
        // Three early requests yield one console line, not three.
        Assert.Single(ConsoleLines, line => line.Contains("RestService, early request to URL: 'social/rest/bel/missions/clientEvent'", StringComparison.Ordinal));

        Rest.Activate();
        PumpUntil(() => answers.Count == 3);

        Assert.Equal(["collection", "league", "piggy_bank"], Sent.Select(Location));
        // Checked again after sending, because releasing the held requests must not report them a
        // second time.
        Assert.Single(ConsoleLines, line => line.Contains("early request", StringComparison.Ordinal));
    }

    [Fact]
    public void GoingToTheBackgroundWhileARequestIsInFlight_StillDeliversIt_ThenHoldsNewRequestsUntilFocusReturns()
    {
        Start();
        // The 300 ms delay keeps the request in flight long enough for the focus to be lost before
        // its answer arrives.
        Backend.Script(RestModule.MissionEventPath).Then(ScriptedAnswer.Text("{\"status\":\"SUCCESS\"}").After(TimeSpan.FromMilliseconds(300)));
        var answers = new List<string>();

        Event("shop").Subscribe(answers.Add);
        Client.Pump(() => Client.Http.Proxies.InFlight);
        Bed.Focus(false);
        // The answer has to arrive while the focus is still away; only then is the second request
        // made.
        PumpUntil(() => answers.Count == 1);
        Event("league").Subscribe(answers.Add);
        Host.Frames(30);

        // Still just the first request: the second waits for the focus.
        Assert.Single(Sent);
        Bed.Focus(true);
        PumpUntil(() => answers.Count == 2);
        Assert.Equal(["shop", "league"], Sent.Select(Location));
    }

    [Fact]
    public void GoingOfflineAndOnlineAgainWhileARequestIsInFlight_NeverLeavesOnline()
    {
        Start();
        Backend.Script(RestModule.MissionEventPath).Then(ScriptedAnswer.Text("{\"status\":\"SUCCESS\"}").After(TimeSpan.FromMilliseconds(300)));
        var answers = new List<string>();

        Event("shop").Subscribe(answers.Add);
        Client.Pump(() => Client.Http.Proxies.InFlight);
        Bed.Network.Set(false);
        // A frame runs between the two switches, so the service has a chance to notice the loss
        // while its request is in flight.
        Host.Frame(0);
        Bed.Network.Set(true);
        PumpUntil(() => answers.Count == 1);
        // A second request is carried through before the check, so a delayed move to Offline after
        // the first answer would be caught as well.
        Event("league").Subscribe(answers.Add);
        PumpUntil(() => answers.Count == 2);

        // The meter must still read 0; the conflict test expects 1 on its vertex after a single
        // conflict.
        Assert.Equal(0, Rest.Fsm.Vertices.Single(v => v.Name == "Offline").ActivityMeter);
    }

    [Fact]
    public void OfflineAfterARequest_HoldsTheNextOne_UntilOnline()
    {
        Start();
        var answers = new List<string>();

        Bed.Network.Set(false);
        Host.Frame(0);
        Event("shop").Subscribe(answers.Add);
        Host.Frames(30);
        Assert.Empty(Sent);

        Bed.Network.Set(true);
        PumpUntil(() => answers.Count == 1);
        Assert.Single(Sent);
    }

    [Fact]
    public void AConflict_FailsItsCaller_AndTheNextRequestIsSentNormally()
    {
        Start();
        // The script holds one answer, so the first request gets the 409 and the second the
        // fixture's normal answer.
        Backend.Script(RestModule.MissionEventPath).Then(ScriptedAnswer.Text("{\"error\":\"conflict\"}", 409));
        var errors = new List<Exception>();
        var answers = new List<string>();

        Event("shop").Subscribe(answers.Add, errors.Add);
        Event("league").Subscribe(answers.Add, errors.Add);
        // Waits for the sum, since one caller ends with an error and the other with a value.
        PumpUntil(() => answers.Count + errors.Count == 2);

        Assert.Equal(409, Assert.IsType<ResponseException>(Assert.Single(errors)).StatusCode);
        Assert.Equal(["league"], answers);
        // The vertex is looked up by its literal name, so renaming it in the chart makes Single
        // throw here.
        Assert.Equal(1, Rest.Fsm.Vertices.Single(v => v.Name == "Conflict TODO").ActivityMeter);
    }

    [Fact]
    public void TheVersionHeader_FallsBackToTheAppVersion_AndIsAddedToTheCallersOwnHeaders()
    {
        Start();
        var headers = new Dictionary<string, string> { ["Accept"] = "application/json" };
        var request = new Request { url = "missions/clientEvent", body = "{}", headers = headers };
        var done = false;

        Rest.MakeRequest<string>(request).Subscribe(_ => { }, () => done = true);
        PumpUntil(() => done);

        // The version is written into the dictionary the caller passed in, so the caller sees its
        // own headers change.
        Assert.Equal("bel/1.0.0(DEV)", headers[RestService.VersionHeader]);
        Assert.Equal(("bel/1.0.0(DEV)", "application/json"), (Sent.Single().Header("X-App-Version"), Sent.Single().Header("Accept")));
        // The request's url is rewritten in place with the service's prefix, so the caller's
        // object no longer holds the short path.
        Assert.Equal("social/rest/bel/missions/clientEvent", request.url);
    }

    [Fact]
    public void TheVersionHeader_ComesFromTheClientVersionAsset()
    {
        // Registered before Start, so that the asset can be found when the client comes up; it
        // then takes the place of the fallback 1.0.0(DEV).
        Bed.Resources.Register(ClientVersion.ResourceName, new ClientVersion { Version = "2.5.0", BuildNumber = "812" });
        Start();
        var done = false;

        Event("shop").Subscribe(_ => { }, () => done = true);
        PumpUntil(() => done);

        Assert.Equal("bel/2.5.0(812)", Sent.Single().Header("X-App-Version"));
    }

    /// <summary>
    /// An empty array must complete without yielding a value, which differs from an answer that
    /// reads as nothing and fails.
    /// </summary>
    public static TheoryData<string, string[]> ArrayAnswers() => new()
    {
        { "[]", [] },
        { "[{\"name\":\"chips\",\"balance\":500},{\"name\":\"pack_1\",\"balance\":2}]", ["chips=500", "pack_1=2"] },
    };

    [Theory]
    [MemberData(nameof(ArrayAnswers))]
    public void AnArrayAnswer_YieldsEachElementInOrder_ThenCompletes(string answer, string[] expected)
    {
        Start();
        Backend.Script(RestModule.GrantPath).Then(ScriptedAnswer.Text(answer));
        var values = new List<string>();
        var completed = false;

        // The type argument names the element, not an array, although the answer is an array.
        Rest.MakeRequest<GoodsResponse>(new Request { url = "shop/v3/grant", body = "[]" })
            .Subscribe(good => values.Add(good.name + "=" + good.balance), () => completed = true);
        PumpUntil(() => completed);

        Assert.Equal(expected, values);
    }

    /// <summary>
    /// Broken JSON, an empty body and a literal null all end as an error; none may reach the caller
    /// as a null value.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("")]
    [InlineData("null")]
    public void AnAnswerThatReadsAsNothing_FailsTheCaller(string answer)
    {
        Start();
        Backend.Script(RestModule.GrantPath).Then(ScriptedAnswer.Text(answer));
        var errors = new List<Exception>();

        Rest.MakeRequest<BuyItemResponse>(new Request { url = "shop/v3/grant", body = "[]" }).Subscribe(_ => Assert.Fail("a value"), errors.Add);
        PumpUntil(() => errors.Count > 0);

        Assert.Single(errors);
    }

    [Fact]
    public void AFacebookPlaceholderWithoutAFacebookUser_FailsAtOnce_AndSendsNothing()
    {
        Start();
        Exception? error = null;

        Rest.MakeRequest<string>(new Request { url = "users/{facebookUserId}/friends" }).Subscribe(_ => { }, e => error = e);
        // The error comes without a request, and the frames that follow show that none is sent
        // later either.
        Host.Frames(10);

        Assert.Equal("Facebook manager not ready", Assert.IsType<InvalidOperationException>(error).Message);
        Assert.DoesNotContain(Backend.Requests.All, r => r.Path.Contains("friends", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFacebookUsersId_FillsItsPlaceholder_EscapedAsOneUrlPart()
    {
        // The id contains a slash and a question mark, the two characters that could change the
        // path or begin a query if inserted unescaped.
        Bed.FacebookUser.CurrentFacebookId = "12/34?admin=1";
        Start();
        Exception? error = null;

        Rest.MakeRequest<string>(new Request { url = "users/{facebookUserId}/friends", body = "{}" }).Subscribe(_ => { }, e => error = e);
        // The call ends in an error here, which merely marks that the request is over; the test is
        // about the path it used.
        PumpUntil(() => error is not null);

        var sent = Assert.Single(Backend.Requests.All, r => r.Path.StartsWith("/social/rest/bel/users/", StringComparison.Ordinal));
        // The server keeps the escaped slash, so the id stays one path segment, and the question mark starts no query.
        Assert.Equal("/social/rest/bel/users/12%2F34?admin=1/friends", sent.Path);
        Assert.DoesNotContain("admin", sent.Query, StringComparison.Ordinal);
    }

    /// <summary>
    /// Replaces the answer by the location asked for, so the answers lists show which request was
    /// answered and in what order.
    /// </summary>
    private IObservable<string> Event(string location) => Protocol.SendMissionOpenScreenEvent(location).Select(_ => location);

    private static string? Location(RecordedRequest request) => (string?)JObject.Parse(request.BodyText)["params"]?["location"];
}
