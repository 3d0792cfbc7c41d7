using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Popups.Message;

/// <summary>
/// The view model of the message popups: a title, a message and up to two buttons, each with a callback run at the
/// press and a deep link run once the popup has gone. Keys name localized texts unless the plain switches say the
/// title or message is a finished text; an empty button key hides that button. Message popups are not limited, so
/// one may open over another.
/// </summary>
public abstract class MessagePopupViewModel<TUIView, TUIViewController> : PopupViewModel<TUIView, TUIViewController>
    where TUIView : class
    where TUIViewController : class
{
    public Action? OnCancelAction { get; set; }

    public Action? OnConfirmAction { get; set; }

    /// <summary>The cancel button is shown but takes no input.</summary>
    public bool HasDisabledCancel { get; set; }

    /// <summary>The confirm button is shown but takes no input.</summary>
    public bool HasDisabledConfirm { get; set; }

    /// <summary>The message is a finished text, shown as it is (never read as markup).</summary>
    public bool HasPlainMessageKey { get; set; }

    /// <summary>The title is a finished text, shown as it is (never read as markup).</summary>
    public bool HasPlainTitleKey { get; set; }

    /// <summary>A deep link to run after the popup was closed by its cancel button.</summary>
    public string? CancelAction { get; set; }

    /// <summary>A deep link to run after the popup was closed by its confirm button.</summary>
    public string? ConfirmAction { get; set; }

    public string? CancelKey { get; set; }

    public string? ConfirmKey { get; set; }

    public string? MessageKey { get; set; }

    public string? TitleKey { get; set; }

    public override bool IsLimited => false;

    /// <summary>Also reads the keys, the button deep links and the disabled buttons; each replaces its field only when given.</summary>
    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        CancelKey = GetParameter(ViewParameterId.Cancel) ?? CancelKey;
        CancelAction = GetParameter(ViewParameterId.CancelAction) ?? CancelAction;
        HasDisabledCancel = ReadFlag(ViewParameterId.CancelDisabled, HasDisabledCancel);
        ConfirmKey = GetParameter(ViewParameterId.Confirm) ?? ConfirmKey;
        ConfirmAction = GetParameter(ViewParameterId.ConfirmAction) ?? ConfirmAction;
        HasDisabledConfirm = ReadFlag(ViewParameterId.ConfirmDisabled, HasDisabledConfirm);
        MessageKey = GetParameter(ViewParameterId.Message) ?? MessageKey;
        TitleKey = GetParameter(ViewParameterId.Title) ?? TitleKey;
    }

    /// <summary>
    /// The flat form every message controller applies: a new message popup model with all of this model's message and
    /// popup fields, handed this model's parameters again (so its images are those of the image parameters).
    /// </summary>
    public MessagePopupViewModel GetMessagePopupViewModel()
    {
        var flat = new MessagePopupViewModel
        {
            OnCancelAction = OnCancelAction,
            OnConfirmAction = OnConfirmAction,
            HasDisabledCancel = HasDisabledCancel,
            HasDisabledConfirm = HasDisabledConfirm,
            HasPlainMessageKey = HasPlainMessageKey,
            HasPlainTitleKey = HasPlainTitleKey,
            CancelAction = CancelAction,
            ConfirmAction = ConfirmAction,
            CancelKey = CancelKey,
            ConfirmKey = ConfirmKey,
            MessageKey = MessageKey,
            TitleKey = TitleKey,
            OnCloseAction = OnCloseAction,
            HasDisabledClose = HasDisabledClose,
            HasRemovedClose = HasRemovedClose,
            Images = Images,
            CloseAction = CloseAction,
            Priority = Priority,
            PriorViews = PriorViews,
        };
        flat.SetParameters(parameters);
        return flat;
    }
}
