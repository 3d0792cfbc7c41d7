using Engine.UI.Recycling;
using Engine.UI.Templates;

namespace Vuzizo.Leagues.Division;

/// <summary>The division ranking's row templates: another player, the own row (plain and legendary) and a zone band.</summary>
public sealed class LeaguesDivisionListParams : ListParams
{
#pragma warning disable IDE1006 // The documented names.
    public ViewTemplate? listItem { get; set; }

    public ViewTemplate? listItemMe { get; set; }

    public ViewTemplate? listItemMeLegendary { get; set; }

    public ViewTemplate? promotionZone { get; set; }
#pragma warning restore IDE1006
}
