namespace Vuzizo.Integrations.Leanplum;

/// <summary>
/// One message of the Leanplum inbox as the SDK hands it out. <see cref="Data"/> holds the message's values, which are
/// usually texts but may be of any kind; the date-times are absent when the message has none.
/// </summary>
public sealed record LeanplumInboxMessage(
    string MessageId,
    string Title,
    string Subtitle,
    string ImageUrl,
    IReadOnlyDictionary<string, object?> Data,
    bool IsRead,
    DateTime? DeliveryTimestamp,
    DateTime? ExpirationTimestamp);
