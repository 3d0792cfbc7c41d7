namespace Framework.Communication.V1.Impl;

/// <summary>Joining URL paths, adding a scheme and appending query strings.</summary>
public static class UrlUtil
{
    /// <summary>Each path without its leading and trailing "/", joined with one "/".</summary>
    public static string Combine(params string[] paths)
    {
        ArgumentNullException.ThrowIfNull(paths);
        return string.Join("/", paths.Select(path => (path ?? string.Empty).Trim('/')));
    }

    /// <summary>The URL with "https://" in front unless it starts with "https://" or "http://"; null stays null.</summary>
    public static string? AddSchema(string? url)
    {
        if (url is null)
        {
            return null;
        }

        return url.StartsWith("https://", StringComparison.Ordinal) || url.StartsWith("http://", StringComparison.Ordinal)
            ? url
            : "https://" + url;
    }

    /// <summary>The URL with the query string of <paramref name="parameters"/> appended after "?" or, when it has a query, "&amp;".</summary>
    public static string MakeUrl(string? url, IReadOnlyDictionary<string, string>? parameters)
    {
        if (string.IsNullOrEmpty(url))
        {
            return string.Empty;
        }

        var query = WebRequestUtil.MakeQueryString(parameters);
        if (query.Length == 0)
        {
            return url;
        }

        return url + (url.Contains('?', StringComparison.Ordinal) ? "&" : "?") + query;
    }
}
