using Framework.Fsm.V1;

namespace Framework.Core.V1;

/// <summary>
/// Watches one root service: starts its machine again when it terminates, up to the restart budget, raises the
/// machine's telemetry level after a fault or a restart until enough healthy reports came, and fails the service
/// for good when the budget is spent. Main thread only; a restart runs inside the terminate notification.
/// </summary>
public sealed class FsmServiceSupervisor
{
    private readonly int _retryBudgetInitial;
    private readonly int _verbosityBudgetInitial;
    private readonly int _verboseLogLevel;
    private readonly SupervisedFsmService _service;
    private readonly IFsmLogger _logger;
    private readonly int _logLevelInitial;

    public FsmServiceSupervisor(FsmServiceAttribute attribute, SupervisedFsmService service, IFsmDelegatedLogger logger)
    {
        ArgumentNullException.ThrowIfNull(attribute);
        ArgumentNullException.ThrowIfNull(service);
        ArgumentNullException.ThrowIfNull(logger);
        _logger = logger as IFsmLogger ?? throw new ArgumentException(
            $"The delegated logger {logger.GetType().FullName} is no {nameof(IFsmLogger)}.", nameof(logger));
        _retryBudgetInitial = attribute.RestartBudget;
        _verbosityBudgetInitial = attribute.VerbosityBudget;
        _verboseLogLevel = attribute.VerboseLogLevel;
        _service = service;
        service.AttachLogger(logger);
        RetryBudget = _retryBudgetInitial;
        _logLevelInitial = service.Fsm.Telemetry.LogLevel;
        service.Fsm.TerminateEvent += OnTerminated;
        service.Healthy += OnHealthy;
        service.Faulty += OnFaulty;
    }

    /// <summary>Restarts left before the next termination fails the service.</summary>
    public int RetryBudget { get; private set; }

    /// <summary>Healthy reports left until the raised telemetry level falls back.</summary>
    public int VerbosityBudget { get; private set; }

    public bool IsHealthy { get; private set; } = true;

    private IFsmTelemetry Telemetry => _service.Fsm.Telemetry;

    private void OnHealthy(object? sender, SupervisedFsmService.SourceCodeInfoArgs args)
    {
        if (!IsHealthy)
        {
            _logger.Log($"FSM service is flagged as healthy by: '{Path.GetFileName(args.SourceFilePath)}:{args.SourceLineNumber}'");
            IsHealthy = true;
        }

        RetryBudget = _retryBudgetInitial;
        if (VerbosityBudget-- == 1)
        {
            Telemetry.LogLevel = _logLevelInitial;
        }
    }

    private void OnFaulty(object? sender, SupervisedFsmService.SourceCodeInfoArgs args)
    {
        _logger.LogWarning($"FSM service is flagged as faulty by: '{Path.GetFileName(args.SourceFilePath)}:{args.SourceLineNumber}'");
        IsHealthy = false;
        MakeLogVerbose();
    }

    private void MakeLogVerbose()
    {
        if (_logLevelInitial >= _verboseLogLevel)
        {
            return;
        }

        VerbosityBudget = _verbosityBudgetInitial;
        Telemetry.LogLevel = _verboseLogLevel;
    }

    private void OnTerminated(object? sender, IFsmTerminateEventArgs args)
    {
        var exception = args.Exception;
        var reason = exception?.Message ?? "";
        if (--RetryBudget < 0)
        {
            LogError(exception, "FSM is terminated due to the exception: " + reason);
            _service.Fail(_retryBudgetInitial, exception);
            return;
        }

        LogError(exception, "FSM is restarted due to the exception: " + reason);
        _service.BeforeRestart();
        MakeLogVerbose();
        _service.Fsm.Start();
    }

    private void LogError(Exception? exception, string message)
    {
        if (exception is null)
        {
            _logger.LogError(message);
        }
        else
        {
            _logger.LogError(exception, message);
        }
    }
}
