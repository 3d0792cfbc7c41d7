namespace Framework.Assets.Addressables;

/// <summary>A loaded catalogue: where it came from and the keys it locates.</summary>
public sealed class ContentCatalog
{
    public ContentCatalog(string id, IReadOnlyCollection<string> keys)
    {
        ArgumentNullException.ThrowIfNull(id);
        ArgumentNullException.ThrowIfNull(keys);
        Id = id;
        Keys = keys;
    }

    /// <summary>The catalogue's URL, or <see cref="AddressableSystem.BuiltInCatalogId"/>.</summary>
    public string Id { get; }

    public IReadOnlyCollection<string> Keys { get; }

    public bool Contains(string key) => Keys.Contains(key);

    public override string ToString() => $"catalogue {Id} ({Keys.Count} keys)";
}
