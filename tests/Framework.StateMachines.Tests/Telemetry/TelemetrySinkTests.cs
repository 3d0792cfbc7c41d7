/*
 * Checks where telemetry lines go once written: to OnLog subscribers, to added loggers and,
 * through EngineConsoleLogger, to the engine's console. Two doubles put the name of the called
 * entry in front of what they record, so a test can tell a warning from a detail line. Some tests
 * use a bare FsmTelemetry, others a small chart whose machine produces the lines. The console is
 * installed through the static EngineConsole.Use, so the tests that need it install their own fake
 * before they create the logger.
 */
using Engine.Logging;
using Framework.Fsm.V1;
using Framework.Fsm.V1.Impl;
using Framework.Fsm.V1.Impl.Utils;

namespace Framework.StateMachines.Tests.Telemetry;

public class TelemetrySinkTests
{
    private sealed class RecordingLogger : IFsmLogger
    {
        public List<string> Lines { get; } = new();

        public void Log(string message) => Lines.Add("log " + message);

        public void LogDetail(string message) => Lines.Add("detail " + message);

        public void LogWarning(string message) => Lines.Add("warning " + message);

        public void LogError(string message) => Lines.Add("error " + message);

        /// <summary>
        /// Keeps the exception's text and drops the message, unlike the other entries.
        /// </summary>
        public void LogError(Exception exception, string message) => Lines.Add("exception " + exception.Message);
    }

    [Fact]
    public void SubscribersGetEachLineBeforeTheSinksAndWarningsAndErrorsGoToTheirOwnEntries()
    {
        var order = new List<string>();
        var telemetry = new FsmTelemetry { LogLevel = 1, LogCategory = "cat" };
        var sink = new RecordingLogger();
        telemetry.OnLog += line => order.Add("subscriber " + line);
        telemetry.AddLogger(sink);
        // Notes how many lines the sink holds when a subscriber is called: 0 at the first line and
        // 1 at the second, so the sink gets a line only after the subscribers. This handler is
        // added after the sink, which shows that the order of registration does not decide.
        telemetry.OnLog += _ => order.Add("sink has " + sink.Lines.Count);

        telemetry.LogWarning("w");
        telemetry.LogError("e");
        // Level 2 is above the LogLevel of 1, so this line must be missing from both lists.
        telemetry.Log("quiet", 2);

        Assert.Equal(new[] { "subscriber [ cat ] [ WARNING ] - w", "sink has 0", "subscriber [ cat ] [ ERROR ] - e", "sink has 1" }, order);
        Assert.Equal(new[] { "warning [ cat ] [ WARNING ] - w", "error [ cat ] [ ERROR ] - e" }, sink.Lines);
    }

    [Fact]
    public void CategoryOfNoneWritesNoPrefix()
    {
        var telemetry = new FsmTelemetry { LogCategory = "x" };
        // Set to a value first, so that null has to remove an existing prefix.
        telemetry.LogCategory = null;

        Assert.Equal("m", telemetry.FormatMessage("m"));
    }

    [Fact]
    public void ActiveStatesLineIsWrittenOnlyWhenTheConfigurationChanged()
    {
        var c = new ChartFixture();
        var ping = c.Event("ping");
        var go = c.Event("go");
        var lines = new List<string>();
        var fsm = c.Build(e =>
        {
            var a = e.State("A");
            var b = e.State("B");
            e.Initial().Transition().Target(a);
            a.Event(ping).Effect(() => { });
            a.Event(go).Target(b);
        });
        fsm.Telemetry.AddLogger(new RecordingLogger());
        fsm.Telemetry.OnLog += line =>
        {
            if (line.StartsWith("[ ACTIVE STATES ]", StringComparison.Ordinal))
            {
                lines.Add(line);
            }
        };
        // Set before the start, because the line for 'A' is written while the machine starts.
        fsm.Telemetry.LogLevel = 4;

        fsm.Start();
        fsm.Trigger(ping);
        fsm.Trigger(ping);
        fsm.Trigger(go);

        // Four steps give two lines: the start activates A, the two pings are internal and leave A
        // active, and go changes the configuration to B.
        Assert.Equal(new[] { "[ ACTIVE STATES ] 'A'", "[ ACTIVE STATES ] 'B'" }, lines);
    }

