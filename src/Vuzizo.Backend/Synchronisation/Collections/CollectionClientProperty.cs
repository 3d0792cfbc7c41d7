namespace Vuzizo.Backend.Synchronisation;

/// <summary>A name and value pair of display data.</summary>
public class CollectionClientProperty
{
    public string? name;

    public string? value;
}
