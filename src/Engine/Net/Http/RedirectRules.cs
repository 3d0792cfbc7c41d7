namespace Engine.Net.Http;

/// <summary>
/// How a request follows redirects: at most <see cref="MaxRedirects"/>, never from https down to http,
/// plain http only where the <see cref="PlainHttpPolicy"/> allows it, and the Authorization header
/// dropped once the request leaves its first origin.
/// </summary>
public static class RedirectRules
{
    public const int MaxRedirects = 5;

    /// <summary>True for a status that redirects when it comes with a Location.</summary>
    public static bool IsRedirect(int status) => status is 301 or 302 or 303 or 307 or 308;

    /// <summary>Why the redirect from <paramref name="from"/> to <paramref name="to"/> is refused, or null when it may be followed.</summary>
    public static string? Refusal(Uri from, Uri to, PlainHttpPolicy policy)
    {
        if (to.Scheme == Uri.UriSchemeHttps)
        {
            return null;
        }

        if (to.Scheme != Uri.UriSchemeHttp)
        {
            return $"Redirect to the unsupported scheme '{to.Scheme}' refused";
        }

        if (from.Scheme == Uri.UriSchemeHttps)
        {
            return $"Redirect from https to plain http refused: {to.GetLeftPart(UriPartial.Path)}";
        }

        return policy.Allows(to) ? null : $"Redirect to plain http off loopback refused: {to.GetLeftPart(UriPartial.Path)}";
    }

    /// <summary>True when both addresses share scheme, host and port.</summary>
    public static bool SameOrigin(Uri a, Uri b) =>
        a.Scheme == b.Scheme && a.Port == b.Port && string.Equals(a.IdnHost, b.IdnHost, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The method of the redirected request and whether the body goes along: 303 turns everything but
    /// HEAD into a GET, 301 and 302 turn a POST into a GET, 307 and 308 keep both.
    /// </summary>
    public static (string Method, bool KeepsBody) Follow(int status, string method)
    {
        var turnsIntoGet = status switch
        {
            303 => method != "HEAD",
            301 or 302 => method == "POST",
            _ => false,
        };
        return turnsIntoGet ? ("GET", false) : (method, true);
    }
}