    [Fact]
    public void DeferringWritesNothingAtAnyLevel()
    {
        var c = new ChartFixture();
        var held = c.Event("held");
        var lines = new List<string>();
        var fsm = c.Build(e =>
        {
            var a = e.State("A");
            e.Initial().Transition().Target(a);
            a.Event(held).Defer();
        });
        fsm.Telemetry.AddLogger(new RecordingLogger());
        fsm.Start();
        fsm.Telemetry.LogLevel = 6;
        fsm.Telemetry.OnLog += lines.Add;

        fsm.Trigger(held);

        // At level 6 other lines may appear, so only those naming the event are compared. The
        // trigger's own line is the one left, which means the deferral added none.
        Assert.Equal(new[] { "[ TRIGGER ]  'held'" }, lines.Where(l => l.Contains("held")));
    }

    // The console showed every transition of every chart; the events the charts are given stay on it.
    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void TheTriggersAreLogged_AndHowTheMachineGoesThroughItsStatesIsDetail(int level)
    {
        var c = new ChartFixture();
        var go = c.Event("go");
        var fsm = c.Build(e =>
        {
            var a = e.State("A");
            var b = e.State("B");
            e.Initial().Transition().Target(a);
            a.Event(go).Target(b);
        });
        var sink = new RecordingLogger();
        fsm.Telemetry.AddLogger(sink);
        fsm.Telemetry.LogLevel = level;

        fsm.Start();
        fsm.Trigger(go);

        Assert.Equal(["log [ TRIGGER ]  'go'"], sink.Lines.Where(l => l.StartsWith("log ", StringComparison.Ordinal)));
        // Compares only the two ends of the line, leaving the arrow between the states open.
        Assert.Contains(sink.Lines, l => l.StartsWith("detail [ TRANSITION ] [ A ]", StringComparison.Ordinal) && l.EndsWith("[ B ]", StringComparison.Ordinal));
    }

    private sealed class FakeConsole : IConsoleLog
    {
        public List<string> Lines { get; } = new();

        public bool Fail { get; set; }

        /// <summary>
        /// The interface requires the event; the empty accessors discard handlers, as the fake
        /// raises nothing.
        /// </summary>
        public event LogMessageHandler? LogMessageReceived
        {
            add { }
            remove { }
        }

        public void Log(string message) => Write("info " + message);

        public void LogDetail(string message) => Write("detail " + message);

        public void LogWarning(string message) => Write("warning " + message);

        public void LogError(string message) => Write("error " + message);

        public void LogAssertion(string message) => Write("assertion " + message);

        public void LogException(Exception exception) => Write("exception " + exception.Message);

        /// <summary>
        /// Throws before it records, so a failing console keeps no line.
        /// </summary>
        private void Write(string line)
        {
            if (Fail)
            {
                throw new IOException("console gone");
            }

            Lines.Add(line);
        }
    }

    /// <summary>
    /// For "exception" the console must receive just the exception's text "boom"; the accompanying
    /// message "m" does not appear as a line of its own.
    /// </summary>
    public static TheoryData<string, string> EngineConsoleCases => new()
    {
        { "log", "info m" },
        { "detail", "detail m" },
        { "warning", "warning m" },
        { "error", "error m" },
        { "exception", "exception boom" },
    };

    [Theory]
    [MemberData(nameof(EngineConsoleCases))]
    public void EngineConsoleLoggerWritesAtTheMatchingConsoleLevel(string entry, string expected)
    {
        var console = new FakeConsole();
        EngineConsole.Use(console);
        var logger = new EngineConsoleLogger();

        Write(logger, entry);

        Assert.Equal(new[] { expected }, console.Lines);
    }

    [Fact]
    public void EngineConsoleLoggerFallsBackToStandardOutputWhenTheConsoleFails()
    {
        var console = new FakeConsole { Fail = true };
        EngineConsole.Use(console);
        var output = new StringWriter();
        // Console.Out is shared by the whole process, so it is put back in the finally block even
        // if the logger throws. Otherwise later output would end up in this writer.
        var previous = Console.Out;
        Console.SetOut(output);
        try
        {
            Write(new EngineConsoleLogger(), "warning");
        }
        finally
        {
            Console.SetOut(previous);
        }

        // The message must end a line; Contains allows for other text around it.
        Assert.Contains("m" + Environment.NewLine, output.ToString());
    }

    /// <summary>
    /// Uses "m" as message and "boom" as exception text so that the two can be told apart.
    /// "exception" is handled by the default branch, and so would be a misspelt entry name.
    /// </summary>
    private static void Write(IFsmLogger logger, string entry)
    {
        switch (entry)
        {
            case "log": logger.Log("m"); break;
            case "detail": logger.LogDetail("m"); break;
            case "warning": logger.LogWarning("m"); break;
            case "error": logger.LogError("m"); break;
            default: logger.LogError(new InvalidOperationException("boom"), "m"); break;
        }
    }
}
