namespace Framework.Fsm.V1;

/// <summary>An event that no transition took.</summary>
public interface IFsmEventRejectedEventArgs : IFsmEventArgs
{
    IFsmActiveEvent Event { get; }
}
