namespace Framework.Fsm.V1;

/// <summary>A running do activity as its do action sees it.</summary>
public interface IFsmBaseDoActivity
{
    /// <summary>Raised on every instance when the activity completes as a whole.</summary>
    event EventHandler? CompleteEvent;

    /// <summary>Raised on every instance when the activity is aborted (its state was left or the machine stopped).</summary>
    event EventHandler? AbortEvent;

    /// <summary>Raised on one instance when it completes.</summary>
    event EventHandler? SingleCompleteEvent;

    /// <summary>A further parallel instance; the state stays busy until it completes too. Null once this instance ended.</summary>
    IFsmDoActivity? Split();

    /// <summary>A proxy of the event that works only while this instance is active.</summary>
    IFsmEvent Bind(IFsmEvent fsmEvent);

    /// <summary>Disposed when the activity ends.</summary>
    void Bind(IDisposable disposable);
}
