namespace Vuzizo.Integrations.Braze;

/// <summary>
/// The app's view of one Braze content card: the SDK's card (absent until one is put in) and the local viewed and
/// dismissed marks, which stand until the server's state of the card arrives.
/// </summary>
public sealed class ContentCardModel
{
    private static readonly IReadOnlyDictionary<string, string> NoExtras = new Dictionary<string, string>();

    public ContentCardModel(ContentCard? contentCard = null)
    {
        ContentCard = contentCard;
    }

    public ContentCard? ContentCard { get; set; }

    public bool IsDismissedOverride { get; set; }

    public bool IsViewedOverride { get; set; }

    public string Id => ContentCard?.Id ?? string.Empty;

    public string Title => ContentCard?.Title ?? string.Empty;

    public string Description => ContentCard?.Description ?? string.Empty;

    public string ImageUrl => ContentCard?.ImageUrl ?? string.Empty;

    public long CreateTs => ContentCard?.Created ?? 0;

    public long ExpireTs => ContentCard?.ExpiresAt ?? 0;

    public IReadOnlyDictionary<string, string> Extras => ContentCard?.Extras ?? NoExtras;

    public string JsonString => ContentCard?.JsonString ?? string.Empty;

    public bool IsViewed => IsViewedOverride || (ContentCard?.Viewed ?? false);

    public bool IsDismissed => IsDismissedOverride || (ContentCard?.Dismissed ?? false);
}
