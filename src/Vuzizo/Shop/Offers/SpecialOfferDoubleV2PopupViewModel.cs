using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Shop.Offers;

/// <summary>Opens the newer special offer popup of two products side by side.</summary>
public class SpecialOfferDoubleV2PopupViewModel : PopupViewModel<SpecialOfferDoubleV2PopupUIView, SpecialOfferDoubleV2PopupUIViewController>
{
    /// <summary>A deep link run after a successful purchase once the chips have flown in.</summary>
    public string? CompleteAction { get; set; }

    public string? MessageKey { get; set; }

    public string? TitleKey { get; set; }

    /// <summary>The store product ids of the offer, in its order; only the first two are shown.</summary>
    public IReadOnlyList<string> ProductIds { get; set; } = [];

    public override ViewId Id => ViewId.SpecialOfferDoubleV2Popup;

    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        CompleteAction = GetParameter(ViewParameterId.CompleteAction) ?? CompleteAction;
        MessageKey = GetParameter(ViewParameterId.Message) ?? MessageKey;
        TitleKey = GetParameter(ViewParameterId.Title) ?? TitleKey;
        ProductIds = GetParameters(ViewParameterId.Value);
    }
}
