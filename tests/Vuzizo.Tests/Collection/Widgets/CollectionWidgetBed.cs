/*
 * Shared ground for the album widget tests: it starts a headless popup host, builds sample models
 * and puts widgets into its world. Tiles, cards and buttons come from Spawn, which instantiates a
 * template through the container, while pages come from Page, which builds them by a callback and
 * injects them afterwards. Tests then drive frames, time and clicks through Popups.
 */
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.Widgets;
using Vuzizo.Tests.Popups.Support;

namespace Vuzizo.Tests.Collection.Widgets;

/// <summary>The album widgets on the popups' headless host, with seeded randomness for the shine.</summary>
internal sealed class CollectionWidgetBed
{
    public CollectionWidgetBed()
    {
        // The random source is bound before Start, so it is there for whatever the start resolves.
        // The fixed seed repeats the same sequence in each run, which keeps timing checks on the
        // shine stable.
        Popups.Container.Bind<Engine.Randomness.IRandom>().FromInstance(new Engine.Randomness.SeededRandom(3));
        Popups.Start();
    }

    public PopupBed Popups { get; } = new();

    /// <summary>
    /// The normal status goes to both the model and its item, but the shiny status only to the
    /// item. The name doubles as the icon's name.
    /// </summary>
    public static StickerOverviewItemModel Sticker(string status, string shiny, int rarity, string name = "sticker_1_1") => new()
    {
        StickerName = name,
        Rarity = rarity,
        Status = status,
        IconUrl = name,
        SpriteAtlasName = "CollectionStickers",
        Item = new CollectionItem { name = name, rarity = rarity, status = status, shinyStatus = shiny },
    };

    public static CollectionOverviewItemModel Collection(int id, long owned, long max, bool enabled = true, bool hasNew = false) => new()
    {
        CollectionId = id,
        CollectionName = "collection " + id.ToString(System.Globalization.CultureInfo.InvariantCulture),
        ItemsOwnedCount = owned,
        ItemsMaxCount = max,
        IsEnabled = enabled,
        HasNewItems = hasNew,
        IconUrl = "collection_1",
        SpriteAtlasName = "Collections",
    };

    /// <summary>A copy of <paramref name="template"/> in the world with its injections; its root's <typeparamref name="T"/>.</summary>
    public T Spawn<T>(ViewTemplate template)
        where T : Component
    {
        // A template without the wanted component on its root fails here with its id, rather than
        // later as a null reference in a test.
        var node = (Node)Popups.Container.InstantiateTemplate(template, Popups.World.Root).Root;
        return node.GetComponent<T>() ?? throw new InvalidOperationException($"The template {template.Id} has no {typeof(T).Name} on its root.");
    }

    /// <summary>A page built on a node of the world and injected.</summary>
    public T Page<T>(Func<Node, T> build)
        where T : Component
    {
        // The holder joins the world before the page is built on it, and injection comes last
        // because it needs the finished component.
        var holder = new Node("Holder");
        holder.SetParent(Popups.World.Root, keepWorld: false);
        var page = build(holder);
        Popups.Container.Inject(page);
        return page;
    }
}
