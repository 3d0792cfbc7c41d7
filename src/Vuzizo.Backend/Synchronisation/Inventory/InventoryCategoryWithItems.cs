namespace Vuzizo.Backend.Synchronisation;

/// <summary>The items of one inventory category and how they may be active together.</summary>
public class InventoryCategoryWithItems
{
    public ActivationGroup activationGroup;

    public string? category;

    public List<InventoryCategoryItem>? items;
}
