using Engine.UI.Recycling;
using Engine.UI.Templates;

namespace Vuzizo.Leagues.Regional;

/// <summary>The regional ranking's row templates: a region, the player's own region and the heading.</summary>
public sealed class LeaguesRegionalListParams : ListParams
{
    public ViewTemplate? listItem { get; set; }

    public ViewTemplate? listItemMyRegion { get; set; }

    public ViewTemplate? listHeaderItem { get; set; }
}
