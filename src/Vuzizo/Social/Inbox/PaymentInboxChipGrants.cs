using Vuzizo.App.Models;
using Vuzizo.Shop;

namespace Vuzizo.Social.Inbox;

/// <summary>The inbox's chip gifts through the payment manager's shop grants, with the message's id as the grant's reason.</summary>
public sealed class PaymentInboxChipGrants(PaymentManager payments) : IInboxChipGrants
{
    private readonly PaymentManager _payments = payments ?? throw new ArgumentNullException(nameof(payments));

    public void Grant(int amount, string messageId, Action<bool> onDone) =>
        _payments.GrantShopItem("chips", amount, ShopItemGrantId.LeanplumInbox, messageId, ok => onDone(ok));
}
