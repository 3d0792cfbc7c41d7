namespace Framework.Fsm.V1.Impl;

/// <summary>A copy of a domain event that carries data; it equals its source event.</summary>
public sealed class FsmDataEvent<T> : FsmEvent
{
    private readonly T data;

    internal FsmDataEvent(FsmEvent source, T data)
        : base(source)
    {
        this.data = data;
    }

    public override object? GetData() => data;

    public override string ToString()
    {
        var suffix = typeof(T).IsPrimitive
            ? string.Format("({0}:{1})", typeof(T).Name, data)
            : string.Format("({0})", data);
        return Name is null ? string.Format("event_{0}{1}", Id, suffix) : Name + suffix;
    }
}
