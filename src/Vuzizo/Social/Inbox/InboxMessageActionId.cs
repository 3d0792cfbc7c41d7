namespace Vuzizo.Social.Inbox;

/// <summary>What the inbox asks the source of a message to do with it.</summary>
public enum InboxMessageActionId
{
    Delete = 0,
    Read = 1,
}
