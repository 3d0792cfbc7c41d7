using Engine.UI.Recycling;
using Engine.UI.Templates;

namespace Vuzizo.Leagues.Regional;

/// <summary>The regional ranking's row templates: a region, the player's own region and the heading.</summary>
public sealed class LeaguesRegionalListParams : ListParams
{
#pragma warning disable IDE1006 // The documented names.
    public ViewTemplate? listItem { get; set; }

    public ViewTemplate? listItemMyRegion { get; set; }

    public ViewTemplate? listHeaderItem { get; set; }
#pragma warning restore IDE1006
}
