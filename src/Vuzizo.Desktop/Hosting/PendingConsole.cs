using Engine.Logging;

namespace Vuzizo.Desktop.Hosting;

/// <summary>
/// The console of the work that starts before the window and the engine's console exist (reading the data files):
/// it keeps every line, and <see cref="ReplayTo"/> passes them on in their order once the console is there. Nothing
/// listens to the console that early, so it raises no event.
/// </summary>
internal sealed class PendingConsole : IConsoleLog
{
    private readonly List<Action<IConsoleLog>> _lines = [];

    event LogMessageHandler? IConsoleLog.LogMessageReceived
    {
        add { }
        remove { }
    }

    public void Log(string message) => Keep(console => console.Log(message));

    public void LogDetail(string message) => Keep(console => console.LogDetail(message));

    public void LogWarning(string message) => Keep(console => console.LogWarning(message));

    public void LogError(string message) => Keep(console => console.LogError(message));

    public void LogAssertion(string message) => Keep(console => console.LogAssertion(message));

    public void LogException(Exception exception) => Keep(console => console.LogException(exception));

    /// <summary>Writes the lines kept so far to <paramref name="console"/>, and forgets them.</summary>
    public void ReplayTo(IConsoleLog console)
    {
        ArgumentNullException.ThrowIfNull(console);
        Action<IConsoleLog>[] lines;
        lock (_lines)
        {
            lines = [.. _lines];
            _lines.Clear();
        }

        foreach (var line in lines)
        {
            line(console);
        }
    }

    private void Keep(Action<IConsoleLog> line)
    {
        lock (_lines)
        {
            _lines.Add(line);
        }
    }
}
