namespace Vuzizo.Backend.Synchronisation;

/// <summary>The backend's addresses, host and path without a scheme; only <see cref="media"/> is read.</summary>
public class PelorinUrls
{
    public string? @base;

    public string? lobby;

    /// <summary>
    /// The root of downloadable media: the app's media, the online asset catalogue and the remote locale files.
    /// </summary>
    public string? media;

    public string? tracking;
}
