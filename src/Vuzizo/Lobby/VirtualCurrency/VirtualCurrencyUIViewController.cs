using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.VirtualCurrency;

/// <summary>The controller of the VirtualCurrency screen; its flow comes with the screen.</summary>
public partial class VirtualCurrencyUIViewController : UIViewController<VirtualCurrencyUIView>;
