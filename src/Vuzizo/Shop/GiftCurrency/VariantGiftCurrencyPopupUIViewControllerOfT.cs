using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.GiftCurrency;

/// <summary>The variants' controller: the plain popup's behaviour on the converted model, then their own default texts and picture.</summary>
public abstract class VariantGiftCurrencyPopupUIViewController<TUIView> : GiftCurrencyPopupUIViewController<TUIView>
    where TUIView : VariantGiftCurrencyPopupUIView
{
    protected abstract string DefaultVariantMessageKey { get; }

    protected abstract string DefaultVariantTitleKey { get; }

    /// <summary>The variant's own model converted to the plain one.</summary>
    protected abstract GiftCurrencyPopupViewModel? Convert(IViewModel value);

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (Convert(value) is not { } plain)
        {
            return;
        }

        Apply(plain);
        view.MessageTextElement.SetLocaleKey(string.IsNullOrEmpty(plain.MessageKey) ? DefaultVariantMessageKey : plain.MessageKey);
        view.TitleTextElement.SetLocaleKey(string.IsNullOrEmpty(plain.TitleKey) ? DefaultVariantTitleKey : plain.TitleKey);
        ApplyPicture(view.IconImageElement);
    }
}
