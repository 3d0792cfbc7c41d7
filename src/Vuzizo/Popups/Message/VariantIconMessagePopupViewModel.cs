using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Message;

/// <summary>The message popup with an icon and a portrait, opened by its id with parameters naming both images.</summary>
public class VariantIconMessagePopupViewModel : MessagePopupViewModel<VariantIconMessagePopupUIView, VariantIconMessagePopupUIViewController>
{
    public override ViewId Id => ViewId.VariantIconMessagePopup;
}
