using Vuzizo.Interface.Framework;

namespace Vuzizo.Shop.Offers;

/// <summary>The view of the SpecialOfferDoubleV2Popup screen; its template, widgets and transitions come with the screen.</summary>
public partial class SpecialOfferDoubleV2PopupUIView : UIView;
