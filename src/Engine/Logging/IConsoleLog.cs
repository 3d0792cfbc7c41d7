namespace Engine.Logging;

/// <summary>Receives one console message: its text, the stack trace (empty when none) and its kind.</summary>
public delegate void LogMessageHandler(string text, string stackTrace, LogType type);

/// <summary>
/// The engine's console: info, warning, error, assertion and exception lines to standard output and error,
/// and an event that carries every message. Lines are redacted before they are written or raised.
/// </summary>
public interface IConsoleLog
{
    /// <summary>Raised on the main thread for every message, after it was written.</summary>
    event LogMessageHandler? LogMessageReceived;

    void Log(string message);

    /// <summary>
    /// A line of detail: the inner working of a state machine, a request's attempts. The engine's console writes it
    /// only when it was made verbose (it still raises the event); a console that keeps every line takes it as info.
    /// </summary>
    void LogDetail(string message) => Log(message);

    void LogWarning(string message);

    void LogError(string message);

    void LogAssertion(string message);

    void LogException(Exception exception);
}
