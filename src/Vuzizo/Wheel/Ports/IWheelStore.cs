using Vuzizo.App.Payments;

namespace Vuzizo.Wheel.Ports;

/// <summary>What the wheel needs of the store: the item that sells its ticket, its price, and its purchase.</summary>
public interface IWheelStore
{
    /// <summary>The build sells through Amazon's store, whose unknown errors need no popup.</summary>
    bool IsAmazon { get; }

    /// <summary>
    /// Among the ticket-bonus category's items, for each product in <paramref name="productIds"/>' order its first item;
    /// the first of these that holds <paramref name="ticketName"/>; none when none does.
    /// </summary>
    PaymentItem? FindTicketItem(IEnumerable<string> productIds, string ticketName);

    /// <summary>The item's price as the store shows it.</summary>
    string GetPrice(PaymentItem item);

    void Purchase(string productId, string source, Action? onSuccess, Action<PaymentErrorId>? onError);
}
