using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Prompts;

/// <summary>
/// The view model of a prompt answered by confirm or cancel: its texts, the deep link run after each answer, and the
/// buttons that take no input. Each field is read from its view parameter when given.
/// </summary>
public abstract class AnswerPopupViewModel<TUIView, TUIViewController> : PopupViewModel<TUIView, TUIViewController>
    where TUIView : class
    where TUIViewController : class
{
    public string? TitleKey { get; set; }

    public string? MessageKey { get; set; }

    public string? ConfirmKey { get; set; }

    public string? CancelKey { get; set; }

    /// <summary>A deep link run once the popup closed by its confirm button.</summary>
    public string? ConfirmAction { get; set; }

    /// <summary>A deep link run once the popup closed by its cancel button.</summary>
    public string? CancelAction { get; set; }

    public bool HasDisabledConfirm { get; set; }

    public bool HasDisabledCancel { get; set; }

    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        TitleKey = GetParameter(ViewParameterId.Title) ?? TitleKey;
        MessageKey = GetParameter(ViewParameterId.Message) ?? MessageKey;
        ConfirmKey = GetParameter(ViewParameterId.Confirm) ?? ConfirmKey;
        CancelKey = GetParameter(ViewParameterId.Cancel) ?? CancelKey;
        ConfirmAction = GetParameter(ViewParameterId.ConfirmAction) ?? ConfirmAction;
        CancelAction = GetParameter(ViewParameterId.CancelAction) ?? CancelAction;
        HasDisabledConfirm = ReadFlag(ViewParameterId.ConfirmDisabled, HasDisabledConfirm);
        HasDisabledCancel = ReadFlag(ViewParameterId.CancelDisabled, HasDisabledCancel);
    }
}
