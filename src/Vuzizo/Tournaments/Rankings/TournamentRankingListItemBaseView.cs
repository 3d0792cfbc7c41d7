using Engine.Signals;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>A row of the ranking list; a row is reused only for a model its kind can show, and this base shows none.</summary>
public class TournamentRankingListItemBaseView : BaseListItemView<TournamentRankingListItemModel>
{
    /// <summary>Raised with the row's model when the row is tapped.</summary>
    public Signal<TournamentRankingListItemModel> OnItemSelectedEvent { get; } = new();

    public virtual bool CanDisplayModel(TournamentRankingListItemModel item) => false;

    /// <summary>The row's widgets, on its root.</summary>
    protected TournamentRankingRowView Widgets(string what) =>
        Root.GetComponent<TournamentRankingRowView>()
        ?? throw new InvalidOperationException($"The {what} row template has no {nameof(TournamentRankingRowView)}.");
}
