using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Prompts;

/// <summary>Opens the personalised-ads consent: the answer prompt's fields and the callbacks of the two answers.</summary>
public class AdConsentPopupViewModel : AnswerPopupViewModel<AdConsentPopupUIView, AdConsentPopupUIViewController>
{
    public Action? OnConfirmAction { get; set; }

    public Action? OnCancelAction { get; set; }

    public override ViewId Id => ViewId.AdConsentPopup;
}
