namespace Framework.Fsm.V1;

/// <summary>The owner stopped the machine; the events still deferred are handed over.</summary>
public interface IFsmStopEventArgs : IFsmEventArgs
{
    IEnumerable<IFsmActiveEvent> ResidualEvents { get; }
}
