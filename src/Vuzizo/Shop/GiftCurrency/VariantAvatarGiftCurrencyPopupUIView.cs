namespace Vuzizo.Shop.GiftCurrency;

/// <summary>The gift-currency popup with a picture and the avatar of whoever sends the gift.</summary>
public sealed class VariantAvatarGiftCurrencyPopupUIView : VariantGiftCurrencyPopupUIView;
