using Vuzizo.Interface.Widgets;

namespace Vuzizo.Shop.Screen;

/// <summary>The shop's category links, one per category that has tiles.</summary>
public sealed class ShopV2Links
{
    private readonly List<ShopV2LinkButtonElement> _links = [];

    public IReadOnlyList<ShopV2LinkButtonElement> All => _links;

    public ShopV2LinkButtonElement? Find(string category) => _links.Find(l => l.Category == category);

    public void Add(ShopV2LinkButtonElement link) => _links.Add(link);

    /// <summary>Removes and destroys every link whose category is not among <paramref name="kept"/>.</summary>
    public void RemoveAllBut(IReadOnlyCollection<string> kept)
    {
        foreach (var link in _links.Where(l => !kept.Contains(l.Category)).ToList())
        {
            _links.Remove(link);
            link.Node.Destroy();
        }
    }

    /// <summary>Focuses exactly the links of <paramref name="category"/>.</summary>
    public void Focus(string? category)
    {
        foreach (var link in _links)
        {
            link.SetFocus(link.Category == category);
        }
    }
}
