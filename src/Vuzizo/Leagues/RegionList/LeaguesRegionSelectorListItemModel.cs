/*
 * Carries one region's id, names and chosen state to a list row, which reaches the change signal
 * through ILeaguesRowModel.
 */
using Engine.Signals;

namespace Vuzizo.Leagues.RegionList;

/// <summary>One region to choose in the region selector; region 0 stands for no region.</summary>
public sealed class LeaguesRegionSelectorListItemModel : ILeaguesRowModel
{
#pragma warning disable IDE1006 // The documented names.
    public Signal onPropertyChange { get; } = new();

    Signal ILeaguesRowModel.OnPropertyChange => onPropertyChange;

    public int regionId { get; set; }

    public string regionNameShort { get; set; } = string.Empty;

    public string regionNameFull { get; set; } = string.Empty;

    public bool isSelected { get; set; }
#pragma warning restore IDE1006

    /// <summary>
    /// The setters raise nothing, so after changing isSelected or a name, call this to let the
    /// listeners know.
    /// </summary>
    public void Update() => onPropertyChange.Invoke();

    public override string ToString() => regionId.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
