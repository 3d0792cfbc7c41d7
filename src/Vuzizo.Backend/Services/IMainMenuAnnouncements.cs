namespace Vuzizo.Backend.Services;

/// <summary>What the service director needs of the start-up: each time the chart reaches a main menu, which one.</summary>
public interface IMainMenuAnnouncements
{
    /// <summary>True each time the online main menu is reached, false each time the offline one is; on the main thread, without replay.</summary>
    IObservable<bool> WhenToShowMainMenuOnline { get; }
}
