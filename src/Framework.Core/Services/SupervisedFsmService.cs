using System.Reactive.Linq;
using System.Reactive.Subjects;
using System.Runtime.CompilerServices;
using Engine.Injection;
using Framework.Fsm.V1;

namespace Framework.Core.V1;

/// <summary>
/// Base of the long-lived services whose behaviour is a state chart. The <see cref="FsmServiceFactory"/> makes it,
/// and an <see cref="FsmServiceSupervisor"/> starts its machine again when it terminates while the restart budget
/// lasts. When the budget is spent the service has failed for good: <see cref="IsFailed"/> turns true and
/// <see cref="WhenFailed"/> delivers the failure, so a service built on this one can answer its waiting and new
/// callers with an error instead of leaving them waiting.
/// </summary>
public abstract class SupervisedFsmService : IFsmService, IDisposableService
{
    private readonly AsyncSubject<FsmServiceFailedException> _failed = new();
    private IFsm? _fsm;

    /// <summary>Raised by <see cref="OnHealthy"/>: the service works again.</summary>
    public event EventHandler<SourceCodeInfoArgs>? Healthy;

    /// <summary>Raised by <see cref="OnFaulty"/>: the service met a fault.</summary>
    public event EventHandler<SourceCodeInfoArgs>? Faulty;

    /// <summary>The service's machine; it can be set once, to a non-null value.</summary>
    public virtual IFsm Fsm
    {
        get => _fsm ?? throw new InvalidOperationException($"{GetType().Name} has no state machine yet.");
        set
        {
            if (value is null)
            {
                throw new InvalidOperationException("Only non-null value is allowed");
            }

            if (_fsm is not null)
            {
                throw new InvalidOperationException("The value can be set only once");
            }

            _fsm = value;
        }
    }

    /// <summary>True once the restart budget is spent and the machine stays terminated.</summary>
    public bool IsFailed => Failure is not null;

    /// <summary>Why the service failed for good; null while it has not.</summary>
    public FsmServiceFailedException? Failure { get; private set; }

    /// <summary>Delivers the failure once, also to subscribers that come after it, and completes.</summary>
    public IObservable<FsmServiceFailedException> WhenFailed => _failed.AsObservable();

    /// <summary>Registers the service for disposal at shutdown; called by the container's injection.</summary>
    [Inject]
    public void Init(IDisposableServiceManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.Register(this);
    }

    /// <summary>Starts the machine; each service calls it from its own start-up operation.</summary>
    public virtual void Initialize() => Fsm.Start();

    /// <summary>Disposes the machine if there is one.</summary>
    public virtual void Dispose() => _fsm?.Dispose();

    public abstract void DefineFsm(IFsmCreateDelegateArgs args);

    /// <summary>Binds the logger to the service's own source location: call <c>logger.Attach()</c> here.</summary>
    public abstract void AttachLogger(IFsmDelegatedLogger logger);

    /// <summary>Reports that the service works again, with the call site.</summary>
    public void OnHealthy([CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0) =>
        Healthy?.Invoke(this, new SourceCodeInfoArgs(sourceFilePath, sourceLineNumber));

    /// <summary>Reports that the service met a fault, with the call site.</summary>
    public void OnFaulty([CallerFilePath] string sourceFilePath = "", [CallerLineNumber] int sourceLineNumber = 0) =>
        Faulty?.Invoke(this, new SourceCodeInfoArgs(sourceFilePath, sourceLineNumber));

    /// <summary>Called before the supervisor starts the terminated machine again.</summary>
    protected virtual void OnBeforeRestart()
    {
    }

    /// <summary>Called after the service has failed for good and published its failure.</summary>
    protected virtual void OnFatalError()
    {
    }

    internal void BeforeRestart() => OnBeforeRestart();

    /// <summary>Logs the failure, publishes it and then runs <see cref="OnFatalError"/>.</summary>
    internal void Fail(int restartBudget, Exception? cause)
    {
        var failure = new FsmServiceFailedException(GetType().Name, restartBudget, cause);
        Log.Error(failure.Message);
        Failure = failure;
        _failed.OnNext(failure);
        _failed.OnCompleted();
        OnFatalError();
    }

    /// <summary>The source location of a health report.</summary>
    public sealed class SourceCodeInfoArgs : EventArgs
    {
        public SourceCodeInfoArgs(string sourceFilePath, int sourceLineNumber)
        {
            SourceFilePath = sourceFilePath;
            SourceLineNumber = sourceLineNumber;
        }

        public string SourceFilePath { get; }

        public int SourceLineNumber { get; }
    }
}

/// <summary>A supervised service's machine kept terminating after its restart budget was spent.</summary>
public sealed class FsmServiceFailedException : Exception
{
    public FsmServiceFailedException(string serviceName, int restartBudget, Exception? cause)
        : base($"FSM service '{serviceName}' has failed: it terminated again after {restartBudget} restarts"
               + (cause is null ? "." : ": " + cause.Message), cause)
    {
        ServiceName = serviceName;
    }

    public string ServiceName { get; }
}
