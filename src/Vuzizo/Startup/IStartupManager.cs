namespace Vuzizo.Startup;

/// <summary>
/// The start-up and login chart as the rest of the app sees it: started once by the start-up provider, then asked
/// for logins, logouts and deletions and watched for the main menu and the synchronisations.
/// </summary>
public interface IStartupManager
{
    /// <summary>
    /// Hands the start-up provider to the manager and starts the chart; called once, after the caller has subscribed
    /// to <see cref="Observe"/>, since the observables do not replay.
    /// </summary>
    void Initialize(IStartupSpi spi);

    /// <summary>The manager's requests into the chart.</summary>
    IStartupManagerInvokables Invoke { get; }

    /// <summary>What the chart publishes.</summary>
    IStartupManagerObservables Observe { get; }
}
