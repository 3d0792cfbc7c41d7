namespace Vuzizo.Backend.Synchronisation;

/// <summary>A feature or inventory item and the level it needs.</summary>
public class Feature
{
    public string? item;

    public int level;
}
