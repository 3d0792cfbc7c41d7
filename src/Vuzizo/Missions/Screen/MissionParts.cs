using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>The missions screen's widgets, as its template builds them.</summary>
public sealed class MissionParts
{
    public required ButtonElement CloseButtonElement { get; init; }

    public required ButtonElement TutorialButtonElement { get; init; }

    public required ItemBalanceElement ChipItemBalanceElement { get; init; }

    /// <summary>The player's quest points in the quest, where a claimed mission's points fly to.</summary>
    public required ItemBalanceElement QuestBalanceElement { get; init; }

    /// <summary>"Missions" or "Rewards", following the tab switch.</summary>
    public required LayerComposition SwitchStateLayerComposition { get; init; }

    public required MissionGridElement MissionGridElement { get; init; }

    public required QuestStepProgressImageElement ProgressImageElement { get; init; }

    /// <summary>Positive: the rewards tab.</summary>
    public required MissionSwitchButtonElement SwitchButtonElement { get; init; }

    public required QuestRewardScrollRectElement QuestRewardScrollRectElement { get; init; }

    public required TextElement MissionTimerTextElement { get; init; }

    public required TextElement QuestTimerTextElement { get; init; }

    /// <summary>The part that slides in and out.</summary>
    public required Engine.UI.Scene.RectTransform ContentRect { get; init; }
}
