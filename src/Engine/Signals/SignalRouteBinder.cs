using Engine.Injection;

namespace Engine.Signals;

/// <summary>
/// Routes one signal class to a receiver, from an installer; the route lives from its container's start to its disposal.
/// <code>
/// Container.BindSignal&lt;SynchronizationDone&gt;().ToMethod&lt;IAppManager&gt;((m, s) =&gt; m.OnSynchronizationDone(s.Response));
/// Container.BindSignal&lt;PaymentManagerPurchaseNativeStartSignal&gt;()
///     .ToMethod&lt;IAppManager&gt;(m =&gt; m.IgnoreApplicationPause = PauseIgnore.Persistent);   // a property set
/// Container.BindSignal&lt;NewRuntimeConfigSignal&gt;().ToMethod(ServerCommunication.RefreshEnvironment); // a static method
/// </code>
/// </summary>
public sealed class SignalRouteBinder<TSignal>
    where TSignal : class
{
    private readonly DiContainer _container;

    internal SignalRouteBinder(DiContainer container) => _container = container;

    /// <summary>Calls a static method (or any handler) with the payload.</summary>
    public void ToMethod(Action<TSignal> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        Add(new HandlerSubscription<TSignal>(handler));
    }

    /// <summary>Calls a static method (or any handler) without the payload.</summary>
    public void ToMethod(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        Add(new HandlerSubscription<TSignal>(_ => handler()));
    }

    /// <summary>Calls a method of the <typeparamref name="TTarget"/> resolved from this container (at the first delivery) with the payload.</summary>
    public void ToMethod<TTarget>(Action<TTarget, TSignal> call)
    {
        ArgumentNullException.ThrowIfNull(call);
        Add(new SignalRoute<TSignal, TTarget>(_container, call));
    }

    /// <summary>Calls a method of (or sets a property on) the resolved <typeparamref name="TTarget"/>, without the payload.</summary>
    public void ToMethod<TTarget>(Action<TTarget> call)
    {
        ArgumentNullException.ThrowIfNull(call);
        Add(new SignalRoute<TSignal, TTarget>(_container, (target, _) => call(target)));
    }

    private void Add(SignalSubscription route) => _container.GetHook<SignalContainerBindings>().AddRoute(route, _container);
}
