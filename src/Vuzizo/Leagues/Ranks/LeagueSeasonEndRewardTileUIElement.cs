using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Leagues.Ranks;

/// <summary>
/// One reward tile of the league season-end popup: the popup switches its layers ("NormalRewardTile" for chips,
/// "AvatarRewardTile" for an avatar frame), fills its icon, amount and title, and plays its "Reward_in" animation.
/// </summary>
public sealed class LeagueSeasonEndRewardTileUIElement : Component
{
    public const string NormalLayer = "NormalRewardTile";
    public const string AvatarLayer = "AvatarRewardTile";
    public const string RewardInTrigger = "Reward_in";

    public LayerComposition? LayerComposition { get; set; }

    public Image? IconImage { get; set; }

    public TextElement? ChipsAmountText { get; set; }

    public TextElement? ItemTitle { get; set; }

    public Animator? Animator { get; set; }
}
