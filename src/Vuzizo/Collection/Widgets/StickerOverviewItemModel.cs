using Engine.UI.Sprites;
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Collection.Widgets;

/// <summary>
/// One sticker on a collection page. Its plain form's ownership is <see cref="Status"/>; its shiny form's is the
/// item's shiny status, "NOT_AVAILABLE" when the sticker has none. A sticker whose shiny form alone is owned counts
/// as owned.
/// </summary>
public class StickerOverviewItemModel
{
    public const string ShinyNotAvailable = "NOT_AVAILABLE";
    public const string DisabledLayer = "Disabled";

    private static readonly string[] RarityNames = ["Common", "Uncommon", "Rare", "Epic", "Legendary"];

    public string SpriteAtlasName { get; set; } = string.Empty;

    public string StickerName { get; set; } = string.Empty;

    /// <summary>1 (common) to 5 (legendary).</summary>
    public int Rarity { get; set; }

    public string? Status { get; set; }

    /// <summary>The loaded picture, kept so that a redraw does not load it again.</summary>
    public Sprite? Icon { get; set; }

    public string IconUrl { get; set; } = string.Empty;

    /// <summary>The backend's record of the sticker.</summary>
    public CollectionItem? Item { get; set; }

    public int CollectionId { get; set; }

    /// <summary>Set by the caller for the enlarged preview.</summary>
    public bool CanUsePreview { get; set; }

    public bool IsOwned() => IsOwnedStatus(Status) || IsShinyOwned();

    public bool IsShinyOwned() => IsOwnedStatus(Item?.shinyStatus);

    /// <summary>The sticker has a shiny form, owned or not.</summary>
    public bool IsShiny() => Item?.shinyStatus != ShinyNotAvailable;

    /// <summary>Either form was just found and not yet seen.</summary>
    public bool IsNew() => Item is { } item && (item.status == CollectionItem.OwnedNew || item.shinyStatus == CollectionItem.OwnedNew);

    /// <summary>
    /// The rarity layer: "Common" to "Legendary", with the suffix "Shiny" from rare up while the shiny form is owned
    /// but not as a duplicate; "Disabled" for a rarity out of 1 to 5.
    /// </summary>
    public string GetRarityAsString()
    {
        if (Rarity is < 1 or > 5)
        {
            return DisabledLayer;
        }

        var name = RarityNames[Rarity - 1];
        var shiny = Item?.shinyStatus is CollectionItem.Owned or CollectionItem.OwnedNew;
        return Rarity >= 3 && shiny ? name + "Shiny" : name;
    }

    private static bool IsOwnedStatus(string? status) => status is CollectionItem.Owned or CollectionItem.OwnedNew or CollectionItem.Duplicate;
}
