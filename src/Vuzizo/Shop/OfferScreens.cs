using Vuzizo.Interface.Framework;
using Vuzizo.Shop.GiftCurrency;
using Vuzizo.Shop.Offers;

namespace Vuzizo.Shop;

/// <summary>The popups that offer or give chips: the special offers, old and new, single and double, and the gift-currency popups.</summary>
public static class OfferScreens
{
    public static IReadOnlyList<ScreenDeclaration> All { get; } =
    [
        SpecialOfferTemplates.Screen,
        SpecialOfferTemplates.V2Screen,
        SpecialOfferDoubleTemplates.Screen,
        SpecialOfferDoubleV2Templates.Screen,
        .. GiftCurrencyTemplates.All,
    ];
}
