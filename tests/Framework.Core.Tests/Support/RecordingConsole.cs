using Engine.Logging;

namespace Framework.Core.Tests.Support;

/// <summary>An engine console that keeps every line with its kind.</summary>
internal sealed class RecordingConsole : IConsoleLog
{
    public event LogMessageHandler? LogMessageReceived;

    public List<(LogType Type, string Text)> Lines { get; } = [];

    /// <summary>The lines that came as detail; <see cref="Lines"/> has them too, as info.</summary>
    public List<string> Details { get; } = [];

    public IEnumerable<string> Texts(LogType type) => Lines.Where(l => l.Type == type).Select(l => l.Text);

    /// <summary>Makes a new recording console the current one for the calling test.</summary>
    public static RecordingConsole Install()
    {
        var console = new RecordingConsole();
        EngineConsole.Use(console);
        return console;
    }

    public void Log(string message) => Write(LogType.Log, message);

    public void LogDetail(string message)
    {
        Details.Add(message);
        Write(LogType.Log, message);
    }

    public void LogWarning(string message) => Write(LogType.Warning, message);

    public void LogError(string message) => Write(LogType.Error, message);

    public void LogAssertion(string message) => Write(LogType.Assert, message);

    public void LogException(Exception exception) => Write(LogType.Exception, exception.Message);

    private void Write(LogType type, string text)
    {
        Lines.Add((type, text));
        LogMessageReceived?.Invoke(text, "", type);
    }
}
