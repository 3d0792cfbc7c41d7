/*
 * Carries the references from the template builder to the code that fills a page. The builder sets
 * only the parts its page has and the rest stay null, so readers must expect null.
 */
using Engine.UI.Layout;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>The content of a tutorial page's template; each page fills only its own parts.</summary>
public sealed class MissionTutorialPageViewElement : Engine.UI.Scene.Component
{
    public MissionTileElement? LeftMissionTileElement { get; set; }

    public MissionTileElement? RightMissionTileElement { get; set; }

    public MissionTileElement? CompletedMissionTileElement { get; set; }

    /// <summary>
    /// The four quest tiles run from left to right in step order and exist only on the rewards
    /// page.
    /// </summary>
    public QuestRewardTileElement? QuestRewardTileElement1 { get; set; }

    public QuestRewardTileElement? QuestRewardTileElement2 { get; set; }

    public QuestRewardTileElement? QuestRewardTileElement3 { get; set; }

    public QuestRewardTileElement? QuestRewardTileElement4 { get; set; }

    public TextElement? ProgressLevel { get; set; }

    public MissionProgressImageElement? ProgressBarElement { get; set; }

    /// <summary>
    /// Every page's builder sets this, but only the rewards page's set-up changes its spacing.
    /// </summary>
    public HorizontalLayoutGroup? HorizontalLayout { get; set; }
}
