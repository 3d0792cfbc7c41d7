using Engine.Logging;

namespace Framework.Communication.Tests.Support;

/// <summary>An engine console that keeps nothing, for stores opened outside a host.</summary>
internal sealed class SilentConsole : IConsoleLog
{
    public event LogMessageHandler? LogMessageReceived
    {
        add { }
        remove { }
    }

    public void Log(string message)
    {
    }

    public void LogWarning(string message)
    {
    }

    public void LogError(string message)
    {
    }

    public void LogAssertion(string message)
    {
    }

    public void LogException(Exception exception)
    {
    }
}
