namespace Framework.Fsm.V1;

/// <summary>The machine reached a top-level final vertex; the events still deferred are handed over.</summary>
public interface IFsmFinishEventArgs : IFsmEventArgs
{
    IEnumerable<IFsmActiveEvent> ResidualEvents { get; }
}
