/*
 * Builds the node trees of the inventory widgets in code and wires their parts into the element
 * components, which later fill in the content. Each ViewTemplate pairs a key with a build method
 * that returns a new root. FillItem furnishes the picture, amount and clock for the tiles, the
 * menu item and the grant item alike, scaled by one size. BuildTile and Layout serve both the grid
 * tile and the menu tile, which differ in their component type. Nodes are created from back to
 * front, so moving a line can change what covers what.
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

namespace Vuzizo.App.Widgets.Inventory;

/// <summary>
/// The templates of the item widgets. An item's picture sits on a round felt well (the avatar frame inside it for a
/// frame), its amount on a gold pill at its foot and a booster's clock beside it. The grid's tile is a paper card with
/// the item's title, the picture and an info line: a locked item shows its level on a gold seal under a dimmed card,
/// an owned one stands out on white paper, an active one has a gold rim and its countdown.
/// </summary>
public static class InventoryWidgetTemplates
{
    public static readonly Vector2 TileSize = new(208, 248);
    public static readonly Vector2 MenuItemSize = new(200, 72);
    public static readonly Vector2 GrantItemSize = new(200, 200);

    public static readonly ViewTemplate Tile = new("inventory.tile", () => BuildTile<InventoryTileElement>("InventoryTile"));

    public static readonly ViewTemplate MenuTile = new("inventory.menuTile", BuildMenuTile);

    public static readonly ViewTemplate MenuItem = new("inventory.menuItem", BuildMenuItem);

    public static readonly ViewTemplate GrantItem = new("inventory.grantItem", BuildGrantItem);

    /// <summary>
    /// Static fields are set in the order they are written, so these are still (0, 0) while the
    /// templates above are constructed. The builds read them and must therefore run only after the
    /// class is initialised.
    /// </summary>
    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 Top = new(0.5f, 1);
    private static readonly Vector2 Bottom = new(0.5f, 0);

    /// <summary>
    /// An item element of type <typeparamref name="T"/> on a new box of <paramref name="size"/> (square, its picture
    /// filling it) under <paramref name="parent"/>.
    /// </summary>
    public static T ItemElement<T>(Node parent, string name, float size, Vector2 anchor, Vector2 offset)
        where T : InventoryItemElement, new()
    {
        var node = Ui.Box(parent, name, new Vector2(size), anchor, offset);
        var element = node.AddComponent<T>();
        FillItem(element, node, size);
        return element;
    }

    /// <summary>Furnishes <paramref name="node"/> with an item element's picture, amount and clock, <paramref name="size"/> across.</summary>
    public static void FillItem(InventoryItemElement element, Node node, float size)
    {
        // The parts scale with the size: at 112 the icon is 78.4 across, the avatar box and frame
        // 100.8 and the player's face 73.92, so the frame reaches beyond the face.
        var well = Ui.Box(node, "Well", new Vector2(size), Centre);
        Ui.Fill(well, Palette.FeltDark, StyleSprites.Circle);

        // The tint belongs to the placeholder; the item element turns the colour white once the
        // item's picture has come.
        var icon = InventoryUi.Picture(node, "Icon", new Vector2(size * 0.7f), Centre, Palette.FeltLight);

        var avatarNode = Ui.Box(node, "Avatar", new Vector2(size * 0.9f), Centre);
        var avatar = avatarNode.AddComponent<AvatarUIElement>();
        var player = InventoryUi.Picture(avatarNode, "Player", new Vector2(size * 0.66f), Centre, Palette.PaperShade);
        avatar.AvatarImage = player;
        // Created after the player's face so that it lies over it, and fully clear until the item
        // element has the frame's picture.
        avatar.AvatarFrame = InventoryUi.Picture(avatarNode, "Frame", new Vector2(size * 0.9f), Centre, Engine.Geometry.Color.White.WithAlpha(0));
        // Of the sizes used in this class, only the grant item's 200 counts as big; the tile's 112
        // and the menu item's 64 do not.
        avatar.IsBig = size > 120;
        // Hidden until an avatar frame is shown; the item element turns it on for a frame and off
        // again for an icon.
        avatarNode.SetActive(false);

        // The width has a floor of 64: a 64 item would give 38.4 and gets 64, while a 200 item
        // gets 120.
        var amountNode = Ui.Box(node, "Amount", new Vector2(Math.Max(64, size * 0.6f), 32), Bottom, new Vector2(0, -Spacing.S));
        Ui.Fill(amountNode, Palette.Gold, StyleSprites.Pill);
        var amount = amountNode.AddComponent<InventoryAmountElement>();
        amount.AmountLabel = Ui.Text(amountNode, string.Empty, TextStyle.Body.WithSize(TypeScale.Label).WithColor(Palette.Ink), name: "Count");
        amount.AmountLabel.Bold = true;
        // The None layer holds no node, so choosing it leaves the amount pill hidden; the On layer
        // shows it.
        var layers = InventoryUi.Looks(node, "Amount", new Layer(InventoryItemElement.AmountLayerNone), new Layer(InventoryItemElement.AmountLayerOn, amountNode));

        var clockNode = Ui.Box(node, "Clock", new Vector2(40), new Vector2(1, 1), new Vector2(-Spacing.XS, -Spacing.XS));
        Ui.Fill(clockNode, Palette.Walnut, StyleSprites.Circle);
        // A chalk face with two walnut hands: no clock glyph is among the font's characters.
        Ui.Fill(Ui.Stretched(clockNode, "Face", 6), Palette.Chalk, StyleSprites.Circle);
        // Each hand is moved from the centre by about half its length, 5 of 11 upwards and 4 of 9
        // to the right, so that both start at the middle of the face.
        Ui.Fill(Ui.Box(clockNode, "Hour", new Vector2(4, 11), new Vector2(0.5f), new Vector2(0, 5)), Palette.Walnut);
        Ui.Fill(Ui.Box(clockNode, "Minute", new Vector2(9, 4), new Vector2(0.5f), new Vector2(4, 0)), Palette.Walnut);
        var clock = clockNode.AddComponent<ClockElement>();
        var time = InventoryUi.Text(clockNode, "Time", new Vector2(96, 28), new Vector2(0.5f, 0), new Vector2(0, -30), TextStyle.Caption.WithColor(Palette.Chalk));
        // The pill goes on the text's parent, and that same node becomes the clock's TimeObject,
        // so the pill and the text are handled as one.
        Ui.Fill(time.Node.Parent!, Palette.Walnut.WithAlpha(0.85f), StyleSprites.Pill);
        clock.TimeObject = time.Node.Parent;
        clock.TimeTextElement = time;
        // Off from the start, since only boosters have a clock; RefreshTimerBooster turns it on
        // when there is a running timer or a duration to show.
        clockNode.SetActive(false);

        element.IconElement = icon;
        element.AvatarUIElement = avatar;
        element.ItemBalanceElement = amount;
        element.AmountLayerComposition = layers;
        element.ClockElement = clock;
    }

    private static Node BuildTile<T>(string name)
        where T : InventoryTileElement, new()
    {
        var root = new Node(name);
        root.Transform.SizeDelta = TileSize;
        // Invisible, but it takes the pointer, so the whole tile area can be pressed and not just
        // its visible parts.
        Ui.Fill(root, Color.White.WithAlpha(0), raycast: true);
        var button = root.AddComponent<Button>();
        // The component's element properties stay null until Layout assigns them at its end.
        var tile = root.AddComponent<T>();
        Layout(tile, root, button);
        return root;
    }

    private static void Layout(InventoryTileElement tile, Node root, Button button)
    {
        var buttonElement = ButtonElement.Attach<ButtonElement>(button);
        var rim = Ui.Panel(root, "Rim", TileSize, Centre, default, Palette.Gold);
        // Smaller than the rim by 8 in each direction, 200 by 240 against 208 by 248, which leaves
        // a gold edge 4 wide on every side.
        var card = Ui.Panel(root, "Card", TileSize - new Vector2(8), Centre, default, Palette.Paper);
        var owned = Ui.Panel(root, "Owned", TileSize - new Vector2(8), Centre, default, Color.White);
        var title = InventoryUi.Text(root, "Title", new Vector2(TileSize.X - 2 * Spacing.M, 32), Top, new Vector2(0, -Spacing.M), TextStyle.Body.WithSize(TypeScale.Label).WithColor(Palette.Ink));
        var item = ItemElement<InventoryItemElement>(root, "Item", 112, Centre, new Vector2(0, 8));
        var info = InventoryUi.Text(root, "Info", new Vector2(TileSize.X - 2 * Spacing.M, 28), Bottom, new Vector2(0, Spacing.M), TextStyle.Caption);
        // Lies exactly where Info does and differs in colour. The tile writes both texts, and each
        // look shows just one of them.
        var infoActive = InventoryUi.Text(root, "InfoActive", new Vector2(TileSize.X - 2 * Spacing.M, 28), Bottom, new Vector2(0, Spacing.M), TextStyle.Caption.WithColor(Palette.Walnut));
        var dim = Ui.Panel(root, "Dim", TileSize - new Vector2(8), Centre, default, Palette.Paper.WithAlpha(0.55f));
        // The veil covers the card's contents, so its images are taken out of pointer hits and
        // presses pass through to what lies below.
        dim.GetComponentsInChildren<Image>(includeInactive: true).ToList().ForEach(i => i.RaycastTarget = false);
        // Has the same centre and offset as the item's picture, so it sits in the middle of it,
        // and is created after the veil so that it is not dimmed.
        var seal = Ui.Box(root, "Seal", new Vector2(56), Centre, new Vector2(0, 8));
        Ui.Fill(seal, Palette.Gold, StyleSprites.Circle);
        var level = InventoryUi.Text(seal, "Level", new Vector2(48, 40), Centre, default, TextStyle.Heading.WithSize(TypeScale.Label));

        // The rim shows only on the active look, the white paper on the owned ones, the veil and the seal on the locked one.
        var state = InventoryUi.Looks(root, "State",
            new Layer(InventoryTileElement.StateDisabledLayer, info.Node.Parent, dim),
            new Layer(InventoryTileElement.StateDisabledLockedLayer, info.Node.Parent, dim, seal),
            new Layer(InventoryTileElement.StateEnabledLayer, owned, info.Node.Parent),
            new Layer(InventoryTileElement.StateEnabledActiveLayer, rim, owned, infoActive.Node.Parent));
        // The order of these two lines matters: the card goes to index 0, then the rim takes 0 and
        // pushes it to 1, so the rim ends up behind the card. The card is in no layer and so stays
        // visible in every look.
        card.SiblingIndex = 0;
        rim.SiblingIndex = 0;

        tile.ButtonElement = buttonElement;
        tile.ItemElement = item;
        tile.StateLayerComposition = state;
        tile.InfoTextElement = info;
        tile.InfoActiveTextElement = infoActive;
        tile.LevelTextElement = level;
        tile.TitleTextElement = title;
    }

    private static Node BuildMenuTile()
    {
        var root = BuildTile<MenuInventoryTileElement>("MenuInventoryTile");
        // BuildTile has just added this component to the root, so the lookup finds it.
        root.GetComponent<MenuInventoryTileElement>()!.ScaleRect = root.Transform;
        return root;
    }

    private static Node BuildMenuItem()
    {
        var root = new Node("MenuInventoryItem");
        root.Transform.SizeDelta = MenuItemSize;
        var element = root.AddComponent<MenuInventoryItemElement>();
        var content = Ui.Stretched(root, "Content");
        Ui.Fill(content, Palette.Walnut, StyleSprites.Pill);
        var picture = Ui.Box(content, "Picture", new Vector2(64), new Vector2(0, 0.5f), new Vector2(Spacing.S, 0));
        // The element sits on the root while its picture is built in a box inside the content, so
        // moving or scaling the content takes the picture along.
        FillItem(element, picture, 64);
        // The text box is 112 wide, 200 less 88, and is held at the right edge so that it stays
        // clear of the picture at the left.
        var timer = InventoryUi.Text(content, "Timer", new Vector2(MenuItemSize.X - 88, 40), new Vector2(1, 0.5f), new Vector2(-Spacing.S, 0), TextStyle.Body.WithColor(MenuInventoryItemElement.NormalColor));
        element.TimerLayerComposition = InventoryUi.Looks(root, "Timer", new Layer(MenuInventoryItemElement.TimerLayerOn, timer.Node.Parent));
        element.TimerTextElement = timer;
        element.ElementRect = root.Transform;
        element.ContentRect = content.Transform;
        return root;
    }

    private static Node BuildGrantItem()
    {
        var root = new Node("GrantInventoryItem");
        root.Transform.SizeDelta = GrantItemSize;
        var element = root.AddComponent<GrantInventoryItemElement>();
        // Set here so that the element finds its group ready and need not look for one. On the
        // root, it fades the picture, amount and clock together.
        element.AlphaGroup = root.AddComponent<CanvasGroup>();
        // The item is square, so its width alone gives the size.
        FillItem(element, root, GrantItemSize.X);
        return root;
    }
}
