/*
 * Builds the node tree of the inventory screen and declares its view model, view, controller and
 * opening id. Build makes the fixed parts once: the sliding frame, an empty row for the links and
 * the grid below it. The links themselves are not made there; Link is handed over as a template,
 * and the controller instantiates it once per configured category into the row. LinkSize sets both
 * the links' size and the height of the band the grid has to leave free.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Inventory.Grid;
using Vuzizo.App.Widgets.Inventory;

namespace Vuzizo.Inventory.Screen;

/// <summary>
/// The inventory screen's template: a full screen on the felt with its walnut bar (title and back button), a row of
/// category links like tabs under the bar, and the grid of categories filling the rest.
/// </summary>
public static class InventoryTemplates
{
    public const string TitleKey = "inventory.title";
    public static readonly Vector2 LinkSize = new(200, 48);

    /// <summary>
    /// Has to stay above Screen: static initialisers run in the order they are written, and
    /// Screen's reads Link.
    /// </summary>
    public static readonly ViewTemplate Link = new("inventory.link", BuildLink);

    /// <summary>The inventory, opened by its id (the profile opens it).</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<InventoryViewModel, InventoryUIView, InventoryUIViewController>()
            .TemplateWithInstaller<InventoryParts, InventoryUIViewInstaller>(Build)
            .WithTemplates(Link, InventoryGridTemplates.Row, InventoryWidgetTemplates.Tile)
            .OpenedBy(ViewId.Inventory);

    private static InventoryParts Build(InventoryUIView view)
    {
        // Bar, links and grid all hang under this one node, so the view can slide the whole screen
        // by moving a single transform.
        var content = Ui.Stretched(view.Node, "Slide");
        var frame = ScreenFrame.Build(content, string.Empty);
        InventoryUi.Keyed(frame.Title).WithKey(TitleKey);
        var close = ButtonElement.Attach<ButtonElement>(frame.Back);

        var links = Ui.TopBand(frame.Content, "Links", LinkSize.Y);
        var row = Ui.Row(links, Spacing.S);
        // Keeps the links at their preferred width; otherwise a few categories would be stretched
        // across the whole row.
        row.ChildForceExpandWidth = false;
        row.ChildAlignment = Engine.UI.Layout.TextAnchor.LowerCenter;
        var gridNode = Ui.Stretched(frame.Content, "Grid");
        // Lowers only the top edge of the stretched grid. With a spacing of 8 the height shrinks
        // by 56 and the centre moves down by 28, so the top drops 56 and the bottom stays where it
        // was.
        gridNode.Transform.AnchoredPosition = new Vector2(0, -(LinkSize.Y + Spacing.S) / 2);
        gridNode.Transform.SizeDelta = new Vector2(0, -(LinkSize.Y + Spacing.S));
        Ui.Fill(gridNode, Palette.FeltDark.WithAlpha(0.35f), StyleSprites.Panel, raycast: true);
        // Clips the rows to the panel filled above, so scrolled tiles do not show over the link
        // row.
        gridNode.AddComponent<Mask>();
        var grid = InventoryGridTemplates.Grid(gridNode);
        return new InventoryParts
        {
            CloseButtonElement = close,
            LinkTemplate = Link,
            LinkContainer = links,
            InventoryGridAdapter = grid,
            ContentRect = content.Transform,
        };
    }

    private static Node BuildLink()
    {
        var root = new Node("InventoryLink");
        root.Transform.SizeDelta = LinkSize;
        Ui.Prefer(root, LinkSize.X, LinkSize.Y);
        var face = Ui.Fill(root, Palette.PaperShade, StyleSprites.Tab, raycast: true);
        var button = root.AddComponent<CustomButtom>();
        button.TargetGraphic = face;
        button.Colors = new ColorBlock { Highlighted = new Engine.Geometry.Color(1.06f, 1.06f, 1.06f), Pressed = new Engine.Geometry.Color(0.85f, 0.85f, 0.85f) };
        var link = root.AddComponent<InventoryLinkButtonElement>();
        link.Button = button;
        // The controller's OnLinkClicked plays the click sound itself, so the element's own sound
        // is turned off to avoid hearing it twice.
        link.HasAudio = false;
        link.TextElement = InventoryUi.Keyed(Ui.Text(root, string.Empty, new TextStyle(TypeScale.Label, true, InventoryLinkButtonElement.NormalColor), inset: Spacing.XS, name: "Label"));
        return root;
    }
}
