namespace Framework.Fsm.V1;

/// <summary>The machine terminated: by a terminate vertex or failed validation (no exception) or by a failing callback.</summary>
public interface IFsmTerminateEventArgs : IFsmEventArgs
{
    Exception? Exception { get; }

    /// <summary>The deferred and still queued events; they are kept and offered again by the next start.</summary>
    IEnumerable<IFsmActiveEvent> ResidualEvents { get; }
}
