using Engine.Injection;

namespace Engine.Signals;

/// <summary>
/// An installer's route: on each delivery calls a method of the object bound to <typeparamref name="TTarget"/>
/// in the route's container, resolving it (and so creating a single) at the first delivery.
/// </summary>
internal sealed class SignalRoute<TSignal, TTarget>(DiContainer container, Action<TTarget, TSignal> call)
    : SignalSubscription(typeof(TSignal)), ISignalRoute
    where TSignal : class
{
    private TTarget? _target;
    private bool _resolved;

    public Type TargetType => typeof(TTarget);

    public override void Deliver(object signal)
    {
        if (!_resolved)
        {
            _target = container.Resolve<TTarget>();
            _resolved = true;
        }

        call(_target!, (TSignal)signal);
    }
}

/// <summary>A route whose target comes from the container, so validation can check that it resolves.</summary>
internal interface ISignalRoute
{
    Type TargetType { get; }
}
