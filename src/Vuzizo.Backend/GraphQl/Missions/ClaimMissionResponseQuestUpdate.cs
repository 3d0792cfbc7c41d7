using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The quest after a mission's claim.</summary>
public class ClaimMissionResponseQuestUpdate
{
    public QuestResponseTimeLimitedQuestInfo? info;

    public bool newQuest;

    public string? status;
}
