using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>
/// One step of the quest as the screens read it: the steps up to the one reached are full, the next one holds the
/// quest's points within the step, later ones none.
/// </summary>
public sealed class QuestStepModel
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

    public long Points
    {
        get
        {
            var reached = Quest?.step ?? 0;
            return Step <= reached ? Goal : Step == reached + 1 ? Quest?.stepPoints ?? 0 : 0;
        }
    }

    public bool IsComplete => Points == Goal;

    public bool IsClaimed => StepInfo?.rewardCollected ?? false;

    public long PointsForNextQuest => Quest?.pointsForNext ?? 0;

    public IReadOnlyList<QuestResponseReward> Rewards => StepInfo?.rewards ?? [];
}
