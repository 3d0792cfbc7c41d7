/*
 * Declares the shop screen and builds its node tree in code. The declaration ties the view model,
 * view and controller to the build method and to the ids that open the screen. Building starts
 * from the view's own node, fills the bar and content of a shared screen frame, leaves the strip
 * to a helper, and returns the parts that the screen's other code works with, such as the status
 * animations. The link row's height sets both its own band and the space taken off the strip.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Shop.Tiles;

namespace Vuzizo.Shop.Screen;

/// <summary>
/// The shop's template: the felt with the walnut top bar (title, back button, the chips, packs and items boxes on the
/// right), the row of category links below it, and the strip of tiles filling the rest, with a spinner while it is empty.
/// </summary>
public static class ShopTemplates
{
    public const string TitleKey = "shopV2.title";
    public const float LinkRowHeight = 56;

    /// <summary>The header avatar's size, as tall as the header boxes.</summary>
    public const float AvatarSize = 52;

    /// <summary>Opened by the menu's shop buttons, the scheduled shop, the inventory and tournaments, and by the ids ShopV2 and Shop.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<ShopV2ViewModel, ShopV2UIView, ShopV2UIViewController>().Template(Build)
            .OpenedBy(ViewId.ShopV2, ViewId.Shop).WithTemplates([.. ShopTileTemplates.All]);

    /// <summary>
    /// Creates nodes under the view's node and returns references to them; the link buttons and
    /// tiles themselves are not made here, only their templates are handed over.
    /// </summary>
    private static ShopV2Parts Build(ShopV2UIView view)
    {
        var root = view.Node;
        root.Transform.Stretch();
        // The frame gets an empty title because the text element below supplies it from the
        // localization key.
        var frame = ScreenFrame.Build(root, string.Empty);
        var title = frame.Title.Node.AddComponent<Vuzizo.Interface.Localization.LocaRichTextLabel>();
        var titleElement = frame.Title.Node.AddComponent<Vuzizo.Interface.Elements.TextElement>();
        titleElement.Text = frame.Title;
        titleElement.WithKey(TitleKey);
        _ = title;
        var close = ButtonElement.Attach<ButtonElement>(frame.Back);

        // The bar fills from its right edge inwards, each offset adding one more gap and one more
        // box width. With gap L and box width W, chips sit at -L, packs at -(2L + W) and items at
        // -(3L + 2W).
        var chips = ItemBalanceBuilder.Build(frame.Bar, "Chips", new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0));
        var packs = ItemBalanceBuilder.Build(frame.Bar, "Packs", new Vector2(1, 0.5f), new Vector2(-(2 * Spacing.L + ItemBalanceBuilder.Size.X), 0));
        var items = ItemBalanceBuilder.Build(frame.Bar, "Items", new Vector2(1, 0.5f), new Vector2(-(3 * Spacing.L + 2 * ItemBalanceBuilder.Size.X), 0));
        // Past three boxes and four gaps, the offset takes another half of the avatar's size, 26
        // of 52. A change in the number of boxes must change this sum too.
        var avatar = Vuzizo.App.Players.AvatarCells.Avatar(frame.Bar, AvatarSize, new Vector2(1, 0.5f), new Vector2(-(4 * Spacing.L + 3 * ItemBalanceBuilder.Size.X) - (AvatarSize / 2), 0));

        var content = frame.Content;
        var linkRow = Ui.TopBand(content, "Links", LinkRowHeight);
        // The group sits on the row, not on the container inside it: the status animations slide
        // the container sideways and switch the row's input separately.
        var linkGroup = linkRow.AddComponent<CanvasGroup>();
        var linkContainer = Ui.Stretched(linkRow, "LinkContainer");
        var linkLayout = Ui.Row(linkContainer, Spacing.M);
        linkLayout.ChildAlignment = TextAnchor.MiddleCenter;

        var stripNode = Ui.Stretched(content, "Strip");
        // Shrinking the height by 56 and moving down by 28 lowers the top edge by 56 and leaves
        // the bottom where it was, given a centred pivot.
        stripNode.Transform.AnchoredPosition = new Vector2(0, -LinkRowHeight / 2);
        stripNode.Transform.SizeDelta = new Vector2(0, -LinkRowHeight);
        var strip = Strip(stripNode);
        var loaderHost = Ui.Stretched(content, "Loading");
        var loader = ShopUi.Loader(loaderHost, 96);

        return new ShopV2Parts
        {
            CloseButtonElement = close,
            AvatarUIElement = avatar,
            ChipItemBalanceElement = chips,
            PackItemBalanceElement = packs,
            InventoryItemBalanceElement = items,
            LoaderElement = loader,
            TileScrollRectElement = strip,
            LinkTemplate = ShopTileTemplates.Link,
            LinkContainer = linkContainer.Transform,
            LinkGroup = linkGroup,
        };
    }

    private static ShopV2TileScrollRectElement<ShopV2TileElement> Strip(Node node)
    {
        // The node stays inactive until the strip element has its scroll rect, container and
        // templates, so it never becomes active half wired.
        node.SetActive(false);
        // Invisible at alpha 0, yet it takes raycasts, so the gaps between tiles can receive input
        // as well.
        Ui.Fill(node, Color.White.WithAlpha(0), raycast: true);
        node.AddComponent<Mask>();
        var group = node.AddComponent<CanvasGroup>();
        var scroll = node.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        var container = new Node("Tiles");
        container.SetParent(node, keepWorld: false);
        var t = container.Transform;
        // Anchors and pivot share the middle of the left edge, so the container grows to the right
        // as tiles are added.
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(0, 0.5f);
        t.SizeDelta = new Vector2(0, ShopTileTemplates.Height);
        var layout = container.AddComponent<HorizontalLayoutGroup>();
        layout.Padding = new Padding(Spacing.L, Spacing.L, 0, 0);
        layout.Spacing = Spacing.L;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        // The width starts at 0 and follows the tiles: three tiles give their widths plus 4 L, two
        // gaps between them and one padding at each end.
        container.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        scroll.Content = container;
        var strip = node.AddComponent<ShopV2TileScrollRectElement<ShopV2TileElement>>();
        strip.ScrollRect = scroll;
        strip.LayoutGroup = layout;
        strip.Container = container;
        strip.Group = group;
        strip.TileSmallBlueTemplate = ShopTileTemplates.SmallBlue;
        strip.TileSmallGoldTemplate = ShopTileTemplates.SmallGold;
        strip.TileMediumBlueTemplate = ShopTileTemplates.MediumBlue;
        strip.TileMediumGoldTemplate = ShopTileTemplates.MediumGold;
        strip.TileLargeGoldTemplate = ShopTileTemplates.LargeGold;
        node.SetActive(true);
        return strip;
    }
}
