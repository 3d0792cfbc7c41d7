using Engine.Injection;
using Vuzizo.App.Players;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Tournaments.Rankings;

/// <summary>
/// A ranked player's row: rank, avatar, name and best total, highlighted for the player; a tap reports its model.
/// The row listens to the model it shows only, so a picture that arrives for a player the row no longer shows is
/// kept by that player's model and never drawn here.
/// </summary>
public sealed class TournamentRankingListItemView : TournamentRankingListItemBaseView
{
    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    [Inject]
    public SpriteAtlasManager? Atlases { get; set; }

    public TournamentRankingRowView? ViewInterface { get; private set; }

    public override bool CanDisplayModel(TournamentRankingListItemModel item) => item is { IsSplitter: false };

    public override void CollectViews()
    {
        ViewInterface = Widgets("ranking");
        ViewInterface.DefaultAvatar ??= AvatarCells.DefaultAvatar(Atlases);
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
        model?.OnPropertyChange.RemoveListener(Redraw);
        base.Update(item);
        item.OnPropertyChange.AddListener(Redraw);
        Redraw();
    }

    public override void OnBeforeDestroy()
    {
        base.OnBeforeDestroy();
        model?.OnPropertyChange.RemoveListener(Redraw);
    }

    private void Redraw()
    {
        if (model is { } shown)
        {
            ViewInterface?.Show(shown, Localization);
        }
    }
}
