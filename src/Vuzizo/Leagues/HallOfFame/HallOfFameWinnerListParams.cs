using Engine.UI.Recycling;
using Engine.UI.Templates;

namespace Vuzizo.Leagues.HallOfFame;

/// <summary>The winners list's row templates: the own row, a winner and a delimiter.</summary>
public sealed class HallOfFameWinnerListParams : ListParams
{
    public ViewTemplate? ListItemMe { get; set; }

    public ViewTemplate? ListItem { get; set; }

    public ViewTemplate? DelimiterItem { get; set; }
}
