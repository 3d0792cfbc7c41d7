using Vuzizo.Interface.Framework;

namespace Vuzizo.Shop.FlyIn;

/// <summary>The view of the VirtualCurrency screen; its template, widgets and transitions come with the screen.</summary>
public partial class VirtualCurrencyUIView : UIView;
