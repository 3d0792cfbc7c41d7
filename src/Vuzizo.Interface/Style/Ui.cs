using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Text;
using Engine.UI.Widgets;

namespace Vuzizo.Interface.Style;

/// <summary>
/// The building blocks of code-built templates, in the game's look: nodes placed by anchor, panels with their shadow,
/// text in a <see cref="TextStyle"/>, buttons of a <see cref="ButtonKind"/>, the round close button, rows and columns.
/// Sizes and offsets are reference units; y grows upwards, as anchored positions do.
/// </summary>
public static class Ui
{
    /// <summary>A child filling its parent, inset by <paramref name="inset"/> on every side.</summary>
    public static Node Stretched(Node parent, string name, float inset = 0)
    {
        var node = Child(parent, name);
        node.Transform.Stretch();
        node.Transform.SizeDelta = new Vector2(-2 * inset);
        return node;
    }

    /// <summary>
    /// A child of <paramref name="size"/> whose pivot sits at <paramref name="anchor"/> of the parent (both 0 to 1,
    /// (0.5, 0.5) the centre, (1, 1) the top-right), moved by <paramref name="offset"/>.
    /// </summary>
    public static Node Box(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset = default)
    {
        var node = Child(parent, name);
        var t = node.Transform;
        t.AnchorMin = anchor;
        t.AnchorMax = anchor;
        t.Pivot = anchor;
        t.SizeDelta = size;
        t.AnchoredPosition = offset;
        return node;
    }

    /// <summary>A band along the top of the parent, <paramref name="height"/> high, stretched across it.</summary>
    public static Node TopBand(Node parent, string name, float height)
    {
        var node = Child(parent, name);
        var t = node.Transform;
        t.AnchorMin = new Vector2(0, 1);
        t.AnchorMax = new Vector2(1, 1);
        t.Pivot = new Vector2(0.5f, 1);
        t.SizeDelta = new Vector2(0, height);
        return node;
    }

    /// <summary>A band along the bottom of the parent, <paramref name="height"/> high, stretched across it.</summary>
    public static Node BottomBand(Node parent, string name, float height)
    {
        var node = Child(parent, name);
        var t = node.Transform;
        t.AnchorMin = Vector2.Zero;
        t.AnchorMax = new Vector2(1, 0);
        t.Pivot = new Vector2(0.5f, 0);
        t.SizeDelta = new Vector2(0, height);
        return node;
    }

    /// <summary>A plain tinted image on <paramref name="node"/>; it lets pointer events through unless told otherwise.</summary>
    public static Image Fill(Node node, Color color, Sprite? sprite = null, bool raycast = false)
    {
        var image = node.AddComponent<Image>();
        image.Sprite = sprite ?? StyleSprites.White;
        image.Type = ImageType.Sliced;
        image.Color = color;
        image.RaycastTarget = raycast;
        return image;
    }

    /// <summary>
    /// A paper panel of <paramref name="size"/> centred at <paramref name="anchor"/>, over its shadow; it catches
    /// pointer events so that clicks on it do not fall through. Content goes under the returned node.
    /// </summary>
    public static Node Panel(Node parent, string name, Vector2 size, Vector2? anchor = null, Vector2 offset = default, Color? color = null)
    {
        var at = anchor ?? new Vector2(0.5f);
        var panel = Box(parent, name, size, at, offset);
        // The shadow stretches with the panel, so that a panel sized to what it shows keeps its shadow around it.
        var shadow = Stretched(panel, "Shadow", -Spacing.L);
        shadow.Transform.AnchoredPosition = new Vector2(0, -Shapes.ShadowOffset);
        Fill(shadow, Color.White, StyleSprites.PanelShadow);
        Fill(Stretched(panel, "Paper"), color ?? Palette.Paper, StyleSprites.Panel, raycast: true);
        return panel;
    }

    /// <summary>A label on a new child filling <paramref name="parent"/> (inset by <paramref name="inset"/>).</summary>
    public static Label Text(Node parent, string text, TextStyle style, TextAnchor alignment = TextAnchor.MiddleCenter, float inset = 0, string name = "Text")
    {
        var label = Stretched(parent, name, inset).AddComponent<Label>();
        Apply(label, style);
        label.Alignment = alignment;
        label.Wrapping = TextWrapping.Wrap;
        label.Text = text;
        return label;
    }

