using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>
/// One mission as the screens read it, over its synchronised record (defaults without one). The manager points a
/// model to each new record of the same mission, so a screen holding the model sees the new values.
/// </summary>
public sealed class MissionModel
{
    public MissionModel(MissionsResponseMission? response) => Response = response;

    /// <summary>The record, which the screens write <c>claimed</c> into.</summary>
    public MissionsResponseMission? Response { get; internal set; }

    public string Id => Response?.id ?? string.Empty;

    /// <summary>The progress needed; 1 without a record.</summary>
    public int Goal => Response?.goal ?? 1;

    public int GoalProgress => Response?.progress ?? 0;

    public bool IsComplete => Response is not null && GoalProgress == Goal;

    /// <summary>The share of the goal reached, from 0 to 1 (full for a goal of 0).</summary>
    public float ProgressRatio => Missions.ProgressRatio.Of(GoalProgress, Goal);

    public bool IsClaimed => Response?.claimed ?? false;

    public bool IsNew => Response?.hasNewFlag ?? false;

    /// <summary>−1 without a record.</summary>
    public int Difficulty => Response?.difficulty ?? -1;

    public int QuestPoints => Response?.rewardQuestPoints ?? 0;

    /// <summary>Seconds the mission's toast waits.</summary>
    public int ToastDelay => Response?.delayNotificationInSec ?? 0;
}
