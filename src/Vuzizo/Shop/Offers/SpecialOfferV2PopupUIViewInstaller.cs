namespace Vuzizo.Shop.Offers;

/// <summary>The newer offer popup's view, controller and signal routes.</summary>
public sealed class SpecialOfferV2PopupUIViewInstaller : OfferPopupUIViewInstaller<SpecialOfferV2PopupUIView, SpecialOfferV2PopupUIViewController>;
