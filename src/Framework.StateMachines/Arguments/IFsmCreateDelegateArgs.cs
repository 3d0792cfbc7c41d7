namespace Framework.Fsm.V1;

/// <summary>What a chart declaration receives: its editor, the machine's domain and id.</summary>
public interface IFsmCreateDelegateArgs
{
    IFsmEditor Editor { get; }

    /// <summary>Triggers on the machine being declared; it is not started yet, so the event is rejected.</summary>
    void Trigger(IFsmEvent fsmEvent);

    /// <summary>The identifier of this name in the domain's default scope.</summary>
    IFsmGuid CreateGuid(string guid);

    IFsmDomain Domain { get; }

    int FsmId { get; }
}
