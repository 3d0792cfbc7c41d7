using System.Globalization;
using Vuzizo.App.Utilities;
using Vuzizo.Rules.Settings;

namespace Vuzizo.App.Payments;

/// <summary>The shop's platform and currency rules: which offers are real-money offers of a platform, its store and shop names, and the culture of a currency.</summary>
public static class PaymentUtility
{
    private static readonly string[] HardCurrencies =
        [PaymentConstant.CurrencyApple, PaymentConstant.CurrencyMobile, PaymentConstant.CurrencyFacebookEur, PaymentConstant.CurrencyFacebookUsd];

    private static readonly string[] MobileCurrencies = [PaymentConstant.CurrencyApple, PaymentConstant.CurrencyMobile];

    private static readonly Lazy<Dictionary<string, CultureInfo>> CultureByCurrency = new(BuildCultures);

    public static bool IsHardCurrency(string? currency) => currency is not null && HardCurrencies.Contains(currency);

    public static bool IsPlatformCurrency(PaymentPlatform platform, string? currency) => currency is not null && platform switch
    {
        PaymentPlatform.IOS or PaymentPlatform.Android or PaymentPlatform.Amazon => MobileCurrencies.Contains(currency),
        PaymentPlatform.Web => currency == PaymentConstant.CurrencyFacebookEur,
        _ => false,
    };

    /// <summary>An offer without platforms is for all; otherwise one comma-separated part, as written (no trimming), must be this platform's shop.</summary>
    public static bool IsPlatformPaymentItem(PaymentPlatform platform, PaymentItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        var platforms = item.ClientConfig.Platforms;
        return string.IsNullOrEmpty(platforms) || platforms.Split(',').Contains(GetShopPlatform(platform), StringComparer.Ordinal);
    }

    public static bool IsValidPlatformPaymentItem(PaymentPlatform platform, PaymentItem item) =>
        IsPlatformPaymentItem(platform, item) && IsPlatformCurrency(platform, item.Billing.Currency);

    public static string GetShopPlatform(PaymentPlatform platform) => platform switch
    {
        PaymentPlatform.IOS => "ios",
        PaymentPlatform.Android or PaymentPlatform.Amazon => "android",
        PaymentPlatform.Web => "facebook",
        _ => "unknown",
    };

    /// <summary>The store name the products are registered under; none on a platform without a store.</summary>
    public static string? GetPlatformStore(PaymentPlatform platform) => platform switch
    {
        PaymentPlatform.IOS => "AppleAppStore",
        PaymentPlatform.Amazon => "AmazonApps",
        PaymentPlatform.Android => "GooglePlay",
        PaymentPlatform.Web => PaymentConstant.StoreFacebook,
        _ => null,
    };

    public static string GetShopDeviceEnv(PaymentPlatform platform) => platform switch
    {
        PaymentPlatform.IOS => "IOS",
        PaymentPlatform.Android or PaymentPlatform.Amazon => "ANDROID",
        PaymentPlatform.Web => "FBCANVAS",
        _ => "NOT_SET",
    };

    public static string GetTournamentItemName(GameVariantId variant, bool isRebuy) => variant switch
    {
        GameVariantId.Vuzizo => isRebuy ? "tournament_1500_chips_rebuy_bel_1" : "tournament_1500_chips_buy_bel_1",
        GameVariantId.Coinche => isRebuy ? "tournament_1500_chips_rebuy_coi_1" : "tournament_1500_chips_buy_coi_1",
        _ => string.Empty,
    };

    /// <summary>The distinct names of what the offer grants, in order, every collection pack counted as "packs".</summary>
    public static IReadOnlyList<string> GetPaymentItemTypes(PaymentItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        return [.. item.ShopItems
            .Select(shopItem => InventoryUtility.IsCollectionPack(shopItem.Name) ? PaymentConstant.ShopItemPacksGeneric : shopItem.Name)
            .Distinct(StringComparer.Ordinal)];
    }

    public static bool TryGetCultureInfo(string? isoCurrencySymbol, out CultureInfo culture)
    {
        if (isoCurrencySymbol is not null && CultureByCurrency.Value.TryGetValue(isoCurrencySymbol, out var found))
        {
            culture = found;
            return true;
        }

        culture = CultureInfo.CurrentCulture;
        return false;
    }

    // Each currency's first specific culture, by the region of the culture's name.
    private static Dictionary<string, CultureInfo> BuildCultures()
    {
        var cultures = new Dictionary<string, CultureInfo>(StringComparer.Ordinal);
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.AllCultures))
        {
            if (culture.IsNeutralCulture || string.IsNullOrWhiteSpace(culture.Name))
            {
                continue;
            }

            try
            {
                cultures.TryAdd(new RegionInfo(culture.Name).ISOCurrencySymbol, culture);
            }
            catch (ArgumentException)
            {
                // A culture whose name names no region has no currency.
            }
        }

        return cultures;
    }
}
