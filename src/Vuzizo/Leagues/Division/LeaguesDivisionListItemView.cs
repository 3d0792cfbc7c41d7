/*
 * Draws a player's row in the division ranking and reports taps on it; the own row's view inherits
 * all of this and changes only which models it accepts. CollectViews must find the widgets before
 * Render can draw, as Render does nothing without them. Pictures arrive separately: the model's
 * load callbacks store a sprite and raise its change signal, which leads to another draw.
 */
using System.Globalization;
using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Players;
using Vuzizo.Interface.Atlases;

namespace Vuzizo.Leagues.Division;

/// <summary>Another player's row of the division ranking: place, name, region, points, zone icon, medal and avatar.</summary>
public class LeaguesDivisionListItemView : LeaguesDivisionBaseView
{
    /// <summary>
    /// Read in CollectViews for the default avatar, so it has to be injected before that call.
    /// </summary>
    [Inject]
    public SpriteAtlasManager? Atlases { get; set; }

#pragma warning disable IDE1006 // The documented names.
    public Signal<LeaguesDivisionItemModel> onItemSelectedEvent { get; } = new();

    public LeaguesDivisionListItemViewInterface? viewInterface { get; private set; }
#pragma warning restore IDE1006

    /// <summary>The zone icon's layer for a player's zone.</summary>
    public static string ZoneLayer(PromotionZone zone) => zone switch
    {
        PromotionZone.Promotion => "Promotion",
        PromotionZone.Safety => "Safety",
        PromotionZone.Demotion => "Demotion",
        _ => "None",
    };

    /// <summary>The medal a row shows: none without rewards (the holder hidden), else "first" to "third" for places 1 to 3 and an empty holder below.</summary>
    public static (bool Holder, int Medal) Medal(int rank, int rewardCount) =>
        rewardCount <= 0 ? (false, 0) : (true, rank is >= 1 and <= 3 ? rank : 0);

    /// <summary>
    /// The own player's row is refused here and accepted by the override in
    /// LeaguesDivisionMyListItemView.
    /// </summary>
    public override bool CanDisplayModel(LeaguesDivisionItemModel item) => item.IsRankEntry && !item.IsMyUser;

    public override void CollectViews()
    {
        viewInterface = Find<LeaguesDivisionListItemViewInterface>("division player");
        // Looks up the bound model at tap time, so the row reports the player it shows now;
        // without a model nothing is sent.
        viewInterface.trigger?.OnClick.AddListener(() =>
        {
            if (model is { } shown)
            {
                onItemSelectedEvent.Invoke(shown);
            }
        });
        // Fills the default only when the template brought none.
        viewInterface.defaultAvatar ??= AvatarCells.DefaultAvatar(Atlases);
    }

    protected override void Render(LeaguesDivisionItemModel item)
    {
        if (viewInterface is not { } views)
        {
            return;
        }

        views.playerName?.SetText(item.Name);
        views.rank?.SetText(item.Rank.ToString(CultureInfo.InvariantCulture));
        views.points?.SetText(item.PointsFormatted ?? string.Empty);
        views.regionBadge?.SetActive(item.RegionId > 0);
        views.region?.SetText(LeaguesRegionTexts.Short(localizationManager, item.RegionId));
        views.zoneIconLayers?.SetActiveLayer(ZoneLayer(item.Zone));
        // The model's load methods are passed along with its current sprites, which are null until
        // a load has stored them.
        AvatarCells.Show(views.avatar, item.AvatarSprite, item.AvatarFrameSprite, views.defaultAvatar, item.LoadAvatar, item.LoadAvatarFrame);
        // Place 2 with one reward gives (true, 2) and shows only the second medal; place 5 with a
        // reward gives (true, 0), a visible holder without a medal.
        var (holder, medal) = Medal(item.Rank, item.Rewards.Count);
        if (views.rewardViewInterface is { } rewards)
        {
            // Each node is switched on or off at every draw, so no medal stays from a model drawn
            // earlier.
            rewards.Node.SetActive(holder);
            rewards.first?.SetActive(medal == 1);
            rewards.second?.SetActive(medal == 2);
            rewards.third?.SetActive(medal == 3);
        }
    }
}
