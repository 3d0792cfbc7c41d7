using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Tests.Inventory;
using Vuzizo.App.Inventory;
using Vuzizo.App.Xp;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Inventory;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.App.Widgets.Inventory;

/// <summary>
/// The item widgets on the popups' headless host: a real inventory over scripted backend operations, a player level
/// and item levels the test sets, and the server clock on the host's clock, so that countdowns and expiries move
/// with the frames.
/// </summary>
internal sealed class ItemWidgetBed
{
    public static readonly DateTime Start = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public ItemWidgetBed()
    {
        Popups.Bus.DeclareSignal<InventoryManagerItemModifiedSignal>();
        Popups.Bus.DeclareSignal<InventoryManagerUpdatedSignal>();
        Inventory = new InventoryManager(Popups.Bus, Loads, Activations, Consumptions);
        Timing = new ServerTiming(Host.Clock, new UtcZones());
        var c = Popups.Container;
        c.Bind<InventoryManager>().FromInstance(Inventory);
        c.Bind<IInventoryManager>().FromInstance(Inventory);
        c.Bind<IXpManager>().FromInstance(Xp);
        c.Bind<ServerTiming>().FromInstance(Timing);
        c.Bind<Engine.Randomness.IRandom>().FromInstance(new Engine.Randomness.SeededRandom(7));
        c.Bind<Vuzizo.Accounts.Account>().FromInstance(Account);
    }

    /// <summary>The player, without a picture until a test gives one.</summary>
    public Vuzizo.Accounts.Account Account { get; } = new();

    public PopupBed Popups { get; } = new();

    public Engine.Hosting.HeadlessHost Host => Popups.Host;

    public InventoryBed.ScriptedLoad Loads { get; } = new();

    public InventoryBed.ScriptedActivation Activations { get; } = new();

    public InventoryBed.ScriptedConsumption Consumptions { get; } = new();

    public InventoryManager Inventory { get; }

    public LevelXp Xp { get; } = new();

    public ServerTiming Timing { get; }

    /// <summary>A Unix stamp in seconds, <paramref name="seconds"/> after the host's start.</summary>
    public static long Stamp(double seconds) => new DateTimeOffset(Start.AddSeconds(seconds)).ToUnixTimeSeconds();

    public static InventoryItem Item(string name, long amount, string category, bool active = false, long expireTs = 0, bool canShowAmount = true) => new(name, new InventoryCategoryItem
    {
        name = name,
        amount = amount,
        expireTs = expireTs,
        clientConfig = new InventoryItemClientConfig { category = category, medResUrl = name + ".png", canShowAmount = canShowAmount },
        active = active ? new PropertiesForActiveItems { status = InventoryItem.ActiveStatus } : null,
    });

    public PopupBed Begin()
    {
        Popups.Start();
        return Popups;
    }

    /// <summary>A copy of <paramref name="template"/> placed in the world with its injections; its root's component of type <typeparamref name="T"/>.</summary>
    public T Spawn<T>(ViewTemplate template)
        where T : Component
    {
        var node = (Node)Popups.Container.InstantiateTemplate(template, Popups.World.Root).Root;
        return node.GetComponent<T>() ?? throw new InvalidOperationException($"The template {template.Id} has no {typeof(T).Name} on its root.");
    }

    private sealed class UtcZones : ITimeZoneLookup
    {
        public TimeZoneInfo GetTimeZone(TimeSpan baseUtcOffset, bool supportsDaylightSavingTime) => TimeZoneInfo.Utc;
    }
}

/// <summary>A player level and per-item unlock levels the test sets; XP changes are not recorded.</summary>
internal sealed class LevelXp : IXpManager
{
    public int Level { get; set; } = 10;

    public Dictionary<string, long> ItemLevels { get; } = [];

    public int GetCurrentLevel() => Level;

    public long GetCurrentXp() => 0;

    public long GetTotalLevelXp() => 100;

    public long GetInventoryItemXpLevel(string itemName) => ItemLevels.GetValueOrDefault(itemName);

    public void UpdateData(XpData? data, long chipsReward)
    {
    }

    public void Reset()
    {
    }
}
