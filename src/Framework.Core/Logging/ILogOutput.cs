namespace Framework.Core.V1;

/// <summary>Writes one formatted log line somewhere.</summary>
public interface ILogOutput
{
    void Output(LogLevel level, string message);
}
