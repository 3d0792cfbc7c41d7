using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Prompts;

/// <summary>
/// Opens the rating prompt: its texts (a button without a key is hidden), the deep links run after each answer and
/// once an in-app review completed, and the buttons that take no input. Each field is read from its view parameter
/// when given.
/// </summary>
public class RatePopupViewModel : PopupViewModel<RatePopupUIView, RatePopupUIViewController>
{
    public string? TitleKey { get; set; }

    public string? MessageKey { get; set; }

    /// <summary>Empty hides the confirm button.</summary>
    public string? ConfirmKey { get; set; }

    /// <summary>Empty hides the cancel button.</summary>
    public string? CancelKey { get; set; }

    public string? ConfirmAction { get; set; }

    public string? CancelAction { get; set; }

    /// <summary>A deep link run when the in-app review completes.</summary>
    public string? CompleteAction { get; set; }

    public bool HasDisabledConfirm { get; set; }

    public bool HasDisabledCancel { get; set; }

    public override ViewId Id => ViewId.RatePopup;

    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        TitleKey = GetParameter(ViewParameterId.Title) ?? TitleKey;
        MessageKey = GetParameter(ViewParameterId.Message) ?? MessageKey;
        ConfirmKey = GetParameter(ViewParameterId.Confirm) ?? ConfirmKey;
        CancelKey = GetParameter(ViewParameterId.Cancel) ?? CancelKey;
        ConfirmAction = GetParameter(ViewParameterId.ConfirmAction) ?? ConfirmAction;
        CancelAction = GetParameter(ViewParameterId.CancelAction) ?? CancelAction;
        CompleteAction = GetParameter(ViewParameterId.CompleteAction) ?? CompleteAction;
        HasDisabledConfirm = ReadFlag(ViewParameterId.ConfirmDisabled, HasDisabledConfirm);
        HasDisabledCancel = ReadFlag(ViewParameterId.CancelDisabled, HasDisabledCancel);
    }
}
