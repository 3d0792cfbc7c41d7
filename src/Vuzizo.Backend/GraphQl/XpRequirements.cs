namespace Vuzizo.Backend.GraphQl;

/// <summary>The levels that features and inventory items need.</summary>
public class XpRequirements
{
    public List<Feature>? features { get; set; }

    public List<Feature>? lockedInventoryItems { get; set; }
}
