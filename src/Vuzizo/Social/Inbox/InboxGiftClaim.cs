namespace Vuzizo.Social.Inbox;

/// <summary>How a claim of a buddy's gift from the inbox ended.</summary>
public enum InboxGiftClaim
{
    /// <summary>The server took the claim: the gift left the pending list and its chips were counted.</summary>
    Claimed,

    /// <summary>The server answered without taking it: the gift is still pending.</summary>
    NotTaken,

    /// <summary>The player has accepted as many gifts as the period allows; nothing was sent, or the server refused for it.</summary>
    ReceiveLimit,

    Offline,

    /// <summary>The request failed.</summary>
    Failed,
}
