namespace Vuzizo.Leagues.Regional;

/// <summary>The heading row of the regional ranking.</summary>
public sealed class LeaguesRegionalHeaderItemView : LeaguesRegionalItemBaseView
{
    public override bool CanDisplayModel(LeaguesRegionalListItemModel item) => item.isHeader;
}
