/*
 * Gives the shared variant controller the default texts and model conversion of the popup with its
 * own picture.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.GiftCurrency;

public sealed class VariantGiftCurrencyPopupUIViewController : VariantGiftCurrencyPopupUIViewController<VariantGiftCurrencyPopupUIView>
{
    protected override string DefaultVariantMessageKey => "popup.variantGiftCurrency.message.default";

    protected override string DefaultVariantTitleKey => "popup.variantGiftCurrency.title.default";

    /// <summary>
    /// A failed cast gives null, on which Apply returns early and leaves the gift's content unset.
    /// </summary>
    protected override GiftCurrencyPopupViewModel? Convert(IViewModel value) => value.Cast<VariantGiftCurrencyPopupViewModel>()?.GetGiftCurrencyPopupViewModel();
}
