using Vuzizo.App.DeepLinks;

namespace Vuzizo.Social.Inbox;

/// <summary>The deep-link interpreter as the inbox runs its messages' links: each with the origin of the message's source.</summary>
public interface IInboxLinks
{
    void Execute(string link, DeepLinkOrigin origin);
}
