namespace Vuzizo.Leagues.HallOfFame;

/// <summary>The player's own result below the winners.</summary>
public sealed class HallOfFameWinnerListMyItemView : HallOfFameWinnerListItemView
{
    public override bool CanDisplayModel(HallOfFameWinnerListItemModel item) => !item.IsDelimiter && item.IsMyUser;
}
