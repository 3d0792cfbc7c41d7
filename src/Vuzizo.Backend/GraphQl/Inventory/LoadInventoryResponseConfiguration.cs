/*
 * Wraps the configuration half of the answer; LoadInventoryProcess rejects null here.
 */
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The inventory's client configuration.</summary>
public class LoadInventoryResponseConfiguration
{
    public InventoryClientConfig? inventory_client_config;
}
