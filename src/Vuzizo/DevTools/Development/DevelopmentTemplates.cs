using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Text;
using TextStyle = Vuzizo.Interface.Style.TextStyle;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.DevTools.Development;

/// <summary>
/// The development menu's template: a full screen on the felt with its walnut bar (a title and the back button), a
/// row of tabs under the bar, and one scrolling column of paper tiles, each a description with its controls at the
/// right. A tester's tool: its texts are plain English, not translated.
/// </summary>
public static class DevelopmentTemplates
{
    public const string Title = "Development";
    public const float TileHeight = 72;
    public static readonly Vector2 TabSize = new(200, 48);
    public static readonly Vector2 ControlSize = new(200, 48);

    public static readonly ViewTemplate Tile = new("development.tile", BuildTile);

    /// <summary>The development menu, opened by its id (the settings' version label in a development build).</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<DevelopmentViewModel, DevelopmentUIView, DevelopmentUIViewController>()
            .TemplateWithInstaller<DevelopmentParts, DevelopmentUIViewInstaller>(Build)
            .WithTemplates(Tile)
            .OpenedBy(ViewId.Development);

    private static readonly DevelopmentTabUIElementId[] Tabs =
        [DevelopmentTabUIElementId.Account, DevelopmentTabUIElementId.Ads, DevelopmentTabUIElementId.Game, DevelopmentTabUIElementId.Misc];

    private static DevelopmentParts Build(DevelopmentUIView view)
    {
        var content = Ui.Stretched(view.Node, "Slide");
        var frame = ScreenFrame.Build(content, Title);
        var close = ButtonElement.Attach<ButtonElement>(frame.Back);

        var tabBand = Ui.TopBand(frame.Content, "Tabs", TabSize.Y);
        var row = Ui.Row(tabBand, Spacing.S);
        row.ChildForceExpandWidth = false;
        row.ChildAlignment = TextAnchor.LowerCenter;
        var tabs = Tabs.Select(id => BuildTab(tabBand, id)).ToArray();

        var list = Ui.Stretched(frame.Content, "List");
        list.Transform.AnchoredPosition = new Vector2(0, -(TabSize.Y + Spacing.S) / 2);
        list.Transform.SizeDelta = new Vector2(0, -(TabSize.Y + Spacing.S));
        Ui.Fill(list, Palette.FeltDark.WithAlpha(0.35f), StyleSprites.Panel, raycast: true);
        list.AddComponent<Mask>();
        var scroll = list.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var tiles = new Node("Tiles");
        tiles.SetParent(list, keepWorld: false);
        var t = tiles.Transform;
        t.AnchorMin = new Vector2(0, 1);
        t.AnchorMax = Vector2.One;
        t.Pivot = new Vector2(0.5f, 1);
        t.SizeDelta = Vector2.Zero;
        var column = Ui.Column(tiles, Spacing.S, new Padding(Spacing.M, Spacing.M, Spacing.M, Spacing.M));
        column.ChildForceExpandHeight = false;
        tiles.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        scroll.Content = tiles;
        scroll.Viewport = list;
        return new DevelopmentParts
        {
            CloseButtonElement = close,
            TabUIElements = tabs,
            TileTemplate = Tile,
            TileContainer = tiles,
            ContentRect = content.Transform,
        };
    }

    private static DevelopmentTabUIElement BuildTab(Node parent, DevelopmentTabUIElementId id)
    {
        var node = new Node("Tab" + id);
        node.SetParent(parent, keepWorld: false);
        node.Transform.SizeDelta = TabSize;
        Ui.Prefer(node, TabSize.X, TabSize.Y);
        var face = Ui.Fill(node, Palette.PaperShade, StyleSprites.Tab, raycast: true);
        var on = Ui.Fill(Ui.Stretched(node, "On"), Palette.Walnut, StyleSprites.Tab);
        Ui.Text(node, id.ToString(), new TextStyle(TypeScale.Label, true, Palette.Ink), inset: Spacing.XS, name: "Label");
        var toggle = node.AddComponent<Toggle>();
        toggle.TargetGraphic = face;
        toggle.Graphic = on;
        var tab = node.AddComponent<DevelopmentTabUIElement>();
        tab.Id = id;
        tab.Toggle = toggle;
        return tab;
    }

