using Engine.Logging;

namespace Engine.Hosting;

/// <summary>
/// The console of the work that starts before the window and the engine's console exist (reading the data files):
/// it keeps every line until <see cref="ReplayTo"/> passes them on in their order, and from then on hands each new
/// line straight to that console. The stores keep this console for the life of the program, so a save that fails
/// long after the start reaches the log too, and nothing piles up. Nothing listens to the console that early, so it
/// raises no event.
/// </summary>
public sealed class PendingConsole : IConsoleLog
{
    private readonly List<Action<IConsoleLog>> _lines = [];
    private IConsoleLog? _console;

    event LogMessageHandler? IConsoleLog.LogMessageReceived
    {
        add { }
        remove { }
    }

    public void Log(string message) => Pass(console => console.Log(message));

    public void LogDetail(string message) => Pass(console => console.LogDetail(message));

    public void LogWarning(string message) => Pass(console => console.LogWarning(message));

    public void LogError(string message) => Pass(console => console.LogError(message));

    public void LogAssertion(string message) => Pass(console => console.LogAssertion(message));

    public void LogException(Exception exception) => Pass(console => console.LogException(exception));

    /// <summary>
    /// Writes the lines kept so far to <paramref name="console"/>, forgets them, and sends it every later line;
    /// the lines have one console, so a second call is refused.
    /// </summary>
    public void ReplayTo(IConsoleLog console)
    {
        ArgumentNullException.ThrowIfNull(console);
        lock (_lines)
        {
            if (_console is not null)
            {
                throw new InvalidOperationException("The pending console's lines were already passed on to a console.");
            }

            // Under the lock, so that a line of another thread does not overtake the kept ones.
            foreach (var line in _lines)
            {
                line(console);
            }

            _lines.Clear();
            _console = console;
        }
    }

    private void Pass(Action<IConsoleLog> line)
    {
        IConsoleLog? console;
        lock (_lines)
        {
            console = _console;
            if (console is null)
            {
                _lines.Add(line);
                return;
            }
        }

        line(console);
    }
}
