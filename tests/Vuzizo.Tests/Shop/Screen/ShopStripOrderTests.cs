using Vuzizo.Shop.Screen;

namespace Vuzizo.Tests.Shop.Screen;

/// <summary>The strip's order: the shop order's categories with tiles, once each; within each, the package order, unlisted packages last as they came.</summary>
public sealed class ShopStripOrderTests
{
    public static TheoryData<string[], string[], string[], string> Orders() => new()
    {
        // shop order, package order, tiles as category/package/id, strip as category: ids
        { ["CHIPS", "ITEMS"], ["p2", "p1"], ["CHIPS/p1/a", "CHIPS/p2/b", "ITEMS/x/c"], "CHIPS: b a | ITEMS: c" },
        { ["ITEMS", "CHIPS"], [], ["CHIPS/p1/a", "ITEMS/x/c", "CHIPS/p2/b"], "ITEMS: c | CHIPS: a b" },
        { ["CHIPS"], ["p1"], ["CHIPS/u2/a", "CHIPS/p1/b", "CHIPS/u1/c"], "CHIPS: b a c" },
        { ["CHIPS", "CHIPS", "EMPTY"], [], ["CHIPS/p/a", "OTHER/p/z"], "CHIPS: a" },
        { [], ["p"], ["CHIPS/p/a"], "" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void TheStrip_FollowsTheShopOrder_AndThePackageOrder_WithUnlistedPackagesLast(string[] shopOrder, string[] packagesOrder, string[] tiles, string strip)
    {
        var parsed = tiles.Select(t => t.Split('/')).ToList();

        var arranged = ShopStripOrder.Arrange(parsed, t => t[0], t => t[1], shopOrder, packagesOrder);

        Assert.Equal(strip, string.Join(" | ", arranged.Select(g => g.Category + ": " + string.Join(' ', g.Tiles.Select(t => t[2])))));
    }
}
