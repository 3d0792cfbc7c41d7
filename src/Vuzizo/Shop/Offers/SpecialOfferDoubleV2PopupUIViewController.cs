using Vuzizo.Interface.Framework;

namespace Vuzizo.Shop.Offers;

/// <summary>The controller of the SpecialOfferDoubleV2Popup screen; its flow comes with the screen.</summary>
public partial class SpecialOfferDoubleV2PopupUIViewController : UIViewController<SpecialOfferDoubleV2PopupUIView>;
