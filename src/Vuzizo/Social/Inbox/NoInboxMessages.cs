namespace Vuzizo.Social.Inbox;

/// <summary>The inbox while this build has no inbox manager: no message is ever unread, so messages add nothing to the inbox badge.</summary>
public sealed class NoInboxMessages : IInboxManager
{
    public int GetUnreadMessagesCount() => 0;
}
