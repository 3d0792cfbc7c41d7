using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.GiftCurrency;

/// <summary>Opens the gift-currency popup with a picture and an avatar.</summary>
public sealed class VariantAvatarGiftCurrencyPopupViewModel : GiftCurrencyPopupViewModel<VariantAvatarGiftCurrencyPopupUIView, VariantAvatarGiftCurrencyPopupUIViewController>
{
    public override ViewId Id => ViewId.VariantAvatarGiftCurrencyPopup;
}
