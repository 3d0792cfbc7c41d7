using Engine.Signals;

namespace Vuzizo.Leagues.Regional;

/// <summary>One region of the regional ranking, or the heading row above them.</summary>
public sealed class LeaguesRegionalListItemModel : ILeaguesRowModel
{
    public Signal onPropertyChange { get; } = new();

    Signal ILeaguesRowModel.OnPropertyChange => onPropertyChange;

    public int Index { get; set; }

    public int regionId { get; set; }

    /// <summary>The region's place.</summary>
    public int rank { get; set; }

    public long points { get; set; }

    public string? pointsFormatted { get; set; }

    public bool isMyRegion { get; set; }

    public bool isHeader { get; set; }

    public void Update() => onPropertyChange.Invoke();
}
