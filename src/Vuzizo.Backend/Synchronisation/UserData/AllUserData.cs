namespace Vuzizo.Backend.Synchronisation;

/// <summary>
/// The player's whole state as the backend gives it at each synchronisation; each reader takes its branch.
/// </summary>
public class AllUserData
{
    public PelorinUserData? me;

    /// <summary>The game configuration; the service director holds it until the next synchronisation.</summary>
    public SyncGameConfigResponse? configuration;

    public PelorinUrls? urls;

    /// <summary>
    /// The server's clock at answer time, a Unix timestamp; the server clock takes its offset from it.
    /// </summary>
    public long serverUnixTime;
}
