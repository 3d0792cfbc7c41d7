/*
 * Draws a player's row in the hall of fame and reports taps on it. CollectViews finds the widgets
 * and connects the trigger, and Render fills them from the model. When a picture has loaded, the
 * model stores it and raises its change signal; the fade at the end of Render runs only on the
 * first draw, so such redraws do not repeat it.
 */
using Engine.Injection;
using Vuzizo.App.Players;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Atlases;

namespace Vuzizo.Leagues.HallOfFame;

/// <summary>A winner's row: avatar, place ("9999+" beyond the highest shown), medal for the first three, points, region and name.</summary>
public class HallOfFameWinnerListItemView : HallOfFameWinnerListItemBaseView
{
    [Inject]
    public SpriteAtlasManager? Atlases { get; set; }

    public HallOfFameWinnerListItemViewInterface? ViewInterface { get; private set; }

    /// <summary>The medal layer of a place shown by icon; none from place 4 on, which leaves the icons as they were.</summary>
    public static string? MedalLayer(int rank) => rank switch
    {
        1 => "Gold",
        2 => "Silver",
        3 => "Bronze",
        _ => null,
    };

    public override bool CanDisplayModel(HallOfFameWinnerListItemModel item) => !item.IsDelimiter && !item.IsMyUser;

    public override void CollectViews()
    {
        ViewInterface = Find<HallOfFameWinnerListItemViewInterface>("winner");
        ViewInterface.Trigger?.OnClick.AddListener(() =>
        {
            // Reads the model at tap time, so the row reports the winner it shows now.
            if (model is { } shown)
            {
                OnItemSelectedEvent.Invoke(shown);
            }
        });
        // A default avatar already set on the template is kept.
        ViewInterface.DefaultAvatar ??= AvatarCells.DefaultAvatar(Atlases);
    }

    protected override void Render(HallOfFameWinnerListItemModel item)
    {
        if (ViewInterface is not { } views)
        {
            return;
        }

        AvatarCells.Show(views.Avatar, item.AvatarSprite, item.AvatarFrameSprite, views.DefaultAvatar, item.LoadAvatar, item.LoadAvatarFrame);
        // With a MaxRank of 100, place 100 shows "100" and place 101 shows "100+".
        views.Rank?.SetText(item.RankText);
        views.Points?.SetText(item.PointsFormatted ?? string.Empty);
        views.RegionShort?.SetText(LeaguesRegionTexts.Short(localizationManager, item.RegionId));
        var name = item.PlUser?.profile?.name;
        // The name is null when the player or the profile is missing. With localization
        // GetUserName decides the text; without it the raw name is shown, or an empty text for
        // null.
        views.PlayerName?.SetText(localizationManager is { } texts ? AccountUtils.GetUserName(name, texts) : name ?? string.Empty);
        views.RegionBadge?.SetActive(item.RegionId > 0);
        // The model's rank type, not the place, decides between icon and text; the place only
        // selects the medal within the icon layer.
        if (item.RankType == HallOfFameWinnerListItemModel.RankTypeIcon)
        {
            views.RankType?.SetActiveLayer(HallOfFameWinnerListItemModel.RankTypeIcon);
            if (MedalLayer(item.Rank) is { } medal)
            {
                views.Icons?.SetActiveLayer(medal);
            }
        }
        else
        {
            views.RankType?.SetActiveLayer(HallOfFameWinnerListItemModel.RankTypeText);
        }

        // Comes after the widgets are filled, so the row already has its content when the fade
        // starts.
        FadeInOnce(views.Group);
    }
}
