using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>One mission as the screens read it, over its synchronised record (defaults without one).</summary>
public sealed class MissionModel
{
    public MissionModel(MissionsResponseMission? response) => Response = response;

    /// <summary>The record, which the screens write <c>claimed</c> into.</summary>
    public MissionsResponseMission? Response { get; }

    public string Id => Response?.id ?? string.Empty;

    /// <summary>The progress needed; 1 without a record.</summary>
    public int Goal => Response?.goal ?? 1;

    public int GoalProgress => Response?.progress ?? 0;

    public bool IsComplete => GoalProgress == Goal;

    public bool IsClaimed => Response?.claimed ?? false;

    public bool IsNew => Response?.hasNewFlag ?? false;

    /// <summary>−1 without a record.</summary>
    public int Difficulty => Response?.difficulty ?? -1;

    public int QuestPoints => Response?.rewardQuestPoints ?? 0;

    /// <summary>Seconds the mission's toast waits.</summary>
    public int ToastDelay => Response?.delayNotificationInSec ?? 0;
}
