using Vuzizo.Shop;

namespace Vuzizo.PiggyBank;

/// <summary>What the piggy bank screen needs of the store: the item that sells the ticket, its price, and buying it.</summary>
public interface IPiggyBankStore
{
    /// <summary>The store item among the "OTHER" packages whose product is one of <paramref name="productIds"/>; none without one.</summary>
    PaymentItem? FindTicketItem(IReadOnlyCollection<string> productIds);

    string GetLocalizedStorePrice(PaymentItem item);

    void Purchase(string productId, PaymentSourceId sourceId, string source, Action? onSuccess, Action<PaymentErrorId>? onError);
}
