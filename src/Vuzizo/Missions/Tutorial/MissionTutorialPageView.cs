/*
 * Fills one tutorial page with invented missions or quest steps, using the same tile elements as
 * the real screen. The page list sets PageIndex and calls Bind; the first call that finds the
 * page's element fills it by index, and later calls do nothing. The quest page also starts a
 * routine that makes its row lay itself out again. The cases here must stay in step with the parts
 * the template builder creates for each index.
 */
using System.Collections;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>
/// One page of the missions tutorial: real mission and quest reward tiles filled, on the page's first binding, with
/// made-up missions and steps that show what the page explains.
/// </summary>
public sealed class MissionTutorialPageView : Engine.UI.Scene.Component
{
    /// <summary>
    /// Set once the element is found, so a Bind that found none can be tried again.
    /// </summary>
    private bool _isSetupDone;

    public int PageIndex { get; set; }

    public MissionTutorialPageViewElement? Element { get; set; }

    public bool IsSetupDone => _isSetupDone;

    /// <summary>Sets the page up the first time it is bound; later bindings keep it.</summary>
    public void Bind()
    {
        // Normally the template has already set the element; the search in the children is the
        // fallback.
        Element ??= Node.GetComponentInChildren<MissionTutorialPageViewElement>(includeInactive: true);
        if (_isSetupDone || Element is not { } page)
        {
            return;
        }

        // Set before the content is filled, so an index outside 0 to 3 also counts as set up and
        // leaves the page as built.
        _isSetupDone = true;
        switch (PageIndex)
        {
            case 0:
                page.LeftMissionTileElement?.Apply(Mission("finish_match_variant_any", 3, 5, 5));
                page.RightMissionTileElement?.Apply(Mission("win_match_variant_any", 2, 5, 10));
                break;
            case 1:
                // The blocker goes in before the finished 5 of 5 mission, so it is already in
                // force when the tile takes up that state.
                page.CompletedMissionTileElement?.SetCollectAnimationBlocker(true);
                page.CompletedMissionTileElement?.Apply(Mission("finish_match_variant_any", 5, 5, 5));
                break;
            case 2:
                SetUpQuestPage(page);
                break;
            case 3:
                page.LeftMissionTileElement?.Apply(Mission("finish_match_variant_any", 3, 5, 5));
                // Set ahead of Apply, as above, so that it holds when the mission flagged as new
                // arrives.
                page.RightMissionTileElement?.SetNewTagBlocker(false);
                page.RightMissionTileElement?.Apply(Mission("take_contract_variant_any", 0, 2, 10, isNew: true));
                break;
        }
    }

    /// <summary>The made-up quest of the rewards page: step 1 collected, step 2 to collect, step 3 the grand prize.</summary>
    public static QuestResponseTimeLimitedQuestInfo TutorialQuest() => new()
    {
        id = 0,
        step = 2,
        stepPoints = 50,
        totalPoints = 200,
        allRewardsCollected = false,
        stepInfoList =
        [
            Step(1, 10, 10, collected: true, Chips(250)),
            Step(2, 50, 50, collected: false, Chips(350)),
            Step(3, 170, 130, collected: false, Chips(450), new QuestResponseReward
            {
                name = "xp_boost_timer_30_m",
                amount = 1,
                clientConfig = new InventoryItemClientConfig { category = "booster", medResUrl = "booster_xp_med.png" },
            }),
            Step(4, 300, 0, collected: false, Chips(800)),
        ],
    };

    /// <summary>
    /// Builds a mission from just the values a page varies; the difficulty is the same throughout
    /// and the claimed flag is not set.
    /// </summary>
    private static MissionModel Mission(string id, int progress, int goal, int points, bool isNew = false) => new(new MissionsResponseMission
    {
        id = id,
        difficulty = 1,
        progress = progress,
        goal = goal,
        rewardQuestPoints = points,
        hasNewFlag = isNew,
    });

    private static QuestResponseQuestStepInfo Step(int step, int goal, int totalPoints, bool collected, params QuestResponseReward[] rewards) => new()
    {
        step = step,
        goal = goal,
        totalPoints = totalPoints,
        rewardCollected = collected,
        rewards = [.. rewards],
    };

    /// <summary>
    /// The amount is the only difference between the chip rewards of the steps.
    /// </summary>
    private static QuestResponseReward Chips(long amount) => new() { name = "chips", amount = amount, clientConfig = new InventoryItemClientConfig { category = "currency" } };

    private void SetUpQuestPage(MissionTutorialPageViewElement page)
    {
        // The level and the bar are written directly and not worked out from the quest below, so
        // changing the quest does not move them.
        page.ProgressLevel?.SetText("3");
        page.ProgressBarElement?.SetProgress(130, 150);
        var quest = TutorialQuest();
        // Tile i shows entry i of the step list, so the list needs at least as many entries as
        // there are tiles. Step 3 carries two rewards, which gives its tile the grand-prize look.
        var tiles = new[] { page.QuestRewardTileElement1, page.QuestRewardTileElement2, page.QuestRewardTileElement3, page.QuestRewardTileElement4 };
        for (var i = 0; i < tiles.Length; i++)
        {
            // A missing tile is skipped along with its model, and the others keep their own steps.
            tiles[i]?.Apply(new QuestStepModel(quest.stepInfoList![i], quest));
        }

        StartRoutine(RelayoutAfterTwoFrames(page));
    }

    /// <summary>Two frames later the row's spacing grows a little, which forces a fresh layout of the tiles.</summary>
    private static IEnumerator RelayoutAfterTwoFrames(MissionTutorialPageViewElement page)
    {
        yield return null;
        yield return null;
        if (page.HorizontalLayout is { } layout)
        {
            // The amount is too small to notice but still changes the value. It is added once per
            // page, because set-up runs once, so the spacing does not creep up.
            layout.Spacing += 0.1f;
        }
    }
}
