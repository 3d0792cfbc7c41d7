using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>The time-limited quest as the screens read it, over its record (defaults without one).</summary>
public sealed class QuestModel : IQuestStripModel
{
    public QuestModel(QuestResponseTimeLimitedQuestInfo? response) => Response = response;

    public QuestResponseTimeLimitedQuestInfo? Response { get; }

    /// <summary>−1 without a record.</summary>
    public int Id => Response?.id ?? -1;

    /// <summary>The number of the last step reached.</summary>
    public int Step => Response?.step ?? 0;

    /// <summary>Points gathered inside the step being filled.</summary>
    public int PointsStep => Response?.stepPoints ?? 0;

    public int PointsTotal => Response?.totalPoints ?? 0;

    /// <summary>The points up to the last step: 1 without a record or without steps.</summary>
    public int PointsMax => Response?.stepInfoList is { Count: > 0 } steps ? steps[^1]?.totalPoints ?? 1 : 1;

    /// <summary>The share of the whole ladder reached, from 0 to 1 (full when the ladder asks for no points).</summary>
    public float ProgressRatio => Missions.ProgressRatio.Of(PointsTotal, PointsMax);

    /// <summary>When the quest ends, as the backend writes it.</summary>
    public long EndTs => Response?.endTs ?? 0;

    public IReadOnlyList<QuestResponseQuestStepInfo> Steps => Response?.stepInfoList ?? [];

    /// <summary>The numbers of the quest's steps, in order.</summary>
    public IReadOnlyList<int> StepNumbers => Steps.Where(s => s is not null).Select(s => s.step).ToList();

    public bool HasAllRewardsCollected => Response?.allRewardsCollected ?? false;
}
