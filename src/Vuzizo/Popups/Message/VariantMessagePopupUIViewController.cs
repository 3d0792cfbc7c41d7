using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Message;

/// <summary>The portrait message popup: the flat part with its own default texts, then the portrait at its picture's own size.</summary>
public class VariantMessagePopupUIViewController : VariantMessagePopupUIViewController<VariantMessagePopupUIView>
{
    public const string DefaultVariantMessageKey = "popup.variantMessage.message.default";
    public const string DefaultVariantTitleKey = "popup.variantMessage.title.default";

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<VariantMessagePopupViewModel>() is { } model)
        {
            ApplyVariant(model.GetMessagePopupViewModel(), DefaultVariantMessageKey, DefaultVariantTitleKey);
        }
    }
}
