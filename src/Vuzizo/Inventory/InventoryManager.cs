using Engine.Logging;
using Engine.Signals;
using Vuzizo.App.Constants;
using Vuzizo.App.Inventory;
using Vuzizo.App.Models;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Inventory;

/// <summary>
/// The player's inventory as the backend reports it: refreshed from each synchronisation, its own reload, game
/// results and every grant, and announced item by item and as a whole. Items are never removed, only zeroed; what
/// the server marks for automatic consumption is consumed in full. Amounts stay 64-bit throughout.
/// </summary>
public sealed class InventoryManager : IInventoryManager, IInventorySynchronisation
{
    public const string AutoConsumeReason = "AutoConsume";
    public const string SuccessStatus = "SUCCESS";

    private readonly List<InventoryItem> _inventory = [];

    // The first item of each name: a synchronisation looks up every item of a large inventory, so it never walks the list.
    private readonly Dictionary<string, InventoryItem> _byName = new(StringComparer.Ordinal);
    private readonly SignalBus _signalBus;
    private readonly IInventoryLoad _load;
    private readonly IItemActivation _activation;
    private readonly IItemConsumption _consumption;

    public InventoryManager(SignalBus signalBus, IInventoryLoad load, IItemActivation activation, IItemConsumption consumption)
    {
        ArgumentNullException.ThrowIfNull(signalBus);
        ArgumentNullException.ThrowIfNull(load);
        ArgumentNullException.ThrowIfNull(activation);
        ArgumentNullException.ThrowIfNull(consumption);
        _signalBus = signalBus;
        _load = load;
        _activation = activation;
        _consumption = consumption;
    }

    /// <summary>Every item known, in the order first seen.</summary>
    public IReadOnlyList<InventoryItem> Inventory => _inventory;

    /// <summary>A reload is on its way; further reloads wait for it.</summary>
    public bool IsFetchingServerData { get; set; }

    public InventoryClientConfig? InventoryClientConfig { get; set; }

    public InventoryItem? ActiveAvatarFrameItem { get; set; }

    public long ChipBalance
    {
        get => GetItem(InventoryConstant.ItemChips).Amount;
        set => SetItemAmount(InventoryConstant.ItemChips, value, InventoryItemModifyId.Basis);
    }

    public bool HasEnoughChips(long value) => ChipBalance >= value;

    /// <summary>Takes the synchronised inventory configuration and inventory.</summary>
    public void OnSynchronizationDone(AllUserData? allUserData)
    {
        InventoryClientConfig = allUserData?.configuration?.inventory_client_config;
        UpdateInventory(allUserData?.me?.inventory);
    }

    /// <summary>Reloads the inventory, unless a reload is already on its way.</summary>
    public void FetchServerData()
    {
        if (IsFetchingServerData)
        {
            return;
        }

        IsFetchingServerData = true;
        _load.Execute(
            (inventory, config) =>
            {
                InventoryClientConfig = config;
                UpdateInventory(inventory);
            },
            error =>
            {
                EngineConsole.LogError("InventoryManager ## Could not load data! Error: " + error?.Message);
                IsFetchingServerData = false;
            });
    }

    /// <summary>
    /// Applies an inventory answer: each named record once (the first of a name wins), every item it no longer lists
    /// set to 0, the auto-consumable items with an amount consumed, the active avatar frame found again, then the
    /// updated signal. An answer without inventory changes nothing.
    /// </summary>
    public void UpdateInventory(InventoryResponse? value)
    {
        IsFetchingServerData = false;
        if (value is null)
        {
            EngineConsole.LogWarning("InventoryManager ## The answer holds no inventory; the inventory stays as it was.");
            return;
        }

        var kept = new List<InventoryCategoryItem>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var category in value.inventoryCategories ?? [])
        {
            foreach (var record in category?.items ?? [])
            {
                if (record?.name is { Length: > 0 } name && names.Add(name))
                {
                    kept.Add(record);
                }
            }
        }

        var autoConsume = new List<ItemConsumption>();
        foreach (var record in kept)
        {
            SetItem(record.name!, record, InventoryItemModifyId.Basis);
            if (record.amount > 0 && record.clientConfig is { consumable: true, autoConsume: true })
            {
                autoConsume.Add(new ItemConsumption(record.name!, record.amount, AutoConsumeReason));
            }
        }

        foreach (var item in _inventory.ToArray())
        {
            if (!names.Contains(item.Name) && item.InventoryCategoryItem is { } current)
            {
                current.amount = 0;
                current.expireTs = 0;
                SetItem(item.Name, new InventoryCategoryItem { name = item.Name, clientConfig = current.clientConfig }, InventoryItemModifyId.Basis);
            }
        }

        if (autoConsume.Count > 0)
        {
            ConsumeItem(
                autoConsume,
                _ => FetchServerData(),
                _ => EngineConsole.LogWarning("InventoryManager ## Could not auto consume items! Items: " +
                    string.Join(", ", autoConsume.Select(entry => $"Name: {entry.Name}, Amount: {entry.Amount}"))));
        }

