/*
 * Runs each answer style on the same piggy bank request and compares what its callbacks receive.
 * The Styles table wraps every style in one Probe signature, so the two theories can pick a style
 * by name and feed it failing or seeded answers. Calls records both callbacks, and its
 * single-result methods give the theories the outcome to check. The later tests call styles
 * directly for what the table cannot express: missing callbacks, an error callback without an
 * argument, console lines and overlapping calls. Scripted answers are queued before the request,
 * and PumpUntil runs before any assertion.
 */
using Fixtures.GraphQl;
using Fixtures.Http;
using Framework.Communication.V1;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Backend.Tests.Support;

namespace Vuzizo.Backend.Tests.GraphQl;

/// <summary>
/// Every answer style against the fixture's failing answers: the exact text each hands its error callback, and that
/// exactly one callback runs, once. The probe loads the piggy bank, whose success path is <c>data.me.piggyBank</c>.
/// </summary>
public sealed class AnswerStyleTests(SharedBackend backend) : FixtureTest(backend)
{
    /// <summary>
    /// Valid JSON in which the selector stops at data and returns null.
    /// </summary>
    private const string NullData = "{\"data\":null}";
    /// <summary>
    /// The selector gets one level further, to me, and returns null only at the piggy bank.
    /// </summary>
    private const string NoPiggyBank = "{\"data\":{\"me\":{}}}";
    /// <summary>
    /// Fails in the reader, before any selector runs, so styles that tell parsing errors from
    /// missing data give a different text for it.
    /// </summary>
    private const string NotJson = "<html><body>Bad gateway</body></html>";

    /// <summary>One style as an operation would use it: the request's outcome in, the success and the error text out.</summary>
    private delegate void Probe(IObservable<IResponse> answer, Action<PiggyBank> onSuccess, Action<string> onError);

    /// <summary>
    /// Adapts each style's callbacks to the Probe signature; styles that report an exception pass
    /// on its Message, so all can be compared as text. Only the result code entry reads with
    /// ParseKind.Utility, which is why its parsing error names ArgumentException. The status entry
    /// needs two more functions, one to get the status and one to decide whether it counts as
    /// success.
    /// </summary>
    private static readonly Dictionary<string, Probe> Styles = new()
    {
        ["exception"] = (answer, ok, error) => new ExceptionStyle("Probe: raw result: ")
            .Handle(answer, ParseKind.Library, (LoadPiggyBankDataResponse r) => r.data?.me?.piggyBank, ok, e => error(e.Message)),
        ["message"] = (answer, ok, error) => new MessageStyle()
            .Handle(answer, ParseKind.Library, (LoadPiggyBankDataResponse r) => r.data?.me?.piggyBank, ok, error),
        ["named text"] = (answer, ok, error) => new NamedMessageStyle("Could not parse piggy data")
            .HandleWithMessage(answer, ParseKind.Library, (LoadPiggyBankDataResponse r) => r.data?.me?.piggyBank, ok, error),
        ["named exception"] = (answer, ok, error) => new NamedMessageStyle("Could not parse piggy data")
            .Handle(answer, ParseKind.Library, (LoadPiggyBankDataResponse r) => r.data?.me?.piggyBank, ok, e => error(e.Message)),
        ["result code"] = (answer, ok, error) => new ResultCodeStyle("ProbeProcess")
            .Handle(answer, ParseKind.Utility, (LoadPiggyBankDataResponse r) => r.data?.me?.piggyBank, ok, error),
        ["status"] = (answer, ok, error) => new StatusStyle("Probe result: ", "Probe: Error: Could not parse response: ", "Probe: Error: {0}")
            .Handle(answer, ParseKind.Library, (LoadPiggyBankDataResponse r) => r.data?.me?.piggyBank, b => b.status, s => s == "AVAILABLE", ok, error),
    };

