namespace Vuzizo.Social.Inbox;

/// <summary>The messages of the inbox, from the backend and the messaging vendors.</summary>
public interface IInboxManager
{
    /// <summary>Unread messages over every source the feature flags switch on.</summary>
    int GetUnreadMessagesCount();
}
