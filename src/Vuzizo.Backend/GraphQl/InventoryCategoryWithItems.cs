namespace Vuzizo.Backend.GraphQl;

/// <summary>The items of one inventory category.</summary>
public class InventoryCategoryWithItems
{
    public string? category { get; set; }

    /// <summary>SINGLE, MULTIPLE, SINGLE_STACKABLE, MULTIPLE_STACKABLE or NONE.</summary>
    public string? activationGroup { get; set; }

    public List<InventoryCategoryItem>? items { get; set; }
}
