namespace Vuzizo.Backend.Synchronisation;

/// <summary>A booster promoted when the player reaches a level.</summary>
public class InventoryClientConfigTutorialBoosterPromotion
{
    public long level;

    public string? name;
}
