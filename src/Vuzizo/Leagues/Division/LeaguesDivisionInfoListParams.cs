using Engine.UI.Recycling;
using Engine.UI.Templates;

namespace Vuzizo.Leagues.Division;

/// <summary>The info overlay's division list: one row template (<see cref="ListParams.ItemPrefab"/>).</summary>
public sealed class LeaguesDivisionInfoListParams : ListParams
{
#pragma warning disable IDE1006 // The documented name.
    public ViewTemplate? listItem { get => ItemPrefab; set => ItemPrefab = value; }
#pragma warning restore IDE1006
}
