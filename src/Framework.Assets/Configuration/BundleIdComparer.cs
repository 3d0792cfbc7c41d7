namespace Pelorin.AssetManager;

/// <summary>Bundles are equal when their ids are (ordinal), so that a set never holds one bundle twice.</summary>
public sealed class BundleIdComparer : IEqualityComparer<Bundle>
{
    public static BundleIdComparer Instance { get; } = new();

    public bool Equals(Bundle? x, Bundle? y) =>
        ReferenceEquals(x, y) || (x is not null && y is not null && string.Equals(x.Id, y.Id, StringComparison.Ordinal));

    public int GetHashCode(Bundle obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return StringComparer.Ordinal.GetHashCode(obj.Id);
    }
}
