/*
 * Forwards to the wrapped event until its instance ends, then drops the reference; a null fsmEvent
 * is the expired state. The constructor subscribes to the instance's end events, and DoActivity
 * raises the single completion before it tells the machine, so the proxy has already expired when
 * that completion is processed.
 */
using Framework.Fsm.V1;

namespace Framework.Fsm.V1.Impl;

internal sealed partial class DoActivity
{
    /// <summary>
    /// An event tied to one do-activity instance: it triggers its event while the instance is active; once the
    /// instance has completed or was aborted it only reports the expiry as a warning.
    /// </summary>
    internal sealed class DoActivityBoundEventProxy : IFsmEvent
    {
        private IFsmEvent? fsmEvent;
        private readonly FsmTelemetry telemetry;
        private readonly string toString;
        private readonly State state;

        public DoActivityBoundEventProxy(IFsmEvent fsmEvent, DoActivity instance, State state, FsmTelemetry telemetry)
        {
            ArgumentNullException.ThrowIfNull(fsmEvent);
            this.fsmEvent = fsmEvent;
            this.state = state;
            this.telemetry = telemetry;
            // Captured now because the expiry warning must still name the event after the
            // reference is gone.
            toString = fsmEvent.ToString() ?? string.Empty;
            // Several of these can fire for one instance, such as single completion followed by
            // overall completion; expiring twice is harmless.
            instance.AbortEvent += OnInstanceEnded;
            instance.CompleteEvent += OnInstanceEnded;
            instance.SingleCompleteEvent += OnInstanceEnded;
        }

        public string? Name => fsmEvent?.Name;

        /// <summary>
        /// Expiry is not disposal: an expired proxy reports false here, while Name and WithData
        /// give null.
        /// </summary>
        public bool IsDisposed => fsmEvent?.IsDisposed ?? false;

        public void Trigger()
        {
            if (fsmEvent is null)
            {
                telemetry.LogEventExpired(this, state);
                return;
            }

            fsmEvent.Trigger();
        }

        public void Trigger<T>(T data)
        {
            if (fsmEvent is null)
            {
                telemetry.LogEventExpired(this, state);
                return;
            }

            fsmEvent.Trigger(data);
        }

        public IFsmEvent? WithData<T>(T data) => fsmEvent?.WithData(data);

        public bool Equals(IFsmBaseEvent? other) => fsmEvent is not null && fsmEvent.Equals(other);

        public void Dispose() => fsmEvent?.Dispose();

        public override string ToString() => toString;

        public void Expire() => fsmEvent = null;

        private void OnInstanceEnded(object? sender, EventArgs e) => Expire();
    }
}
