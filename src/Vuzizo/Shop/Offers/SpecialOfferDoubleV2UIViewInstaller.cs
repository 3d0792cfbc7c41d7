namespace Vuzizo.Shop.Offers;

/// <summary>The newer double offer popup's view, controller and signal routes.</summary>
public sealed class SpecialOfferDoubleV2UIViewInstaller : OfferPopupUIViewInstaller<SpecialOfferDoubleV2PopupUIView, SpecialOfferDoubleV2PopupUIViewController>;
