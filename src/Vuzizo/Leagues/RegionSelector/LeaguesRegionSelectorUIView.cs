using Vuzizo.Interface.Framework;

namespace Vuzizo.Leagues.RegionSelector;

/// <summary>The view of the region selector; its template, widgets and signals come with the screen.</summary>
public partial class LeaguesRegionSelectorUIView : UIView;
