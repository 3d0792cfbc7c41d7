using Vuzizo.Interface.Framework;

namespace Vuzizo.Social.Gifting;

/// <summary>The controller of the Gifting screen; its flow comes with the screen.</summary>
public partial class GiftingUIViewController : UIViewController<GiftingUIView>;
