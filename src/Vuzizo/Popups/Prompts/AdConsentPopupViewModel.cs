using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Prompts;

/// <summary>
/// Opens the personalised-ads consent: its texts, the deep links run after each answer, the buttons that take no
/// input, and the callbacks of the two answers. Each field is read from its view parameter when given.
/// </summary>
public class AdConsentPopupViewModel : PopupViewModel<AdConsentPopupUIView, AdConsentPopupUIViewController>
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

    public Action? OnConfirmAction { get; set; }

    public Action? OnCancelAction { get; set; }

    public override ViewId Id => ViewId.AdConsentPopup;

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
