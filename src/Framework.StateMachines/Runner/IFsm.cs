namespace Framework.Fsm.V1;

/// <summary>
/// A state machine built from a chart. Events are processed one at a time, each to completion;
/// a callback that throws terminates the machine and the exception reaches the caller.
/// </summary>
public interface IFsm : IDisposable
{
    event EventHandler<IFsmEventRejectedEventArgs>? EventRejectedEvent;

    event EventHandler<IFsmFinishEventArgs>? FinishEvent;

    event EventHandler<IFsmStopEventArgs>? StopEvent;

    event EventHandler<IFsmTerminateEventArgs>? TerminateEvent;

    /// <summary>Every vertex in registration order.</summary>
    IReadOnlyList<IFsmVertex> Vertices { get; }

    /// <summary>The events the chart's transitions are declared on.</summary>
    IEnumerable<IFsmEvent> Events { get; }

    IFsmTelemetry Telemetry { get; }

    bool Started { get; }

    void Start();

    /// <summary>Starts with <paramref name="lockTarget"/> as the lock held while a transition is searched and fired.</summary>
    void Start(object? lockTarget);

    /// <summary>Not supported.</summary>
    void Restart(string json);

    /// <summary>Not supported.</summary>
    void Restart(string json, object? lockTarget);

    void Trigger(IFsmEvent? fsmEvent);

    /// <summary>Stops the machine and returns the events still deferred; null when it was not started.</summary>
    IEnumerable<IFsmActiveEvent>? Stop();

    void Destroy();

    /// <summary>Not supported.</summary>
    string Serialize();

    bool IsDisposed { get; }
}
