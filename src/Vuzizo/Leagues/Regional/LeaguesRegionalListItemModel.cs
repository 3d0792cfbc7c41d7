/*
 * Holds what a regional row draws, with a signal for its changes. Setting a property raises
 * nothing, so a caller changes the values first and then calls Update once.
 */
using Engine.Signals;

namespace Vuzizo.Leagues.Regional;

/// <summary>One region of the regional ranking, or the heading row above them.</summary>
public sealed class LeaguesRegionalListItemModel : ILeaguesRowModel
{
#pragma warning disable IDE1006 // The documented name.
    public Signal onPropertyChange { get; } = new();
#pragma warning restore IDE1006

    Signal ILeaguesRowModel.OnPropertyChange => onPropertyChange;

    public int Index { get; set; }

#pragma warning disable IDE1006 // The documented names.
    public int regionId { get; set; }

    /// <summary>The region's place.</summary>
    public int rank { get; set; }

    public long points { get; set; }

    public string? pointsFormatted { get; set; }

    public bool isMyRegion { get; set; }

    /// <summary>
    /// Outranks isMyRegion: the list tests it first, and both region views refuse an item that has
    /// it set.
    /// </summary>
    public bool isHeader { get; set; }
#pragma warning restore IDE1006

    public void Update() => onPropertyChange.Invoke();
}
