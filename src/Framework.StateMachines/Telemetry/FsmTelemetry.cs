using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>
/// A machine's own leveled log. A message is formatted only when its level passes, so a machine at level -1
/// pays one comparison per message point.
/// </summary>
public sealed partial class FsmTelemetry : IFsmTelemetry
{
    /// <summary>The lowest log level at which errors are written.</summary>
    public const int LogLevelError = 1;

    /// <summary>The lowest log level at which warnings are written.</summary>
    public const int LogLevelWarning = 1;

    private int logLevel = -1;
    private string? logCategory;
    private string logPrefix = string.Empty;
    private readonly List<IFsmLogger> loggers = new();
    private readonly IFsmLogger defaultLogger = new ConsoleLogger();

    public event LogDelegate? OnLog;

    public int LogLevel
    {
        get => logLevel;
        set => logLevel = value;
    }

    public string? LogCategory
    {
        get => logCategory;
        set
        {
            logCategory = value;
            logPrefix = value is null ? string.Empty : "[ " + value + " ] ";
        }
    }

    public void AddLogger(IFsmLogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        loggers.Add(logger);
    }

    public string FormatMessage(string message) => logPrefix + message;

    public void Log(string message, int level) => Write(message, level, detail: false);

    /// <summary>Like <see cref="Log"/>, as a line of the machine's inner working (<see cref="IFsmLogger.LogDetail"/>).</summary>
    public void LogDetail(string message, int level) => Write(message, level, detail: true);

    private void Write(string message, int level, bool detail)
    {
        if (logLevel < level)
        {
            return;
        }

        var line = FormatMessage(message);
        OnLog?.Invoke(line);
        if (loggers.Count == 0)
        {
            defaultLogger.Log(line);
            return;
        }

        foreach (var logger in loggers)
        {
            if (detail)
            {
                logger.LogDetail(line);
            }
            else
            {
                logger.Log(line);
            }
        }
    }

    public void LogWarning(string message)
    {
        if (logLevel < LogLevelWarning)
        {
            return;
        }

        var line = logPrefix + "[ WARNING ] - " + message;
        OnLog?.Invoke(line);
        if (loggers.Count == 0)
        {
            defaultLogger.LogWarning(line);
            return;
        }

        foreach (var logger in loggers)
        {
            logger.LogWarning(line);
        }
    }

    public void LogError(string message)
    {
        if (logLevel < LogLevelError)
        {
            return;
        }

        var line = logPrefix + "[ ERROR ] - " + message;
        OnLog?.Invoke(line);
        if (loggers.Count == 0)
        {
            defaultLogger.LogError(line);
            return;
        }

        foreach (var logger in loggers)
        {
            logger.LogError(line);
        }
    }

    /// <summary>The default sink: one line on the process's standard output.</summary>
    public sealed class ConsoleLogger : IFsmLogger
    {
        public void Log(string message) => Console.Out.WriteLine(message);

        public void LogWarning(string message) => Console.Out.WriteLine(message);

        public void LogError(string message) => Console.Out.WriteLine(message);

        public void LogError(Exception exception, string message) => Console.Out.WriteLine(exception.Message);
    }
}
