namespace Vuzizo.Backend.GraphQl;

/// <summary>A feature or inventory item and the level it needs.</summary>
public class Feature
{
    public string? item { get; set; }

    public int level { get; set; }
}
