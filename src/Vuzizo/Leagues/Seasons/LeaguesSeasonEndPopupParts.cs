using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Leagues.Seasons;

/// <summary>What the league season-end popup's template builds: its four pages and what they show.</summary>
public sealed class LeaguesSeasonEndPopupParts
{
    /// <summary>One layer per page: "Result", "ChestRewardAnimation", "NextSeason", "RegionResult".</summary>
    public required LayerComposition Layers { get; init; }

    public required TextButtonElement ResultContinue { get; init; }

    public required TextButtonElement RewardAnimatedContinue { get; init; }

    public required TextButtonElement NextSeasonContinue { get; init; }

    public required TextButtonElement RegionalRankingsContinue { get; init; }

    /// <summary>The tap area over the chest.</summary>
    public required Button RewardOpenTapper { get; init; }

    public required TextElement ResultDivisionName { get; init; }

    public required TextElement ResultRank { get; init; }

    public required TextElement NextSeasonHeader { get; init; }

    public required TextElement NextSeasonDescription { get; init; }

    public required TextElement NextSeasonDivisionName { get; init; }

    public required TextElement TapToContinueText { get; init; }

    public required Image DivisionIcon { get; init; }

    public required Image NextSeasonDivisionIcon { get; init; }

    public required Node RewardOpenContainer { get; init; }

    public required Node RewardOpenHint { get; init; }

    public required RewardChestUIElement RewardChestUIElement { get; init; }

    /// <summary>The chips' flight path: the first entry becomes the chips tile's icon.</summary>
    public required RectTransform[] AnimationWaypoints { get; init; }

    public required SeasonEndRegionalList LeaguesRegionalList { get; init; }
}
