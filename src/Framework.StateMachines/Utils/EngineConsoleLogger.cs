using Engine.Logging;
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl.Utils;

/// <summary>
/// Writes a machine's telemetry to the engine console, its inner working as detail lines; when the console fails, to
/// standard output.
/// </summary>
public sealed class EngineConsoleLogger : IFsmLogger
{
    public void Log(string message) => Write(message, static m => EngineConsole.Log(m));

    public void LogDetail(string message) => Write(message, static m => EngineConsole.LogDetail(m));

    public void LogWarning(string message) => Write(message, static m => EngineConsole.LogWarning(m));

    public void LogError(string message) => Write(message, static m => EngineConsole.LogError(m));

    /// <summary>Hands the exception to the console's exception entry; the message is not written.</summary>
    public void LogError(Exception exception, string message)
    {
        try
        {
            EngineConsole.LogException(exception);
        }
        catch (Exception consoleFailure)
        {
            Console.Out.WriteLine(message);
            Console.Out.WriteLine(string.Format("EngineConsoleLogger ## the engine console failed: {0}", consoleFailure.Message));
        }
    }

    private static void Write(string message, Action<string> write)
    {
        try
        {
            write(message);
        }
        catch (Exception consoleFailure)
        {
            Console.Out.WriteLine(message);
            Console.Out.WriteLine(string.Format("EngineConsoleLogger ## the engine console failed: {0}", consoleFailure.Message));
        }
    }
}
