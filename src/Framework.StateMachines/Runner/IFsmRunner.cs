using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>
/// What the vertex side (vertices, transitions, do activities, argument records) calls on the runner. The vertices
/// fill the action sequences while a transition fires; the runner runs them afterwards in its fixed order.
/// The other direction, what the runner calls on the vertices, is the abstract <see cref="VertexHandler"/>.
/// </summary>
internal interface IFsmRunner
{
    /// <summary>The event being processed; a shallow history replaces it by the event stored with the restored state.</summary>
    FsmEvent? CurrentEvent { get; set; }

    FsmTelemetry Telemetry { get; }

    Fsm Subject { get; }

    int InstanceId { get; }

    IFsmRoutineRunner? RoutineRunner { get; }

    FsmDomain Domain { get; }

    /// <summary>Queues the entry of <paramref name="state"/>: its start line, its entry actions in order, its end line.</summary>
    void AddEntryBlock(StateHandler state);

    /// <summary>Queues the exit of <paramref name="state"/> like its entry; with <paramref name="prio"/> at the front of the exit sequence.</summary>
    void AddExitBlock(StateHandler state, bool prio);

    void AddDoActivityAction(DoActivityDelegate action, bool prio);

    void AddTransitionEffect(TransitionEffectDelegate effect);

    void AddEventEffect(DelegateProxy effect);

    /// <summary>A do activity of <paramref name="state"/> completed as a whole.</summary>
    void DoActivityCompleted(State state);

    /// <summary>Terminates the machine with the failure of a callback.</summary>
    void OnException(Exception exception);

    /// <summary>A completion transition was taken: another completion pass follows.</summary>
    void OnCompletion();

    void FlagFinished();

    void FlagTerminated();

    /// <summary>The trigger of argument records: like <see cref="Fsm.Trigger"/>, a failure terminates the machine before it propagates.</summary>
    void TriggerGuarded(IFsmEvent? fsmEvent);

    void CancelDeferred();

    void CancelDeferred(IFsmEvent fsmEvent);

    void CancelDeferred(Predicate<IFsmActiveEvent> exclude);

    bool HasDeferred(IFsmEvent? fsmEvent);
}
