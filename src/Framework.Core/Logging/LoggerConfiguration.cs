using System.Text.RegularExpressions;

namespace Framework.Core.V1;

/// <summary>
/// The filter entries and filter words of the logger, in the order they were added.
/// Lists are replaced, never changed in place, so a reader on another thread always sees a whole list.
/// </summary>
public sealed class LoggerConfiguration
{
    private LoggerConfigurationEntry[] _entries = [];
    private string[] _wordFilter = [];
    private readonly Lock _writeLock = new();

    public IReadOnlyList<LoggerConfigurationEntry> Entries => Volatile.Read(ref _entries);

    public IReadOnlyList<string> WordFilter => Volatile.Read(ref _wordFilter);

    /// <summary>Compiles the pattern and appends an entry; a pattern that does not compile fails here.</summary>
    public void Add(string filePattern, LogLevel minimumLevel, LogTarget logTarget)
    {
        ArgumentNullException.ThrowIfNull(filePattern);
        var entry = new LoggerConfigurationEntry(new Regex(filePattern), minimumLevel, logTarget);
        lock (_writeLock)
        {
            Volatile.Write(ref _entries, [.. _entries, entry]);
        }
    }

    public void AddToWordFilter(string keyWord)
    {
        ArgumentNullException.ThrowIfNull(keyWord);
        lock (_writeLock)
        {
            Volatile.Write(ref _wordFilter, [.. _wordFilter, keyWord]);
        }
    }

    /// <summary>False when the raw message contains any filter word (ordinal, case-sensitive).</summary>
    public bool ShouldBeLogged(string message)
    {
        foreach (var word in Volatile.Read(ref _wordFilter))
        {
            if (message.Contains(word, StringComparison.Ordinal))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The target of a call: the console when there are no entries; otherwise the entry added last among those
    /// that apply decides, and <see cref="LogTarget.None"/> when none applies.
    /// </summary>
    public LogTarget GetLogAction(LogLevel level, string sourceFilePath)
    {
        var entries = Volatile.Read(ref _entries);
        if (entries.Length == 0)
        {
            return LogTarget.Console;
        }

        for (var i = entries.Length - 1; i >= 0; i--)
        {
            if (entries[i].Applies(level, sourceFilePath))
            {
                return entries[i].LogTarget;
            }
        }

        return LogTarget.None;
    }
}
