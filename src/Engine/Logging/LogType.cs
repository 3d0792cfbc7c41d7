namespace Engine.Logging;

/// <summary>The kind of a console message, with the values the log forwarders rely on.</summary>
public enum LogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
