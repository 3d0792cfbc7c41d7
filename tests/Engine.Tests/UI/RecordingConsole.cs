/*
 * Stands in for the console in UI tests: each log method passes its text with its level to Add,
 * which stores it and raises the event.
 */
using Engine.Logging;

namespace Engine.Tests.UI;

/// <summary>A console that keeps every line for assertions.</summary>
internal sealed class RecordingConsole : IConsoleLog
{
    public List<(LogType Type, string Text)> Lines { get; } = new();

    public event LogMessageHandler? LogMessageReceived;

    public void Log(string message) => Add(LogType.Log, message);

    public void LogWarning(string message) => Add(LogType.Warning, message);

    public void LogError(string message) => Add(LogType.Error, message);

    public void LogAssertion(string message) => Add(LogType.Assert, message);

    public void LogException(Exception exception) => Add(LogType.Exception, exception.ToString());

    /// <summary>
    /// Stores the line before raising the event, so a handler that reads Lines finds it there. The
    /// second event argument is passed empty.
    /// </summary>
    private void Add(LogType t, string text)
    {
        Lines.Add((t, text));
        LogMessageReceived?.Invoke(text, "", t);
    }
}
