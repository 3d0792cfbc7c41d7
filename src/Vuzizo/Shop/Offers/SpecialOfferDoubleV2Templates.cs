/*
 * Builds the popup's frame with an empty row, and separately the tiles that go into it. Build runs
 * for the view and passes the two tile templates on through the parts; the controller later picks
 * one for each product and instantiates it under TileContainer. Both templates use the same Tile
 * method and differ only in rim colour. Tile leaves the texts empty and puts a
 * SpecialOfferV2TileElement on the root, through which the controller fills and refreshes them.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;
using Vuzizo.App.Widgets;

namespace Vuzizo.Shop.Offers;

/// <summary>
/// The newer double offer's template: the message under the title band and a row that takes the tiles, each made
/// from the blue template (a cream well with a rim) or the gold one (a gold rim): title and subtitle, the contents,
/// the chips box, the former amount, the bonus, the countdown and the price button.
/// </summary>
public static class SpecialOfferDoubleV2Templates
{
    /// <summary>
    /// Sets the root's size, its preferred size in the row and the width of the row itself, so the
    /// three stay in step.
    /// </summary>
    public static readonly Vector2 TileSize = new(300, 330);

    /// <summary>
    /// The lambda builds a new node tree at each call, so tiles made from one template share no
    /// nodes.
    /// </summary>
    public static readonly ViewTemplate TileBlue = new("shop.offerTileBlue", () => Tile(Palette.Rim));

    public static readonly ViewTemplate TileGold = new("shop.offerTileGold", () => Tile(Palette.Gold));

    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<SpecialOfferDoubleV2PopupViewModel, SpecialOfferDoubleV2PopupUIView, SpecialOfferDoubleV2PopupUIViewController>()
            .TemplateWithInstaller<SpecialOfferDoubleV2PopupParts, SpecialOfferDoubleV2UIViewInstaller>(Build).OpenedBy(ViewId.SpecialOfferDoubleV2Popup);

    private static SpecialOfferDoubleV2PopupParts Build(SpecialOfferDoubleV2PopupUIView view)
    {
        var frame = PopupBlocks.Frame(view, new Vector2(720, 580));
        var content = frame.Content;
        var message = OfferBlocks.Text(content, "Message", new Vector2(640, 40), new Vector2(0.5f, 1), Vector2.Zero, TextStyle.Body);
        // Exactly wide enough for two tiles and one gap, 2 x 300 + Spacing.L.
        var row = Ui.Box(content, "Tiles", new Vector2(2 * TileSize.X + Spacing.L, TileSize.Y), new Vector2(0.5f, 1), new Vector2(0, -44));
        var layout = Ui.Row(row, Spacing.L);
        // A single tile ends up in the middle of the row, and without forced expansion the tiles
        // keep their preferred size instead of stretching to fill it.
        layout.ChildAlignment = Engine.UI.Layout.TextAnchor.MiddleCenter;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        // The tiles bring their own price buttons, so the frame's button area is not shown.
        frame.Buttons.SetActive(false);
        return new SpecialOfferDoubleV2PopupParts
        {
            TileBlueTemplate = TileBlue,
            TileGoldTemplate = TileGold,
            AnimationWaypoints = OfferBlocks.Waypoints(frame.Panel),
            TileContainer = row,
            MessageTextElement = message,
            TitleTextElement = PopupBlocks.Text(frame.Title),
        };
    }

    /// <summary>
    /// Makes a root without a parent; the controller's instantiate call names the row it goes into.
    /// </summary>
    private static Node Tile(Engine.Geometry.Color rim)
    {
        var root = new Node("OfferTile");
        root.Transform.SizeDelta = TileSize;
        // The row's layout places the tile by its preferred size, so SizeDelta alone would not be
        // enough.
        Ui.Prefer(root, TileSize.X, TileSize.Y);
        var touch = root.AddComponent<Image>();
        // Fully transparent but a raycast target, so the whole tile area takes touches without
        // painting anything.
        touch.Color = Engine.Geometry.Color.Clear;
        touch.RaycastTarget = true;
        Ui.Fill(Ui.Stretched(root, "Rim"), rim, StyleSprites.Panel);
        Ui.Fill(Ui.Stretched(root, "Face", 4), Palette.Paper, StyleSprites.Panel);
        var title = OfferBlocks.Text(root, "Title", new Vector2(TileSize.X - 32, 30), new Vector2(0.5f, 1), new Vector2(0, -10), new TextStyle(TypeScale.Label, true, Palette.Ink));
        // The box and not its text is what gets switched. The former amount, the bonus and the
        // timer follow the same pattern.
        var subBox = Ui.Box(root, "Subtitle", new Vector2(TileSize.X - 32, 24), new Vector2(0.5f, 1), new Vector2(0, -38));
        var sub = PopupBlocks.Text(Ui.Text(subBox, string.Empty, TextStyle.Caption, name: "Text"));
        var subLayers = OfferBlocks.OnOff(root, "TitleSub", subBox);
        var item = OfferContents.Build(root, new Vector2(130, 150), new Vector2(0, 1), new Vector2(Spacing.M, -66));
        var cutBox = Ui.Box(root, "CutThrough", new Vector2(150, 30), new Vector2(1, 1), new Vector2(-Spacing.S, -70));
        var cut = OfferBlocks.ChipText(cutBox, TextStyle.BodyMuted.WithSize(TypeScale.Label));
        Ui.Fill(Ui.Box(cutBox, "Strike", new Vector2(90, 2), new Vector2(0.5f)), Palette.CardRed);
        // The switch sits on a zero-sized node of its own and not on the box it turns off. The
        // bonus and the timer do likewise, which keeps the four switches on separate nodes.
        var cutLayers = OfferBlocks.OnOff(Ui.Box(root, "CutLayers", Vector2.Zero, new Vector2(0.5f)), "CutThrough", cutBox);
        // The right-hand column uses fixed offsets: the former amount spans 70 to 100, the chips
        // 108 to 156 and the bonus 166 to 196. Hiding one leaves the others where they are.
        var balance = OfferContents.ChipsBalance(root, new Vector2(140, 48), new Vector2(1, 1), new Vector2(-Spacing.S, -108));
        var bonusBox = Ui.Box(root, "Bonus", new Vector2(130, 30), new Vector2(1, 1), new Vector2(-Spacing.M, -166));
        Ui.Fill(bonusBox, Palette.CardRed, StyleSprites.Pill);
        var bonus = PopupBlocks.Text(Ui.Text(bonusBox, string.Empty, new TextStyle(TypeScale.Caption, true, Palette.Chalk), name: "Text"));
        var bonusLayers = OfferBlocks.OnOff(Ui.Box(root, "BonusLayers", Vector2.Zero, new Vector2(0.5f)), "Bonus", bonusBox);
        var timerBox = Ui.Box(root, "Timer", new Vector2(TileSize.X - 32, 30), new Vector2(0.5f, 0), new Vector2(0, 64));
        var timer = PopupBlocks.Text(Ui.Text(timerBox, string.Empty, TextStyle.Caption, name: "Text"));
        var timerLayers = OfferBlocks.OnOff(Ui.Box(root, "TimerLayers", Vector2.Zero, new Vector2(0.5f)), "Timer", timerBox);
        var price = OfferBlocks.PriceButton(root, "Price", new Vector2(TileSize.X - 2 * Spacing.L, Shapes.ButtonHeightSmall + 8));
        var t = price.Node.Transform;
        // The anchors and pivot meet at the bottom centre, so the offset is the gap between the
        // button and the tile's lower edge. The timer box sits at 64 from the same edge and has to
        // clear the button.
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0.5f, 0);
        t.AnchoredPosition = new Vector2(0, Spacing.M);
        // Must be on the root, because GenerateTile looks for it there and throws when it finds
        // none.
        var tile = root.AddComponent<SpecialOfferV2TileElement>();
        tile.ItemBalanceElement = balance;
        tile.BonusLayerCompositon = bonusLayers;
        tile.CutThroughLayerComposition = cutLayers;
        tile.TimerLayerComposition = timerLayers;
        tile.TitleSubLayerComposition = subLayers;
        tile.PriceButtonElement = price;
        tile.Item = item;
        tile.BonusTextElement = bonus;
        tile.CutThroughTextElement = cut;
        tile.TimerTextElement = timer;
        tile.TitleTextElement = title;
        tile.TitleSubTextElement = sub;
        return root;
    }
}
