/*
 * Passes each call of the tournament popups on to the payment manager, adding only what that
 * manager needs and the popups do not supply, such as where a purchase came from.
 */
using Vuzizo.App.Payments;

namespace Vuzizo.Tournaments.Rebuy;

/// <summary>The tournament popups' store over the payment manager; store purchases come from the out-of-chips popup.</summary>
public sealed class PaymentTournamentStore(IPaymentManager payments) : ITournamentStore
{
    public const string OutOfCurrencySource = "out_of_currency";

    private readonly IPaymentManager _payments = payments ?? throw new ArgumentNullException(nameof(payments));

    public PaymentItem? GetPaymentItem(string packageName, string productId) => _payments.GetPaymentItem(packageName, productId);

    /// <summary>
    /// Flattens the category's packages into one list, keeping package order and the item order
    /// within each; packages of 2 and 3 items give 5 entries.
    /// </summary>
    public IReadOnlyList<PaymentItem> ItemsOf(string category) => [.. _payments.GetPaymentPackages(category).SelectMany(package => package.Items)];

    public bool IsPurchasable(PaymentItem item) => _payments.IsPurchasable(item);

    public string GetLocalizedStorePrice(PaymentItem item) => _payments.GetLocalizedStorePrice(item);

    public void PurchaseInGame(PaymentItem item, Action<bool> onDone) => _payments.PurchaseInGame(item, true, onDone);

    /// <summary>
    /// Each store purchase is reported with the popup source and OutOfCurrencySource, so callers
    /// pass only the product.
    /// </summary>
    public void Purchase(string productId, Action onSuccess, Action<PaymentErrorId> onError) =>
        _payments.Purchase(productId, PaymentSourceId.Popup, OutOfCurrencySource, onSuccess, onError);
}
