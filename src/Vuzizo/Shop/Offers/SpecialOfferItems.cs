using System.Numerics;
using Engine.UI.Scene;
using Pelorin.Common.V1;
using Vuzizo.App.Payments;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Shop.Offers;

/// <summary>What the offer popups and tiles read of an offer: its item among the special offers, its chips and packs, its end.</summary>
public static class SpecialOfferItems
{
    public const string ChipsItemName = "chips";

    /// <summary>The first item of the special-offer packages, package by package, whose product id is exactly <paramref name="productId"/>.</summary>
    public static PaymentItem? Find(PaymentManager payments, string? productId)
    {
        ArgumentNullException.ThrowIfNull(payments);
        if (productId is null)
        {
            return null;
        }

        return payments.GetPaymentPackages(PaymentConstant.CategorySpecialOffer)
            .SelectMany(package => package.Items)
            .FirstOrDefault(item => string.Equals(item.ProductId, productId, StringComparison.Ordinal));
    }

    /// <summary>The first shop item named "chips", or none.</summary>
    public static ShopItem? GetChipsShopItem(PaymentItem? item) =>
        item?.ShopItems.FirstOrDefault(shopItem => shopItem.Name == ChipsItemName);

    /// <summary>The amount of the first "chips" shop item; 0 without one.</summary>
    public static int ChipsAmount(PaymentItem? item) => GetChipsShopItem(item)?.Amount ?? 0;

    /// <summary>The amount of the first shop item, whatever it is; 0 without one.</summary>
    public static int FirstAmount(PaymentItem? item) => item?.ShopItems.FirstOrDefault()?.Amount ?? 0;

    /// <summary>The shop items that are collection packs, in their order.</summary>
    public static IReadOnlyList<ShopItem> Packs(PaymentItem? item) =>
        item?.ShopItems.Where(shopItem => App.Utilities.InventoryUtility.IsCollectionPack(shopItem.Name)).ToList() ?? [];

    /// <summary>The Unix time the offer's package ends; 0 (none) without a package.</summary>
    public static long EndTimestamp(PaymentItem? item) => item?.PaymentPackage?.EndTimestamp ?? 0;

    /// <summary>The time from the server's clock to the offer's end, both in UTC; negative once it has passed or without an end.</summary>
    public static TimeSpan Remaining(PaymentItem? item, ServerTiming timing)
    {
        ArgumentNullException.ThrowIfNull(timing);
        var end = ((double)EndTimestamp(item)).ToDateTime().ToUniversalTime();
        return end - timing.CurrentServerTime.ToUniversalTime();
    }

    /// <summary>The world position of the centre of <paramref name="transform"/>: where chips start or pass.</summary>
    public static Vector2 WorldCentre(RectTransform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return transform.TransformPoint(transform.Rect.Center);
    }
}
