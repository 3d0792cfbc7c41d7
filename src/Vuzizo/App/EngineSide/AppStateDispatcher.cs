/*
 * Listens to the engine's lifecycle events from construction until disposal, and passes each
 * reported flag on in a new signal, fired on the bus from within the event's handler.
 */
using Engine.Lifecycle;
using Engine.Signals;

namespace Vuzizo.App.EngineSide;

/// <summary>Turns every focus and pause report of the engine, repeated ones too, into <see cref="AppFocusSignal"/> and <see cref="AppPauseSignal"/>.</summary>
public sealed class AppStateDispatcher : IDisposable
{
    private readonly IApplicationLifecycle _lifecycle;
    private readonly SignalBus _signalBus;

    public AppStateDispatcher(IApplicationLifecycle lifecycle, SignalBus signalBus)
    {
        ArgumentNullException.ThrowIfNull(lifecycle);
        ArgumentNullException.ThrowIfNull(signalBus);
        _lifecycle = lifecycle;
        _signalBus = signalBus;
        // Subscribed last, since the handlers use the signal bus and a report may arrive from here
        // on.
        _lifecycle.ApplicationFocus += OnApplicationFocus;
        _lifecycle.ApplicationPause += OnApplicationPause;
    }

    public void Dispose()
    {
        // A method group of the same instance equals the one the constructor added, so this
        // removes it; a new lambda would match nothing.
        _lifecycle.ApplicationFocus -= OnApplicationFocus;
        _lifecycle.ApplicationPause -= OnApplicationPause;
    }

    /// <summary>
    /// Losing focus fires too, with false, so receivers must read the flag.
    /// </summary>
    private void OnApplicationFocus(bool focused) => _signalBus.Fire(new AppFocusSignal { IsFocused = focused });

    private void OnApplicationPause(bool paused) => _signalBus.Fire(new AppPauseSignal { IsPaused = paused });
}
