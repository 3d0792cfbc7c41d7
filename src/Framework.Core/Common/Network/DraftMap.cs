namespace Pelorin.Common.Network.V1;

/// <summary>The header and parameter maps of a builder's draft.</summary>
internal static class DraftMap
{
    /// <summary>Sets one entry in <paramref name="map"/>, made when there is none, and returns the map.</summary>
    public static IDictionary<string, string> WithEntry(IDictionary<string, string>? map, string key, string value)
    {
        map ??= new Dictionary<string, string>();
        map[key] = value;
        return map;
    }
}
