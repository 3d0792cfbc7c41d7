using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.Constants;
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Missions;

/// <summary>
/// The time-limited quest: a ladder of steps filled by the quest points of claimed missions, each step with rewards
/// to collect. The quest comes from the synchronisation, every mission claim and its own reload; the server counts
/// all points, the client shows them and claims. Every change replaces the quest model. All on the main thread.
/// </summary>
public sealed class QuestManager : IQuestManager
{
    public const string AvailableStatus = "AVAILABLE";
    public const string SuccessStatus = "SUCCESS";

    /// <summary>The picture of a chip reward when no configured picture fits its amount.</summary>
    public const string DefaultChipsRewardImage = "Chips_Pack_1";

    private readonly SignalBus _signalBus;
    private readonly IQuestOperations _operations;
    private readonly IInventoryManager _inventory;
    private QuestClientConfigChipsRewardImage[] _chipImages = [];

    // The end time a countdown has already reloaded for: an answer that still carries it does not reload again.
    private long? _reloadedForEndTs;

    public QuestManager(SignalBus signalBus, IQuestOperations operations, IInventoryManager inventory)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(operations);
        ArgumentNullException.ThrowIfNull(inventory);
        _signalBus = signalBus;
        _operations = operations;
        _inventory = inventory;
    }

    public QuestModel QuestModel { get; private set; } = new(null);

    public QuestClientConfig? QuestClientConfig { get; private set; }

    public bool HasFeatureAvailable { get; private set; }

    public bool HasNewQuest { get; private set; }

    public bool IsFetchingServerData { get; private set; }

    /// <summary>Takes the quest's client settings, then the quest, of the synchronisation.</summary>
    public void OnSynchronizationDone(AllUserData? response)
    {
        UpdateClientConfig(response?.configuration?.quest_client_config);
        UpdateData(response?.me?.quest);
    }

    /// <summary>Takes the client settings, with the chip pictures from the highest amount down (equal amounts in their order).</summary>
    public void UpdateClientConfig(QuestClientConfig? value)
    {
        QuestClientConfig = value;
        _chipImages = [.. (value?.chipsRewardImages ?? []).Where(image => image is not null).OrderByDescending(image => image.min)];
    }

    /// <summary>Takes a quest answer; another quest than the one held (when one was) is new.</summary>
    public void UpdateData(QuestResponse? value)
    {
        IsFetchingServerData = false;
        HasFeatureAvailable = value?.status == AvailableStatus;
        var previousId = QuestModel.Id;
        var next = new QuestModel(value?.info);
        HasNewQuest = previousId >= 0 && next.Id != previousId;
        QuestModel = next;
        _signalBus.Fire(new QuestManagerUpdatedSignal());
    }

    /// <summary>Takes the quest after a mission's claim.</summary>
    public void OnMissionManagerMissionClaimed(ClaimMissionResponseClaimMission? claim)
    {
        QuestModel = new QuestModel(claim?.questUpdate?.info);
        _signalBus.Fire(new QuestManagerUpdatedSignal());
    }

    /// <summary>Reloads the quest and its settings, unless a reload is already on its way.</summary>
    public void FetchServerData()
    {
        if (IsFetchingServerData)
        {
            return;
        }

        IsFetchingServerData = true;
        _operations.Load(
            (quest, config) =>
            {
                UpdateClientConfig(config);
                UpdateData(quest);
            },
            error =>
            {
                EngineConsole.LogError("QuestManager ## Could not load data! Error: " + error?.Message);
                IsFetchingServerData = false;
            });
    }

    public void FetchServerDataAtEnd()
    {
        if (_reloadedForEndTs == QuestModel.EndTs)
        {
            return;
        }

        _reloadedForEndTs = QuestModel.EndTs;
        FetchServerData();
    }

    public IReadOnlyList<QuestStepModel> GetStepModels()
    {
        var quest = QuestModel.Response;
        return [.. QuestModel.Steps.Select(step => new QuestStepModel(step, quest))];
    }

    /// <summary>
    /// A new model of step <paramref name="step"/>: the first record of that number while the number is below the
    /// count of records (none when no record has it), else the last record (none for no records).
    /// </summary>
    public QuestStepModel GetStepModel(int step, QuestModel? quest = null)
    {
        quest ??= QuestModel;
        var steps = quest.Steps;
        var record = step < steps.Count
            ? steps.FirstOrDefault(candidate => candidate?.step == step)
            : steps.Count > 0 ? steps[^1] : null;
        return new QuestStepModel(record, quest.Response);
    }

    /// <summary>The picture of the highest configured amount not above <paramref name="amount"/>.</summary>
    public string GetChipsRewardImageUrl(long amount) =>
        Array.Find(_chipImages, image => image.min <= amount)?.imageUrl ?? DefaultChipsRewardImage;

    public bool HoldsMissionClaims(bool questEnded)
    {
        var steps = GetStepModels();
        return questEnded && steps.Any(s => s.IsComplete && !s.IsClaimed) && steps.Count > 0 && !steps[^1].IsComplete;
    }

    public IReadOnlyList<InventoryItem> GrantedItems(IEnumerable<TransactionShopGoodUpdate?>? goods) =>
        [.. (goods ?? []).OfType<TransactionShopGoodUpdate>().Where(g => g.item is not null).Select(GrantedItem)];

    /// <summary>A fresh item record for the grant: the good's name and the amount it changed by, with its picture, amount switch and category.</summary>
    public InventoryItem GrantedItem(TransactionShopGoodUpdate good)
    {
        ArgumentNullException.ThrowIfNull(good);
        var item = good.item ?? new InventoryCategoryItem();
        var name = item.name ?? string.Empty;
        var config = item.clientConfig;
        var record = new InventoryCategoryItem
        {
            name = name,
            amount = good.changeAmount,
            clientConfig = new InventoryItemClientConfig
            {
                medResUrl = name == InventoryConstant.ItemChips ? GetChipsRewardImageUrl(good.changeAmount) : config?.medResUrl,
                canShowAmount = config?.canShowAmount ?? false,
                category = config?.category,
            },
        };
        return new InventoryItem(name, record);
    }

    /// <summary>Claims the rewards of a reached step; the granted goods go into the inventory.</summary>
    public void ClaimQuestReward(int step) =>
        _operations.ClaimRewards(
            step,
            answer =>
            {
                if (answer.status != SuccessStatus)
                {
                    EngineConsole.LogWarning($"QuestManager ## Failed to claim quest step reward! Step: {step}");
                    FetchServerData();
                    return;
                }

                HasNewQuest = answer.newQuest;
                QuestModel = new QuestModel(answer.info);
                var granted = answer.rewardsInfo?.grantedRewardsPerStep?.FirstOrDefault(entry => entry?.step == step)
                    ?? new ClaimQuestRewardsResponseQuestUpdateRewardInfo { step = step, goodsUpdates = [] };
                foreach (var update in granted.goodsUpdates ?? [])
                {
                    if (update?.item is { name: { } name } item)
                    {
                        _inventory.SetItem(name, item, InventoryItemModifyId.Quest);
                    }
                }

                _signalBus.Fire(new QuestManagerQuestClaimedSignal { ClaimQuestRewardsResponseQuestUpdateRewardInfo = granted });
                _signalBus.Fire(new QuestManagerUpdatedSignal());
            },
            error => EngineConsole.LogError($"QuestManager ## Error while claiming quest step reward! Step: {step}, Error: {error}"));
}
