using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// Opens the special offer popup of one product. The message key and the cancel and confirm links are carried for
/// the openers; the popup shows neither.
/// </summary>
public class SpecialOfferPopupViewModel : PopupViewModel<SpecialOfferPopupUIView, SpecialOfferPopupUIViewController>
{
    public bool HasDisabledCancel { get; set; }

    public bool HasDisabledConfirm { get; set; }

    public string? CancelAction { get; set; }

    public string? CancelKey { get; set; }

    /// <summary>A deep link run after a successful purchase once the chips have flown in.</summary>
    public string? CompleteAction { get; set; }

    public string? ConfirmAction { get; set; }

    public string? ConfirmKey { get; set; }

    public string? MessageKey { get; set; }

    /// <summary>The store product id of the offered item.</summary>
    public string? ProductId { get; set; }

    public string? TitleKey { get; set; }

    public override ViewId Id => ViewId.SpecialOfferPopup;

    /// <summary>The popup's parameters, then the offer's own; each replaces its field only when given.</summary>
    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        CancelAction = GetParameter(ViewParameterId.CancelAction) ?? CancelAction;
        CancelKey = GetParameter(ViewParameterId.Cancel) ?? CancelKey;
        CompleteAction = GetParameter(ViewParameterId.CompleteAction) ?? CompleteAction;
        ConfirmAction = GetParameter(ViewParameterId.ConfirmAction) ?? ConfirmAction;
        ConfirmKey = GetParameter(ViewParameterId.Confirm) ?? ConfirmKey;
        MessageKey = GetParameter(ViewParameterId.Message) ?? MessageKey;
        ProductId = GetParameter(ViewParameterId.Value) ?? ProductId;
        TitleKey = GetParameter(ViewParameterId.Title) ?? TitleKey;
        HasDisabledCancel = ReadFlag(ViewParameterId.CancelDisabled, HasDisabledCancel);
        HasDisabledConfirm = ReadFlag(ViewParameterId.ConfirmDisabled, HasDisabledConfirm);
    }

    /// <summary>
    /// The newer popup of the same offer: the opener's dispose and error actions, the popup fields, the complete
    /// action, the product and the title; the parameters stay behind.
    /// </summary>
    public SpecialOfferV2PopupViewModel ToV2() => new()
    {
        OnDisposeAction = OnDisposeAction,
        OnErrorAction = OnErrorAction,
        OnCloseAction = OnCloseAction,
        HasDisabledClose = HasDisabledClose,
        HasRemovedClose = HasRemovedClose,
        Images = Images,
        CloseAction = CloseAction,
        CompleteAction = CompleteAction,
        ProductId = ProductId,
        TitleKey = TitleKey,
    };
}
