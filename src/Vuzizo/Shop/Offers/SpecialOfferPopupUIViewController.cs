using Vuzizo.Interface.Framework;

namespace Vuzizo.Shop.Offers;

/// <summary>The controller of the SpecialOfferPopup screen; its flow comes with the screen.</summary>
public partial class SpecialOfferPopupUIViewController : UIViewController<SpecialOfferPopupUIView>;
