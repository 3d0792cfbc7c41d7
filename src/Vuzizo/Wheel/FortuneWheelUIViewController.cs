using Vuzizo.Interface.Framework;

namespace Vuzizo.Wheel;

/// <summary>The controller of the FortuneWheel screen; its flow comes with the screen.</summary>
public partial class FortuneWheelUIViewController : UIViewController<FortuneWheelUIView>;