        ActiveAvatarFrameItem = _inventory.Find(item => item.Category == InventoryConstant.ItemCategoryAvatarFrame && item.IsActive);
        _signalBus.Fire(new InventoryManagerUpdatedSignal());
    }

    public InventoryItem GetItem(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (_byName.TryGetValue(name, out var indexed))
        {
            return indexed;
        }

        var item = new InventoryItem(name, new InventoryCategoryItem { name = name });
        _inventory.Add(item);
        _byName[name] = item;
        return item;
    }

    public void SetItem(string name, InventoryCategoryItem value, InventoryItemModifyId modifyId)
    {
        ArgumentNullException.ThrowIfNull(value);
        var item = GetItem(name);
        var before = item.Name;
        item.InventoryCategoryItem = value;
        if (item.Name != before)
        {
            Reindex(item, before);
        }

        Modified(item, modifyId);
    }

    public void SetItemAmount(string name, long amount, InventoryItemModifyId modifyId)
    {
        var item = GetItem(name);
        item.Amount = amount;
        Modified(item, modifyId);
    }

    public ActiveAvatarFrame GetActiveAvatarFrame() => new()
    {
        name = ActiveAvatarFrameItem?.Name ?? string.Empty,
        expireTs = ActiveAvatarFrameItem?.ExpireTs ?? 0,
        clientConfig = ActiveAvatarFrameItem?.InventoryCategoryItem?.clientConfig ?? new InventoryItemClientConfig(),
    };

    /// <summary>The booster promoted at <paramref name="level"/>: the one of the highest level not above it (the first listed on a tie); empty without one.</summary>
    public string GetTutorialBoosterPromotion(long level)
    {
        InventoryClientConfigTutorialBoosterPromotion? best = null;
        foreach (var promotion in InventoryClientConfig?.tutorialBoosterPromotions ?? [])
        {
            if (promotion is not null && promotion.level <= level && (best is null || promotion.level > best.level))
            {
                best = promotion;
            }
        }

        return best?.name ?? string.Empty;
    }

    /// <summary>Activates the item; the changed records go into the inventory and their items to <paramref name="onSucces"/>.</summary>
    public void ActivateItem(string name, Action<InventoryItem[]>? onSucces, Action<Exception>? onError)
    {
        _activation.Execute(
            name,
            records =>
            {
                var applied = (records ?? []).Where(record => record?.name is not null).ToList();
                foreach (var record in applied)
                {
                    SetItem(record.name!, record, InventoryItemModifyId.Basis);
                }

                onSucces?.Invoke([.. applied.Select(record => GetItem(record.name!))]);
            },
            error => onError?.Invoke(error));
    }

    /// <summary>
    /// Consumes the items in one request; the returned items go into the inventory and to
    /// <paramref name="onSuccess"/>, and an entry the server did not fulfil makes the inventory reload.
    /// </summary>
    public void ConsumeItem(IReadOnlyList<ItemConsumption> items, Action<InventoryItem[]>? onSuccess, Action<Exception>? onError)
    {
        ArgumentNullException.ThrowIfNull(items);
        _consumption.Execute(
            items,
            answer =>
            {
                answer ??= [];
                var updated = answer.Select(entry => entry?.updatedItem?.item).Where(item => item?.name is not null).ToList();
                foreach (var item in updated)
                {
                    SetItem(item!.name!, item, InventoryItemModifyId.Basis);
                }

                onSuccess?.Invoke([.. updated.Select(item => GetItem(item!.name!))]);
                if (answer.Any(entry => entry?.status != SuccessStatus))
                {
                    FetchServerData();
                }
            },
            error => onError?.Invoke(error));
    }

    /// <summary>Consumes one item; <paramref name="onSuccess"/> gets the first item of the answer, none for an empty one.</summary>
    public void ConsumeItem(string name, long amount, string reason, Action<InventoryItem?>? onSuccess, Action<Exception>? onError) =>
        ConsumeItem([new ItemConsumption(name, amount, reason)], items => onSuccess?.Invoke(items.FirstOrDefault()), onError);

    /// <summary>An item whose record now carries another name is found by that name, unless an item holds it already.</summary>
    private void Reindex(InventoryItem item, string before)
    {
        if (_byName.TryGetValue(before, out var indexed) && ReferenceEquals(indexed, item))
        {
            _byName.Remove(before);
            if (_inventory.Find(other => !ReferenceEquals(other, item) && other.Name == before) is { } earlier)
            {
                _byName[before] = earlier;
            }
        }

        _byName.TryAdd(item.Name, item);
    }

    private void Modified(InventoryItem item, InventoryItemModifyId modifyId) =>
        _signalBus.Fire(new InventoryManagerItemModifiedSignal { InventoryItem = item, ModifiyId = modifyId });
}
