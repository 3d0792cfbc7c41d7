using Engine.Logging;

namespace Framework.Core.V1;

/// <summary>
/// Hook on the engine's console messages, installed once per run by the app manager. The handler records
/// nothing: forwarding of console errors is the start-up's log-to-tracking forwarder's job.
/// </summary>
public static class LogManager
{
    private static int _initialized;

    /// <summary>Subscribes the handler to the current console; later calls do nothing.</summary>
    public static void Init()
    {
        if (Interlocked.Exchange(ref _initialized, 1) == 1)
        {
            return;
        }

        EngineConsole.Current.LogMessageReceived += OnLogMessage;
    }

    /// <summary>Writes nothing.</summary>
    public static void Print(string message)
    {
    }

    private static void OnLogMessage(string text, string stackTrace, LogType type)
    {
    }
}
