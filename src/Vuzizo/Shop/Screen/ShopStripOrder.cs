namespace Vuzizo.Shop.Screen;

/// <summary>
/// The order of the shop's strip: the categories of the shop order that have tiles, each once, in that order, each with
/// its tiles in the package order; tiles of packages the order does not list come last, in the order they came.
/// </summary>
public static class ShopStripOrder
{
    /// <summary>The categories with their tiles, in strip order; a category outside the shop order is left out.</summary>
    public static IReadOnlyList<(string Category, IReadOnlyList<T> Tiles)> Arrange<T>(
        IEnumerable<T> tiles, Func<T, string> category, Func<T, string?> package, IReadOnlyList<string> shopOrder, IReadOnlyList<string> packagesOrder)
    {
        ArgumentNullException.ThrowIfNull(tiles);
        ArgumentNullException.ThrowIfNull(category);
        ArgumentNullException.ThrowIfNull(package);
        ArgumentNullException.ThrowIfNull(shopOrder);
        ArgumentNullException.ThrowIfNull(packagesOrder);
        var groups = tiles.GroupBy(category).ToDictionary(g => g.Key, g => g.OrderBy(t => Position(packagesOrder, package(t))).ToList(), StringComparer.Ordinal);
        var arranged = new List<(string, IReadOnlyList<T>)>();
        foreach (var name in shopOrder.Distinct())
        {
            if (groups.TryGetValue(name, out var group))
            {
                arranged.Add((name, group));
            }
        }

        return arranged;
    }

    // A package's place in the order; one the order does not list goes after all listed ones.
    private static int Position(IReadOnlyList<string> order, string? name)
    {
        var index = name is null ? -1 : order.ToList().IndexOf(name);
        return index < 0 ? int.MaxValue : index;
    }
}
