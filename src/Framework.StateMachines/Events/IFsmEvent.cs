namespace Framework.Fsm.V1;

/// <summary>A chart event of a domain: it can be triggered plainly or with data on every started machine that declared it.</summary>
public interface IFsmEvent : IFsmBaseEvent
{
    /// <summary>A new copy of this event that carries <paramref name="data"/>; nothing is registered.</summary>
    IFsmEvent? WithData<T>(T data);

    void Trigger();

    void Trigger<T>(T data);

    bool IsDisposed { get; }
}
