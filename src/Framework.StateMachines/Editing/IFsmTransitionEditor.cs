namespace Framework.Fsm.V1;

/// <summary>Declares a transition: guards, effects, target, or a deferral of its events.</summary>
public interface IFsmTransitionEditor
{
    IFsmTransitionEditor Condition(FsmPlainConditionDelegate condition);

    IFsmTransitionEditor Condition(FsmConditionDelegate condition);

    IFsmTransitionEditor Effect(FsmPlainDelegate effect);

    IFsmTransitionEditor Effect(FsmEffectDelegate effect);

    IFsmTransitionEditor Target(IFsmVertexEditor target);

    /// <summary>Every occurrence of the event is deferred while the state takes it.</summary>
    void Defer();

    /// <summary>Only the newest occurrence of the event stays deferred.</summary>
    void DeferLastOnly();

    /// <summary>An event object is deferred only when that very object is not deferred yet.</summary>
    void DeferFirstOnly();
}
