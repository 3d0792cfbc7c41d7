using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>
/// One step of the quest as the screens read it: the steps up to the one reached are full, the next one holds the
/// quest's points within the step, later ones none.
/// </summary>
public sealed class QuestStepModel : IQuestStripStep
{
    public QuestStepModel(QuestResponseQuestStepInfo? step, QuestResponseTimeLimitedQuestInfo? quest)
    {
        StepInfo = step;
        Quest = quest;
    }

    /// <summary>The step's record, which the screens write <c>rewardCollected</c> into.</summary>
    public QuestResponseQuestStepInfo? StepInfo { get; }

    public QuestResponseTimeLimitedQuestInfo? Quest { get; }

    /// <summary>−1 without a record.</summary>
    public int Step => StepInfo?.step ?? -1;

    /// <summary>1 without a record.</summary>
    public int Goal => StepInfo?.goal ?? 1;

    /// <summary>The quest's last step reached; −1 without a quest.</summary>
    public int CurrentStep => Quest?.step ?? -1;

    public long Points
    {
        get
        {
            if (CurrentStep >= Step)
            {
                return Goal;
            }

            return Step - CurrentStep == 1 ? Quest?.stepPoints ?? 0 : 0;
        }
    }

    public bool IsComplete => Points == Goal;

    /// <summary>The share of the step's goal reached, from 0 to 1 (full for a goal of 0).</summary>
    public float ProgressRatio => Missions.ProgressRatio.Of(Points, Goal);

    public bool IsClaimed => StepInfo?.rewardCollected ?? false;

    public long PointsForNextQuest => Quest?.pointsForNext ?? 0;

    /// <summary>The step's reward records, which the screens read through <see cref="QuestStepRewardModel"/>.</summary>
    public IReadOnlyList<QuestResponseReward> Rewards => StepInfo?.rewards ?? [];

    float IQuestStripStep.Points => Points;

    float IQuestStripStep.Goal => Goal;
}
