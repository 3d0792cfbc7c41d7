namespace Vuzizo.Leagues.HallOfFame;

/// <summary>The player's own row of the hall of fame.</summary>
public sealed class LeaguesHallOfFameListMyItemView : LeaguesHallOfFamePlayerView
{
    public override bool CanDisplayModel(LeaguesHallOfFameListItemModel item) => !item.isHeader && item.IsMyUser;
}
