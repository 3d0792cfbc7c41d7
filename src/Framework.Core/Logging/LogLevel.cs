namespace Framework.Core.V1;

/// <summary>Severity of a log line; a filter entry lets a line through from its minimum level up.</summary>
public enum LogLevel
{
    Trace = 1,
    Debug = 2,
    Info = 3,
    Warn = 4,
    Error = 5,
    Fatal = 6,
    Off = 7,
}
