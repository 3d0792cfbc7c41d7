/*
 * Stores only the editor and the runner; domain, id and identifiers are read through the runner on
 * each use. CreateGuid passes no scope, so equal names in one domain give the same identifier.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>What a chart declaration receives: the editor, the machine's domain and its id.</summary>
internal sealed class FsmCreateDelegateArgs : IFsmCreateDelegateArgs
{
    private readonly IFsmRunner fsmHandler;

    public FsmCreateDelegateArgs(IFsmEditor editor, IFsmRunner fsmHandler)
    {
        Editor = editor;
        this.fsmHandler = fsmHandler;
    }

    public IFsmEditor Editor { get; }

    public void Trigger(IFsmEvent fsmEvent) => fsmHandler.TriggerGuarded(fsmEvent);

    public IFsmGuid CreateGuid(string guid) => fsmHandler.Domain.CreateGuid(guid);

    public IFsmDomain Domain => fsmHandler.Domain;

    public int FsmId => fsmHandler.InstanceId;
}
