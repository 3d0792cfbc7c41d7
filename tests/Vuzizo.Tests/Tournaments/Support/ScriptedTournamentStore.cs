/*
 * Answers product and offer lookups from collections the test fills, and queues purchases without
 * completing them. A test sets up products and categories first, lets the code under test buy,
 * then invokes the stored callback to decide the outcome.
 */
using Vuzizo.App.Payments;
using Vuzizo.Tournaments.Rebuy;

namespace Vuzizo.Tests.Tournaments.Support;

/// <summary>A store of tournament products and offers the test fills; chip purchases and store purchases are kept for the test to answer.</summary>
internal sealed class ScriptedTournamentStore : ITournamentStore
{
    public Dictionary<(string Package, string Product), PaymentItem> Products { get; } = [];

    public Dictionary<string, List<PaymentItem>> Categories { get; } = [];

    /// <summary>
    /// Items are purchasable unless they are put in here.
    /// </summary>
    public HashSet<PaymentItem> NotPurchasable { get; } = [];

    public List<(PaymentItem Item, Action<bool> Done)> ChipPurchases { get; } = [];

    public List<(string ProductId, Action Success, Action<PaymentErrorId> Error)> StorePurchases { get; } = [];

    /// <summary>
    /// With chips at 0 or below the item has an empty ShopItems list.
    /// </summary>
    public static PaymentItem Item(string productId, float price, int chips = 0) => new()
    {
        ProductId = productId,
        Billing = new PaymentItemBilling(price, "chips"),
        ShopItems = chips > 0 ? [new ShopItem("chips", chips)] : [],
    };

    /// <summary>
    /// Returns the same store so that calls can be chained; adding the same product id again
    /// replaces the earlier item.
    /// </summary>
    public ScriptedTournamentStore WithProduct(string productId, float price)
    {
        Products[(PaymentConstant.PackageTournament, productId)] = Item(productId, price);
        return this;
    }

    /// <summary>
    /// Replaces the category's whole list instead of adding to it.
    /// </summary>
    public ScriptedTournamentStore WithOffers(string category, params PaymentItem[] items)
    {
        Categories[category] = [.. items];
        return this;
    }

    public PaymentItem? GetPaymentItem(string packageName, string productId) => Products.GetValueOrDefault((packageName, productId));

    /// <summary>
    /// An unknown category gives an empty list, whereas an unknown product above gives null.
    /// </summary>
    public IReadOnlyList<PaymentItem> ItemsOf(string category) => Categories.GetValueOrDefault(category) ?? [];

    public bool IsPurchasable(PaymentItem item) => !NotPurchasable.Contains(item);

    /// <summary>
    /// The number is formatted in the current culture, so its decimal separator can vary.
    /// </summary>
    public string GetLocalizedStorePrice(PaymentItem item) => item.Billing.Price + " €";

    public void PurchaseInGame(PaymentItem item, Action<bool> onDone) => ChipPurchases.Add((item, onDone));

    public void Purchase(string productId, Action onSuccess, Action<PaymentErrorId> onError) => StorePurchases.Add((productId, onSuccess, onError));
}
