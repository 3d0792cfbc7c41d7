namespace Vuzizo.Leagues.HallOfFame;

/// <summary>Another player's row of the hall of fame.</summary>
public sealed class LeaguesHallOfFameListItemView : LeaguesHallOfFamePlayerView
{
    public override bool CanDisplayModel(LeaguesHallOfFameListItemModel item) => !item.isHeader && !item.IsMyUser;
}