    /// <summary>
    /// Each row is one style and one answer. Rows marked true end in details that are not pinned
    /// here, so only their beginning is compared. The status style has two distinct failures after
    /// a successful parse: a piggy bank with status NOT_AVAILABLE is reported by that status, while
    /// an empty piggy bank, whose status is null, counts as an answer that could not be parsed.
    /// </summary>
    public static TheoryData<string, string, string, bool> Failures() => new()
    {
        // style, answer, expected text, whether the text is only the start of the error
        { "exception", NullData, "Failed to parse response: " + NullData, false },
        { "exception", NoPiggyBank, "Failed to parse response: " + NoPiggyBank, false },
        { "exception", NotJson, "Failed to parse response: " + NotJson, false },
        { "exception", "500", "HTTP/1.1 500 Internal Server Error", true },
        { "message", NullData, "Could not parse data", false },
        { "message", NoPiggyBank, "Could not parse data", false },
        { "message", NotJson, "Unexpected character encountered while parsing value: <.", true },
        { "message", "500", "An error occurred  while fetching data: HTTP/1.1 500 Internal Server Error", true },
        { "named text", NullData, "Could not parse piggy data", false },
        { "named text", NoPiggyBank, "Could not parse piggy data", false },
        { "named text", NotJson, "Unexpected character encountered while parsing value: <.", true },
        { "named text", "500", "HTTP/1.1 500 Internal Server Error", true },
        { "named exception", NoPiggyBank, "Could not parse piggy data", false },
        { "named exception", NotJson, "Unexpected character encountered while parsing value: <.", true },
        { "result code", NullData, "Invalid data", false },
        { "result code", NoPiggyBank, "Invalid data", false },
        { "result code", NotJson, "Parsing error: exception: System.ArgumentException: JSON parse error: Unexpected character", true },
        { "result code", "500", "Response error: exception: Framework.Communication.V1.ResponseException: HTTP/1.1 500", true },
        { "status", NullData, "Probe: Error: Could not parse response: " + NullData, false },
        { "status", NotJson, "Probe: Error: Could not parse response: " + NotJson, false },
        { "status", "{\"data\":{\"me\":{\"piggyBank\":{\"status\":\"NOT_AVAILABLE\"}}}}", "Error: status was: NOT_AVAILABLE", false },
        { "status", "{\"data\":{\"me\":{\"piggyBank\":{}}}}", "Probe: Error: Could not parse response: {\"data\":{\"me\":{\"piggyBank\":{}}}}", false },
        { "status", "500", "Probe: Error: Framework.Communication.V1.ResponseException: HTTP/1.1 500", true },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void AFailedAnswer_GivesTheStylesText_ToExactlyOneCallback(string style, string answer, string expected, bool isStart)
    {
        // The text 500 in a row is a marker and not a body: it selects an answer with HTTP status
        // 500, while any other text is sent as the answer itself.
        Backend.Script(GraphQlModule.PrivatePath).Then(answer == "500"
            ? ScriptedAnswer.Text("internal failure", 500)
            : ScriptedAnswer.Text(answer));
        var calls = new Calls<PiggyBank, string>();

        Styles[style](Service.MakePrivateRequest(new LoadPiggyBankDataRequest()), calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        // Takes the recorded error through SingleError before comparing, so the text under test is
        // the one handed to the error callback.
        var text = calls.SingleError();
        if (isStart)
        {
            Assert.StartsWith(expected, text, StringComparison.Ordinal);
        }
        else
        {
            Assert.Equal(expected, text);
        }
    }

    [Theory]
    [MemberData(nameof(StyleNames))]
    public void TheSeededPiggyBank_ReachesTheSuccessCallback_Once(string style)
    {
        // Nothing is scripted here, so the answer comes from the fixture's own seeded player and
        // the values below are that player's.
        var calls = new Calls<PiggyBank, string>();

        Styles[style](Service.MakePrivateRequest(new LoadPiggyBankDataRequest()), calls.OnSuccess, calls.OnError);
        PumpUntil(() => calls.Count > 0);

        var bank = calls.SingleSuccess();
        Assert.Equal(("AVAILABLE", 4200L, "piggy_ticket"), (bank.status, bank.info!.amount, bank.info.requiredTicketName));
    }

    /// <summary>
    /// Taken from the table's keys, so a style added to Styles joins the success theory by itself;
    /// its failing answers still need rows in Failures.
    /// </summary>
    public static TheoryData<string> StyleNames() => [.. Styles.Keys];

    [Fact]
    public void TheExceptionStyle_PassesAFailedExchangesExceptionUnchanged_AndRunsWithoutCallbacks()
    {
        // The answers are used in order: the first call gets the 500 and the second gets the null
        // data.
        Backend.Script(GraphQlModule.PrivatePath).Then(ScriptedAnswer.Text("down", 500), ScriptedAnswer.Text(NullData));
        var errors = new List<Exception>();
        var style = new ExceptionStyle("Probe: raw result: ");

        style.Handle(Service.MakePrivateRequest(new LoadPiggyBankDataRequest()), ParseKind.Library, (LoadPiggyBankDataResponse r) => r.data, null, errors.Add);
        PumpUntil(() => errors.Count > 0);
        // The type arguments are written out because the untyped lambda and the two null callbacks
        // give the compiler nothing to infer them from.
        style.Handle<LoadPiggyBankDataResponse, LoadPiggyBankDataResponseData>(Service.MakePrivateRequest(new LoadPiggyBankDataRequest()), ParseKind.Library, r => r.data, null, null);
        // With no callback to watch, the wait counts requests on the private path: 2 is the
        // earlier call plus this one.
        PumpUntil(() => Backend.Requests.To(GraphQlModule.PrivatePath).Count == 2);

        // Single shows that the second call added no error to the list. IsType accepts no wrapper
        // or derived type, so the exception must arrive as ResponseException itself, still
        // carrying the status and the body.
        var failure = Assert.IsType<ResponseException>(Assert.Single(errors));
        Assert.Equal((500L, "down"), (failure.StatusCode, failure.Response));
    }

    [Fact]
    public void TheNamedStyle_WritesTheExchangesFailure_WithTheOperationsLine()
    {
        // One failing answer for each of the two calls below, which differ only in the line the
        // style is given for the console.
        Backend.Script(GraphQlModule.PrivatePath).Then(ScriptedAnswer.WithStatus(500), ScriptedAnswer.WithStatus(500));
        var errors = new List<string>();

        new NamedMessageStyle("x").HandleWithMessage(Service.MakePrivateRequest(new LoadPiggyBankDataRequest()), ParseKind.Library,
            (LoadPiggyBankDataResponse r) => r.data, _ => { }, errors.Add);
        new NamedMessageStyle("x", NamedMessageStyle.LeaguesErrorLine).HandleWithMessage(Service.MakePrivateRequest(new LoadPiggyBankDataRequest()),
            ParseKind.Library, (LoadPiggyBankDataResponse r) => r.data, _ => { }, errors.Add);
        // Both calls add to the same list, so two entries mean that both failures have been
        // handled and their lines can be looked for.
        PumpUntil(() => errors.Count == 2);

        Assert.Contains(ConsoleLines, line => line.StartsWith("Response exception: HTTP/1.1 500", StringComparison.Ordinal));
        Assert.Contains(ConsoleLines, line => line.StartsWith("## OnResponse ## response: error: HTTP/1.1 500", StringComparison.Ordinal));
    }

    [Fact]
    public void TheStatusStyle_WithoutAnErrorArgument_WritesItsTextAsAnError()
    {
        Backend.Script(GraphQlModule.PrivatePath).Then(ScriptedAnswer.Text("{\"data\":{\"me\":{\"piggyBank\":{\"status\":\"GONE\"}}}}"));
        var failures = 0;

        // Here the error callback takes no argument and cannot carry the text, so the console is
        // the only place left to find it.
        new StatusStyle("Probe result: ", "Probe: Error: Could not parse response: ", "Probe: Error: {0}").Handle(
            Service.MakePrivateRequest(new LoadPiggyBankDataRequest()), ParseKind.Library, (LoadPiggyBankDataResponse r) => r.data?.me?.piggyBank,
            b => b.status, s => s == "AVAILABLE", _ => { }, () => failures++);
        PumpUntil(() => failures > 0);

        Assert.Equal(1, failures);
        Assert.Contains(ConsoleLines, line => line.EndsWith("Error: status was: GONE", StringComparison.Ordinal));
        // The received status also gets a line of its own, compared whole rather than by its
        // ending.
        Assert.Contains("## Execute ## result.data.status: GONE", ConsoleLines);
    }

    [Fact]
    public void TwoCallsOfOneStyle_EachGetTheirOwnAnswer_WhenTheyArriveInTheOppositeOrder()
    {
        // The first answer is held until the second call has had its own: the opposite order whatever the machine's load.
        var secondAnswered = new TaskCompletionSource();
        // Answers go to requests in the order the requests arrive, so FIRST belongs to whichever
        // request reaches the fixture first.
        Backend.Script(GraphQlModule.PrivatePath).Then(
            ScriptedAnswer.Text("{\"data\":{\"me\":{\"piggyBank\":{\"status\":\"FIRST\"}}}}").HeldUntil(secondAnswered.Task),
            ScriptedAnswer.Text("{\"data\":{\"me\":{\"piggyBank\":{\"status\":\"SECOND\"}}}}"));
        // Both calls share one instance on purpose: if the style kept an answer or a callback
        // between calls, the two results would be mixed up.
        var style = new MessageStyle();
        var order = new List<string>();
        var first = new List<string>();
        var second = new List<string>();

        // An error text lands in the same list as a status would. A failed call therefore ends the
        // wait and shows its text in the comparison, instead of leaving the pump waiting.
        style.Handle(Service.MakePrivateRequest(new LoadPiggyBankDataRequest()), ParseKind.Library, (LoadPiggyBankDataResponse r) => r.data?.me?.piggyBank,
            b => { first.Add(b.status!); order.Add("first"); }, first.Add);
        // The first request must have reached the fixture before the second is made; otherwise the
        // second could take the held answer.
        PumpUntil(() => Backend.Requests.To(GraphQlModule.PrivatePath).Count == 1);
        style.Handle(Service.MakePrivateRequest(new LoadPiggyBankDataRequest()), ParseKind.Library, (LoadPiggyBankDataResponse r) => r.data?.me?.piggyBank,
            b => { second.Add(b.status!); order.Add("second"); }, second.Add);
        PumpUntil(() => second.Count == 1);
        // Released only now that the second call is complete, which fixes the order as second,
        // then first.
        secondAnswered.SetResult();
        PumpUntil(() => first.Count + second.Count == 2);

        Assert.Equal(["FIRST"], first);
        Assert.Equal(["SECOND"], second);
        Assert.Equal(["second", "first"], order);
    }

    [Fact]
    public void TheLogOnlyStyle_CallsNothing_AndWritesOnlyAFailedExchange()
    {
        // The first two answers serve the two calls. The remaining ones mean that a request sent
        // again would still meet a 503 and not the fixture's ordinary answer.
        Backend.Script(GraphQlModule.PrivatePath).Then(ScriptedAnswer.Text(NullData), ScriptedAnswer.Text("no", 503), ScriptedAnswer.Text("no", 503), ScriptedAnswer.Text("no", 503));
        var style = new LogOnlyStyle(null, "Probe failed: {0}", LogOnlyStyle.Output.Console);

        // This style's Handle takes no callbacks and no selector, so the console is the only place
        // where its effect can be observed.
        style.Handle(Service.MakePrivateRequest(new LoadPiggyBankDataRequest()));
        style.Handle(Service.MakePrivateRequest(new LoadPiggyBankDataRequest()));
        PumpUntil(() => ConsoleLines.Any(line => line.StartsWith("Probe failed: ", StringComparison.Ordinal)));

        // Two calls were made and one matching line is allowed, so the answer with null data must
        // not be reported as a failed exchange.
        Assert.Single(ConsoleLines, line => line.StartsWith("Probe failed: Framework.Communication.V1.ResponseException: HTTP/1.1 503", StringComparison.Ordinal));
    }
}
