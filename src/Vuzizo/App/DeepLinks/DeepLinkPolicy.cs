using Vuzizo.Interface.ViewModels;

namespace Vuzizo.App.DeepLinks;

/// <summary>
/// Which views a link of each origin may open, and which web pages. Development views open only in development
/// builds and never from outside the app; links from outside open only the player-facing screens and popups that
/// their features let links open (no result, grant or purchase popups, no game, sign-in or menu view) and only https
/// pages. The composition makes the one policy from the features' modules.
/// </summary>
public sealed class DeepLinkPolicy
{
    public DeepLinkPolicy(IEnumerable<ViewId> outsideViews, IEnumerable<ViewId> developmentViews)
    {
        ArgumentNullException.ThrowIfNull(outsideViews);
        ArgumentNullException.ThrowIfNull(developmentViews);
        OutsideViews = outsideViews.ToHashSet();
        DevelopmentViews = developmentViews.ToHashSet();
        if (OutsideViews.Overlaps(DevelopmentViews))
        {
            throw new ArgumentException($"Development views may not be opened from outside: {string.Join(", ", OutsideViews.Intersect(DevelopmentViews))}.", nameof(outsideViews));
        }
    }

    /// <summary>The views of development tools.</summary>
    public IReadOnlySet<ViewId> DevelopmentViews { get; }

    /// <summary>The views a link of the server or of a vendor may open.</summary>
    public IReadOnlySet<ViewId> OutsideViews { get; }

    public static bool IsOutside(DeepLinkOrigin origin) => origin is DeepLinkOrigin.Inbox or DeepLinkOrigin.Push or DeepLinkOrigin.Vendor;

    public bool MayOpen(DeepLinkOrigin origin, ViewId view, bool isDevelopmentBuild) => origin switch
    {
        DeepLinkOrigin.App => isDevelopmentBuild || !DevelopmentViews.Contains(view),
        DeepLinkOrigin.Development => isDevelopmentBuild,
        _ => OutsideViews.Contains(view),
    };

    /// <summary>An absolute web address: https from outside the app, http or https from the app itself.</summary>
    public static bool MayOpenUrl(DeepLinkOrigin origin, string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl) || !Uri.TryCreate(url, UriKind.Absolute, out var uri) || string.IsNullOrEmpty(uri.Host)
            || !string.IsNullOrEmpty(uri.UserInfo))
        {
            return false;
        }

        return uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && !IsOutside(origin));
    }
}
