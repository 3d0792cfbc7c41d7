namespace Vuzizo.Collection;

/// <summary>The property keys of collection items.</summary>
public static class CollectionsProperties
{
    public const string Name = "name";
    public const string Image = "image";
    public const string Atlas = "atlas";
}
