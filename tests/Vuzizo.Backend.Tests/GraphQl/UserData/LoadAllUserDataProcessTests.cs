/*
 * Drives the coroutine-style routine that loads all user data, and its counterpart for banned
 * players. Run steps a routine to its end; a good answer is then read from the process's response
 * property, while failures go to one callback and bans to another. The process, the error list and
 * the ban list are shared by the runs within a test, so an earlier run can fill the kept answer
 * that a later one must keep or clear. Answers for the main request are scripted under
 * serverUnixTime, those for banned players by the path of their endpoint.
 */
using Fixtures.GraphQl;
using Fixtures.Http;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>The user-data routine against the fixture: its three endings, the walk of GraphQL errors and what it keeps.</summary>
public sealed class LoadAllUserDataProcessTests : FixtureTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so both lists start empty;
    /// within a test they gather the calls of all runs.
    /// </summary>
    private readonly List<Exception> _errors = [];
    /// <summary>
    /// Holds the argument of the ban callback: true for an account marked for deletion, false for a
    /// banned one.
    /// </summary>
    private readonly List<bool> _bans = [];

    /// <summary>
    /// One process for the whole test, so its kept response survives from one run to the next.
    /// </summary>
    private LoadAllUserDataProcess Process { get; }

    public LoadAllUserDataProcessTests(SharedBackend backend)
        : base(backend)
    {
        Process = new LoadAllUserDataProcess(Service, new ShopDevice("ANDROID"));
    }

    /// <summary>
    /// Success has no callback: the caller sees it by the routine ending without an error or a ban,
    /// and then reads the response property.
    /// </summary>
    [Fact]
    public void AGoodAnswer_IsKept_AndNothingIsCalled()
    {
        Run(Process.Execute(_errors.Add, _bans.Add));

        Assert.Empty(_errors);
        Assert.Empty(_bans);
        Assert.Equal("fixture-user", Process.LoadAllUserDataResponse!.data!.me!.userId);
        var sent = Assert.Single(Endpoint.Received);
        Assert.Equal("ANDROID", sent.Variables.Value<string>("shopDeviceEnv"));
        // Shows that the fixture could parse the query text it was sent.
        Assert.Null(sent.ParseError);
    }

    [Fact]
    public void TheRequest_IsSentWhenTheRoutineIsFirstStepped()
    {
        // Calling Execute merely creates the routine. Five frames pass without a request, so a
        // caller that forgets to step it loads nothing and hears no error.
        var routine = Process.Execute(_errors.Add, _bans.Add);
        Host.Frames(5);

        Assert.Empty(Endpoint.Received);
        Run(routine);
        Assert.Single(Endpoint.Received);
    }

    [Fact]
    public void TheShopEnvironment_IsTheRunningPlatforms()
    {
        var process = new LoadAllUserDataProcess(Service, new ShopDevice("FBCANVAS"));

        Run(process.Execute(_errors.Add, _bans.Add));

        Assert.Equal("FBCANVAS", Assert.Single(Endpoint.Received).Variables.Value<string>("shopDeviceEnv"));
    }

    /// <summary>
    /// In the first row OTHER is passed over, USER_BANNED ends the walk with false, and THIRD is
    /// never looked at. OTHER is not reported through onError either, as a ban replaces the errors
    /// found before it. In the third row the deletion mark comes first and wins.
    /// </summary>
    public static TheoryData<string[], bool?, string[]> ErrorWalks() => new()
    {
        // error types in order, the ban (none: onError), the messages of the reported exceptions
        { ["OTHER", "USER_BANNED", "THIRD"], false, [] },
        { ["USER_MARKED_FOR_DELETION"], true, [] },
        { ["USER_MARKED_FOR_DELETION", "USER_BANNED"], true, [] },
        { ["OTHER"], null, ["LoadAllUserDataResponse: Unhandled error: errorType: OTHER message: error OTHER"] },
        {
            ["OTHER", "THIRD"], null,
            ["LoadAllUserDataResponse: Unhandled error: errorType: OTHER message: error OTHER", "LoadAllUserDataResponse: Unhandled error: errorType: THIRD message: error THIRD"]
        },
    };

    [Theory]
    [MemberData(nameof(ErrorWalks))]
    public void Errors_AreWalkedInOrder_UntilABan(string[] types, bool? ban, string[] messages)
    {
        // A good run first, so there is a kept answer that the errors of the second run must leave
        // in place.
        Run(Process.Execute(_errors.Add, _bans.Add));
        var kept = Process.LoadAllUserDataResponse;
        Endpoint.Script("serverUnixTime").Then(GraphQlAnswers.Errors(types));

        Run(Process.Execute(_errors.Add, _bans.Add));

        Assert.Same(kept, Process.LoadAllUserDataResponse);
        // Counts all errors in the answer, including those behind a ban that the walk does not
        // reach.
        Assert.Contains($"LoadAllUserDataResponse: Found errors: {types.Length}", ConsoleLines);
        // Matches true and false alike; null alone stands for the rows that end in onError.
        if (ban is { } markedForDeletion)
        {
            Assert.Equal([markedForDeletion], _bans);
            Assert.Empty(_errors);
            return;
        }

        Assert.Empty(_bans);
        var error = Assert.Single(_errors);
        // A lone error is passed on as it is, two or more are wrapped in an AggregateException;
        // onError is called once in both cases.
        var reported = messages.Length == 1 ? [error] : Assert.IsType<AggregateException>(error).InnerExceptions.ToList();
        Assert.Equal(messages, reported.Select(e => e.Message));
    }

    [Fact]
    public void ABanAfterAnotherError_WritesTheLineOfTheFirstErrorOnly()
    {
        // OTHER gets its console line before the ban is met, and THIRD gets none because the walk
        // has stopped.
        Endpoint.Script("serverUnixTime").Then(GraphQlAnswers.Errors("OTHER", "USER_BANNED", "THIRD"));

        Run(Process.Execute(_errors.Add, _bans.Add));

        Assert.Equal(["LoadAllUserDataResponse: Unhandled error: errorType: OTHER message: error OTHER"],
            ConsoleLines.Where(line => line.Contains("Unhandled error", StringComparison.Ordinal)));
    }

    [Fact]
    public void ErrorsNextToFullData_AreJudgedByTheErrors_AndAnEmptyListIsASuccess()
    {
        // A deep copy, so the scripted data is separate from the player's live state.
        var data = (JObject)User.State.DeepClone();
        // Without error types the second reply has an errors list with no entries, which counts as
        // success; the first has full data as well, yet nothing of it is kept.
        Endpoint.Script("serverUnixTime").Then(GraphQlAnswers.ErrorsWithData(data, "USER_BANNED"), GraphQlAnswers.ErrorsWithData(data));

        Run(Process.Execute(_errors.Add, _bans.Add));
        Assert.Equal([false], _bans);
        Assert.Null(Process.LoadAllUserDataResponse);

        Run(Process.Execute(_errors.Add, _bans.Add));
        Assert.Empty(_errors);
        Assert.Equal("fixture-user", Process.LoadAllUserDataResponse!.data!.me!.userId);
    }

    /// <summary>
    /// What the bodies share is that no data.me can be read from them, whether they are valid JSON
    /// or, like the gateway page, not JSON at all.
    /// </summary>
    public static TheoryData<string> UnreadableAnswers() => ["null", "<html>gateway</html>", "{\"data\":{\"urls\":{}}}", "{\"data\":null}", ""];

    [Theory]
    [MemberData(nameof(UnreadableAnswers))]
    public void AnAnswerWithoutMe_ClearsTheKeptAnswer_AndFails(string answer)
    {
        // Fills the kept answer first, so the null below proves that it was cleared and not just
        // never set.
        Run(Process.Execute(_errors.Add, _bans.Add));
        Endpoint.Script("serverUnixTime").Then(ScriptedAnswer.Text(answer));

        Run(Process.Execute(_errors.Add, _bans.Add));

        Assert.Null(Process.LoadAllUserDataResponse);
        var failure = Assert.Single(_errors);
        Assert.Equal("Could not parse userData", failure.Message);

        // Told apart from a failed exchange, which the start-up tries again at once.
        Assert.IsType<UnreadableAnswerException>(failure);
        Assert.Empty(_bans);
    }

    [Fact]
    public void AFailedExchange_KeepsTheEarlierAnswer_AndPassesItsException()
    {
        Run(Process.Execute(_errors.Add, _bans.Add));
        var kept = Process.LoadAllUserDataResponse;
        Endpoint.Script("serverUnixTime").Then(ScriptedAnswer.Text("down", 500));

        Run(Process.Execute(_errors.Add, _bans.Add));

        // Unlike an unreadable answer, a failed exchange leaves the earlier data usable.
        Assert.Same(kept, Process.LoadAllUserDataResponse);
        var failure = Assert.IsType<Framework.Communication.V1.ResponseException>(Assert.Single(_errors));
        Assert.Equal(500, failure.StatusCode);
    }

    [Fact]
    public void ABannedPlayer_IsReported_AndTheBannedEndpointStillGivesTheIdAndName()
    {
        User.Banned = true;
        var banned = new LoadBannedUserDataProcess(Service);

        Run(Process.Execute(_errors.Add, _bans.Add));
        // The banned routine takes no ban callback and has its own response property. It runs
        // second, so the last request received is the one to the banned path.
        Run(banned.Execute(_errors.Add));

        Assert.Equal([false], _bans);
        Assert.Empty(_errors);
        var me = banned.LoadBannedUserDataResponse!.data!.me!;
        Assert.Equal(("fixture-user", "Camille"), (me.userId, me.profile!.name));
        Assert.Null(me.inventory);
        Assert.Equal(GraphQlModule.BannedPath, Endpoint.Received[^1].Path);
    }

    [Fact]
    public void TheBannedEndpointsErrors_AreAllUnhandled()
    {
        // On this endpoint USER_BANNED is an error like any other, so both entries end up in the
        // aggregate. The exception messages begin with LoadBannedUserDataProcess, the console
        // lines with LoadBannedUserDataResponse.
        Backend.Script(GraphQlModule.BannedPath).Then(GraphQlAnswers.Errors("USER_BANNED", "OTHER"));
        var banned = new LoadBannedUserDataProcess(Service);

        Run(banned.Execute(_errors.Add));

        var aggregate = Assert.IsType<AggregateException>(Assert.Single(_errors));
        Assert.Equal(
            ["LoadBannedUserDataProcess: Unhandled error: errorType: USER_BANNED message: error USER_BANNED", "LoadBannedUserDataProcess: Unhandled error: errorType: OTHER message: error OTHER"],
            aggregate.InnerExceptions.Select(e => e.Message));
        Assert.Contains("LoadBannedUserDataResponse: Unhandled error: errorType: OTHER message: error OTHER", ConsoleLines);
        Assert.Null(banned.LoadBannedUserDataResponse);
    }

    [Fact]
    public void ADelayedDeletion_MarksTheAccount_UntilTheMarkIsTakenBack()
    {
        var deletions = new Calls<DeleteUserResponseData, Exception>();
        var revocations = new Calls<RemoveMarkForDeletionResponseData, Exception>();

        // Deletion, load, revocation and second load each finish before the next begins. The first
        // load must meet the mark and the second must not, which is why the ban list holds a
        // single true at the end.
        new DeleteUserProcess(Service).Execute(true, deletions.OnSuccess, deletions.OnError);
        PumpUntil(() => deletions.Count > 0);
        Run(Process.Execute(_errors.Add, _bans.Add));
        new RemoveMarkForDeletionProcess(Service).Execute(revocations.OnSuccess, revocations.OnError);
        PumpUntil(() => revocations.Count > 0);
        Run(Process.Execute(_errors.Add, _bans.Add));

        Assert.True(deletions.SingleSuccess().IsSuccess);
        Assert.Equal([true], _bans);
        Assert.True(revocations.SingleSuccess().IsSuccess);
        // The revocation goes to the banned path, the one that also serves players whom the normal
        // load turns away.
        Assert.Equal(GraphQlModule.BannedPath, Endpoint.Received.Single(r => r.Keys.Contains("removeMarkForDeletion")).Path);
        Assert.NotNull(Process.LoadAllUserDataResponse);
        Assert.Empty(_errors);
    }

    private sealed class ShopDevice(string environment) : IShopDeviceEnvironment
    {
        public string ShopDeviceEnv => environment;
    }
}
