namespace Framework.Fsm.V1;

/// <summary>A sink of a machine's telemetry lines.</summary>
public interface IFsmLogger
{
    void Log(string message);

    /// <summary>
    /// A line of the machine's inner working: transitions, entries, exits, do activities, state lists and the runner's
    /// phases. A sink that does not tell them apart writes them as <see cref="Log"/>.
    /// </summary>
    void LogDetail(string message) => Log(message);

    void LogWarning(string message);

    void LogError(string message);

    void LogError(Exception exception, string message);
}
