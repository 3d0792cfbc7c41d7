namespace Framework.Fsm.V1;

/// <summary>Declares a state: its event transitions, its entry, do and exit actions, and its nested chart.</summary>
public interface IFsmStateEditor : IFsmVertexEditor
{
    IFsmTransitionEditor Event(IFsmEvent fsmEvent);

    IFsmTransitionEditor Events(IEnumerable<IFsmEvent> fsmEvents);

    IFsmTransitionEditor Event(IFsmEvent fsmEvent, string? name);

    IFsmTransitionEditor Events(IEnumerable<IFsmEvent> fsmEvents, string? name);

    void Entry(FsmPlainDelegate action);

    void Entry(FsmOnEntryDelegate action);

    void Do(FsmPlainDoDelegate action);

    void Do(FsmDoDelegate action);

    void Do(FsmPlainRoutineDelegate action);

    void Do(FsmPlainRoutineDoDelegate action);

    void Do(FsmRoutineDoDelegate action);

    void Exit(FsmPlainDelegate action);

    void Exit(FsmOnExitDelegate action);

    /// <summary>The editor of the vertices nested in this state.</summary>
    IFsmEditor Nest();

    /// <summary>Opens the state for a sub-machine, whose vertices are saved on the state's first entry.</summary>
    IFsmCreateDelegateArgs SubFsm();
}
