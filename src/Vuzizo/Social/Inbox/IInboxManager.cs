namespace Vuzizo.Social.Inbox;

/// <summary>
/// The messages of the inbox, from the backend and the messaging vendors, in one list newest first: reading, deleting
/// and running a message's links, each through the source that owns the message.
/// </summary>
public interface IInboxManager
{
    /// <summary>The messages of every source the feature flags switch on, newest first; a new list at each call.</summary>
    IReadOnlyList<InboxMessageModel> GetMessages();

    /// <summary>Unread messages over every source the feature flags switch on.</summary>
    int GetUnreadMessagesCount();

    void MarkAsRead(InboxMessageModel? value);

    void DeleteMessage(InboxMessageModel? value);

    /// <summary>
    /// Runs <paramref name="links"/> (one of the message's link fields: links separated by ";"), in order, with the
    /// rights of links from outside the app: the message's text comes from the server or a vendor.
    /// </summary>
    void RunDeepLinks(InboxMessageModel message, string? links);
}
