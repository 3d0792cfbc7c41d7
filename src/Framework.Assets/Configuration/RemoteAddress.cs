namespace Pelorin.AssetManager;

/// <summary>
/// Which web addresses the package fetches from: absolute https URLs, and plain http only to loopback (the local
/// fixtures and media servers of development, which the HTTP layer allows as well).
/// </summary>
public static class RemoteAddress
{
    public static bool IsAllowed(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
        && !string.IsNullOrEmpty(uri.Host);
}
