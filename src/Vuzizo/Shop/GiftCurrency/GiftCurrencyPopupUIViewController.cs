using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.GiftCurrency;

/// <summary>The plain gift-currency popup: its own model is the plain model.</summary>
public sealed class GiftCurrencyPopupUIViewController : GiftCurrencyPopupUIViewController<GiftCurrencyPopupUIView>
{
    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        Apply(value.Cast<GiftCurrencyPopupViewModel>());
    }
}
