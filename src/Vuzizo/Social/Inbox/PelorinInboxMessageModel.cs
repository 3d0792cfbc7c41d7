using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Social.Inbox;

/// <summary>
/// A message of the service's own inbox: the backend's record, with the texts the inbox built for it in
/// <see cref="Data"/>. It never expires; it is read once the player has opened it on this device.
/// </summary>
public sealed class PelorinInboxMessageModel : InboxMessageModel
{
    private bool _isRead;

    public PelorinInboxMessageModel(Message message, IReadOnlyDictionary<string, string> data, bool isRead = false)
    {
        ArgumentNullException.ThrowIfNull(message);
        ArgumentNullException.ThrowIfNull(data);
        Message = message;
        Data = data;
        _isRead = isRead;
    }

    public Message Message { get; }

    public IReadOnlyDictionary<string, string> Data { get; }

    public override bool IsLocal => true;

    public override bool IsRead => _isRead;

    public override InboxMessageId Id => InboxMessageId.Pelorin;

    public override long DeliveryTs => Message.creationDate;

    public override long ExpireTs => -1;

    public override string Body => Value(InboxDataKeys.Message);

    public override string ButtonA => Value(InboxDataKeys.ConfirmText);

    public override string ButtonB => Value(InboxDataKeys.DismissText);

    public override string Category => Value(InboxDataKeys.Category);

    public override string DeepLinkA => Value(InboxDataKeys.DeepLink);

    public override string DeepLinkB => Value(InboxDataKeys.DeepLink2);

    public override string DeepLinkDelete => Value(InboxDataKeys.DeleteDeepLink);

    public override string MessageId => Message.messageId ?? string.Empty;

    public override string IconUrl => Value(InboxDataKeys.Image);

    public override string SubTitle => Value(InboxDataKeys.SubTitle);

    public override string Title => Value(InboxDataKeys.Title);

    /// <summary>The player opened the message.</summary>
    public void MarkRead() => _isRead = true;

    public override bool HasData(string key) => Data.ContainsKey(key);

    private string Value(string key) => Data.TryGetValue(key, out var value) ? value ?? string.Empty : string.Empty;
}
