/*
 * Finds, prices and buys the wheel's ticket items through the payment manager. FindTicketItem
 * passes the packages of the activity bonus category to the static Find, which needs no manager
 * and works on the list it is given. The item found can then go to GetPrice, and its product id to
 * Purchase.
 */
using Vuzizo.App.Payments;

namespace Vuzizo.Wheel.Ports;

/// <summary>The wheel's store over the payment manager.</summary>
public sealed class WheelStore(IPaymentManager paymentManager) : IWheelStore
{
    private readonly IPaymentManager _paymentManager = paymentManager ?? throw new ArgumentNullException(nameof(paymentManager));

    public bool IsAmazon => PaymentSettings.Current.Platform == PaymentPlatform.Amazon;

    public PaymentItem? FindTicketItem(IEnumerable<string> productIds, string ticketName) =>
        Find(_paymentManager.GetPaymentPackages(PaymentConstant.CategoryActivityBonus), productIds, ticketName);

    /// <summary>The search of <see cref="FindTicketItem"/> over <paramref name="packages"/>.</summary>
    public static PaymentItem? Find(IEnumerable<PaymentPackage?>? packages, IEnumerable<string> productIds, string ticketName)
    {
        ArgumentNullException.ThrowIfNull(productIds);
        var items = (packages ?? []).Where(p => p is not null).SelectMany(p => p!.Items).Where(i => i is not null).ToList();
        foreach (var productId in productIds)
        {
            // The order of productIds sets the preference. Only the first item with an id is
            // tested, so if it lacks the ticket, a later duplicate of that id is passed over.
            var item = items.FirstOrDefault(i => i.ProductId == productId);
            if (item is not null && item.ShopItems.Any(shop => shop.Name == ticketName))
            {
                return item;
            }
        }

        return null;
    }

    public string GetPrice(PaymentItem item) => _paymentManager.GetLocalizedStorePrice(item);

    public void Purchase(string productId, string source, Action? onSuccess, Action<PaymentErrorId>? onError) =>
        _paymentManager.Purchase(productId, PaymentSourceId.FortuneWheel, source, onSuccess, onError);
}
