namespace Vuzizo.Leagues.Regional;

/// <summary>The player's own region in the regional ranking; drawn like the others on its own template.</summary>
public sealed class LeaguesRegionalMyListItemView : LeaguesRegionalListItemView
{
    public override bool CanDisplayModel(LeaguesRegionalListItemModel item) => !item.isHeader && item.isMyRegion;
}
