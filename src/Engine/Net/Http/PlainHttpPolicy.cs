namespace Engine.Net.Http;

/// <summary>
/// Where plain http may go: loopback addresses and the configured probe hosts. Every other request
/// needs https.
/// </summary>
public sealed class PlainHttpPolicy
{
    private readonly HashSet<string> _probeHosts;

    /// <param name="probeHosts">Host names (without port) that may be reached over plain http, such as the connectivity probe's.</param>
    public PlainHttpPolicy(IEnumerable<string> probeHosts)
    {
        ArgumentNullException.ThrowIfNull(probeHosts);
        _probeHosts = new HashSet<string>(probeHosts, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>A policy that allows plain http to loopback only.</summary>
    public static PlainHttpPolicy LoopbackOnly { get; } = new([]);

    public IReadOnlyCollection<string> ProbeHosts => _probeHosts;

    /// <summary>True for https, and for http to loopback or a probe host.</summary>
    public bool Allows(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps
        || (uri.Scheme == Uri.UriSchemeHttp && (uri.IsLoopback || _probeHosts.Contains(uri.IdnHost)));

    /// <summary>Throws when <paramref name="uri"/> may not be requested.</summary>
    public void Check(Uri uri)
    {
        if (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp)
        {
            throw new ArgumentException($"Only http and https can be requested, not '{uri.Scheme}' ({uri.GetLeftPart(UriPartial.Authority)})");
        }

        if (!Allows(uri))
        {
            throw new ArgumentException(
                $"Plain http is allowed only to loopback and the probe hosts; refused: {uri.GetLeftPart(UriPartial.Path)}");
        }
    }
}
