namespace Vuzizo.Backend.Synchronisation;

/// <summary>The look of one pack.</summary>
public class PackStyle
{
    public string? id;

    public string? image;

    public string? layer;
}
