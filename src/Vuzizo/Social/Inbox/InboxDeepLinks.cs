using Vuzizo.App.DeepLinks;

namespace Vuzizo.Social.Inbox;

/// <summary>The inbox's links run at once by the app's deep-link interpreter.</summary>
public sealed class InboxDeepLinks : IInboxLinks
{
    private readonly DeepLinkManager _deepLinks;

    public InboxDeepLinks(DeepLinkManager deepLinks) => _deepLinks = deepLinks ?? throw new ArgumentNullException(nameof(deepLinks));

    public void Execute(string link, DeepLinkOrigin origin) => _deepLinks.Execute(link, origin);
}
