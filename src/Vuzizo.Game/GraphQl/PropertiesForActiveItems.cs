namespace Vuzizo.Game.GraphQl;

/// <summary>An item's activation status.</summary>
public class PropertiesForActiveItems
{
    public string? status { get; set; }
}
