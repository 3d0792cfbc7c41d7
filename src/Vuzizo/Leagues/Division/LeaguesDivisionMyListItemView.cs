namespace Vuzizo.Leagues.Division;

/// <summary>The player's own row of the division ranking; drawn like another player's.</summary>
public sealed class LeaguesDivisionMyListItemView : LeaguesDivisionListItemView
{
    public override bool CanDisplayModel(LeaguesDivisionItemModel item) => item.IsRankEntry && item.IsMyUser;
}
