namespace Vuzizo.Backend.GraphQl;

/// <summary>One item to consume (the input type "ItemMutationType").</summary>
public class ConsumeItemRequestItem
{
    public int amount;

    public string? name;

    /// <summary>"AutoConsume" after an inventory update, "Tutorial" in the tutorial.</summary>
    public string? reason;
}
