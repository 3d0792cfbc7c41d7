/*
 * Runs the operations on a user's account state against a fixture server. A test executes a
 * process, pumps until a callback, a request, a log line or a change on the server shows that the
 * answer was handled, and then compares what was sent, stored and reported. Without a script the
 * server answers from its own user data; Endpoint.Script replaces the answer of one named
 * operation and has to be set before the call it is meant for.
 */
using Fixtures.GraphQl;
using Fixtures.Http;
using Newtonsoft.Json.Linq;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>The account-state operations against the fixture: what they send, what the server keeps and what they report.</summary>
public sealed class AccountStateOperationTests(SharedBackend backend) : FixtureTest(backend)
{
    [Theory]
    [InlineData(false, "SUCCESS")]
    [InlineData(true, "SUCCESS_MARKED_FOR_DELETION")]
    public void ADeletion_SendsTheDelayFlag_AndSucceedsWithEitherSuccessText(bool delayed, string answer)
    {
        var calls = new Calls<DeleteUserResponseData, Exception>();

        new DeleteUserProcess(Service).Execute(delayed, calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        var result = calls.SingleSuccess();
        Assert.Equal((answer, true), (result.deleteUser, result.IsSuccess));
        Assert.Equal(new JObject { ["isDelayed"] = delayed }, Endpoint.Received.Single().Variables);
        // A delayed deletion only marks the user, an immediate one deletes without marking; the
        // two flags are each other's opposite in both rows.
        Assert.Equal((delayed, !delayed), (User.MarkedForDeletion, User.Deleted));
    }

    [Fact]
    public void AnErrorText_StillReachesTheSuccessCallback_WithIsSuccessFalse()
    {
        // The text arrives as regular data, so the exchange itself succeeded. IsSuccess is what
        // tells the caller that the deletion failed.
        Endpoint.Script("deleteUser").Then(GraphQlAnswers.Data(new JObject { ["deleteUser"] = "ERROR" }));
        var calls = new Calls<DeleteUserResponseData, Exception>();

        new DeleteUserProcess(Service).Execute(false, calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        Assert.False(calls.SingleSuccess().IsSuccess);
    }

    /// <summary>
    /// Tests the response type alone, without a server. The text for a marked deletion, a success
    /// for DeleteUserProcess, must not pass here, so a check for the beginning "SUCCESS" would be
    /// too wide.
    /// </summary>
    [Theory]
    [InlineData("SUCCESS", true)]
    [InlineData("SUCCESS_MARKED_FOR_DELETION", false)]
    [InlineData("NOT_MARKED_FOR_DELETION", false)]
    public void TakingBackADeletion_SucceedsOnlyWithSuccess(string answer, bool success) =>
        Assert.Equal(success, new RemoveMarkForDeletionResponseData { removeMarkForDeletion = answer }.IsSuccess);

    [Fact]
    public void TakingBackWithoutAMark_ReportsTheServersText()
    {
        var calls = new Calls<RemoveMarkForDeletionResponseData, Exception>();

        new RemoveMarkForDeletionProcess(Service).Execute(calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        Assert.Equal(("NOT_MARKED_FOR_DELETION", false), (calls.SingleSuccess().removeMarkForDeletion, calls.Successes[0].IsSuccess));
    }

    [Fact]
    public void AGameState_IsStoredOnTheServer_AndAnEmptyDataConfirmsIt()
    {
        var confirmed = 0;
        var errors = new List<Exception>();

        new UpdateGameStateProcess(Service).Execute("last_variant", "con", () => confirmed++, errors.Add);
        // Counting both callbacks ends the wait on a failure too, and the assertion below then
        // shows it.
        PumpUntil(() => confirmed + errors.Count > 0);
        // Scripted only after the first call, which therefore reaches the server's own handling
        // and stores "con". The second call shows that a data object without content is
        // confirmation enough.
        Endpoint.Script("updateGameState").Then(GraphQlAnswers.Data(new JObject()));
        new UpdateGameStateProcess(Service).Execute("k", "v", () => confirmed++, errors.Add);
        PumpUntil(() => confirmed + errors.Count > 1);

        Assert.Equal((2, 0), (confirmed, errors.Count));
        // Single also fails if the server kept two entries under the key.
        Assert.Equal("con", User.Me["gameStates"]!.Single(s => (string?)s["key"] == "last_variant")["value"]!.ToString());
    }

    [Fact]
    public void AGameStateWithoutData_FailsWithItsText_AndWithoutCallbacksFailsSilently()
    {
        // One answer for each of the two calls below.
        Endpoint.Script("updateGameState").Then(GraphQlAnswers.Errors("INTERNAL"), GraphQlAnswers.Errors("INTERNAL"));
        var errors = new List<Exception>();

        new UpdateGameStateProcess(Service).Execute("k", "v", () => Assert.Fail("confirmed"), errors.Add);
        new UpdateGameStateProcess(Service).Execute("k", "v", null, null);
        // The call without callbacks leaves no trace but its request, so the wait also counts
        // requests. The reported message is the process's own text and not the server's
        // "INTERNAL".
        PumpUntil(() => errors.Count > 0 && Endpoint.Received.Count == 2);

        Assert.Equal("Could not parse game state data", Assert.Single(errors).Message);
    }

    [Fact]
    public void OnboardingFlags_AreSentByName_AndTheServersWholeSetReplacesTheManagers()
    {
        var manager = new FlagsManager();
        var process = new AddOnboardingFlagProcess(Service, manager);

        process.AddSingleFlag(OnboardingFlag.TournamentTutorial);
        // Waiting for the first answer before sending again keeps requests and received sets in
        // matching order.
        PumpUntil(() => manager.Received.Count == 1);
        process.AddMultipleFlags([OnboardingFlag.Shop, OnboardingFlag.InitialSynchronization]);
        PumpUntil(() => manager.Received.Count == 2);

        Assert.Equal(new JArray("TournamentTutorial"), Endpoint.Received[0].Variables["names"]);
        Assert.Equal(new JArray("Shop", "InitialSynchronization"), Endpoint.Received[1].Variables["names"]);
        Assert.Equal(["InitialSynchronization", "MenuTutorial", "TournamentTutorial"], manager.Received[0]);
        // InitialSynchronization was already set, so sending it again neither duplicates nor moves
        // it; only Shop is appended. The manager gets the whole set, not just the flags sent.
        Assert.Equal(["InitialSynchronization", "MenuTutorial", "TournamentTutorial", "Shop"], manager.Received[1]);
    }

    /// <summary>
    /// One body is valid JSON without the field, the other is no JSON at all; both end in the same
    /// warning.
    /// </summary>
    [Theory]
    [InlineData("{\"data\":{}}", "Response Data is not parsable.")]
    [InlineData("<html/>", "Response Data is not parsable.")]
    public void AnOnboardingAnswerWithoutFlags_OnlyWarns(string answer, string warning)
    {
        Endpoint.Script("addOnboardingFlags").Then(ScriptedAnswer.Text(answer));
        var manager = new FlagsManager();

        new AddOnboardingFlagProcess(Service, manager).AddSingleFlag(OnboardingFlag.Shop);
        // The process reports to the manager only on success, so the console line is the sign that
        // the answer was handled. Checking for an empty manager earlier would prove nothing.
        PumpUntil(() => ConsoleLines.Contains(warning));

        Assert.Empty(manager.Received);
    }

    [Fact]
    public void AFailedOnboardingExchange_IsOnlyLogged()
    {
        Endpoint.Script("addOnboardingFlags").Then(ScriptedAnswer.WithStatus(500));
        var manager = new FlagsManager();

        new AddOnboardingFlagProcess(Service, manager).AddSingleFlag(OnboardingFlag.Shop);
        PumpUntil(() => ConsoleLines.Any(line => line.StartsWith("OnAddOnboardingFlagResponse: error: HTTP/1.1 500", StringComparison.Ordinal)));

        Assert.Empty(manager.Received);
    }

    [Fact]
    public void SwitchingOffRealtimeStatus_ReportsNothing_AndLogsOnlyAFailure()
    {
        var process = new DisableRealtimeOnlineStatusUpdatesProcess(Service);

        process.Execute();
        // Execute takes no callbacks, so success is read from the server's user. The failure is
        // scripted only after that.
        PumpUntil(() => User.RealtimeStatusUpdatesDisabled);
        Endpoint.Script("disableRealtimeStatusUpdates").Then(ScriptedAnswer.WithStatus(500));
        process.Execute();
        PumpUntil(() => ConsoleLines.Any(line => line.StartsWith("Error while disabling real time status messages: ", StringComparison.Ordinal)));

        // Exactly one such line for two calls: the successful one logged no error.
        Assert.Single(ConsoleLines, line => line.StartsWith("Error while disabling real time status messages: Framework.Communication.V1.ResponseException: HTTP/1.1 500", StringComparison.Ordinal));
    }

    private sealed class FlagsManager : IOnboardingFlagsReceiver
    {
        /// <summary>
        /// Keeps one list per call, so Count tells how many answers were passed on.
        /// </summary>
        public List<List<string>> Received { get; } = [];

        public void UpdateOnboardingFlags(List<string> flags) => Received.Add(flags);
    }
}
