using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Collection.PackGranted;

/// <summary>
/// A sticker that a pack gave, as the pack rewards line it up: its picture, name and rarity, a duplicate mark; it
/// waits unseen until it spawns.
/// </summary>
public sealed class RewardStickerView : Component
{
    public const string WillSpawnParameter = "WillSpawn";
    public const string SpawnTrigger = "Spawn";
    public const string FlyOverTrigger = "FlyOver";
    public const string SpawningState = "Spawning";

    /// <summary>Has spawned and stands in full.</summary>
    public bool HasSpawned => Animator?.GetCurrentState() is { } state && state.IsName(SpawningState) && state.NormalizedTime >= 1;

    public Animator? Animator { get; set; }

    public CanvasGroup? CanvasGroup { get; set; }

    public Image? Icon { get; set; }

    public TextElement? NameText { get; set; }

    public LayerComposition? RarityLayers { get; set; }

    public Node? DuplicateMark { get; set; }

    /// <summary>The sticker shown.</summary>
    public CollectionItem? Item { get; private set; }

    public int CollectionId { get; private set; }

    public string? StickerName { get; private set; }

    public void Init(bool willSpawn) => Animator?.SetBool(WillSpawnParameter, willSpawn);

    public void Spawn() => Animator?.SetTrigger(SpawnTrigger);

    public void Apply(CollectionItem item, int collectionId, string name, Sprite? icon)
    {
        Item = item;
        CollectionId = collectionId;
        StickerName = name;
        NameText?.SetText(name);
        RarityLayers?.SetActiveLayer(RarityName(item.rarity));
        DuplicateMark?.SetActive(item.IsDuplicate);
        if (Icon is { } image && icon is not null)
        {
            image.Sprite = icon;
            image.Color = Engine.Geometry.Color.White;
        }
    }

    /// <summary>The rarity's look: 1 "Common" up to 5 "Legendary", anything else "Disabled".</summary>
    public static string RarityName(int rarity) => rarity switch
    {
        1 => "Common",
        2 => "Uncommon",
        3 => "Rare",
        4 => "Epic",
        5 => "Legendary",
        _ => "Disabled",
    };
}
