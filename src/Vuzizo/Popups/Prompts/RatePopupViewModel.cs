using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Prompts;

/// <summary>
/// Opens the rating prompt: the answer prompt's fields (a button without a key is hidden) and the deep link run once
/// an in-app review completed.
/// </summary>
public class RatePopupViewModel : AnswerPopupViewModel<RatePopupUIView, RatePopupUIViewController>
{
    /// <summary>A deep link run when the in-app review completes.</summary>
    public string? CompleteAction { get; set; }

    public override ViewId Id => ViewId.RatePopup;

    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        CompleteAction = GetParameter(ViewParameterId.CompleteAction) ?? CompleteAction;
    }
}
