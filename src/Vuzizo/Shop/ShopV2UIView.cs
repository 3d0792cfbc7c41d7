using Vuzizo.Interface.Framework;

namespace Vuzizo.Shop;

/// <summary>The view of the ShopV2 screen; its template, widgets and transitions come with the screen.</summary>
public partial class ShopV2UIView : UIView;
