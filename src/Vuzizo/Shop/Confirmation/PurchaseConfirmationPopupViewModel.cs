using Vuzizo.App.Payments;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.Confirmation;

/// <summary>Asks to confirm buying a shop item with chips; its close action is the decline.</summary>
public class PurchaseConfirmationPopupViewModel : PopupViewModel<PurchaseConfirmationPopupUIView, PurchaseConfirmationPopupUIViewController>
{
    /// <summary>Run once when the player confirms.</summary>
    public Action? OnConfirmAction { get; set; }

    public PaymentItem? PaymentItem { get; set; }

    public override ViewId Id => ViewId.PurchaseConfirmationPopup;
}
