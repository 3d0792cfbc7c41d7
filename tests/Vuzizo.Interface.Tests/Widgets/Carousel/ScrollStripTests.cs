/*
 * Builds small node trees in a WidgetBed and steps its host through frames, then reads back alpha,
 * spacing, scroll position and active state. The strip tests go through Shop(), which returns a
 * fully wired strip with the requested number of tiles; the two scroll-view tests wire their own
 * list. Nodes are switched off while components and references are added and switched on last, so
 * start-up code meets a complete object. Layout results are valid after a frame has run, which is
 * why most tests run one before they scroll or measure.
 */
using System.Numerics;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Interface.Tests.Widgets.Carousel;

/// <summary>The shop strip's templates, intro and visibility, and the scroll views that switch off or hide their bar when the content fits.</summary>
public sealed class ScrollStripTests
{
    private readonly WidgetBed _bed = new();

    /// <summary>
    /// Three kinds give the large gold tile with or without an offer, as Shop() sets no large blue
    /// template. Counts outside 0 to 3 give null instead of the nearest size.
    /// </summary>
    [Theory]
    [InlineData(0, false, "small-blue")]
    [InlineData(1, true, "small-gold")]
    [InlineData(2, false, "medium-blue")]
    [InlineData(2, true, "medium-gold")]
    [InlineData(3, false, "large-gold")]
    [InlineData(3, true, "large-gold")]
    [InlineData(4, true, null)]
    [InlineData(-1, false, null)]
    public void APackagesKindsAndOfferChooseItsTile(int kinds, bool offer, string? template) =>
        Assert.Equal(template, Shop().GetTemplate(kinds, offer)?.Id);

