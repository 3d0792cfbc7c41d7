namespace Vuzizo.Missions;

/// <summary>The quest while this build has no quest manager: the feature is off and no step exists, so no step is ever there to claim.</summary>
public sealed class NoQuest : IQuestManager
{
    public bool HasFeatureAvailable => false;

    public IReadOnlyList<QuestStepModel> GetStepModels() => [];
}
