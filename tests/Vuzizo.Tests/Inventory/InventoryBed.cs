/*
 * Sets up a real InventoryManager whose three backend operations only record their calls, so a
 * test decides when and how each one is answered. The constructor declares and subscribes both
 * inventory signals before it creates the manager, and each signal becomes one line in Fired. A
 * test calls the manager, picks the recorded request and invokes its Success or Error callback.
 * The static helpers build the records and answers that go into those callbacks.
 */
using Engine.Hosting;
using Engine.Signals;
using Vuzizo.App.Inventory;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Inventory;

namespace Vuzizo.Tests.Inventory;

/// <summary>An inventory manager over scripted backend operations, recording its signals.</summary>
internal sealed class InventoryBed
{
    public InventoryBed()
    {
        // Both signals are declared before they are subscribed to, and the manager comes last so
        // that nothing it fires is missed.
        Bus.DeclareSignal<InventoryManagerItemModifiedSignal>();
        Bus.DeclareSignal<InventoryManagerUpdatedSignal>();
        // Gives lines such as "chips=700 Basis": name, amount after the change, and the modify id.
        Bus.Subscribe<InventoryManagerItemModifiedSignal>(s => Fired.Add($"{s.InventoryItem!.Name}={s.InventoryItem.Amount} {s.ModifiyId}"));
        Bus.Subscribe<InventoryManagerUpdatedSignal>(_ => Fired.Add("updated"));
        Manager = new InventoryManager(Bus, Loads, Activations, Consumptions);
    }

    /// <summary>
    /// Not handed to the manager; tests read the logged messages from it.
    /// </summary>
    public HeadlessHost Host { get; } = new();

    public SignalBus Bus { get; } = new();

    public List<string> Fired { get; } = [];

    public ScriptedLoad Loads { get; } = new();

    public ScriptedActivation Activations { get; } = new();

    public ScriptedConsumption Consumptions { get; } = new();

    public InventoryManager Manager { get; }

    /// <summary>
    /// The autoConsume flag sets consumable as well. Without a status, active stays null rather
    /// than becoming an empty object.
    /// </summary>
    public static InventoryCategoryItem Record(string name, long amount, string? category = null, bool autoConsume = false, string? active = null, long expireTs = 0) => new()
    {
        name = name,
        amount = amount,
        expireTs = expireTs,
        clientConfig = new InventoryItemClientConfig { category = category, consumable = autoConsume, autoConsume = autoConsume, medResUrl = name + ".png" },
        active = active is null ? null : new PropertiesForActiveItems { status = active },
    };

    /// <summary>
    /// The change is signed: using up five items is -5, with the item's record holding what is
    /// left.
    /// </summary>
    public static ConsumeItemResponseConsumeItem Consumed(string status, InventoryCategoryItem item, long change = 0) =>
        new() { status = status, updatedItem = new ConsumeItemResponseUpdatedItem { changeAmount = change, item = item } };

    /// <summary>
    /// Keeps the order of the arguments and does not merge, so one item can be listed under two
    /// categories.
    /// </summary>
    public static InventoryResponse Answer(params (string Category, InventoryCategoryItem[] Items)[] categories) => new()
    {
        inventoryCategories = [.. categories.Select(c => new InventoryCategoryWithItems { category = c.Category, items = [.. c.Items] })],
    };

    internal sealed class ScriptedLoad : IInventoryLoad
    {
        /// <summary>
        /// One entry for each Execute call, so the count shows how many loads were really sent.
        /// </summary>
        public List<(Action<InventoryResponse, InventoryClientConfig> Success, Action<Exception> Error)> Requests { get; } = [];

        public void Execute(Action<InventoryResponse, InventoryClientConfig> onSuccess, Action<Exception> onError) => Requests.Add((onSuccess, onError));
    }

    internal sealed class ScriptedActivation : IItemActivation
    {
        public List<(string Name, Action<InventoryCategoryItem[]> Success, Action<Exception> Error)> Requests { get; } = [];

        public void Execute(string name, Action<InventoryCategoryItem[]> onSuccess, Action<Exception> onError) => Requests.Add((name, onSuccess, onError));
    }

    internal sealed class ScriptedConsumption : IItemConsumption
    {
        /// <summary>
        /// Keeps the item list as it was passed, so tests can compare names, amounts and reasons.
        /// </summary>
        public List<(IReadOnlyList<ItemConsumption> Items, Action<ConsumeItemResponseConsumeItem[]> Success, Action<Exception> Error)> Requests { get; } = [];

        public void Execute(IReadOnlyList<ItemConsumption> items, Action<ConsumeItemResponseConsumeItem[]> onSuccess, Action<Exception> onError) =>
            Requests.Add((items, onSuccess, onError));
    }
}
