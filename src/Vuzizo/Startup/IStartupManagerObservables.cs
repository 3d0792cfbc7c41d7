namespace Vuzizo.Startup;

/// <summary>What the start-up chart publishes, on the main thread, without replay: a subscriber sees only what comes after it subscribed.</summary>
public interface IStartupManagerObservables
{
    /// <summary>True when a synchronisation starts, false when it ends.</summary>
    IObservable<bool> WhenSyncStateChanges { get; }

    /// <summary><see cref="MainMenuType.Online"/> each time the chart reaches its online main menu, <see cref="MainMenuType.Offline"/> for the offline one.</summary>
    IObservable<MainMenuType> WhenToShowMainMenu { get; }
}
