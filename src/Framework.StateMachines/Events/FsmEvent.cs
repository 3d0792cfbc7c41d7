using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

/// <summary>
/// A chart event. Events belong to their domain, not to one machine: triggering one offers it to every
/// started machine that declared a transition on it. A data copy shares the id of its source event.
/// </summary>
public class FsmEvent : IFsmEvent, IFsmActiveEvent
{
    private static int instanceCounter;

    private protected readonly FsmEvent original;
    private readonly int id;
    private readonly string? name;
    private List<Fsm>? referredFsms = new();
    internal int deferralCount;
    private bool isDisposed;

    internal FsmEvent(string? name)
    {
        original = this;
        id = Interlocked.Increment(ref instanceCounter);
        this.name = name;
    }

    private protected FsmEvent(FsmEvent source)
    {
        original = source.original;
        id = source.id;
        name = source.name;
    }

    internal int Id => id;

    internal FsmEvent Original => original;

    /// <summary>How many times the runner deferred this event object.</summary>
    public int DeferralCount => deferralCount;

    public override string ToString() => name ?? string.Format("event_{0}", id);

    public virtual IFsmEvent? WithData<T>(T data) => new FsmDataEvent<T>(this, data);

    public virtual void Trigger()
    {
        ThrowIfDisposed();
        TriggerOnReferringMachines(this);
    }

    public virtual void Trigger<T>(T data)
    {
        ThrowIfDisposed();
        TriggerOnReferringMachines(new FsmDataEvent<T>(this, data));
    }

    public virtual bool IsDisposed => isDisposed;

    public virtual string? Name => name;

    /// <summary>True for the same event id: a data copy equals its source event and every other copy of it.</summary>
    public virtual bool Equals(IFsmBaseEvent? other)
    {
        if (other is null)
        {
            return false;
        }

        return ((FsmEvent)other).id == id;
    }

    public virtual void Dispose()
    {
        if (isDisposed)
        {
            return;
        }

        isDisposed = true;
        var machines = referredFsms;
        referredFsms = null;
        if (machines is null)
        {
            return;
        }

        foreach (var fsm in machines.ToArray())
        {
            fsm.Dispose();
        }
    }

    public virtual T? Data<T>() => GetData() is T value ? value : default;

    public virtual object? Data() => GetData();

    public virtual object? GetData() => null;

    internal void AddReferredFsm(Fsm fsm)
    {
        if (referredFsms is not null && !referredFsms.Contains(fsm))
        {
            referredFsms.Add(fsm);
        }
    }

    internal void RemoveReferredFsm(Fsm fsm) => referredFsms?.Remove(fsm);

    private void TriggerOnReferringMachines(FsmEvent fsmEvent)
    {
        var machines = original.referredFsms;
        if (machines is null)
        {
            return;
        }

        // The list may grow while machines process the event: take it by index, not by enumerator.
        for (var i = 0; i < machines.Count; i++)
        {
            var fsm = machines[i];
            if (fsm.Started)
            {
                fsm.Trigger(fsmEvent);
            }
        }
    }

    private void ThrowIfDisposed()
    {
        if (isDisposed)
        {
            throw new InvalidOperationException("Can't trigger, event is disposed");
        }
    }
}
