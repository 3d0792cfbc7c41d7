namespace Framework.Core.V1;

/// <summary>Where a log line goes: each target also writes to the outputs of the targets before it.</summary>
public enum LogTarget
{
    None = 0,
    Console = 1,
    File = 2,
    Server = 3,
}
