using Engine.Injection;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>A ranked player's row: rank, name and best total, highlighted for the player; a tap reports its model.</summary>
public sealed class TournamentRankingListItemView : TournamentRankingListItemBaseView
{
    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    public TournamentRankingRowView? ViewInterface { get; private set; }

    public override bool CanDisplayModel(TournamentRankingListItemModel item) => item is { IsSplitter: false };

    public override void CollectViews()
    {
        ViewInterface = Widgets("ranking");
        ViewInterface.ItemTrigger?.OnClick.AddListener(() =>
        {
            if (model is { } shown)
            {
                OnItemSelectedEvent.Invoke(shown);
            }
        });
    }

    public override void Update(TournamentRankingListItemModel item)
    {
        base.Update(item);
        ViewInterface?.Show(item, Localization);
    }
}
