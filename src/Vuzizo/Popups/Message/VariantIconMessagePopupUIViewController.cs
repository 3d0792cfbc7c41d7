using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Message;

/// <summary>The icon and portrait message popup: the flat part with its own default texts, the icon, then the portrait at its picture's own size.</summary>
public class VariantIconMessagePopupUIViewController : VariantMessagePopupUIViewController<VariantIconMessagePopupUIView>
{
    public const string DefaultVariantIconMessageKey = "popup.variantIconMessage.message.default";
    public const string DefaultVariantIconTitleKey = "popup.variantIconMessage.title.default";

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<VariantIconMessagePopupViewModel>() is { } model)
        {
            ApplyVariant(model.GetMessagePopupViewModel(), DefaultVariantIconMessageKey, DefaultVariantIconTitleKey, view.IconImageElement);
        }
    }
}
