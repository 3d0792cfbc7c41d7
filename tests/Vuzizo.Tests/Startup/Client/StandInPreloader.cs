/*
 * Keeps the visibility and progress flags in memory and logs each call with its argument, so a
 * test can check both the final state and the order of steps.
 */
using Vuzizo.App.Preloader;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>The loading screen's state as the start-up drives it.</summary>
public sealed class StandInPreloader : IPreloaderManager
{
    public List<string> Calls { get; } = [];

    public PreloaderFlag CompleteFlag { get; private set; }

    public PreloaderFlag CurrentFlag { get; private set; }

    public bool IsVisible { get; private set; } = true;

    public void Hide()
    {
        Calls.Add(nameof(Hide));
        IsVisible = false;
    }

    /// <summary>
    /// Flags accumulate: setting one keeps those set earlier, and only Reset clears them.
    /// </summary>
    public void SetFlag(PreloaderFlag value)
    {
        Calls.Add($"{nameof(SetFlag)}({value})");
        CurrentFlag |= value;
    }

    public void Reset(PreloaderFlag completeFlag)
    {
        Calls.Add($"{nameof(Reset)}({completeFlag})");
        CompleteFlag = completeFlag;
        CurrentFlag = PreloaderFlag.None;
    }

    public void Show()
    {
        Calls.Add(nameof(Show));
        IsVisible = true;
    }
}
