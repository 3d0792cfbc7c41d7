using Engine.UI.Recycling;
using Engine.UI.Scene;
using Engine.UI.Templates;

namespace Vuzizo.Leagues.HallOfFame;

/// <summary>The hall of fame's row templates (another player, the player, the heading) and its loading spinner.</summary>
public sealed class LeaguesHallOfFameListParams : ListParams
{
#pragma warning disable IDE1006 // The documented names.
    public ViewTemplate? listItem { get; set; }

    public ViewTemplate? listItemMe { get; set; }

    public ViewTemplate? listHeaderItem { get; set; }

    public Node? spinner { get; set; }
#pragma warning restore IDE1006
}
