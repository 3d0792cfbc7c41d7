using System.Runtime.CompilerServices;

namespace Framework.Core.V1;

/// <summary>
/// The framework's process-wide logger. Every call carries the caller's source file and line, filled in by the
/// compiler; with no filter set, every line goes to the engine console as "path:line message".
/// </summary>
public static partial class Log
{
    private static readonly Lazy<Logger> Shared = new(() => new Logger(
        new DefaultLogFormatter(),
        new ConsoleOutput(),
        new FileOutput(() => LogFolder.Current),
        new ServerOutput()));

    internal static Logger Instance => Shared.Value;

    public static void Trace(string message, [CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0) =>
        Instance.DoLog(LogLevel.Trace, message, sourceFilePath, sourceLineNumber);

    public static void Debug(string message, [CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0) =>
        Instance.DoLog(LogLevel.Debug, message, sourceFilePath, sourceLineNumber);

    public static void Info(string message, [CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0) =>
        Instance.DoLog(LogLevel.Info, message, sourceFilePath, sourceLineNumber);

    public static void Warn(string message, [CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0) =>
        Instance.DoLog(LogLevel.Warn, message, sourceFilePath, sourceLineNumber);

    public static void Error(string message, [CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0) =>
        Instance.DoLog(LogLevel.Error, message, sourceFilePath, sourceLineNumber);

    public static void Fatal(string message, [CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0) =>
        Instance.DoLog(LogLevel.Fatal, message, sourceFilePath, sourceLineNumber);

    /// <summary>Logs at a level given as an argument.</summary>
    public static void Add(LogLevel level, string message, [CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0) =>
        Instance.DoLog(level, message, sourceFilePath, sourceLineNumber);

    /// <summary>Appends a filter entry; the entry added last among those that apply decides a line's target.</summary>
    public static void SetFilter(string filePattern, LogLevel minimumLogLevel, LogTarget logTarget) =>
        Instance.Configuration.Add(filePattern, minimumLogLevel, logTarget);

    /// <summary>Drops every filter entry and every filter word.</summary>
    public static void RemoveFilter() => Instance.ResetConfiguration();

    /// <summary>Tells the file output the app's persistent data folder, where "app.log" is written.</summary>
    public static void UseDataFolder(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        LogFolder.Use(() => path);
    }

    /// <summary>Lines whose message contains the word are dropped, whatever their level and target.</summary>
    public static void AddWordFilter(string word) => Instance.Configuration.AddToWordFilter(word);
}
