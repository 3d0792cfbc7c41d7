namespace Vuzizo.Shop.Offers;

/// <summary>The older offer popup's view, controller and signal routes.</summary>
public sealed class SpecialOfferPopupUIViewInstaller : OfferPopupUIViewInstaller<SpecialOfferPopupUIView, SpecialOfferPopupUIViewController>;
