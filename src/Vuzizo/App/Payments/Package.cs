namespace Vuzizo.App.Payments;

/// <summary>A package of the shop, known by the backend's name.</summary>
public class Package(string name)
{
    public string Name { get; } = name ?? string.Empty;
}
