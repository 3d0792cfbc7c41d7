using Vuzizo.Shop;

namespace Vuzizo.PiggyBank;

/// <summary>The piggy bank's store over the payment manager.</summary>
public sealed class PiggyBankStore(PaymentManager paymentManager) : IPiggyBankStore
{
    private readonly PaymentManager _paymentManager = paymentManager ?? throw new ArgumentNullException(nameof(paymentManager));

    public PaymentItem? FindTicketItem(IReadOnlyCollection<string> productIds) =>
        FindTicketItem(_paymentManager.GetPaymentPackages(PaymentConstant.CategoryOther), productIds);

    /// <summary>Within a package its first matching item counts; when several packages hold one, the last of them wins.</summary>
    public static PaymentItem? FindTicketItem(IEnumerable<PaymentPackage>? packages, IReadOnlyCollection<string> productIds)
    {
        ArgumentNullException.ThrowIfNull(productIds);
        PaymentItem? found = null;
        foreach (var package in packages ?? [])
        {
            found = package?.Items.FirstOrDefault(item => item?.ProductId is { } id && productIds.Contains(id)) ?? found;
        }

        return found;
    }

    public string GetLocalizedStorePrice(PaymentItem item) => _paymentManager.GetLocalizedStorePrice(item);

    public void Purchase(string productId, PaymentSourceId sourceId, string source, Action? onSuccess, Action<PaymentErrorId>? onError) =>
        _paymentManager.Purchase(productId, sourceId, source, onSuccess, onError);
}
