using Vuzizo.App.Payments;

namespace Vuzizo.Tournaments.Rebuy;

/// <summary>What the tournament popups buy through: products by package and id, the offers of a category, the store's purchases.</summary>
public interface ITournamentStore
{
    /// <summary>The product <paramref name="productId"/> of the package <paramref name="packageName"/>, or none.</summary>
    PaymentItem? GetPaymentItem(string packageName, string productId);

    /// <summary>The items of the packages of <paramref name="category"/>, in package order.</summary>
    IReadOnlyList<PaymentItem> ItemsOf(string category);

    /// <summary>The item can be bought now.</summary>
    bool IsPurchasable(PaymentItem item);

    /// <summary>The item's price as the store shows it.</summary>
    string GetLocalizedStorePrice(PaymentItem item);

    /// <summary>Buys <paramref name="item"/> with chips; <paramref name="onDone"/> learns whether it went through.</summary>
    void PurchaseInGame(PaymentItem item, Action<bool> onDone);

    /// <summary>Starts the store purchase of <paramref name="productId"/> from the out-of-chips popup.</summary>
    void Purchase(string productId, Action onSuccess, Action<PaymentErrorId> onError);
}
