using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The outcome of activating an item.</summary>
public class ActivateItemResponseDataActivateItem
{
    /// <summary>"SUCCESS" when activated.</summary>
    public string? status;

    /// <summary>The items as they stand after the activation.</summary>
    public InventoryCategoryItem[]? activated;
}
