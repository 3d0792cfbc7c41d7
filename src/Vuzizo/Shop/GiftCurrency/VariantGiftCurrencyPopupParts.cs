using Vuzizo.Interface.Widgets;

namespace Vuzizo.Shop.GiftCurrency;

/// <summary>What the variants' templates build: the plain popup's parts and one more picture.</summary>
public sealed class VariantGiftCurrencyPopupParts
{
    public required GiftCurrencyPopupParts Gift { get; init; }

    public required LoaderImageElement IconImageElement { get; init; }
}