    [Fact]
    public void TheIntroClosesTheTilesUpFromWideApartFadesInAndEndsOnTheFirstTileWithInputOn()
    {
        var shop = Shop(tiles: 6);
        _bed.Host.Frame();
        shop.Hide();
        // Both values are copied here because the intro changes the same group, and the assertion
        // runs after it has ended.
        var hidden = (shop.Group!.Alpha, shop.Group.BlocksRaycasts);

        shop.AnimateIntro();
        _bed.Wait(0.2f);
        var early = shop.LayoutGroup!.Spacing;
        _bed.Wait(1.5f);

        Assert.Equal((0f, false), hidden);
        // At 0.2 s the gap must still be 40 to 50 on its way down to 10, the spacing Shop() gave
        // the layout.
        Assert.InRange(early, 40, 50);
        Assert.Equal(10f, shop.LayoutGroup.Spacing, 2);
        Assert.Equal(1f, shop.Group.Alpha);
        Assert.True(shop.Group.BlocksRaycasts);
        Assert.Equal(MovementType.Elastic, shop.ScrollRect!.MovementType);
        Assert.Equal(0f, shop.ScrollRect.HorizontalNormalizedPosition, 2);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void TheIntroEndsWithTheFirstTileOnTheViewportsEdgeThoughTilesCameInTheSameFrame(int tilesBefore)
    {
        // The shop builds its tiles and starts the intro before any layout pass has measured them; with padding the
        // first tile's place is not the strip's start, so a target taken from the stale layout leaves it cut.
        var shop = Shop(tiles: tilesBefore);
        shop.LayoutGroup!.Padding = new Engine.Geometry.Padding(24, 24, 0, 0);
        // This frame measures the tiles present so far. Two tiles and their gap take 290 before
        // padding, while the six present when the intro starts take 890, so the container's size
        // is out of date at that moment.
        _bed.Host.Frame();
        for (var i = tilesBefore; i < 6; i++)
        {
            _bed.Add<ShopTile>($"Late tile {i}", new Vector2(140, 180), shop.Container!);
        }

        shop.AnimateIntro();
        _bed.Wait(2f);

        var first = shop.GetAll()[0];
        Assert.True(shop.IsVisible(first), $"The first tile is cut at {shop.ScrollRect!.HorizontalNormalizedPosition}.");
        Assert.Same(first, shop.GetFirstVisible());
    }

    [Fact]
    public void TheFirstVisibleTileIsTheFirstWhollyInsideTheViewport()
    {
        var shop = Shop(tiles: 6);
        _bed.Host.Frame();
        // Tiles are 140 wide with gaps of 10, so a shift of 150 puts tile 0 at -150 to -10 and
        // tile 1 exactly on the left edge, which counts as inside. Six tiles take 890 in a 600
        // viewport, so 150 is within the 290 that can scroll.
        shop.Container!.Transform.AnchoredPosition = new Vector2(-150, 0);
        _bed.Host.Frame();

        var first = shop.GetFirstVisible();

        var tiles = shop.GetAll();
        Assert.False(shop.IsVisible(tiles[0]));
        Assert.Same(tiles[1], first);
        Assert.True(shop.IsVisible(tiles[1]));
    }

    [Fact]
    public void ScrollingToATileCallsBackWhenItArrivesAndANewScrollFirstCallsThePreviousBack()
    {
        var shop = Shop(tiles: 8);
        _bed.Host.Frame();
        var done = new List<string>();

        shop.AnimateTo(shop.GetAll()[5], () => done.Add("fifth"));
        _bed.Wait(0.2f);
        shop.AnimateTo(shop.GetAll()[2], () => done.Add("second"));
        // The copy is needed because done keeps growing; a plain reference would show both names
        // by the time it is compared.
        var atOnce = done.ToList();
        _bed.Wait(0.6f);

        Assert.Equal(["fifth"], atOnce);
        Assert.Equal(["fifth", "second"], done);
        Assert.True(shop.IsVisible(shop.GetAll()[2]));
    }

    /// <summary>
    /// The list is 400 wide. Content of exactly 400 counts as fitting and switches scrolling off;
    /// one unit more keeps it on.
    /// </summary>
    [Theory]
    [InlineData(400f, false)]
    [InlineData(399f, false)]
    [InlineData(401f, true)]
    public void AScrollViewIsOnOnlyWhileItsContentIsWider(float width, bool on)
    {
        var node = _bed.Add("List", new Vector2(400, 100));
        node.SetActive(false);
        var scroll = node.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        scroll.Content = _bed.Add("Content", new Vector2(800, 100), node);
        node.AddComponent<UIFitScrollRect>();
        node.SetActive(true);
        _bed.Host.Frame();
        // The content is still 800 wide here, so position 1 is a real shift to the far end. Once
        // the content shrinks to fit, the position must return to 0, or the content would stay
        // displaced with scrolling off.
        scroll.HorizontalNormalizedPosition = 1;

        scroll.Content.Transform.SizeDelta = new Vector2(width, 100);
        _bed.Host.Frame();

        Assert.Equal(on, scroll.Enabled);
        if (!on)
        {
            Assert.Equal(0f, scroll.HorizontalNormalizedPosition, 3);
        }
    }

    [Theory]
    [InlineData(900f, true)]
    [InlineData(300f, false)]
    [InlineData(400f, false)]
    public void TheScrollbarShowsOnlyWhileThereIsSomethingToScroll(float contentHeight, bool shown)
    {
        var node = _bed.Add("List", new Vector2(300, 400));
        node.SetActive(false);
        // The bar is not assigned to UIHideScrollBar below; being a child of the same node is its
        // only link to it.
        var bar = _bed.Add<Scrollbar>("Bar", parent: node);
        var hide = node.AddComponent<UIHideScrollBar>();
        // The list serves as its own viewport, 400 high. Content of 900 leaves 500 to scroll and
        // shows the bar, while exactly 400 leaves nothing and hides it.
        hide.Viewport = node.Transform;
        hide.Content = _bed.Add("Content", new Vector2(300, contentHeight), node).Transform;
        node.SetActive(true);

        _bed.Host.Frame();

        Assert.Equal(shown, bar.Node.ActiveSelf);
    }

    /// <summary>
    /// Returns an active strip, 600 wide, whose tiles have been added but not yet laid out; callers
    /// run a frame before they rely on positions.
    /// </summary>
    private ShopStrip Shop(int tiles = 0)
    {
        var node = _bed.Add("Shop", new Vector2(600, 200));
        node.SetActive(false);
        var scroll = node.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        var container = _bed.Add("Tiles", new Vector2(600, 200), node);
        // Anchors and pivot sit on the left edge, so the container's x position is the offset of
        // its left side, and the size fitter widens it to the right without moving the first tile.
        container.Transform.AnchorMin = container.Transform.AnchorMax = new Vector2(0, 0.5f);
        container.Transform.Pivot = new Vector2(0, 0.5f);
        container.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        var layout = container.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 10;
        layout.ChildForceExpandWidth = false;
        scroll.Content = container;
        var shop = node.AddComponent<ShopStrip>();
        shop.ScrollRect = scroll;
        shop.Container = container;
        shop.LayoutGroup = layout;
        shop.Group = node.AddComponent<CanvasGroup>();
        // The ids double as the names the template test expects. The default branch takes
        // small-gold, so a new id without its own case would silently overwrite that template.
        foreach (var id in new[] { "large-gold", "medium-blue", "medium-gold", "small-blue", "small-gold" })
        {
            var template = new ViewTemplate(id, () => new Node(id));
            switch (id)
            {
                case "large-gold": shop.TileLargeGoldTemplate = template; break;
                case "medium-blue": shop.TileMediumBlueTemplate = template; break;
                case "medium-gold": shop.TileMediumGoldTemplate = template; break;
                case "small-blue": shop.TileSmallBlueTemplate = template; break;
                default: shop.TileSmallGoldTemplate = template; break;
            }
        }

        for (var i = 0; i < tiles; i++)
        {
            _bed.Add<ShopTile>($"Tile {i}", new Vector2(140, 180), container);
        }

        node.SetActive(true);
        return shop;
    }

    internal sealed class ShopStrip : ShopV2TileScrollRectElement<ShopTile>;

    internal sealed class ShopTile : Component;
}
