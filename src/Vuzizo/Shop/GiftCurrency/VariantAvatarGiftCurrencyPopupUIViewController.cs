/*
 * Gives the shared variant controller the avatar popup's default texts and its model conversion.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.GiftCurrency;

public sealed class VariantAvatarGiftCurrencyPopupUIViewController : VariantGiftCurrencyPopupUIViewController<VariantAvatarGiftCurrencyPopupUIView>
{
    protected override string DefaultVariantMessageKey => "popup.variantAvatarGiftCurrency.message.default";

    protected override string DefaultVariantTitleKey => "popup.variantAvatarGiftCurrency.title.default";

    /// <summary>
    /// Null when the cast yields no model; Apply then stops before filling in the gift's texts and
    /// pictures.
    /// </summary>
    protected override GiftCurrencyPopupViewModel? Convert(IViewModel value) => value.Cast<VariantAvatarGiftCurrencyPopupViewModel>()?.GetGiftCurrencyPopupViewModel();
}
