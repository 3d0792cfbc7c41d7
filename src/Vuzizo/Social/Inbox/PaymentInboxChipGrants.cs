using Vuzizo.App.Models;
using Vuzizo.App.Payments;

namespace Vuzizo.Social.Inbox;

/// <summary>The inbox's chip gifts through the payment manager's shop grants, with the message's id as the grant's reason.</summary>
public sealed class PaymentInboxChipGrants(IPaymentManager payments) : IInboxChipGrants
{
    private readonly IPaymentManager _payments = payments ?? throw new ArgumentNullException(nameof(payments));

    public void Grant(int amount, string messageId, Action<bool> onDone) =>
        _payments.GrantShopItem("chips", amount, ShopItemGrantId.LeanplumInbox, messageId, ok => onDone(ok));
}
