namespace Vuzizo.Backend.Synchronisation;

/// <summary>An item's activation state.</summary>
public class PropertiesForActiveItems
{
    public string? status;
}
