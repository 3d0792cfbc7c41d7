namespace Pelorin.AssetManager;

/// <summary>A versioned set of files, as the configuration names it and its repository lists it.</summary>
public sealed class Bundle
{
    public Bundle(string id, string version)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(version);
        Id = id;
        Version = version;
    }

    /// <summary>The repository whose bundle configuration was used; null until resolved.</summary>
    public Repository? Repository { get; set; }

    /// <summary>The bundle id, tags replaced.</summary>
    public string Id { get; }

    /// <summary>One set per scope element, each an alternative; empty means no restriction.</summary>
    public List<ISet<string>> Scopes { get; set; } = [];

    /// <summary>The version folder's name, never read as a number.</summary>
    public string Version { get; }

    /// <summary>The files in the order of the bundle configuration.</summary>
    public List<BundleFile> Files { get; } = [];

    public BundleLoadStrategy LoadStrategy { get; set; }

    /// <summary>Labels read from the configuration; nothing in the package acts on them.</summary>
    public ISet<string> LoadLabels { get; set; } = new HashSet<string>(StringComparer.Ordinal);

    public bool IsAddressable { get; set; }

    /// <summary>Whether one of the bundle's files has exactly this id.</summary>
    public bool Holds(string identifier)
    {
        foreach (var file in Files)
        {
            if (string.Equals(file.Id, identifier, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The form used in messages: repository, id, scopes and version.</summary>
    public override string ToString() =>
        "repository: " + (Repository?.Id ?? string.Empty)
        + ", id: " + Id
        + ", scopes: " + string.Join(",", Scopes.Select(set => "[" + string.Join("|", set) + "]"))
        + ", version: " + Version;
}
