/*
 * Turns a hall-of-fame model into the widgets of a player row. CollectViews finds the widgets and
 * wires the tap, and must run before Render can draw anything. Render also passes on the model's
 * picture loaders; a finished load raises the model's change signal, which brings the row back
 * into Render.
 */
using System.Globalization;
using Engine.Injection;
using Vuzizo.App.Players;
using Vuzizo.Interface.Atlases;

namespace Vuzizo.Leagues.HallOfFame;

/// <summary>A player row of the hall of fame: avatar, place, points, region and name.</summary>
public abstract class LeaguesHallOfFamePlayerView : LeaguesHallOfFameListItemBaseView
{
    [Inject]
    public SpriteAtlasManager? Atlases { get; set; }

#pragma warning disable IDE1006 // The documented name.
    public LeaguesHallOfFameListItemViewInterface? viewInterface { get; private set; }
#pragma warning restore IDE1006

    public override void CollectViews()
    {
        viewInterface = Find<LeaguesHallOfFameListItemViewInterface>("hall-of-fame player");
        viewInterface.trigger?.OnClick.AddListener(() =>
        {
            // The model is read at the moment of the tap, not captured, because the row can be
            // rebound to another player; an unbound row reports nothing.
            if (model is { } shown)
            {
                onItemSelectedEvent.Invoke(shown);
            }
        });
        viewInterface.defaultAvatar ??= AvatarCells.DefaultAvatar(Atlases);
    }

    protected override void Render(LeaguesHallOfFameListItemModel item)
    {
        if (viewInterface is not { } views)
        {
            return;
        }

        AvatarCells.Show(views.avatar, item.AvatarSprite, item.AvatarFrameSprite, views.defaultAvatar, item.LoadAvatar, item.LoadAvatarFrame);
        views.rank?.SetText(item.Rank.ToString(CultureInfo.InvariantCulture));
        views.points?.SetText(item.PointsFormatted ?? string.Empty);
        views.regionShort?.SetText(LeaguesRegionTexts.Short(localizationManager, item.RegionId));
        views.playerName?.SetText(item.Name);
        // A region id of 0 or below, such as NoRegion (-1), hides the badge.
        views.regionBadge?.SetActive(item.RegionId > 0);
    }
}
