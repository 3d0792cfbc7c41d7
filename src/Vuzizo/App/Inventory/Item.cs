namespace Vuzizo.App.Inventory;

/// <summary>Anything the player can own, known by its name; the subclasses read the name from their records.</summary>
public class Item
{
    private readonly string _name;

    public Item(string name) => _name = name ?? string.Empty;

    public virtual string Name => _name;
}
