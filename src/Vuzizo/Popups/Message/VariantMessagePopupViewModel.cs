using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Message;

/// <summary>The message popup with a portrait, opened by its id with parameters; its portrait is the image parameter of the portrait element.</summary>
public class VariantMessagePopupViewModel : MessagePopupViewModel<VariantMessagePopupUIView, VariantMessagePopupUIViewController>
{
    public override ViewId Id => ViewId.VariantMessagePopup;
}
