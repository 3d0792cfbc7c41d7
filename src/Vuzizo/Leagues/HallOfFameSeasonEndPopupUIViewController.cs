using Vuzizo.Interface.Framework;

namespace Vuzizo.Leagues;

/// <summary>The controller of the HallOfFameSeasonEndPopup screen; its flow comes with the screen.</summary>
public partial class HallOfFameSeasonEndPopupUIViewController : UIViewController<HallOfFameSeasonEndPopupUIView>;
