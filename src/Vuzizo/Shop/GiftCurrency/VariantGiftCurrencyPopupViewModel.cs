using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.GiftCurrency;

/// <summary>Opens the gift-currency popup with a picture of its own.</summary>
public sealed class VariantGiftCurrencyPopupViewModel : GiftCurrencyPopupViewModel<VariantGiftCurrencyPopupUIView, VariantGiftCurrencyPopupUIViewController>
{
    public override ViewId Id => ViewId.VariantGiftCurrencyPopup;
}
