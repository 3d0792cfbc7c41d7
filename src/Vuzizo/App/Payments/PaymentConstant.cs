/*
 * Names the shop texts that other code compares by exact spelling; PaymentUtility builds its
 * currency rules from the currency codes.
 */
namespace Vuzizo.App.Payments;

/// <summary>The shop's categories, currencies, package and item names.</summary>
public static class PaymentConstant
{
    public const string CategoryActivityBonus = "ACTIVITY_BONUS";
    public const string CategoryOther = "OTHER";
    public const string CategoryShopChips = "SHOP_CHIPS";
    public const string CategoryShopChipsAds = "SHOP_CHIPS_ADS";
    public const string CategorySpecialOffer = "SPECIAL_OFFER";
    public const string CurrencyApple = "APPLE_CUR";
    public const string CurrencyFacebookEur = "EUR";
    /// <summary>
    /// Counts as real money, but the web platform's currency check accepts only EUR.
    /// </summary>
    public const string CurrencyFacebookUsd = "USD";
    public const string CurrencyMobile = "MOBILE_CUR";
    public const string PackageTournament = "TOURNAMENT_CHIPS_V2";
    public const string ShopItemChips = "chips";
    public const string ShopItemJoker = "joker";
    /// <summary>
    /// Stands in for every collection pack name when PaymentUtility lists what an offer grants.
    /// </summary>
    public const string ShopItemPacksGeneric = "packs";
    public const string StoreFacebook = "Facebook";
}
