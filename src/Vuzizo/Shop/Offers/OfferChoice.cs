using Vuzizo.App.Constants;
using Vuzizo.App.Payments;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// The special offer that the main menu and the closing shop open by themselves: the items of the special-offer
/// packages of the offer's type that grant chips and can be bought now; one opens the single offer, several the double
/// one, each in its newer form while the newer offer popups are switched on.
/// </summary>
public static class OfferChoice
{
    /// <summary>The feature flag of the newer offer popups.</summary>
    public const string NewPopupFlag = Vuzizo.App.DeepLinks.DeepLinkManager.NewSpecialOfferPopupFlag;

    /// <summary>The items of <paramref name="offer"/>'s type (ignoring case) that grant chips and can be bought now, in catalogue order.</summary>
    public static IReadOnlyList<PaymentItem> Candidates(PaymentManager payments, OfferDefine offer)
    {
        ArgumentNullException.ThrowIfNull(payments);
        ArgumentNullException.ThrowIfNull(offer);
        return [.. payments.GetPaymentPackages(PaymentConstant.CategorySpecialOffer)
            .SelectMany(package => package.Items)
            .Where(item => string.Equals(item.ClientConfig.Type, offer.type, StringComparison.OrdinalIgnoreCase)
                && item.ShopItems.Any(s => s.Name == InventoryConstant.ItemChips)
                && payments.IsPurchasable(item))];
    }

    /// <summary>The single offer of one item with the offer's texts.</summary>
    public static SpecialOfferPopupViewModel Single(OfferDefine offer, PaymentItem item)
    {
        ArgumentNullException.ThrowIfNull(offer);
        ArgumentNullException.ThrowIfNull(item);
        return new SpecialOfferPopupViewModel
        {
            CancelKey = offer.cancel,
            ConfirmKey = offer.confirm,
            MessageKey = offer.message,
            ProductId = item.ProductId,
            TitleKey = offer.title,
        };
    }

    /// <summary>The double offer of several items, in order, with the offer's title and message.</summary>
    public static SpecialOfferDoublePopupViewModel Double(OfferDefine offer, IReadOnlyList<PaymentItem> items)
    {
        ArgumentNullException.ThrowIfNull(offer);
        ArgumentNullException.ThrowIfNull(items);
        return new SpecialOfferDoublePopupViewModel
        {
            MessageKey = offer.message,
            ProductIds = [.. items.Select(item => item.ProductId ?? string.Empty)],
            TitleKey = offer.title,
        };
    }
}
