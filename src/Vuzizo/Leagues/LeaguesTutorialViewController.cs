using Vuzizo.Interface.Framework;

namespace Vuzizo.Leagues;

/// <summary>The controller of the LeaguesTutorial screen; its flow comes with the screen.</summary>
public partial class LeaguesTutorialViewController : UIViewController<LeaguesTutorialUIView>;
