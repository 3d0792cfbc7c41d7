namespace Vuzizo.Shop.Offers;

/// <summary>The older double offer popup's view, controller and signal routes.</summary>
public sealed class SpecialOfferDoublePopupUIViewInstaller : OfferPopupUIViewInstaller<SpecialOfferDoublePopupUIView, SpecialOfferDoublePopupUIViewController>;
