/*
 * Translates between the payment manager and the piggy bank's own types: payment packages become a
 * ticket offer, and payment errors become purchase failures. The start signal is relayed as a
 * plain event until Dispose ends the subscription taken in the constructor.
 */
using Engine.Signals;
using Vuzizo.App.Payments;

namespace Vuzizo.PiggyBank;

/// <summary>The piggy bank's store over the payment manager: the ticket's product, its purchase, and the store's start.</summary>
public sealed class PiggyBankStore : IPiggyBankStore, IDisposable
{
    private readonly IPaymentManager _paymentManager;
    private readonly IDisposable _started;

    public PiggyBankStore(IPaymentManager paymentManager, SignalBus bus)
    {
        ArgumentNullException.ThrowIfNull(bus);
        _paymentManager = paymentManager ?? throw new ArgumentNullException(nameof(paymentManager));
        _started = bus.Subscribe<PaymentManagerInitializedSignal>(_ => Started?.Invoke());
    }

    public event Action? Started;

    /// <summary>
    /// The pattern also rejects an item without a product id, so an offer always carries an id that
    /// can be bought.
    /// </summary>
    public PiggyBankTicketOffer? FindTicket(IReadOnlyCollection<string> productIds) =>
        FindTicketItem(_paymentManager.GetPaymentPackages(PaymentConstant.CategoryOther), productIds) is { ProductId: { } id } item
            ? new PiggyBankTicketOffer(id, _paymentManager.GetLocalizedStorePrice(item))
            : null;

    /// <summary>Within a package its first matching item counts; when several packages hold one, the last of them wins.</summary>
    public static PaymentItem? FindTicketItem(IEnumerable<PaymentPackage>? packages, IReadOnlyCollection<string> productIds)
    {
        ArgumentNullException.ThrowIfNull(productIds);
        PaymentItem? found = null;
        foreach (var package in packages ?? [])
        {
            // A null package or one without a match keeps the earlier find: packages holding x,
            // nothing and y leave found at x, x, then y.
            found = package?.Items.FirstOrDefault(item => item?.ProductId is { } id && productIds.Contains(id)) ?? found;
        }

        return found;
    }

    /// <summary>
    /// A null onError is passed on as null instead of being wrapped, as the wrapper would call it.
    /// </summary>
    public void Purchase(string productId, string source, Action? onSuccess, Action<PiggyBankPurchaseFailure>? onError) =>
        _paymentManager.Purchase(productId, PaymentSourceId.PiggyBank, source, onSuccess,
            onError is null ? null : error => onError(new PiggyBankPurchaseFailure(error.ToString(), error == PaymentErrorId.Cancelled)));

    public void Dispose() => _started.Dispose();
}
