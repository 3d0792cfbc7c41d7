/*
 * Lets a test end a do-activity by hand: Complete and Abort on the ManualActivity raise its events
 * to whatever the code under test has subscribed. There is no active event, cancelling deferred
 * events does nothing, and Trigger fires the given event directly.
 */
using Framework.Fsm.V1;

namespace Vuzizo.Tests.Startup.Support;

/// <summary>The arguments of a plain do-activity: an activity completed by hand.</summary>
internal sealed class ActivityArgs : IFsmDoDelegateArgs
{
    public ManualActivity Activity { get; } = new();

    /// <summary>
    /// Implemented explicitly so that tests holding the class get the ManualActivity itself.
    /// </summary>
    IFsmDoActivity IFsmDoDelegateArgs.Activity => Activity;

    public IFsmActiveEvent? Event => null;

    public void Trigger(IFsmEvent fsmEvent) => fsmEvent.Trigger();

    public void CancelDeferred()
    {
    }

    public void CancelDeferred(IFsmEvent fsmEvent)
    {
    }

    public void CancelDeferred(Predicate<IFsmActiveEvent> exclude)
    {
    }

    internal sealed class ManualActivity : IFsmDoActivity
    {
        public event EventHandler? CompleteEvent;

        public event EventHandler? AbortEvent;

        public event EventHandler? SingleCompleteEvent;

        public bool IsCompleted { get; private set; }

        public void Complete()
        {
            // Set before the events, so a handler that reads it already finds true.
            IsCompleted = true;
            CompleteEvent?.Invoke(this, EventArgs.Empty);
            SingleCompleteEvent?.Invoke(this, EventArgs.Empty);
        }

        /// <summary>
        /// Leaves IsCompleted unchanged.
        /// </summary>
        public void Abort() => AbortEvent?.Invoke(this, EventArgs.Empty);

        public IFsmDoActivity? Split() => null;

        public IFsmEvent Bind(IFsmEvent fsmEvent) => fsmEvent;

        public void Bind(IDisposable disposable)
        {
        }
    }
}
