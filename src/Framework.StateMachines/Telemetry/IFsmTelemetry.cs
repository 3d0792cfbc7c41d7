namespace Framework.Fsm.V1;

/// <summary>A machine's own leveled log: lines up to <see cref="LogLevel"/> go to the subscribers and sinks.</summary>
public interface IFsmTelemetry
{
    /// <summary>The highest level written; -1 writes nothing.</summary>
    int LogLevel { get; set; }

    /// <summary>Put in front of every line as "[ category ] ".</summary>
    string? LogCategory { get; set; }

    void AddLogger(IFsmLogger logger);

    event LogDelegate? OnLog;
}
