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
}
