using Vuzizo.Interface.Framework;

namespace Vuzizo.Shop.Offers;

/// <summary>The controller of the SpecialOfferV2Popup screen; its flow comes with the screen.</summary>
public partial class SpecialOfferV2PopupUIViewController : UIViewController<SpecialOfferV2PopupUIView>;
