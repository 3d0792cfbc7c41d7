namespace Vuzizo.Backend.Synchronisation;

/// <summary>One collectible item and whether its plain and shiny forms are owned.</summary>
public class CollectionItem
{
    public List<CollectionClientProperty>? clientProperties;

    /// <summary>Identifies the item within its collection.</summary>
    public string? name;

    public int rarity;

    /// <summary>
    /// "OWNED", "OWNED_NEW" (owned, not yet seen) or "DUPLICATE"; any other value counts as not owned.
    /// </summary>
    public string? status;

    /// <summary>The shiny form's ownership, with the same values.</summary>
    public string? shinyStatus;

    public const string Owned = "OWNED";
    public const string OwnedNew = "OWNED_NEW";
    public const string Duplicate = "DUPLICATE";

    /// <summary>Either form was just revealed and not yet seen.</summary>
    public bool IsNew => status == OwnedNew || shinyStatus == OwnedNew;

    /// <summary>Either form is owned, so an item whose shiny form alone is owned counts as owned.</summary>
    public bool IsOwned => status == Owned || shinyStatus == Owned || IsNew;

    public bool IsDuplicate => status == Duplicate || shinyStatus == Duplicate;

    public bool IsShinyOwned => shinyStatus is Owned or OwnedNew;
}
