namespace Vuzizo.Backend.Synchronisation;

/// <summary>The levels that features and inventory items need.</summary>
public class XpRequirements
{
    public List<Feature>? features;

    public List<Feature>? lockedInventoryItems;
}
