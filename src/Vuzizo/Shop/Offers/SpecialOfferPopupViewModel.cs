using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.Offers;

/// <summary>Opens the special offer popup of one product.</summary>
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
}
