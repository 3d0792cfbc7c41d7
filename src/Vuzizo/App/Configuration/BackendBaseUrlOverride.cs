namespace Vuzizo.App.Configuration;

/// <summary>
/// Checks a backend address typed into the development backend selector. The backend is reached over https only,
/// so the override is a host name (with an optional port and path), written bare or after "https://"; any other
/// scheme, credentials, a query or a fragment is refused. The accepted form is the runtime configuration's: host
/// and path without a scheme, ending with "/".
/// </summary>
public static class BackendBaseUrlOverride
{
    public static bool TryNormalize(string? text, out string baseUrl)
    {
        baseUrl = string.Empty;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        var value = text.Trim();
        if (value.StartsWith(Uri.UriSchemeHttps + Uri.SchemeDelimiter, StringComparison.OrdinalIgnoreCase))
        {
            value = value[(Uri.UriSchemeHttps.Length + Uri.SchemeDelimiter.Length)..];
        }

        if (value.Length == 0 || value.Contains(Uri.SchemeDelimiter, StringComparison.Ordinal) || value.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))
            || value.IndexOfAny(['@', '?', '#', '\\']) >= 0)
        {
            return false;
        }

        if (!Uri.TryCreate(Uri.UriSchemeHttps + Uri.SchemeDelimiter + value, UriKind.Absolute, out var uri)
            || uri.HostNameType is not (UriHostNameType.Dns or UriHostNameType.IPv4 or UriHostNameType.IPv6)
            || string.IsNullOrEmpty(uri.Host))
        {
            return false;
        }

        var path = uri.AbsolutePath.EndsWith('/') ? uri.AbsolutePath : uri.AbsolutePath + "/";
        baseUrl = uri.Authority + path;
        return true;
    }
}
