namespace Engine.Signals;

/// <summary>One receiver of one signal class on the bus: a run-time handler or an installer's route.</summary>
internal abstract class SignalSubscription : IDisposable
{
    protected SignalSubscription(Type signalType) => SignalType = signalType;

    public Type SignalType { get; }

    /// <summary>The bus it is subscribed to; null while it is not subscribed.</summary>
    public SignalBus? Bus { get; set; }

    /// <summary>False once removed; a fire already under way skips it.</summary>
    public bool IsActive { get; set; }

    public abstract void Deliver(object signal);

    public void Dispose() => Bus?.Remove(this);
}

/// <summary>Calls a handler with the payload (a run-time subscriber, or a route to a static method).</summary>
internal sealed class HandlerSubscription<TSignal>(Action<TSignal> handler) : SignalSubscription(typeof(TSignal))
    where TSignal : class
{
    public Action<TSignal> Handler { get; } = handler;

    public override void Deliver(object signal) => Handler((TSignal)signal);
}
