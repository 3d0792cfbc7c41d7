namespace Vuzizo.App.DeepLinks;

/// <summary>
/// Where a link comes from, which decides what it may open: the app's own links may open every view (development
/// views in development builds only), the development menu's only exist in development builds, and links from
/// outside the app (server messages, pushes, the messaging vendors) open only the views of their allowlist and web
/// pages over https.
/// </summary>
public enum DeepLinkOrigin
{
    /// <summary>Written by the app itself: its popups' and buttons' links.</summary>
    App = 0,

    /// <summary>Typed into the development menu.</summary>
    Development = 1,

    /// <summary>Carried by an inbox message of the server.</summary>
    Inbox = 2,

    /// <summary>Carried by a pushed notification.</summary>
    Push = 3,

    /// <summary>Carried by a messaging vendor's in-app message, content card or action.</summary>
    Vendor = 4,
}
