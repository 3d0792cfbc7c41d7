using Newtonsoft.Json.Linq;

namespace Fixtures.Games;

/// <summary>
/// What a table does out of the ordinary, keyed by a message kind and its occurrence (1 for the first message of that
/// key the table sends, resends not counted): withhold it (an id gap), send it twice, drop the socket in its place,
/// wait before it, or send another message (a kick, an error code) right before it. Also how many "cachedMessages"
/// requests go unanswered. Steps may be added while the game runs.
/// </summary>
public sealed class TableScript
{
    private readonly List<TableScriptStep> _steps = [];
    private int _cachedMessagesToIgnore;

    /// <summary>The message gets its id but is not sent; it goes out only when the client asks for it again.</summary>
    public TableScript Skip(string key, int occurrence = 1) => Add(new TableScriptStep(key, occurrence, TableScriptAction.Skip));

    /// <summary>The message is sent twice with the same id.</summary>
    public TableScript Repeat(string key, int occurrence = 1) => Add(new TableScriptStep(key, occurrence, TableScriptAction.Repeat));

    /// <summary>The message gets its id, then the connection is dropped without a close frame instead of sending it.</summary>
    public TableScript DropSocket(string key, int occurrence = 1) => Add(new TableScriptStep(key, occurrence, TableScriptAction.Drop));

    /// <summary>The table waits <paramref name="delay"/> of real time before the message.</summary>
    public TableScript Delay(string key, TimeSpan delay, int occurrence = 1) =>
        Add(new TableScriptStep(key, occurrence, TableScriptAction.Delay) { Wait = delay });

    /// <summary>A "kick" with <paramref name="reason"/> (such as "duplicateLogin") goes out right before the message.</summary>
    public TableScript Kick(string key, string reason, int occurrence = 1) =>
        Inject(key, new JObject { ["key"] = "kick", ["reason"] = reason }, occurrence);

    /// <summary>An "error" with <paramref name="errorCode"/> (such as "notEnoughPlayers") goes out right before the message.</summary>
    public TableScript Error(string key, string errorCode, int occurrence = 1) =>
        Inject(key, new JObject { ["key"] = "error", ["value"] = new JObject { ["errorCode"] = errorCode } }, occurrence);

    /// <summary><paramref name="message"/> (its "key" and members, the id is added) goes out right before the message.</summary>
    public TableScript Inject(string key, JObject message, int occurrence = 1) =>
        Add(new TableScriptStep(key, occurrence, TableScriptAction.Inject) { Message = message });

    /// <summary>The next <paramref name="count"/> "cachedMessages" requests get no answer.</summary>
    public TableScript IgnoreCachedMessages(int count = 1)
    {
        lock (_steps)
        {
            _cachedMessagesToIgnore += count;
        }

        return this;
    }

    internal IReadOnlyList<TableScriptStep> StepsFor(string key, int occurrence)
    {
        lock (_steps)
        {
            return _steps.Where(s => s.Key == key && s.Occurrence == occurrence).ToList();
        }
    }

    internal bool TakeCachedMessagesIgnore()
    {
        lock (_steps)
        {
            if (_cachedMessagesToIgnore == 0)
            {
                return false;
            }

            _cachedMessagesToIgnore--;
            return true;
        }
    }

    private TableScript Add(TableScriptStep step)
    {
        if (step.Occurrence < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(step), step.Occurrence, "Occurrences count from 1.");
        }

        lock (_steps)
        {
            _steps.Add(step);
        }

        return this;
    }
}

internal enum TableScriptAction
{
    Skip,
    Repeat,
    Drop,
    Delay,
    Inject,
}

internal sealed record TableScriptStep(string Key, int Occurrence, TableScriptAction Action)
{
    public TimeSpan Wait { get; init; }

    public JObject? Message { get; init; }
}
