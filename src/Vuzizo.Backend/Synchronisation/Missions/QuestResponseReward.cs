/*
 * Shares its client settings type with inventory items, unlike a mission reward.
 */
namespace Vuzizo.Backend.Synchronisation;

/// <summary>A quest step's reward.</summary>
public class QuestResponseReward
{
    public long amount;

    public string? name;

    public InventoryItemClientConfig? clientConfig;
}
