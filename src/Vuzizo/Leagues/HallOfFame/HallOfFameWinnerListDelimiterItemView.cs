namespace Vuzizo.Leagues.HallOfFame;

/// <summary>A delimiter row of the winners list: a text only; it cannot be tapped.</summary>
public sealed class HallOfFameWinnerListDelimiterItemView : HallOfFameWinnerListItemBaseView
{
    public HallOfFameWinnerListDelimiterItemViewInterface? ViewInterface { get; private set; }

    public override bool CanDisplayModel(HallOfFameWinnerListItemModel item) => item.IsDelimiter;

    public override void CollectViews() => ViewInterface = Find<HallOfFameWinnerListDelimiterItemViewInterface>("delimiter");

    protected override void Render(HallOfFameWinnerListItemModel item)
    {
        ViewInterface?.Text?.SetText(item.Text ?? string.Empty);
        FadeInOnce(ViewInterface?.Group);
    }
}
