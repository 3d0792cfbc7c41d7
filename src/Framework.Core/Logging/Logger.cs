namespace Framework.Core.V1;

/// <summary>
/// The work behind <see cref="Log"/>: word filter, target, one formatted line, then the outputs of the target
/// in order. Nothing is caught: a failing output reaches the caller of the log operation.
/// </summary>
internal sealed class Logger
{
    private readonly ILogFormatter _formatter;
    private readonly IReadOnlyDictionary<LogTarget, ILogOutput[]> _outputConfig;

    public Logger(ILogFormatter formatter, ILogOutput console, ILogOutput file, ILogOutput server)
    {
        _formatter = formatter;
        _outputConfig = new Dictionary<LogTarget, ILogOutput[]>
        {
            [LogTarget.None] = [],
            [LogTarget.Console] = [console],
            [LogTarget.File] = [console, file],
            [LogTarget.Server] = [console, file, server],
        };
    }

    public LoggerConfiguration Configuration { get; private set; } = new();

    /// <summary>Drops every entry and every filter word.</summary>
    public void ResetConfiguration() => Configuration = new LoggerConfiguration();

    public void DoLog(LogLevel level, string message, string sourceFilePath, int sourceLineNumber)
    {
        var configuration = Configuration;
        if (!configuration.ShouldBeLogged(message))
        {
            return;
        }

        var target = configuration.GetLogAction(level, sourceFilePath);
        if (!_outputConfig.TryGetValue(target, out var outputs) || outputs.Length == 0)
        {
            return;
        }

        var line = _formatter.Format(level, message, sourceFilePath, sourceLineNumber);
        foreach (var output in outputs)
        {
            output.Output(level, line);
        }
    }
}
