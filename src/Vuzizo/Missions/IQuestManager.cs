namespace Vuzizo.Missions;

/// <summary>The time-limited quest that completed missions fill.</summary>
public interface IQuestManager
{
    bool HasFeatureAvailable { get; }

    /// <summary>One model per step of the current quest.</summary>
    IReadOnlyList<QuestStepModel> GetStepModels();
}
