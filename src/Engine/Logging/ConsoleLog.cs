using Engine.Threading;

namespace Engine.Logging;

/// <summary>
/// The engine's console. Info and warning lines go to standard output, error, assertion and exception lines to
/// standard error, each redacted first. <see cref="LogMessageReceived"/> is raised on the main thread: at once
/// for calls made there, at the dispatcher's next drain for calls made on other threads.
/// <para>
/// Unless <see cref="Verbose"/>, the lines are for the person at the console: detail lines are not written, and a
/// warning, error, assertion or exception is written the first time only, since a service that fails offline says the
/// same every few seconds. The event still carries every message.
/// </para>
/// </summary>
public sealed class ConsoleLog : IConsoleLog
{
    // Past this many different lines a console of ever-new texts stops remembering more: those are then written each time.
    private const int RememberedLines = 1024;

    private readonly object _writeGate = new();
    private readonly HashSet<(LogType Type, string Text, string Stack)> _written = [];
    private readonly TextWriter _output;
    private readonly TextWriter _error;
    private readonly MainThread _mainThread;
    private IMainThreadDispatcher? _dispatcher;

    public ConsoleLog(TextWriter output, TextWriter error, MainThread mainThread)
    {
        ArgumentNullException.ThrowIfNull(output);
        ArgumentNullException.ThrowIfNull(error);
        ArgumentNullException.ThrowIfNull(mainThread);
        _output = output;
        _error = error;
        _mainThread = mainThread;
    }

    public event LogMessageHandler? LogMessageReceived;

    /// <summary>Writes the detail lines and every repeat too (the program's <c>--verbose</c>).</summary>
    public bool Verbose { get; set; }

    /// <summary>
    /// The dispatcher that carries other threads' messages to the main thread. Until it is attached, messages
    /// from other threads are written but raise no event.
    /// </summary>
    public void AttachDispatcher(IMainThreadDispatcher dispatcher)
    {
        ArgumentNullException.ThrowIfNull(dispatcher);
        _dispatcher = dispatcher;
    }

    public void Log(string message) => Write(message, string.Empty, LogType.Log);

    public void LogDetail(string message) => Write(message, string.Empty, LogType.Log, detail: true);

    public void LogWarning(string message) => Write(message, string.Empty, LogType.Warning);

    public void LogError(string message) => Write(message, string.Empty, LogType.Error);

    public void LogAssertion(string message) => Write(message, string.Empty, LogType.Assert);

    public void LogException(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        var text = $"{exception.GetType().Name}: {exception.Message}";
        var stack = exception.InnerException is null
            ? exception.StackTrace ?? string.Empty
            : exception.ToString();
        Write(text, stack, LogType.Exception);
    }

    private void Write(string? message, string stackTrace, LogType type, bool detail = false)
    {
        var text = LogRedactor.Redact(message ?? "Null");
        var stack = LogRedactor.Redact(stackTrace);
        var toError = type is LogType.Error or LogType.Assert or LogType.Exception;
        var line = type switch
        {
            LogType.Warning => "Warning: " + text,
            LogType.Error => "Error: " + text,
            LogType.Assert => "Assertion: " + text,
            _ => text,
        };
        lock (_writeGate)
        {
            if (ShouldWrite(text, stack, type, detail))
            {
                var writer = toError ? _error : _output;
                writer.WriteLine(line);
                if (stack.Length > 0)
                {
                    writer.WriteLine(stack);
                }

                writer.Flush();
            }
        }

        if (_mainThread.IsCurrent)
        {
            Raise(text, stack, type);
        }
        else
        {
            _dispatcher?.Enqueue(() => Raise(text, stack, type));
        }
    }

    // Called under the write gate.
    private bool ShouldWrite(string text, string stack, LogType type, bool detail)
    {
        if (Verbose)
        {
            return true;
        }

        if (detail)
        {
            return false;
        }

        if (type is LogType.Log)
        {
            return true;
        }

        var key = (type, text, stack);
        if (_written.Contains(key))
        {
            return false;
        }

        if (_written.Count < RememberedLines)
        {
            _written.Add(key);
        }

        return true;
    }

    // A failing listener must not turn a log call into a crash, nor log its failure through itself again.
    private void Raise(string text, string stack, LogType type)
    {
        var handlers = LogMessageReceived;
        if (handlers is null)
        {
            return;
        }

        foreach (var handler in handlers.GetInvocationList().Cast<LogMessageHandler>())
        {
            try
            {
                handler(text, stack, type);
            }
            catch (Exception exception)
            {
                lock (_writeGate)
                {
                    _error.WriteLine(LogRedactor.Redact($"Error: a console listener threw {exception.GetType().Name}: {exception.Message}"));
                    _error.Flush();
                }
            }
        }
    }
}
