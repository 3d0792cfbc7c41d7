using Vuzizo.App.Models;

namespace Vuzizo.App.Payments;

/// <summary>
/// What the features that sell or grant through the shop's payment manager ask of it: its catalogue by category, package
/// and activity bonus, whether an offer can be bought and at what price, a store purchase, a purchase with chips and a
/// grant the backend decides on.
/// </summary>
public interface IPaymentManager
{
    PaymentPackage[] GetPaymentPackages(string category);

    /// <summary>The offer of <paramref name="productId"/> in the package named <paramref name="packageName"/>, or none.</summary>
    PaymentItem? GetPaymentItem(string packageName, string productId);

    /// <summary>The first offer of the ad-bonus category tied to the activity bonus <paramref name="activityBonusId"/>, matched by its name ignoring case.</summary>
    PaymentItem? GetPaymentItem(Enum activityBonusId);

    /// <summary>The store sells it, or it is paid in chips and below its buy limit.</summary>
    bool IsPurchasable(PaymentItem item);

    /// <summary>The offer's price as the store shows it; empty without an offer.</summary>
    string GetLocalizedStorePrice(PaymentItem? item);

    /// <summary>Starts a real-money purchase of <paramref name="productId"/>; every refusal reaches <paramref name="onError"/> once.</summary>
    void Purchase(string productId, PaymentSourceId sourceId, string source, Action? onSuccess, Action<PaymentErrorId>? onError);

    /// <summary>Buys an offer with chips through the backend; the answered goods and balance go into the inventory.</summary>
    void PurchaseInGame(PaymentItem? item, bool autoConsume, Action<bool>? onDone);

    /// <summary>Asks the backend to grant a shop item for a reason it issued; the answered balances go into the inventory.</summary>
    void GrantShopItem(string itemName, int amount, ShopItemGrantId grantId, string? grantReason, Action<bool>? onDone);
}
