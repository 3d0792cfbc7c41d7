/*
 * Adapts a Leanplum message to the shape the inbox shows. Most properties read through to the
 * wrapped message each time they are asked, so the read mark is whatever the message reports at
 * that moment. Only the expiry is worked out once, in the constructor, and then kept. Missing
 * texts come out as empty strings, so callers need no null checks.
 */
using System.Globalization;
using Engine.Logging;
using Vuzizo.Integrations.Leanplum;

namespace Vuzizo.Social.Inbox;

/// <summary>
/// A Leanplum inbox message: its own title, subtitle, image and read mark, and its data for the body, buttons and
/// links. Data values that are not texts count as missing. The expiry is the message's own when it has one, else its
/// "expirationDate" data ("yyyy-MM-dd HH:mm:ss", the device's local time); a date that does not read never expires.
/// </summary>
public sealed class LeanplumInboxMessageModel : InboxMessageModel
{
    public const string ExpirationDatePattern = "yyyy-MM-dd HH:mm:ss";

    private readonly TimeZoneInfo _localZone;

    public LeanplumInboxMessageModel(LeanplumInboxMessage message, TimeZoneInfo localZone)
    {
        ArgumentNullException.ThrowIfNull(message);
        ArgumentNullException.ThrowIfNull(localZone);
        Message = message;
        _localZone = localZone;
        // Must come last, because ReadExpiry uses both the message and the zone set above.
        ExpireTs = ReadExpiry();
    }

    public LeanplumInboxMessage Message { get; }

    public override bool IsLocal => false;

    public override bool IsRead => Message.IsRead;

    public override InboxMessageId Id => InboxMessageId.Leanplum;

    /// <summary>
    /// Unix seconds; a message without a delivery time gives 0.
    /// </summary>
    public override long DeliveryTs => Message.DeliveryTimestamp is { } delivered ? UnixSeconds(delivered) : 0;

    public override long ExpireTs { get; }

    public override string Body => Value(InboxDataKeys.Message);

    public override string ButtonA => Value(InboxDataKeys.ConfirmText);

    public override string ButtonB => Value(InboxDataKeys.DismissText);

    public override string Category => Message.Title ?? string.Empty;

    public override string DeepLinkA => Value(InboxDataKeys.DeepLink);

    public override string DeepLinkB => Value(InboxDataKeys.DeepLink2);

    public override string DeepLinkDelete => Value(InboxDataKeys.DeleteDeepLink);

    public override string MessageId => Message.MessageId ?? string.Empty;

    public override string IconUrl => Message.ImageUrl ?? string.Empty;

    public override string SubTitle => Message.Subtitle ?? string.Empty;

    public override string Title => Message.Title ?? string.Empty;

    public override bool HasData(string key) => Message.Data?.ContainsKey(key) ?? false;

    /// <summary>
    /// A time without a kind is taken as UTC, because ToUniversalTime would treat it as local and
    /// shift it by the device's offset.
    /// </summary>
    private static long UnixSeconds(DateTime value) =>
        new DateTimeOffset(value.Kind == DateTimeKind.Unspecified ? DateTime.SpecifyKind(value, DateTimeKind.Utc) : value.ToUniversalTime()).ToUnixTimeSeconds();

    private string Value(string key) => Message.Data is { } data && data.TryGetValue(key, out var value) && value is string text ? text : string.Empty;

    private long ReadExpiry()
    {
        // A timestamp at or before the Unix epoch counts as not set, so the data's date is tried
        // instead.
        if (Message.ExpirationTimestamp is { } expiration && UnixSeconds(expiration) > 0)
        {
            return UnixSeconds(expiration);
        }

        var text = Value(InboxDataKeys.ExpirationDate);
        if (string.IsNullOrEmpty(text))
        {
            return -1;
        }

        try
        {
            // Parsing with no styles leaves the kind unspecified, which lets the conversion below
            // read the time in the given zone: 12:00:00 in a zone two hours ahead of UTC becomes
            // 10:00:00 UTC.
            var local = DateTime.ParseExact(text, ExpirationDatePattern, CultureInfo.InvariantCulture, DateTimeStyles.None);
            return new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(local, _localZone)).ToUnixTimeSeconds();
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            EngineConsole.LogWarning("LeanplumInboxMessageModel ## Failed to parse 'expirationDate'! Value: " + text + ", Exception: " + e.Message);
            return -1;
        }
    }
}
