using Engine.Signals;

namespace Vuzizo.Leagues.RegionSelector;

/// <summary>One region of the selector: its id, its short and full names in the player's language, and whether it is the chosen one.</summary>
public sealed class LeaguesRegionSelectorListItemModel
{
    public int regionId { get; init; }

    public string regionNameShort { get; init; } = string.Empty;

    public string regionNameFull { get; init; } = string.Empty;

    public bool isSelected { get; set; }

    /// <summary>Tells the row that shows this region to draw it again.</summary>
    public Signal OnPropertyChange { get; } = new();

    public void Refresh() => OnPropertyChange.Invoke();
}
