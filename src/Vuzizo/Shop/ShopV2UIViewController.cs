using Vuzizo.Interface.Framework;

namespace Vuzizo.Shop;

/// <summary>The controller of the ShopV2 screen; its flow comes with the screen.</summary>
public partial class ShopV2UIViewController : UIViewController<ShopV2UIView>;
