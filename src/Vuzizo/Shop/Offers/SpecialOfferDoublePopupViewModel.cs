using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.Offers;

/// <summary>Opens the special offer popup of two products side by side.</summary>
public class SpecialOfferDoublePopupViewModel : PopupViewModel<SpecialOfferDoublePopupUIView, SpecialOfferDoublePopupUIViewController>
{
    /// <summary>A deep link run after a successful purchase once the chips have flown in.</summary>
    public string? CompleteAction { get; set; }

    public string? MessageKey { get; set; }

    public string? TitleKey { get; set; }

    /// <summary>The store product ids of the offer, in its order.</summary>
    public IReadOnlyList<string> ProductIds { get; set; } = [];

    public override ViewId Id => ViewId.SpecialOfferDoublePopup;
}
