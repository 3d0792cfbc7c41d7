using Vuzizo.Interface.Framework;

namespace Vuzizo.Leagues;

/// <summary>The controller of the LeaguesSeasonEndPopup screen; its flow comes with the screen.</summary>
public partial class LeaguesSeasonEndPopupUIViewController : UIViewController<LeaguesSeasonEndPopupUIView>;