    /// <summary>Gives a label a text style's size, weight and colour.</summary>
    public static void Apply(Label label, TextStyle style)
    {
        ArgumentNullException.ThrowIfNull(label);
        ArgumentNullException.ThrowIfNull(style);
        label.FontSize = style.Size;
        label.Bold = style.Bold;
        label.Color = style.Color;
    }

    /// <summary>
    /// A button of <paramref name="kind"/>: the lipped shape in the kind's colour with a bold label, darkening when
    /// pressed. Its node has <paramref name="size"/> (the medium button when none) and sits where a layout puts it.
    /// </summary>
    public static Button Button(Node parent, string label, ButtonKind kind = ButtonKind.Primary, Vector2? size = null, string? name = null)
    {
        var node = Box(parent, name ?? label, size ?? new Vector2(Shapes.ButtonMinWidth, Shapes.ButtonHeight), new Vector2(0.5f));
        Prefer(node, node.Transform.SizeDelta.X, node.Transform.SizeDelta.Y);
        var face = Fill(node, ColorOf(kind), StyleSprites.Button, raycast: true);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = new ColorBlock { Highlighted = new Color(1.06f, 1.06f, 1.06f), Pressed = new Color(0.82f, 0.82f, 0.82f) };
        var text = Text(node, label, new TextStyle(TypeScale.Body, true, TextColorOf(kind)), inset: Spacing.S, name: "Label");
        text.Transform.AnchoredPosition = new Vector2(0, 3);
        text.Wrapping = TextWrapping.NoWrap;
        text.AutoSize = true;
        text.AutoSizeMin = TypeScale.Caption;
        text.AutoSizeMax = TypeScale.Body;
        return button;
    }

    /// <summary>The round close button, centred on the top-right corner of <paramref name="panel"/>.</summary>
    public static Button CloseButton(Node panel)
    {
        var node = Box(panel, "Close", new Vector2(Shapes.CloseButtonSize), Vector2.One, new Vector2(Spacing.M, Spacing.M));
        var rim = Fill(node, Palette.Rim, StyleSprites.Circle, raycast: true);
        var face = Fill(Stretched(node, "Face", 4), Palette.Walnut, StyleSprites.Circle);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = rim;
        var cross = Text(face.Node, "×", new TextStyle(TypeScale.Heading + 6, true, Palette.Chalk), name: "Cross");
        cross.Transform.AnchoredPosition = new Vector2(0, 2);
        return button;
    }

    /// <summary>Gives <paramref name="node"/> the size a row or column lays it out at (a negative value leaves that axis to the node's content).</summary>
    public static LayoutElement Prefer(Node node, float width = -1, float height = -1)
    {
        ArgumentNullException.ThrowIfNull(node);
        var element = node.GetComponent<LayoutElement>() ?? node.AddComponent<LayoutElement>();
        element.PreferredWidth = width;
        element.PreferredHeight = height;
        return element;
    }

    /// <summary>A row that lays its children out left to right, centred, <paramref name="spacing"/> apart.</summary>
    public static HorizontalLayoutGroup Row(Node node, float spacing = Spacing.M)
    {
        var row = node.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = spacing;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ChildControlWidth = true;
        row.ChildControlHeight = true;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;
        return row;
    }

    /// <summary>A column that lays its children out top to bottom, stretched across, <paramref name="spacing"/> apart.</summary>
    public static VerticalLayoutGroup Column(Node node, float spacing = Spacing.M, Padding padding = default)
    {
        var column = node.AddComponent<VerticalLayoutGroup>();
        column.Spacing = spacing;
        column.Padding = padding;
        column.ChildAlignment = TextAnchor.UpperCenter;
        column.ChildControlWidth = true;
        column.ChildControlHeight = true;
        column.ChildForceExpandWidth = true;
        column.ChildForceExpandHeight = false;
        return column;
    }

    public static Color ColorOf(ButtonKind kind) => kind switch
    {
        ButtonKind.Primary => Palette.ButtonPrimary,
        ButtonKind.Secondary => Palette.ButtonSecondary,
        ButtonKind.Danger => Palette.ButtonDanger,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a button kind."),
    };

    public static Color TextColorOf(ButtonKind kind) => kind == ButtonKind.Secondary ? Palette.Ink : Palette.Chalk;

    private static Node Child(Node parent, string name)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var node = new Node(name);
        node.SetParent(parent, keepWorld: false);
        return node;
    }
}
