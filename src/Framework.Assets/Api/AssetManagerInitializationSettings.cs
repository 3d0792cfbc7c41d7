namespace Pelorin.AssetManager.Api;

/// <summary>The working record of one initialisation, handed to every hook, which may change it.</summary>
public sealed class AssetManagerInitializationSettings
{
    public AssetManagerInitializationSettings(IDictionary<string, object?> runtimeProperties)
    {
        ArgumentNullException.ThrowIfNull(runtimeProperties);
        RuntimeProperties = runtimeProperties;
    }

    /// <summary>The active scopes.</summary>
    public ISet<string> Scopes { get; set; } = new HashSet<string>(StringComparer.Ordinal);

    public List<Bundle> Bundles { get; } = [];

    public List<Repository> Repositories { get; } = [];

    /// <summary>The manager's own map of runtime properties, not a copy.</summary>
    public IDictionary<string, object?> RuntimeProperties { get; }

    /// <summary>The configuration document.</summary>
    public string? ConfigXml { get; set; }
}
