namespace Vuzizo.Integrations;

/// <summary>
/// What the inbox asks the source of a message to do with it. The messaging vendors take it, so it lives beside them:
/// the inbox reads the vendors, never the other way round.
/// </summary>
public enum InboxMessageActionId
{
    Delete = 0,
    Read = 1,
}
