namespace Vuzizo.Backend.Synchronisation;

/// <summary>One mission.</summary>
public class MissionsResponseMission
{
    /// <summary>The mission's reward has been claimed.</summary>
    public bool claimed;

    public int delayNotificationInSec;

    public int difficulty;

    /// <summary>The mission bears the new mark.</summary>
    public bool hasNewFlag;

    /// <summary>Progress needed.</summary>
    public int goal;

    public string? id;

    public int progress;

    /// <summary>Quest points the mission gives.</summary>
    public int rewardQuestPoints;

    public List<MissionsResponseReward>? rewards;
}
