/*
 * Pairs the quest's details with a status; the details may be null.
 */
namespace Vuzizo.Backend.Synchronisation;

/// <summary>The time-limited quest.</summary>
public class QuestResponse
{
    public QuestResponseTimeLimitedQuestInfo? info;

    public string? status;
}
