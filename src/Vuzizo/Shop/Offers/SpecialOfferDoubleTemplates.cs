/*
 * Builds the node tree of the popup with two fixed tiles and hands its pieces to the view as a
 * parts object. Screen ties Build to the view model, view, controller and installer. Build calls
 * Tile twice, and Tile calls Look twice, so each tile carries both looks at once and a layer
 * composition picks which nodes are seen. Icon, pack, timer and price button exist once per tile
 * and are shared by the two looks.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// The older double offer's template: the message under the title band and two product tiles side by side, each a
/// rounded well in its look (cream for "Normal", gold-rimmed for "SpecialOffer") with its banner, title, chips before
/// and now, discount tag, icon, pack, countdown and price button.
/// </summary>
public static class SpecialOfferDoubleTemplates
{
    /// <summary>
    /// Shared by Tile, Look and Build: the inner widths and the tiles' distance from the middle are
    /// derived from it. The heights and vertical offsets inside a look are plain numbers, so a new
    /// height needs those checked by hand.
    /// </summary>
    public static readonly Vector2 TileSize = new(300, 290);

    /// <summary>
    /// Made once, when the class is initialised. The id given to OpenedBy is the one
    /// SpecialOfferDoublePopupViewModel returns as its Id, and the two have to stay equal.
    /// </summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<SpecialOfferDoublePopupViewModel, SpecialOfferDoublePopupUIView, SpecialOfferDoublePopupUIViewController>()
            .TemplateWithInstaller<SpecialOfferDoublePopupParts, SpecialOfferDoublePopupUIViewInstaller>(Build).OpenedBy(ViewId.SpecialOfferDoublePopup);

    private static SpecialOfferDoublePopupParts Build(SpecialOfferDoublePopupUIView view)
    {
        var frame = PopupBlocks.Frame(view, new Vector2(720, 540));
        var content = frame.Content;
        var message = OfferBlocks.Text(content, "Message", new Vector2(640, 40), new Vector2(0.5f, 1), Vector2.Zero, TextStyle.Body);
        // Each tile is moved from the middle by half its width plus Spacing.M, so the gap between
        // the two is twice Spacing.M. The offset of -44 is the message's height of 40 and 4 more.
        var tiles = new[]
        {
            Tile(content, new Vector2(-(TileSize.X / 2 + Spacing.M), -44)),
            Tile(content, new Vector2(TileSize.X / 2 + Spacing.M, -44)),
        };
        return new SpecialOfferDoublePopupParts
        {
            PortraitImageElement = OfferBlocks.Picture(frame.Panel, "Portrait", new Vector2(140, 180), new Vector2(0, 0), new Vector2(-Spacing.XL, -Spacing.L), SpecialOfferTemplates.PortraitIdentifier),
            AnimationWaypoints = OfferBlocks.Waypoints(frame.Panel),
            TileUIElements = tiles,
            MessageTextElement = message,
            TitleTextElement = PopupBlocks.Text(frame.Title),
        };
    }

    /// <summary>One product tile, built with both looks; its layer shows one.</summary>
    internal static SpecialOfferTileUIElement Tile(Node parent, Vector2 offset)
    {
        // The tile's root carries the shared pieces, the layer composition and the tile element,
        // so switching looks leaves the element itself active.
        var root = Ui.Box(parent, "Tile", TileSize, new Vector2(0.5f, 1), offset);
        var normal = Look(root, "Normal", Palette.PaperShade, Palette.Rim);
        var special = Look(root, "SpecialOffer", Palette.Paper, Palette.Gold);
        var icon = OfferBlocks.Picture(root, "Icon", new Vector2(96), new Vector2(0, 0.5f), new Vector2(Spacing.M, 8));
        OfferBlocks.Chip(icon.Node, 8);
        // The pack hangs under the icon's node, so it moves and hides together with the icon.
        var pack = SpecialOfferTemplates.Pack(icon.Node);
        var timerImage = Ui.Box(root, "Clock", new Vector2(20), new Vector2(0, 0), new Vector2(Spacing.M, 76));
        Ui.Fill(timerImage, Palette.InkMuted, StyleSprites.Circle);
        // The width is 300 - 56 = 244, which leaves 56 units of the tile for the clock on the left
        // and the margins.
        var timer = OfferBlocks.Text(root, "Timer", new Vector2(TileSize.X - 56, 28), new Vector2(1, 0), new Vector2(-Spacing.M, 72), TextStyle.Caption);
        var price = OfferBlocks.PriceButton(root, "Price", new Vector2(TileSize.X - 2 * Spacing.L, Shapes.ButtonHeightSmall + 8));
        var t = price.Node.Transform;
        // PriceButton takes no position, so it is set here. Anchors and pivot share the bottom
        // centre, which keeps the given size and makes the offset below lift the button's lower
        // edge Spacing.M above the tile's.
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0.5f, 0);
        t.AnchoredPosition = new Vector2(0, Spacing.M);
        var layers = root.AddComponent<LayerComposition>();
        layers.CompositionName = "Look";
        // Two looks, each with or without the former amount and with or without the discount tag,
        // make 2 x 2 x 2 = 8 layers. A layer lists the look's root along with its cut or tag,
        // since those are children of the root and stay unseen while it is off.
        layers.Layers =
        [
            new Layer(SpecialOfferTileUIElement.SpecialOfferTileNormal, normal.Root),
            new Layer(SpecialOfferTileUIElement.SpecialOfferTileNormalCut, normal.Root, normal.Cut),
            new Layer(SpecialOfferTileUIElement.SpecialOfferTileNormalWithDiscountTag, normal.Root, normal.Tag),
            new Layer(SpecialOfferTileUIElement.SpecialOfferTileNormalCutWithDiscountTag, normal.Root, normal.Cut, normal.Tag),
            new Layer(SpecialOfferTileUIElement.SpecialOfferTileSpecialOffer, special.Root),
            new Layer(SpecialOfferTileUIElement.SpecialOfferTileSpecialOfferCut, special.Root, special.Cut),
            new Layer(SpecialOfferTileUIElement.SpecialOfferTileSpecialOfferWithDiscountTag, special.Root, special.Tag),
            new Layer(SpecialOfferTileUIElement.SpecialOfferTileSpecialOfferCutWithDiscountTag, special.Root, special.Cut, special.Tag),
        ];
        // Cut and tag are switched off one by one as well as the roots. Otherwise a plain layer
        // that turns on just the root would bring them along.
        foreach (var node in new[] { normal.Root, normal.Cut, normal.Tag, special.Root, special.Cut, special.Tag })
        {
            node.SetActive(false);
        }

        // From here on the finished nodes are handed to the tile element. Each look has its own
        // set of texts, so the element gets five for the normal look and five for the special one.
        var tile = root.AddComponent<SpecialOfferTileUIElement>();
        tile.TimerImage = timerImage;
        tile.LayerComposition = layers;
        tile.IconImageElement = icon;
        tile.ButtonElement = price;
        tile.PackElement = pack;
        tile.TimerTextElement = timer;
        (tile.ContentBeforeNormalTextElement, tile.ContentNormalTextElement, tile.DiscountTagNormalTextElement, tile.MarkiseNormalTextElement, tile.TitleNormalTextElement) =
            (normal.Before, normal.Content, normal.Discount, normal.Markise, normal.Title);
        (tile.ContentBeforeSpecialOfferTextElement, tile.ContentSpecialOfferTextElement, tile.DiscountTagSpecialOfferTextElement, tile.MarkiseSpecialOfferTextElement, tile.TitleSpecialOfferTextElement) =
            (special.Before, special.Content, special.Discount, special.Markise, special.Title);
        return tile;
    }

    /// <summary>
    /// Builds one look as a subtree filling the tile, with empty texts that are filled later, and
    /// returns the nodes to switch and the texts to write.
    /// </summary>
    private static LookParts Look(Node tile, string name, Engine.Geometry.Color face, Engine.Geometry.Color rim)
    {
        var root = Ui.Stretched(tile, name);
        Ui.Fill(root, rim, StyleSprites.Panel);
        // The rim is painted on the whole root and the face is inset by 4 on top of it, so a
        // border 4 wide stays visible.
        Ui.Fill(Ui.Stretched(root, "Face", 4), face, StyleSprites.Panel);
        // Puts the look first among the tile's children. The special look, built second, lands
        // before the normal one, and the icon, timer and price added later come after both.
        root.SiblingIndex = 0;
        // The band is 8 narrower than the tile and starts 4 down, so it stays inside the border of
        // 4 on both sides and at the top.
        var band = Ui.Box(root, "Markise", new Vector2(TileSize.X - 8, 40), new Vector2(0.5f, 1), new Vector2(0, -4));
        Ui.Fill(band, Palette.Walnut, StyleSprites.Header);
        var markise = PopupBlocks.Text(Ui.Text(band, string.Empty, new TextStyle(TypeScale.Label, true, Palette.Gold), name: "Text"));
        // The rows below are stacked by hand: the band ends at 4 + 40 = 44 and the title starts at
        // 48, the former amount at 84, the present one at 84 + 36 = 120 and the tag at 160.
        // Changing one height means moving the rows after it.
        var title = OfferBlocks.Text(root, "Title", new Vector2(TileSize.X - 32, 30), new Vector2(0.5f, 1), new Vector2(0, -48), new TextStyle(TypeScale.Label, true, Palette.Ink));
        var column = new Vector2(TileSize.X - 140, 36);
        // The former amount and its strike line share this box, so one switch hides both.
        var cutBox = Ui.Box(root, "Cut", column, new Vector2(1, 1), new Vector2(-Spacing.M, -84));
        var before = PopupBlocks.Text(Ui.Text(cutBox, string.Empty, TextStyle.BodyMuted.WithSize(TypeScale.Label), name: "Text"));
        // The line has a fixed width of 90 and does not follow the length of the amount.
        Ui.Fill(Ui.Box(cutBox, "Strike", new Vector2(90, 2), new Vector2(0.5f)), Palette.CardRed);
        var content = OfferBlocks.Text(root, "Content", column, new Vector2(1, 1), new Vector2(-Spacing.M, -120), TextStyle.Heading);
        var tagBox = Ui.Box(root, "Tag", new Vector2(130, 30), new Vector2(1, 1), new Vector2(-Spacing.M - 20, -160));
        Ui.Fill(tagBox, Palette.CardRed, StyleSprites.Pill);
        var discount = PopupBlocks.Text(Ui.Text(tagBox, string.Empty, new TextStyle(TypeScale.Caption, true, Palette.Chalk), name: "Text"));
        return new LookParts(root, cutBox, tagBox, before, content, discount, markise, title);
    }

    /// <summary>
    /// Root, Cut and Tag are the nodes the layers switch; the texts are passed on to the tile
    /// element. Before sits inside Cut and Discount inside Tag, so they vanish with their boxes.
    /// </summary>
    private sealed record LookParts(Node Root, Node Cut, Node Tag, TextElement Before, TextElement Content, TextElement Discount, TextElement Markise, TextElement Title);
}
