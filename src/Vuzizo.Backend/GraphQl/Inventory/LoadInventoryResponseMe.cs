/*
 * Wraps the inventory half of the answer; LoadInventoryProcess rejects null here.
 */
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The player's inventory.</summary>
public class LoadInventoryResponseMe
{
    public InventoryResponse? inventory;
}
