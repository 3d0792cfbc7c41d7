using System.Web;

namespace Vuzizo.Integrations.Facebook;

/// <summary>
/// Addresses of Facebook profile pictures. Profiles keep these addresses and screens and logs show them, so an address
/// never carries an access token: the Graph API's picture of a user is asked for by id and size alone, and an address
/// handed in with a token loses it.
/// </summary>
public static class FacebookPictureUrls
{
    private const string TokenParameter = "access_token";

    /// <summary>The Graph API's picture of <paramref name="userId"/> at <paramref name="type"/> ("small", "normal", "large").</summary>
    public static string Build(string graphBaseUrl, string? userId, string? type) =>
        $"{graphBaseUrl}{Uri.EscapeDataString(userId ?? string.Empty)}/picture?type={Uri.EscapeDataString(type ?? string.Empty)}";

    /// <summary><paramref name="url"/> without its "access_token" query parameter; other parameters keep their order.</summary>
    public static string WithoutToken(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return string.Empty;
        }

        var query = url.IndexOf('?', StringComparison.Ordinal);
        if (query < 0)
        {
            return url;
        }

        var fragment = url.IndexOf('#', query);
        var end = fragment < 0 ? url.Length : fragment;
        var kept = url[(query + 1)..end].Split('&')
            .Where(pair => !string.Equals(HttpUtility.UrlDecode(pair.Split('=')[0]), TokenParameter, StringComparison.OrdinalIgnoreCase))
            .ToList();
        var rest = fragment < 0 ? string.Empty : url[fragment..];
        return url[..query] + (kept.Count == 0 ? string.Empty : "?" + string.Join('&', kept)) + rest;
    }
}
