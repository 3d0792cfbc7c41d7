namespace Framework.Fsm.V1;

/// <summary>A sink of a machine's telemetry lines.</summary>
public interface IFsmLogger
{
    void Log(string message);

    void LogWarning(string message);

    void LogError(string message);

    void LogError(Exception exception, string message);
}
