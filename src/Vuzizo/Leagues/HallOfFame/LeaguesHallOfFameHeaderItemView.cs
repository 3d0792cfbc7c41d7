namespace Vuzizo.Leagues.HallOfFame;

/// <summary>The heading row of the hall of fame; its text is the template's.</summary>
public sealed class LeaguesHallOfFameHeaderItemView : LeaguesHallOfFameListItemBaseView
{
    public override bool CanDisplayModel(LeaguesHallOfFameListItemModel item) => item.isHeader;
}
