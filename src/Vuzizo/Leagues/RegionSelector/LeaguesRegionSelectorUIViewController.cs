using Vuzizo.Interface.Framework;

namespace Vuzizo.Leagues.RegionSelector;

/// <summary>The controller of the region selector; its flow comes with the screen.</summary>
public partial class LeaguesRegionSelectorUIViewController : UIViewController<LeaguesRegionSelectorUIView>;
