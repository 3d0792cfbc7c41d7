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

    /// <summary>
    /// A quest that has ended keeps a mission's claim back while one of its reached steps is still to be claimed and
    /// its last step is not reached: its rewards come first.
    /// </summary>
    bool HoldsMissionClaims(bool questEnded);

    /// <summary>The granted goods as items of the amount each changed by, in the order granted, for the item grant to show.</summary>
    IReadOnlyList<App.Inventory.InventoryItem> GrantedItems(IEnumerable<TransactionShopGoodUpdate?>? goods);
}
