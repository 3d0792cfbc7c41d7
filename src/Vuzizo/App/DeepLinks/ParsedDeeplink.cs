namespace Vuzizo.App.DeepLinks;

/// <summary>A link read into its query arguments, as the dynamic-link handler keeps it.</summary>
public sealed class ParsedDeeplink
{
    public Dictionary<string, string> Arguments { get; } = new(StringComparer.Ordinal);

    public string OriginalLink { get; set; } = string.Empty;
}
