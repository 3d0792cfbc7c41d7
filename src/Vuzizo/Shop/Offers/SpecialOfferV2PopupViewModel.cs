using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.Offers;

/// <summary>Opens the newer special offer popup of one product.</summary>
public class SpecialOfferV2PopupViewModel : PopupViewModel<SpecialOfferV2PopupUIView, SpecialOfferV2PopupUIViewController>
{
    /// <summary>A deep link run after a successful purchase once the chips have flown in.</summary>
    public string? CompleteAction { get; set; }

    /// <summary>The store product id of the offered item.</summary>
    public string? ProductId { get; set; }

    public string? TitleKey { get; set; }

    public override ViewId Id => ViewId.SpecialOfferV2Popup;

    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        CompleteAction = GetParameter(ViewParameterId.CompleteAction) ?? CompleteAction;
        ProductId = GetParameter(ViewParameterId.Value) ?? ProductId;
        TitleKey = GetParameter(ViewParameterId.Title) ?? TitleKey;
    }
}
