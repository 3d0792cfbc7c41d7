using Engine.Logging;
using Engine.Threading;

namespace Engine.Tests.Logging;

public class ConsoleLogTests
{
    private readonly StringWriter _out = new();
    private readonly StringWriter _err = new();
    private readonly MainThreadDispatcher _dispatcher;
    private readonly ConsoleLog _console;
    private readonly List<(string Text, string Stack, LogType Type)> _raised = new();

    public ConsoleLogTests()
    {
        var main = MainThread.OfCurrentThread();
        _console = new ConsoleLog(_out, _err, main);
        _dispatcher = new MainThreadDispatcher(main, _console.LogException);
        _console.AttachDispatcher(_dispatcher);
        _console.LogMessageReceived += (text, stack, type) => _raised.Add((text, stack, type));
    }

    public static TheoryData<Action<ConsoleLog>, LogType, bool> Kinds => new()
    {
        { c => c.Log("m"), LogType.Log, false },
        { c => c.LogWarning("m"), LogType.Warning, false },
        { c => c.LogError("m"), LogType.Error, true },
        { c => c.LogAssertion("m"), LogType.Assert, true },
        { c => c.LogException(new InvalidOperationException("m")), LogType.Exception, true },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKind_GoesToItsStreamAndRaisesItsType(Action<ConsoleLog> log, LogType type, bool toError)
    {
        log(_console);

        var raised = Assert.Single(_raised);
        Assert.Equal(type, raised.Type);
        Assert.Equal(toError, _err.ToString().Contains('m'));
        Assert.Equal(!toError, _out.ToString().Contains('m'));
    }

    [Fact]
    public void AnException_CarriesItsTypeMessageAndStack()
    {
        try
        {
            throw new FormatException("bad number");
        }
        catch (FormatException e)
        {
            _console.LogException(e);
        }

        var raised = Assert.Single(_raised);
        Assert.Equal("FormatException: bad number", raised.Text);
        Assert.Contains(nameof(AnException_CarriesItsTypeMessageAndStack), raised.Stack);
    }

    [Fact]
    public void Secrets_AreRedactedInTheLineAndTheEvent()
    {
        _console.LogError("request failed Authorization=Bearer%20tok123");

        Assert.DoesNotContain("tok123", _err.ToString());
        Assert.Equal("request failed Authorization=***", _raised.Single().Text);
    }

    [Fact]
    public void OtherThreadsMessages_AreWrittenAtOnceAndRaisedAtTheNextDrain()
    {
        OtherThread.Run(() => _console.LogWarning("from a socket thread"));

        Assert.Contains("from a socket thread", _out.ToString());
        Assert.Empty(_raised);
        _dispatcher.Drain();
        Assert.Equal("from a socket thread", Assert.Single(_raised).Text);
    }

    [Fact]
    public void AThrowingListener_DoesNotBreakTheCallerNorTheOtherListeners()
    {
        var second = 0;
        _console.LogMessageReceived += (_, _, _) => throw new InvalidOperationException("listener broke");
        _console.LogMessageReceived += (_, _, _) => second++;

        _console.Log("hello");

        Assert.Equal(1, second);
        Assert.Contains("listener broke", _err.ToString());
    }

    private static void LogAs(ConsoleLog console, string kind)
    {
        switch (kind)
        {
            case "info": console.Log("m"); break;
            case "warning": console.LogWarning("m"); break;
            case "error": console.LogError("m"); break;
            case "assertion": console.LogAssertion("m"); break;
            default: console.LogException(new InvalidOperationException("m")); break;
        }
    }

    // Offline, the connectivity check and the backend host said the same failed lookup every 1.7 s.
    [Theory]
    [InlineData("info", 3)]
    [InlineData("warning", 1)]
    [InlineData("error", 1)]
    [InlineData("assertion", 1)]
    [InlineData("exception", 1)]
    public void ARepeatedWarningOrError_IsWrittenOnce_ButRaisedEachTime(string kind, int written)
    {
        for (var i = 0; i < 3; i++)
        {
            LogAs(_console, kind);
        }

        Assert.Equal(written, Lines(_out).Concat(Lines(_err)).Count(l => l.EndsWith('m')));
        Assert.Equal(3, _raised.Count);
    }

    [Theory]
    [InlineData("info")]
    [InlineData("warning")]
    [InlineData("error")]
    [InlineData("assertion")]
    [InlineData("exception")]
    public void AVerboseConsole_WritesEveryRepeat(string kind)
    {
        _console.Verbose = true;

        LogAs(_console, kind);
        LogAs(_console, kind);

        Assert.Equal(2, Lines(_out).Concat(Lines(_err)).Count(l => l.EndsWith('m')));
    }

    [Fact]
    public void DifferentWarnings_AreEachWritten_AndTheSameTextAsAnotherKindToo()
    {
        _console.LogWarning("lookup of a.example failed");
        _console.LogWarning("lookup of b.example failed");
        _console.LogError("lookup of a.example failed");
        _console.LogWarning("lookup of a.example failed");

        Assert.Equal(["Warning: lookup of a.example failed", "Warning: lookup of b.example failed"], Lines(_out));
        Assert.Equal(["Error: lookup of a.example failed"], Lines(_err));
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "[ TRANSITION ] [ A ]--->[ B ]" })]
    public void ADetailLine_IsWrittenOnlyWhenVerbose_AndRaisedAsInfo(bool verbose, string[] written)
    {
        _console.Verbose = verbose;

        _console.LogDetail("[ TRANSITION ] [ A ]--->[ B ]");

        Assert.Equal(written, Lines(_out));
        Assert.Empty(Lines(_err));
        Assert.Equal(("[ TRANSITION ] [ A ]--->[ B ]", "", LogType.Log), Assert.Single(_raised));
    }

    private static string[] Lines(StringWriter writer) =>
        writer.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
