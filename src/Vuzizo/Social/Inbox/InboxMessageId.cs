namespace Vuzizo.Social.Inbox;

/// <summary>The source of an inbox message.</summary>
public enum InboxMessageId
{
    Braze = 0,

    /// <summary>The service's own inbox, kept by the backend.</summary>
    Pelorin = 1,

    Leanplum = 2,
}
