namespace Vuzizo.Backend.Synchronisation;

/// <summary>The time-limited quest: its steps and the points gathered.</summary>
public class QuestResponseTimeLimitedQuestInfo
{
    /// <summary>Every step's reward has been claimed.</summary>
    public bool allRewardsCollected;

    public long endTs;

    public int id;

    /// <summary>Points still needed for the next step.</summary>
    public long pointsForNext;

    /// <summary>The step reached.</summary>
    public int step;

    public List<QuestResponseQuestStepInfo>? stepInfoList;

    /// <summary>Points gathered within the current step.</summary>
    public int stepPoints;

    /// <summary>Points gathered in all.</summary>
    public int totalPoints;
}
