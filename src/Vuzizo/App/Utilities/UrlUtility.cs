namespace Vuzizo.App.Utilities;

public static class UrlUtility
{
    /// <summary>The parts, each trimmed of "/" at both ends, joined with "/".</summary>
    public static string Combine(params string[] parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        return string.Join("/", parts.Select(part => (part ?? string.Empty).Trim('/')));
    }

    /// <summary>Both parse as absolute URIs with equal scheme and authority.</summary>
    public static bool HasEqualAuthority(string? a, string? b) =>
        Uri.TryCreate(a, UriKind.Absolute, out var first) &&
        Uri.TryCreate(b, UriKind.Absolute, out var second) &&
        string.Equals(first.GetLeftPart(UriPartial.Authority), second.GetLeftPart(UriPartial.Authority), StringComparison.OrdinalIgnoreCase);
}
