/*
 * Keeps two step masks and a visibility switch; each change is written before its empty signal
 * fires, so listeners read the new values from here. Nothing here compares the masks.
 */
using Engine.Signals;

namespace Vuzizo.App.Preloader;

/// <summary>Holds the loading screen's state and announces each change to the screen.</summary>
public sealed class PreloaderManager : IPreloaderManager
{
    private readonly SignalBus _signalBus;

    public PreloaderManager(SignalBus signalBus)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        _signalBus = signalBus;
    }

    public PreloaderFlag CompleteFlag { get; private set; }

    public PreloaderFlag CurrentFlag { get; private set; }

    public bool IsVisible { get; private set; } = true;

    public void Hide()
    {
        IsVisible = false;
        _signalBus.Fire(new PreloaderManagerHideSignal());
    }

    public void SetFlag(PreloaderFlag value)
    {
        // OR keeps earlier steps: Account (1), then Game (32), gives 33.
        CurrentFlag |= value;
        _signalBus.Fire(new PreloaderManagerFlagChangedSignal());
    }

    public void Reset(PreloaderFlag completeFlag)
    {
        CompleteFlag = completeFlag;
        // Cleared before the signal, or listeners would count the previous pass's steps;
        // visibility stays as it was.
        CurrentFlag = PreloaderFlag.None;
        _signalBus.Fire(new PreloaderManagerResetSignal());
    }

    public void Show()
    {
        IsVisible = true;
        _signalBus.Fire(new PreloaderManagerShowSignal());
    }
}
