using Vuzizo.Interface.Framework;

namespace Vuzizo.Shop.FlyIn;

/// <summary>The controller of the VirtualCurrency screen; its flow comes with the screen.</summary>
public partial class VirtualCurrencyUIViewController : UIViewController<VirtualCurrencyUIView>;
