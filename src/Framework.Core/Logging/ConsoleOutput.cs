using Engine.Logging;

namespace Framework.Core.V1;

/// <summary>
/// Writes to the engine console: trace and debug as detail (written when the console is verbose), info as plain
/// messages, warn as a warning, error and fatal as errors.
/// </summary>
public sealed class ConsoleOutput : ILogOutput
{
    private readonly Func<IConsoleLog> _console;

    /// <summary>Writes to the current host's console, looked up at each line.</summary>
    public ConsoleOutput()
        : this(() => EngineConsole.Current)
    {
    }

    public ConsoleOutput(Func<IConsoleLog> console)
    {
        ArgumentNullException.ThrowIfNull(console);
        _console = console;
    }

    public void Output(LogLevel level, string message)
    {
        switch (level)
        {
            case LogLevel.Trace:
            case LogLevel.Debug:
                _console().LogDetail(message);
                break;
            case LogLevel.Info:
                _console().Log(message);
                break;
            case LogLevel.Warn:
                _console().LogWarning(message);
                break;
            case LogLevel.Error:
            case LogLevel.Fatal:
                _console().LogError(message);
                break;
        }
    }
}
