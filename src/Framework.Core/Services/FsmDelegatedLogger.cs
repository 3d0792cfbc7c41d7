using System.Runtime.CompilerServices;
using Framework.Fsm.V1;

namespace Framework.Core.V1;

/// <summary>
/// Writes a service's telemetry lines at Info through the framework logger, under "[ FSM ] " and the service's
/// file name and line; before <see cref="Attach"/> it writes nothing. Exceptions are not written.
/// </summary>
public sealed class FsmDelegatedLogger : IFsmDelegatedLogger, IFsmLogger
{
    private Log.Delegate? _logDelegate;

    public void Attach([CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0) =>
        _logDelegate = new Log.Delegate("[ FSM ] " + Path.GetFileName(sourceFilePath), sourceLineNumber);

    public void Log(string message) => _logDelegate?.Log(message);

    public void LogWarning(string message) => _logDelegate?.Log(message);

    public void LogError(string message) => _logDelegate?.Log(message);

    public void LogError(Exception exception, string message) => _logDelegate?.Log(message);
}
