namespace Pelorin.AssetManager;

/// <summary>A place bundles come from: the device copies, built-in resources, a web server or the addressable catalogues.</summary>
public sealed class Repository
{
    public Repository(bool localRepository, bool isAddressable, string id, string? url)
    {
        ArgumentNullException.ThrowIfNull(id);
        LocalRepository = localRepository;
        IsAddressable = isAddressable;
        Id = id;
        Url = url;
    }

    /// <summary>On the device: the copies on the persistent data folder, or the built-in addressable content.</summary>
    public bool LocalRepository { get; }

    public bool IsAddressable { get; }

    /// <summary>The name used in messages.</summary>
    public string Id { get; }

    /// <summary>The base URL or resource path, tags replaced; null for the built-in addressable repository.</summary>
    public string? Url { get; }

    /// <summary>A web server: its URL starts with "http".</summary>
    public bool IsRemote => Url is not null && Url.StartsWith("http", StringComparison.Ordinal);

    public override string ToString() => $"repository {Id} ({Url ?? "no url"})";
}
