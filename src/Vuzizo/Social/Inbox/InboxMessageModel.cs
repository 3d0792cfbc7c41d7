namespace Vuzizo.Social.Inbox;

/// <summary>
/// One message of the inbox, whatever its source: its texts, icon and category, and the deep links of its two buttons
/// and of its deletion (each field one or more links separated by ";"). A missing value reads as the empty text.
/// </summary>
public abstract class InboxMessageModel
{
    /// <summary>The message comes from the service's own inbox.</summary>
    public abstract bool IsLocal { get; }

    public abstract bool IsRead { get; }

    public abstract InboxMessageId Id { get; }

    /// <summary>The delivery time, a backend timestamp (seconds, or milliseconds when too large for seconds); 0 when unknown.</summary>
    public abstract long DeliveryTs { get; }

    /// <summary>The expiry, a backend timestamp; 0 or -1 when the message never expires.</summary>
    public abstract long ExpireTs { get; }

    public abstract string Body { get; }

    /// <summary>The primary button's localization key or literal text.</summary>
    public abstract string ButtonA { get; }

    public abstract string ButtonB { get; }

    public abstract string Category { get; }

    /// <summary>The links the primary button runs.</summary>
    public abstract string DeepLinkA { get; }

    public abstract string DeepLinkB { get; }

    /// <summary>The links run when the message is deleted.</summary>
    public abstract string DeepLinkDelete { get; }

    public abstract string MessageId { get; }

    public abstract string IconUrl { get; }

    public abstract string SubTitle { get; }

    public abstract string Title { get; }

    public abstract bool HasData(string key);

    public override string ToString() => $"{GetType().Name}({Id} {MessageId})";
}
