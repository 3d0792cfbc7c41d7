/*
 * Ties the generic gift model to the plain view and controller, and is also the form variant
 * models are converted to.
 */
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.GiftCurrency;

/// <summary>Opens the plain gift-currency popup.</summary>
public sealed class GiftCurrencyPopupViewModel : GiftCurrencyPopupViewModel<GiftCurrencyPopupUIView, GiftCurrencyPopupUIViewController>
{
    public override ViewId Id => ViewId.GiftCurrencyPopup;
}
