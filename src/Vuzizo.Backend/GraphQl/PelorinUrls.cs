namespace Vuzizo.Backend.GraphQl;

/// <summary>The backend's addresses, host and path without a scheme; only <see cref="media"/> is read.</summary>
public class PelorinUrls
{
    public string? @base { get; set; }

    public string? lobby { get; set; }

    /// <summary>The root of downloadable media.</summary>
    public string? media { get; set; }

    public string? tracking { get; set; }
}
