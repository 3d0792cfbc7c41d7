/*
 * Builds the shop's tiles and its category link in code as node trees, each wrapped in a
 * ViewTemplate that holds an id and a builder function. The five tile templates differ only in id,
 * number of goods and colour, and all go through BuildTile, which calls Item once for each kind of
 * goods. The builders lay out empty parts and hand them to the element component on the root or
 * card; no product data is read here. Parts that may be absent are registered as named layers, so
 * showing or hiding them means choosing a layer.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Shop.Tiles;

/// <summary>
/// The shop tiles: a paper card with a walnut title band (gold for special offers), the badge standing on its top edge,
/// the ribbon, one to three kinds of goods side by side, the countdown and the price button along the bottom; and the
/// category link.
/// </summary>
public static class ShopTileTemplates
{
    /// <summary>
    /// Tile height, shared by all sizes. The goods cards run from 128 to 312 below the top edge,
    /// which leaves 108 of the 420 for the timer and the price button, so a change here or to
    /// ItemHeight moves that gap.
    /// </summary>
    public const float Height = 420;
    public const float KindWidth = 220;

    // Tall enough for the chips heap over its amount, short enough to leave the timer a line above the price.
    private const float ItemHeight = 184;

    public static ViewTemplate SmallBlue { get; } = Tile("ShopTileSmallBlue", 1, false);

    public static ViewTemplate SmallGold { get; } = Tile("ShopTileSmallGold", 1, true);

    public static ViewTemplate MediumBlue { get; } = Tile("ShopTileMediumBlue", 2, false);

    public static ViewTemplate MediumGold { get; } = Tile("ShopTileMediumGold", 2, true);

    public static ViewTemplate LargeGold { get; } = Tile("ShopTileLargeGold", 3, true);

    public static ViewTemplate Link { get; } = new("ShopLink", BuildLink);

    /// <summary>
    /// Must stay below the templates it lists: static initialisers run in textual order, so placed
    /// above them it would collect nulls.
    /// </summary>
    public static IReadOnlyList<ViewTemplate> All { get; } = [SmallBlue, SmallGold, MediumBlue, MediumGold, LargeGold, Link];

    /// <summary>
    /// The id names both the template and the root node. The tree is made inside the lambda, so
    /// each call of it yields a separate tile.
    /// </summary>
    private static ViewTemplate Tile(string id, int kinds, bool gold) => new(id, () => BuildTile(id, kinds, gold));

    private static Node BuildTile(string id, int kinds, bool gold)
    {
        // One margin before each card and one after the last: two kinds give 440 plus three times
        // Spacing.M. The placing of the cards in the loop below relies on the same sum.
        var width = KindWidth * kinds + Spacing.M * (kinds + 1);
        var root = new Node(id);
        root.Transform.SizeDelta = new Vector2(width, Height);
        // Repeats the width as a preferred width, so that a layout that sizes its children by
        // preference asks for the same width as SizeDelta.
        root.AddComponent<Engine.UI.Layout.LayoutElement>().PreferredWidth = width;
        // The paper takes the pointer hits for the Button on the root, so the whole card is the
        // press area; the price box further down is only a fill and has no Button of its own.
        Ui.Fill(root, Palette.Paper, StyleSprites.Panel, raycast: true);
        var button = root.AddComponent<Button>();
        var buttonElement = ButtonElement.Attach<ButtonElement>(button);

        var band = Ui.TopBand(root, "Title", 56);
        Ui.Fill(band, gold ? Palette.Gold : Palette.Walnut, StyleSprites.Header);
        // On walnut the title is recoloured gold; on the gold band it keeps the heading's own
        // colour, as gold on gold could not be read.
        var title = ShopUi.Text(band, "TitleText", new Vector2(width - Spacing.L, 40), new Vector2(0.5f), default,
            (gold ? TextStyle.Heading : TextStyle.Heading.WithColor(Palette.Gold)).WithSize(TypeScale.Label));
        // The band is the awning behind the title: a tile without a title shows none rather than an empty band.
        var markise = ShopUi.Layers(root, "Markise", (ShopV2TileElement.On, [band]), (ShopV2TileElement.Off, []));

        var sub = ShopUi.Text(root, "Subtitle", new Vector2(width - Spacing.L, 24), new Vector2(0.5f, 1), new Vector2(0, -60), TextStyle.Caption);
        var subLayers = ShopUi.Layers(sub.Node.Parent!, "Subtitle", (ShopV2TileElement.On, [sub.Node]), (ShopV2TileElement.Off, []));

        var ribbonNode = Ui.Box(root, "Ribbon", new Vector2(width - Spacing.XL, 32), new Vector2(0.5f, 1), new Vector2(0, -88));
        Ui.Fill(ribbonNode, Palette.CardRed, StyleSprites.Pill);
        var bonus = ShopUi.Text(ribbonNode, "BonusText", new Vector2(width - Spacing.XXL, 28), new Vector2(0.5f), default,
            TextStyle.Body.WithColor(Palette.Chalk).WithSize(TypeScale.Caption));
        var cut = Ui.Box(ribbonNode, "Cut", new Vector2(width - 2 * Spacing.XXL, 3), new Vector2(0.5f));
        Ui.Fill(cut, Palette.Chalk);
        // Each entry pairs a layer name with the nodes it shows. On shows the plain ribbon,
        // OnCutThrough adds the bar across the bonus text, and Off shows neither.
        var bonusLayers = ShopUi.Layers(root, "Bonus", (ShopV2TileElement.On, [ribbonNode]), (ShopV2TileElement.OnCutThrough, [ribbonNode, cut]), (ShopV2TileElement.Off, []));
        // Starts hidden because the bar belongs to OnCutThrough alone.
        cut.SetActive(false);

        // The badge stands on the tile's top edge like a tab at its right corner, so that it hides neither the
        // title band nor the ribbon below it.
        var tagNode = Ui.Box(root, "Badge", new Vector2(96, 32), new Vector2(1, 1), new Vector2(-Spacing.M, 0));
        // The anchor is the tile's top right corner and the pivot the badge's bottom right, so its
        // 32 units lie wholly above the tile's 420. A container that clips its children needs that
        // much room above the tile.
        tagNode.Transform.Pivot = new Vector2(1, 0);
        Ui.Fill(tagNode, Palette.CardRed, StyleSprites.Pill);
        var tag = ShopUi.Text(tagNode, "TagText", new Vector2(90, 28), new Vector2(0.5f), default, TextStyle.Body.WithColor(Palette.Chalk).WithSize(TypeScale.Caption));
        var tagLayers = ShopUi.Layers(root, "Tag", (ShopV2TileElement.On, [tagNode]), (ShopV2TileElement.Off, []));

        // From here on the parts are handed to the element by reference. A part added to the tree
        // above needs its own assignment here before the element can fill it.
        var tile = root.AddComponent<ShopV2TileElement>();
        tile.ButtonElement = buttonElement;
        tile.TitleTextElement = title;
        tile.MarkiseLayerCompositon = markise;
        tile.TitleSubTextElement = sub;
        tile.TitleSubLayerComposition = subLayers;
        tile.BonusTextElement = bonus;
        tile.BonusLayerCompositon = bonusLayers;
        tile.TagTextElement = tag;
        tile.TagLayerCompositon = tagLayers;
        for (var i = 0; i < kinds; i++)
        {
            // Columns run left to right in the order of Items: the first card starts at Spacing.M,
            // the second at 220 plus twice Spacing.M, and the last ends one margin short of the
            // tile's right edge.
            var x = Spacing.M + i * (KindWidth + Spacing.M);
            tile.Items.Add(Item(root, i, new Vector2(x, -128)));
        }

        // The timer stands in the gap between the goods and the price button, clear of the goods' amounts.
        var timerNode = Ui.Box(root, "Timer", new Vector2(width - Spacing.L, 28), new Vector2(0.5f, 0), new Vector2(0, Spacing.M + Shapes.ButtonHeight + 4));
        var timer = ShopUi.Text(timerNode, "TimerText", new Vector2(width - Spacing.L, 28), new Vector2(0.5f), default, TextStyle.Caption);
        tile.TimerTextElement = timer;
        tile.TimerLayerComposition = ShopUi.Layers(root, "Timer", (ShopV2TileElement.On, [timerNode]), (ShopV2TileElement.Off, []));

        var priceNode = Ui.Box(root, "Price", new Vector2(width - Spacing.XL, Shapes.ButtonHeight), new Vector2(0.5f, 0), new Vector2(0, Spacing.M));
        Ui.Fill(priceNode, Palette.ButtonPrimary, StyleSprites.Button);
        // At most 200 wide, and less where the tile without its two Spacing.XL margins is
        // narrower. The balance's own background is then made transparent so that the button's
        // fill shows through, which requires the builder to have put an Image on this node.
        var price = ItemBalanceBuilder.Build(priceNode, "PriceBalance", new Vector2(0.5f), default, new Vector2(Math.Min(200, width - 2 * Spacing.XL), 40));
        ((Image)price.Node.GetComponent<Image>()!).Color = Color.White.WithAlpha(0);
        tile.PriceBalanceElement = price;

        var loaderHost = Ui.Stretched(root, "InUse");
        tile.LoaderElement = ShopUi.Loader(loaderHost, 64);
        // A tile starts idle: its loader is built with it but stays off until something activates
        // it.
        tile.LoaderElement.Deactivate();
        return root;
    }

    /// <summary>One kind of goods: chips as a heap and an amount, or up to three item pictures with amounts and clocks.</summary>
    private static ShopV2ItemElement Item(Node tile, int index, Vector2 topLeft)
    {
        var node = Ui.Box(tile, "Item" + index, new Vector2(KindWidth, ItemHeight), new Vector2(0, 1), topLeft);
        node.Transform.Pivot = new Vector2(0, 1);
        // Set again after the pivot, so that topLeft means the card's top left corner.
        node.Transform.AnchoredPosition = topLeft;
        Ui.Fill(node, Palette.PaperShade, StyleSprites.Panel);
        var element = node.AddComponent<ShopV2ItemElement>();

        var chips = Ui.Stretched(node, "Chips");
        element.ChipsImageElement = ShopUi.Picture(chips, "Heap", new Vector2(120), new Vector2(0.5f, 1), new Vector2(0, -Spacing.S));
        element.ChipsBalanceElement = ItemBalanceBuilder.Build(chips, "ChipsBalance", new Vector2(0.5f, 0), new Vector2(0, Spacing.S), new Vector2(KindWidth - Spacing.M, 48), onPaper: true);

        // The chips and the item cells fill the same card, so they are alternatives: this layer
        // shows the chips alone, and the ones added in the loop show only cells.
        var layers = new List<(string, Node?[])> { (ShopV2ItemElement.ChipsLayer, [chips]) };
        var images = new List<LoaderImageElement?>();
        var boxes = new List<ItemBalanceElement?>();
        var clocks = new List<ClockElement?>();
        var shown = new List<Node>();
        // All three cells are built for every card, whatever it will show; the chosen layer
        // decides how many are seen.
        for (var i = 0; i < 3; i++)
        {
            // Thirds of the card in float arithmetic: the cells start at 0, about 73.3 and about
            // 146.7.
            var cell = Ui.Box(node, "Virtual" + i, new Vector2(KindWidth / 3, ItemHeight - 10), new Vector2(0, 0.5f), new Vector2(i * KindWidth / 3, 0));
            images.Add(ShopUi.Picture(cell, "Picture", new Vector2(64), new Vector2(0.5f, 1), new Vector2(0, -Spacing.M)));
            boxes.Add(ItemBalanceBuilder.Build(cell, "Balance", new Vector2(0.5f, 0), new Vector2(0, Spacing.S), new Vector2(KindWidth / 3, 32), onPaper: true));
            var clockNode = Ui.Box(cell, "Clock", new Vector2(KindWidth / 3, 24), new Vector2(0.5f, 0.5f), new Vector2(0, -16));
            var clock = clockNode.AddComponent<ClockElement>();
            // One node serves as both the clock and its time, so switching either off hides the
            // whole countdown of this cell.
            clock.ClockObject = clockNode;
            clock.TimeObject = clockNode;
            clock.TimeTextElement = ShopUi.Text(clockNode, "Time", new Vector2(KindWidth / 3, 24), new Vector2(0.5f), default, TextStyle.Caption);
            clocks.Add(clock);
            shown.Add(cell);
            // Layers are cumulative: VirtualItem_x1 shows the first cell, x2 the first two, x3 all
            // three. The spread copies the list as it stands in this pass, so cells added later do
            // not join earlier layers. The names are put together here and must match those the
            // layers are chosen by.
            layers.Add(("VirtualItem_x" + (i + 1), [.. shown]));
        }

        // The three arrays were filled in the same passes, so one index means the same cell in
        // each.
        element.VirtualItemImageElements = [.. images];
        element.VirtualItemBalanceElements = [.. boxes];
        element.VirtualItemClockElements = [.. clocks];
        element.LayerComposition = ShopUi.Layers(node, "Item", [.. layers]);
        return element;
    }

    private static Node BuildLink()
    {
        var root = new Node("ShopLink");
        root.Transform.SizeDelta = new Vector2(200, 48);
        root.AddComponent<Engine.UI.Layout.LayoutElement>().PreferredWidth = 200;
        // Invisible, but it takes the pointer hits, so the link can be pressed anywhere in its 200
        // by 48 and not just on the dot or the label.
        var back = Ui.Fill(root, Color.White.WithAlpha(0), raycast: true);
        var button = root.AddComponent<Button>();
        button.TargetGraphic = back;
        var dot = Ui.Box(root, "Mark", new Vector2(12), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0));
        // The dot starts in the link's normal colour.
        var mark = Ui.Fill(dot, ShopV2LinkButtonElement.NormalColor, StyleSprites.Circle);
        var text = ShopUi.Text(root, "Label", new Vector2(176, 40), new Vector2(0, 0.5f), new Vector2(Spacing.L, 0),
            TextStyle.OnFelt.WithSize(TypeScale.Label), TextAnchor.MiddleLeft);
        var link = ButtonElement.Attach<ShopV2LinkButtonElement>(button);
        var image = dot.AddComponent<ImageElement>();
        image.Image = mark;
        // The link's image is the dot, while the button's target graphic is the transparent back.
        link.ImageElement = image;
        link.TextElement = text;
        return root;
    }
}
