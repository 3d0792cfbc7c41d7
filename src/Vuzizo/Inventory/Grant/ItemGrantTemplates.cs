/*
 * Puts the grant screen's node tree together in code and returns its widgets as one
 * ItemGrantParts, which the view then serves to the controller. Screen joins the view model, view
 * and controller to Build and registers Item, the template the controller instantiates under
 * ItemContainer once for each granted item. Build uses Strip for the two side panels, while
 * BuildItem makes a single item. The hidden starting state of the glow, title and confirm button
 * is set by the controller's Initialize, not here.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.App.Widgets.Inventory;

namespace Vuzizo.Inventory.Grant;

/// <summary>
/// The item grant's template: the popups' veil, a gold glow bar across the middle behind the granted items, the
/// item's name above them, the chip balance on a walnut strip that comes down at the top right, the copy of the
/// menu's navigation bar with the pack and inventory balances on one that comes up at the bottom left, and the confirm button at the foot.
/// </summary>
public static class ItemGrantTemplates
{
    /// <summary>
    /// Must stay above Screen: static initializers run in textual order, and Screen hands this
    /// field to WithTemplates, which would otherwise get null.
    /// </summary>
    public static readonly ViewTemplate Item = new("inventory.grantedItem", BuildItem);

    private static readonly Vector2 StripSize = new(460, 72);

    /// <summary>Opened by the missions screen after a claim, and by its id with sample items for testers.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<ItemGrantViewModel, ItemGrantUIView, ItemGrantUIViewController>()
            .Template<ItemGrantParts>(Build)
            .WithTemplates(Item)
            .OpenedBy(ViewId.ItemGrant);

    private static ItemGrantParts Build(ItemGrantUIView view)
    {
        var root = view.Node;
        var (backgroundGroup, content, contentGroup) = BackdropFade.Build(root);

        // The glow is added before the items and shares their offset of (0, 20), so it lies
        // centred behind them; at the intro's final X scale of 2 its 640 units span 1280, past
        // both ends of the 1100-wide row.
        var glow = Ui.Box(content, "Glow", new Vector2(640, 260), new Vector2(0.5f), new Vector2(0, 20));
        Ui.Fill(glow, Palette.Gold.WithAlpha(0.35f), StyleSprites.Pill);
        var glowGroup = glow.AddComponent<CanvasGroup>();

        var titleBox = Ui.Box(content, "TitleBox", new Vector2(900, 64), new Vector2(0.5f), new Vector2(0, 200));
        var titleGroup = titleBox.AddComponent<CanvasGroup>();
        var title = InventoryUi.Text(titleBox, "Title", new Vector2(900, 64), new Vector2(0.5f), default, TextStyle.Display.WithSize(TypeScale.Title).WithColor(Palette.Gold));

        var items = Ui.Box(content, "Items", new Vector2(1100, InventoryWidgetTemplates.GrantItemSize.Y), new Vector2(0.5f), new Vector2(0, 20));
        var row = Ui.Row(items, Spacing.L);
        row.ChildAlignment = Engine.UI.Layout.TextAnchor.MiddleCenter;
        // Without forced expansion the items keep the preferred size BuildItem gives them, so two
        // items stay together in the middle instead of spreading over the row.
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;

        var (topRight, chips) = Strip<ItemGrantTopRightElement>(content, "TopRight", new Vector2(1, 1), new Vector2(-Spacing.L, -Spacing.L));
        var chipBalance = ItemBalanceBuilder.Build(chips, "Chips", new Vector2(0.5f));
        var (bottomLeft, bar) = Strip<ItemGrantBottomLeftElement>(content, "BottomLeft", new Vector2(0, 0), new Vector2(Spacing.L, Spacing.L),
            new Vector2(ItemGrantNavigation.Width, StripSize.Y));
        var navigation = ItemGrantNavigation.Build(bar);

        var confirmNode = Ui.Box(content, "Confirm", new Vector2(Shapes.ButtonMinWidth + 80, Shapes.ButtonHeight), new Vector2(0.5f, 0), new Vector2(0, 120));
        var confirmGroup = confirmNode.AddComponent<CanvasGroup>();
        var confirm = Ui.Button(confirmNode, string.Empty, ButtonKind.Primary, new Vector2(Shapes.ButtonMinWidth + 80, Shapes.ButtonHeight), "Button");
        var confirmElement = ButtonElement.Attach<TextButtonElement>(confirm);
        // The button is built with an empty caption and gets its text through this key; its node
        // must hold a Label, as the lookup's result is passed on unchecked.
        confirmElement.TextElement = InventoryUi.Keyed(confirm.Node.GetComponentInChildren<Label>()!).WithKey("generic.ok");

        return new ItemGrantParts
        {
            BackgroundCanvasGroup = backgroundGroup,
            ContentCanvasGroup = contentGroup,
            GlowBarCanvasGroup = glowGroup,
            GlowBarRectTransform = glow.Transform,
            ConfirmButtonCanvasGroup = confirmGroup,
            ConfirmButtonElement = confirmElement,
            Navigation = navigation,
            PackItemBalanceElement = navigation.Packs,
            InventoryItemBalanceElement = navigation.Inventory,
            ItemTemplate = Item,
            ChipItemBalanceElement = chipBalance,
            ItemContainer = items,
            BottomLeftSideElement = bottomLeft,
            TopRightSideElement = topRight,
            TitleTextElement = title,
            TitleCanvasGroup = titleGroup,
        };
    }

    /// <summary>
    /// The side element sits on the holder but has the inner strip as its Content, so callers add
    /// their widgets to the returned Strip. A null size means StripSize, 460 by 72.
    /// </summary>
    private static (T Side, Node Strip) Strip<T>(Node parent, string name, Vector2 anchor, Vector2 offset, Vector2? size = null)
        where T : ItemGrantSideElement, new()
    {
        var holder = Ui.Box(parent, name, size ?? StripSize, anchor, offset);
        var strip = Ui.Stretched(holder, "Strip");
        Ui.Fill(strip, Palette.Walnut, StyleSprites.Pill);
        var side = holder.AddComponent<T>();
        side.Content = strip.Transform;
        return (side, strip);
    }

    private static Node BuildItem()
    {
        var root = new Node("GrantedItem");
        root.Transform.SizeDelta = InventoryWidgetTemplates.GrantItemSize;
        Ui.Prefer(root, InventoryWidgetTemplates.GrantItemSize.X, InventoryWidgetTemplates.GrantItemSize.Y);
        // Must be on the root: the controller's CreateItems looks for it there and throws when it
        // is missing.
        var element = root.AddComponent<GrantInventoryItemElement>();
        element.AlphaGroup = root.AddComponent<CanvasGroup>();
        InventoryWidgetTemplates.FillItem(element, root, InventoryWidgetTemplates.GrantItemSize.X - 40);
        // Shows the granted amount and is what the controller's Fly sends to the target balance;
        // if it were null, the item would be hidden without a flight.
        element.FlightBalanceElement = ItemBalanceBuilder.Build(root, "Granted", new Vector2(0.5f, 0), new Vector2(0, -Spacing.L), new Vector2(160, 40));
        return root;
    }
}
