using Vuzizo.Interface.Framework;

namespace Vuzizo.Popups.Celebration;

/// <summary>The controller of the CelebrationVisualEffect screen; its flow comes with the screen.</summary>
public partial class CelebrationVisualEffectUIViewController : UIViewController<CelebrationVisualEffectUIView>;
