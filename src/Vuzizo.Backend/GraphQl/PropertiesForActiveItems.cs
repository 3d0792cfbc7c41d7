namespace Vuzizo.Backend.GraphQl;

/// <summary>An item's activation status.</summary>
public class PropertiesForActiveItems
{
    public string? status { get; set; }
}