    private static Node BuildTile()
    {
        var root = new Node("DevelopmentTile");
        root.Transform.SizeDelta = new Vector2(0, TileHeight);
        Ui.Prefer(root, -1, TileHeight);
        Ui.Fill(root, Palette.Paper, StyleSprites.Panel);
        var description = Ui.Text(root, string.Empty, TextStyle.Body, TextAnchor.MiddleLeft, inset: Spacing.M, name: "Description");
        description.RichText = false;

        var controls = Ui.Box(root, "Controls", new Vector2(4 * ControlSize.X + 3 * Spacing.S, ControlSize.Y), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        controls.Transform.Pivot = new Vector2(1, 0.5f);
        var row = Ui.Row(controls, Spacing.S);
        row.ChildForceExpandWidth = false;
        row.ChildAlignment = TextAnchor.MiddleRight;

        var input = BuildInput(controls);
        var dropdown = BuildDropdown(controls);
        var toggle = BuildToggle(controls);
        var button = Ui.Button(controls, string.Empty, ButtonKind.Primary, ControlSize, "Button");
        var label = button.Node.GetComponentsInChildren<Label>().First();
        var text = label.Node.AddComponent<TextElement>();
        text.Text = label;
        var buttonElement = ButtonElement.Attach<TextButtonElement>(button);
        buttonElement.TextElement = text;

        var tile = root.AddComponent<DevelopmentTileElement>();
        tile.ButtonElement = buttonElement;
        tile.DescriptionTextElement = description;
        tile.Dropdown = dropdown;
        tile.InputField = input;
        tile.ToggleElement = toggle;
        return root;
    }

    private static InputField BuildInput(Node parent)
    {
        var well = Ui.Box(parent, "Input", ControlSize, new Vector2(0.5f));
        Ui.Prefer(well, ControlSize.X, ControlSize.Y);
        var face = Ui.Fill(well, Palette.Chalk, StyleSprites.Pill, raycast: true);
        var text = Ui.Text(well, string.Empty, TextStyle.Body, TextAnchor.MiddleLeft, inset: Spacing.M, name: "Text");
        text.RichText = false;
        var input = well.AddComponent<InputField>();
        input.TextComponent = text;
        input.TargetGraphic = face;
        return input;
    }

    private static Dropdown BuildDropdown(Node parent)
    {
        var node = Ui.Box(parent, "Dropdown", ControlSize, new Vector2(0.5f));
        Ui.Prefer(node, ControlSize.X, ControlSize.Y);
        var face = Ui.Fill(node, Palette.ButtonSecondary, StyleSprites.Button, raycast: true);
        var caption = Ui.Text(node, string.Empty, TextStyle.Body, TextAnchor.MiddleLeft, inset: Spacing.M, name: "Caption");
        caption.Wrapping = TextWrapping.NoWrap;
        caption.AutoSize = true;
        caption.AutoSizeMin = TypeScale.Caption;
        caption.AutoSizeMax = TypeScale.Body;
        var dropdown = node.AddComponent<Dropdown>();
        dropdown.TargetGraphic = face;
        dropdown.CaptionText = caption;
        return dropdown;
    }

    private static Toggle BuildToggle(Node parent)
    {
        var node = Ui.Box(parent, "Toggle", new Vector2(ControlSize.Y), new Vector2(0.5f));
        Ui.Prefer(node, ControlSize.Y, ControlSize.Y);
        var rim = Ui.Fill(node, Palette.Rim, StyleSprites.Circle, raycast: true);
        Ui.Fill(Ui.Stretched(node, "Well", 4), Palette.Chalk, StyleSprites.Circle);
        var check = Ui.Fill(Ui.Stretched(node, "Check", 12), Palette.ButtonPrimary, StyleSprites.Circle);
        var toggle = node.AddComponent<Toggle>();
        toggle.TargetGraphic = rim;
        toggle.Graphic = check;
        return toggle;
    }
}
