namespace Vuzizo.Backend.Synchronisation;

/// <summary>The items of one inventory group.</summary>
public class InventoryClientConfigCategory
{
    public string? category;

    public string[]? items;
}
