using Vuzizo.Interface.Framework;

namespace Vuzizo.Shop.Offers;

/// <summary>The controller of the SpecialOfferDoublePopup screen; its flow comes with the screen.</summary>
public partial class SpecialOfferDoublePopupUIViewController : UIViewController<SpecialOfferDoublePopupUIView>;
