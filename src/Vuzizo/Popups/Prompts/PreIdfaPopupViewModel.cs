using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Prompts;

/// <summary>Opens the tracking pre-prompt, shown before the platform asks for the tracking permission.</summary>
public class PreIdfaPopupViewModel : PopupViewModel<PreIdfaPopupUIView, PreIdfaPopupUIViewController>
{
    public override ViewId Id => ViewId.PreIdfaPopup;
}
