using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>The time-limited quest that completed missions fill, as the menu and the missions screen use it.</summary>
public interface IQuestManager
{
    bool HasFeatureAvailable { get; }

    /// <summary>Another quest has begun since the player last looked.</summary>
    bool HasNewQuest { get; }

    bool IsFetchingServerData { get; }

    /// <summary>The current quest; a new model after every change.</summary>
    QuestModel QuestModel { get; }

    QuestClientConfig? QuestClientConfig { get; }

    /// <summary>One model per step of the current quest.</summary>
    IReadOnlyList<QuestStepModel> GetStepModels();

    /// <summary>The model of step <paramref name="step"/> of <paramref name="quest"/> (the current one when none).</summary>
    QuestStepModel GetStepModel(int step, QuestModel? quest = null);

    /// <summary>The picture of a chip reward of <paramref name="amount"/>.</summary>
    string GetChipsRewardImageUrl(long amount);

    void FetchServerData();

    /// <summary>The countdown to the quest's end ran out: reloads once for that end time.</summary>
    void FetchServerDataAtEnd();

    void ClaimQuestReward(int step);
}
