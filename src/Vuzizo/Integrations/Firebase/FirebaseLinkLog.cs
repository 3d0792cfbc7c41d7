namespace Vuzizo.Integrations.Firebase;

/// <summary>A link as log lines show it: its scheme, host and path, its query (which names players) withheld.</summary>
internal static class FirebaseLinkLog
{
    public static string Describe(string link)
    {
        var start = link.IndexOf('?', StringComparison.Ordinal);
        if (start < 0)
        {
            return Uri.TryCreate(link, UriKind.Absolute, out _) ? link : "(not a link)";
        }

        return link[..start] + "?(withheld)";
    }
}
