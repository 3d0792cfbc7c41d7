using System.Runtime.CompilerServices;
using Engine.Injection;
using Framework.Core.V1;
using Framework.Fsm.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// A service's chart telemetry as log lines and as "FSM" development events, at most 200 events per hour per
/// logger; past that the fuse stays blown for the run and only log lines are written.
/// </summary>
public sealed class FsmDelegatedLogger : IFsmDelegatedLogger, IFsmLogger
{
    /// <summary>The name of the development events this logger sends.</summary>
    public const string TrackingEventName = "FSM";

    private readonly Lazy<ITrackingService> _trackingService;
    private readonly IFrequencyFuse _frequencyFuse;
    private Log.Delegate? _logDelegate;
    private string _sourceInfo = "";

    [Inject]
    public FsmDelegatedLogger(Lazy<ITrackingService> trackingService, IFrequencyFuse frequencyFuse)
    {
        ArgumentNullException.ThrowIfNull(trackingService);
        ArgumentNullException.ThrowIfNull(frequencyFuse);
        _trackingService = trackingService;
        _frequencyFuse = frequencyFuse;
        _frequencyFuse.Init(TimeSpan.FromHours(1), 200);
    }

    public void Attach([CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0)
    {
        var fileName = Path.GetFileName(sourceFilePath);
        _logDelegate = new Log.Delegate("[ FSM ] " + fileName, sourceLineNumber);
        _sourceInfo = fileName + " ";
    }

    public void Log(string message) => Write(message, "L", null);

    public void LogWarning(string message) => Write(message, "W", null);

    public void LogError(string message) => Write(message, "E", null);

    public void LogError(Exception exception, string message) => Write(message, "E", exception?.StackTrace);

    private void Write(string message, string type, string? stackTrace)
    {
        Track(message, type, stackTrace);
        _logDelegate?.Log(message);
    }

    private void Track(string message, string type, string? stackTrace)
    {
        if (!_frequencyFuse.Load())
        {
            return;
        }

        var parameters = new Dictionary<string, object?>
        {
            ["source"] = _sourceInfo,
            ["type"] = type,
            ["message"] = message,
        };
        if (stackTrace is not null)
        {
            parameters["stack"] = stackTrace;
        }

        _trackingService.Value.TrackDev(TrackingEventName, parameters);
    }
}
