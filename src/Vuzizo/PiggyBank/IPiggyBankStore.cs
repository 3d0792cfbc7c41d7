namespace Vuzizo.PiggyBank;

/// <summary>
/// What the piggy bank screen needs of the store, in its own terms: the product that sells the ticket and its price,
/// buying it, and a word when the store has started (until then it may know no product).
/// </summary>
public interface IPiggyBankStore
{
    /// <summary>Raised when the store has started and its products are known.</summary>
    event Action? Started;

    /// <summary>The ticket's product among the store's "OTHER" packages, one of <paramref name="productIds"/>; none without one.</summary>
    PiggyBankTicketOffer? FindTicket(IReadOnlyCollection<string> productIds);

    /// <summary>Buys <paramref name="productId"/> as the piggy bank's purchase, <paramref name="source"/> naming it for the analytics.</summary>
    void Purchase(string productId, string source, Action? onSuccess, Action<PiggyBankPurchaseFailure>? onError);
}
