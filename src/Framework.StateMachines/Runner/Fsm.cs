using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>
/// A state machine built from a chart declaration. It processes one event at a time, each to completion, and
/// turns a failing callback into a terminated machine before the failure reaches the caller.
/// </summary>
public class Fsm : IFsm
{
    private FsmHandler? handler;
    private List<FsmEvent>? relatedEvents = new();
    private bool isDisposed;

    internal Fsm(FsmEditDelegate editorDelegate, FsmDomain domain, IFsmRoutineRunner? routineRunner)
    {
        handler = new FsmHandler(this, domain, routineRunner);
        handler.BuildChart(editorDelegate);
    }

    public event EventHandler<IFsmEventRejectedEventArgs>? EventRejectedEvent;

    public event EventHandler<IFsmFinishEventArgs>? FinishEvent;

    public event EventHandler<IFsmStopEventArgs>? StopEvent;

    public event EventHandler<IFsmTerminateEventArgs>? TerminateEvent;

    public IReadOnlyList<IFsmVertex> Vertices => Handler.structure.vertices;

    public IEnumerable<IFsmEvent> Events => (IEnumerable<IFsmEvent>?)relatedEvents ?? Array.Empty<IFsmEvent>();

    public IFsmTelemetry Telemetry => Handler.Telemetry;

    public bool Started { get; internal set; }

    public bool IsDisposed => isDisposed;

    internal FsmHandler Handler => handler ?? throw new ObjectDisposedException(nameof(Fsm), "The state machine is disposed.");

    public void Start() => Start(null);

    public void Start(object? lockTarget)
    {
        var h = Handler;
        try
        {
            h.Start(lockTarget);
        }
        catch (Exception exception)
        {
            h.OnException(exception);
            throw;
        }
    }

    public void Restart(string json) => throw new NotImplementedException("Restoring a machine from a serialized configuration is not supported.");

    public void Restart(string json, object? lockTarget) => throw new NotImplementedException("Restoring a machine from a serialized configuration is not supported.");

    public void Trigger(IFsmEvent? fsmEvent)
    {
        var e = FsmHandler.AsFsmEvent(fsmEvent);
        var h = Handler;
        try
        {
            h.Trigger(e);
        }
        catch (Exception exception)
        {
            h.OnException(exception);
            throw;
        }
    }

    public IEnumerable<IFsmActiveEvent>? Stop() => Handler.Stop();

    public void Destroy() => Dispose();

    public string Serialize() => throw new NotImplementedException("Serializing a machine's configuration is not supported.");

    public virtual void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        if (Started)
        {
            handler!.Stop();
        }

        var events = relatedEvents!;
        relatedEvents = null;
        foreach (var fsmEvent in events.ToArray())
        {
            fsmEvent.RemoveReferredFsm(this);
        }

        handler!.Dispose();
        handler = null;
        GC.SuppressFinalize(this);
    }

    protected internal virtual void OnEventRejected(FsmEvent fsmEvent) =>
        EventRejectedEvent?.Invoke(this, new FsmEventRejectedEventArgs(this, fsmEvent));

    protected internal virtual void OnFinish(IEnumerable<IFsmActiveEvent> residualEvents) =>
        FinishEvent?.Invoke(this, new FsmEndEventArgs(this, residualEvents));

    protected internal virtual void OnStop(List<IFsmActiveEvent> residualEvents) =>
        StopEvent?.Invoke(this, new FsmEndEventArgs(this, residualEvents));

    protected internal virtual void OnTerminate(Exception? exception, IEnumerable<IFsmActiveEvent> residualEvents) =>
        TerminateEvent?.Invoke(this, new FsmTerminateEventArgs(this, exception, residualEvents));

    internal void AddReferredEvent(FsmEvent fsmEvent)
    {
        if (relatedEvents is not null && !relatedEvents.Contains(fsmEvent))
        {
            relatedEvents.Add(fsmEvent);
        }
    }

    public override string ToString() => string.Format("fsm_{0}", handler?.instanceId);
}
