using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Shop.GiftCurrency;

/// <summary>The gift-currency popup with a picture of its own beside the chips.</summary>
public class VariantGiftCurrencyPopupUIView : GiftCurrencyPopupUIView, IBuiltView<VariantGiftCurrencyPopupParts>
{
    private ViewParts<VariantGiftCurrencyPopupParts> _variant;

    public LoaderImageElement IconImageElement => _variant.Of(this).IconImageElement;

    protected override GiftCurrencyPopupParts GiftParts => _variant.Of(this).Gift;

    public void Build(VariantGiftCurrencyPopupParts parts) => _variant.Set(parts, this);
}
