using Engine.Injection;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>The splitter row above the player's own row: the prize limit's text only; it cannot be tapped.</summary>
public sealed class TournamentRankingListSplitterItemView : TournamentRankingListItemBaseView
{
    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    public TournamentRankingRowView? ViewInterface { get; private set; }

    public override bool CanDisplayModel(TournamentRankingListItemModel item) => item is { IsSplitter: true };

    public override void CollectViews() => ViewInterface = Widgets("splitter");

    public override void Update(TournamentRankingListItemModel item)
    {
        base.Update(item);
        ViewInterface?.Show(item, Localization);
    }
}
