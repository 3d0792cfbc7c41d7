namespace Vuzizo.Interface.Widgets;

/// <summary>What the quest reward strip needs of the quest manager: the step models of a quest, and the empty quest.</summary>
public interface IQuestSteps<TQuest, out TStep>
    where TQuest : class, IQuestStripModel
    where TStep : class, IQuestStripStep
{
    /// <summary>The quest shown when there is none.</summary>
    TQuest Empty { get; }

    TStep GetStepModel(int step, TQuest quest);
}
