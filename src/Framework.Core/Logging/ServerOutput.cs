namespace Framework.Core.V1;

/// <summary>The server outlet of the logger: lines sent to it are discarded; the app has no log server.</summary>
public sealed class ServerOutput : ILogOutput
{
    public void Output(LogLevel level, string message)
    {
    }
}
