/*
 * Adapts the quest manager to the step source the strip expects, passing step lookups straight
 * through and keeping a single empty quest for reuse.
 */
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Missions;

/// <summary>The quest strip's steps, read from the quest manager.</summary>
public sealed class QuestStripSteps(IQuestManager quests) : IQuestSteps<QuestModel, QuestStepModel>
{
    private readonly IQuestManager _quests = quests ?? throw new ArgumentNullException(nameof(quests));

    public QuestModel Empty { get; } = new(null);

    public QuestStepModel GetStepModel(int step, QuestModel quest) => _quests.GetStepModel(step, quest);
}
