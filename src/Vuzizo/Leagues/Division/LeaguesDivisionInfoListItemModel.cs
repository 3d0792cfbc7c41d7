using Engine.Signals;
using Engine.UI.Sprites;

namespace Vuzizo.Leagues.Division;

/// <summary>One division of the info overlay's list: its name, description and icon, and whether it is the chosen one.</summary>
public sealed class LeaguesDivisionInfoListItemModel : ILeaguesRowModel
{
    public Signal OnPropertyChange { get; } = new();

    public int DivisionId { get; set; }

    public string DivisionName { get; set; } = string.Empty;

    public string DivisionInfo { get; set; } = string.Empty;

    public Sprite? DivisionIconSprite { get; set; }

    public bool IsSelected { get; set; }

    public void Update() => OnPropertyChange.Invoke();
}
