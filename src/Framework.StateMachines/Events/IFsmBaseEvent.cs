namespace Framework.Fsm.V1;

/// <summary>What every chart event offers: its name and equality by event identity.</summary>
public interface IFsmBaseEvent : IDisposable
{
    string? Name { get; }

    /// <summary>True when <paramref name="other"/> is the same chart event or a data copy of it.</summary>
    bool Equals(IFsmBaseEvent? other);
}
