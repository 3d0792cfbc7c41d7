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

    /// <summary>The popup's parameters, the links and keys when given, and every value as a product id, in order.</summary>
    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        CompleteAction = GetParameter(ViewParameterId.CompleteAction) ?? CompleteAction;
        MessageKey = GetParameter(ViewParameterId.Message) ?? MessageKey;
        TitleKey = GetParameter(ViewParameterId.Title) ?? TitleKey;
        ProductIds = GetParameters(ViewParameterId.Value);
    }

    /// <summary>The newer popup of the same offer, with the opener's actions and the popup fields; the parameters stay behind.</summary>
    public SpecialOfferDoubleV2PopupViewModel ToV2() => new()
    {
        OnDisposeAction = OnDisposeAction,
        OnErrorAction = OnErrorAction,
        OnCloseAction = OnCloseAction,
        HasDisabledClose = HasDisabledClose,
        HasRemovedClose = HasRemovedClose,
        Images = Images,
        CloseAction = CloseAction,
        CompleteAction = CompleteAction,
        MessageKey = MessageKey,
        TitleKey = TitleKey,
        ProductIds = ProductIds,
    };
}
