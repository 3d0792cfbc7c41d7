using System.Text.RegularExpressions;

namespace Framework.Core.V1;

/// <summary>One filter rule: calls from a source path matching the pattern, at or above the level, go to the target.</summary>
public sealed class LoggerConfigurationEntry
{
    public LoggerConfigurationEntry(Regex filePattern, LogLevel minimumLevel, LogTarget logTarget)
    {
        ArgumentNullException.ThrowIfNull(filePattern);
        FilePattern = filePattern;
        MinimumLevel = minimumLevel;
        LogTarget = logTarget;
    }

    public Regex FilePattern { get; }

    public LogLevel MinimumLevel { get; }

    public LogTarget LogTarget { get; }

    /// <summary>
    /// True when the entry admits the level and its pattern's first match in the path is at least one character long,
    /// so a pattern that can only match the empty text never applies.
    /// </summary>
    public bool Applies(LogLevel level, string sourceFilePath)
    {
        if (MinimumLevel > level)
        {
            return false;
        }

        var match = FilePattern.Match(sourceFilePath);
        return match.Success && match.Length > 0;
    }
}
