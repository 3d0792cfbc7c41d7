using Vuzizo.Interface.Framework;

namespace Vuzizo.Progression.Leagues;

/// <summary>The controller of the LeaguesRegionSelector screen; its flow comes with the screen.</summary>
public partial class LeaguesRegionSelectorUIViewController : UIViewController<LeaguesRegionSelectorUIView>;
