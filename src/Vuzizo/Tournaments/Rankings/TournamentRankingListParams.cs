using Engine.UI.Recycling;
using Engine.UI.Templates;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>The ranking list's two row templates: a ranked player and the splitter naming the prize limit.</summary>
public sealed class TournamentRankingListParams : ListParams
{
#pragma warning disable IDE1006 // The documented names.
    public ViewTemplate? rankingItem { get; set; }

    public ViewTemplate? goldenSplitter { get; set; }
#pragma warning restore IDE1006
}
