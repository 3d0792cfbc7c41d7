using Engine.Signals;

namespace Vuzizo.Leagues.RegionList;

/// <summary>One region to choose in the region selector; region 0 stands for no region.</summary>
public sealed class LeaguesRegionSelectorListItemModel : ILeaguesRowModel
{
    public Signal onPropertyChange { get; } = new();

    Signal ILeaguesRowModel.OnPropertyChange => onPropertyChange;

    public int regionId { get; set; }

    public string regionNameShort { get; set; } = string.Empty;

    public string regionNameFull { get; set; } = string.Empty;

    public bool isSelected { get; set; }

    public void Update() => onPropertyChange.Invoke();

    public override string ToString() => regionId.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
