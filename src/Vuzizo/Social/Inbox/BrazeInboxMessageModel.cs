/*
 * Adapts a Braze content card to the inbox's message shape, reading the wrapped card at each
 * property call instead of copying it. Texts and links without a card field come from its extras
 * through Extra. InboxManager builds new models when the cards change and sends reads and deletes
 * to Braze by MessageId.
 */
using Vuzizo.Integrations.Braze;

namespace Vuzizo.Social.Inbox;

/// <summary>A Braze content card in the inbox: the card's own fields, and its extras for the buttons, links and subtitle.</summary>
public sealed class BrazeInboxMessageModel : InboxMessageModel
{
    public BrazeInboxMessageModel(ContentCardModel contentCardModel) =>
        ContentCardModel = contentCardModel ?? throw new ArgumentNullException(nameof(contentCardModel));

    public ContentCardModel ContentCardModel { get; }

    public override bool IsLocal => false;

    public override bool IsRead => ContentCardModel.IsViewed;

    public override InboxMessageId Id => InboxMessageId.Braze;

    public override long DeliveryTs => ContentCardModel.CreateTs;

    /// <summary>
    /// InboxManager treats a value below 1 as no expiry, so such a card is never dropped.
    /// </summary>
    public override long ExpireTs => ContentCardModel.ExpireTs;

    public override string Body => ContentCardModel.Description;

    public override string ButtonA => Extra(InboxDataKeys.ConfirmText);

    public override string ButtonB => Extra(InboxDataKeys.DismissText);

    public override string Category => ContentCardModel.Title;

    public override string DeepLinkA => Extra(InboxDataKeys.DeepLink);

    public override string DeepLinkB => Extra(InboxDataKeys.DeepLink2);

    public override string DeepLinkDelete => Extra(InboxDataKeys.DeleteDeepLink);

    public override string MessageId => ContentCardModel.Id;

    public override string IconUrl => ContentCardModel.ImageUrl;

    public override string SubTitle => Extra(InboxDataKeys.SubTitle);

    public override string Title => ContentCardModel.Title;

    public override bool HasData(string key) => ContentCardModel.Extras.ContainsKey(key);

    /// <summary>
    /// An absent key and a null value both give an empty string, which RunDeepLinks splits into no
    /// links; only HasData tells them apart.
    /// </summary>
    private string Extra(string key) => ContentCardModel.Extras.TryGetValue(key, out var value) ? value ?? string.Empty : string.Empty;
}
