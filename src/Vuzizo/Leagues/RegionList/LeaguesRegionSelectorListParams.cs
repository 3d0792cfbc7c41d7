using Engine.UI.Recycling;
using Engine.UI.Templates;

namespace Vuzizo.Leagues.RegionList;

/// <summary>The region selector's row template (<see cref="ListParams.ItemPrefab"/>); <see cref="listItemSelected"/> is offered to templates and unused.</summary>
public sealed class LeaguesRegionSelectorListParams : ListParams
{
#pragma warning disable IDE1006 // The documented names.
    public ViewTemplate? listItem { get => ItemPrefab; set => ItemPrefab = value; }

    public ViewTemplate? listItemSelected { get; set; }
#pragma warning restore IDE1006
}
