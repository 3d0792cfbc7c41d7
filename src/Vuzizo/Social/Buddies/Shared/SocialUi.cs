using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Social.Buddies.Shared;

/// <summary>The social screens' template blocks over the lobby's: key buttons, player avatars, tabs and clipped lists.</summary>
public static class SocialUi
{
    public const float TabHeight = 48;

    /// <summary>A button of <paramref name="kind"/> whose label shows the text of <paramref name="key"/>.</summary>
    public static TextButtonElement KeyButton(Node parent, string name, string key, ButtonKind kind, Vector2 size, Vector2 anchor, Vector2 offset)
    {
        var button = Ui.Button(parent, string.Empty, kind, size, name);
        var t = button.Node.Transform;
        t.AnchorMin = t.AnchorMax = t.Pivot = anchor;
        t.AnchoredPosition = offset;
        button.Node.GetComponentInChildren<Label>()?.Node.Destroy();
        var element = ButtonElement.Attach<TextButtonElement>(button);
        element.TextElement = TemplateBlocks.FittedText(button.Node, "Label", size - new Vector2(Spacing.M, 6), new Vector2(0.5f), default,
            new TextStyle(size.Y <= Shapes.ButtonHeightSmall ? TypeScale.Label : TypeScale.Body, true, Ui.TextColorOf(kind))).WithKey(key);
        return element;
    }

    /// <summary>A round avatar <paramref name="size"/> across with its frame over it, the frame hidden until it has a picture.</summary>
    public static AvatarUIElement Avatar(Node parent, float size, Vector2 anchor, Vector2 offset, bool isBig = false)
    {
        var node = Ui.Box(parent, "Avatar", new Vector2(size), anchor, offset);
        Ui.Fill(node, Palette.Rim, StyleSprites.Circle);
        var picture = Ui.Fill(Ui.Stretched(node, "Picture", 3), Color.White, StyleSprites.Circle);
        var frame = Ui.Fill(Ui.Stretched(node, "Frame", -4), Color.White);
        frame.PreserveAspect = true;
        // Shown once a frame picture has come: an image without one draws a blank square.
        frame.Node.SetActive(false);
        var avatar = node.AddComponent<AvatarUIElement>();
        avatar.AvatarImage = picture;
        avatar.AvatarFrame = frame;
        avatar.IsBig = isBig;
        return avatar;
    }

    /// <summary>A text element for a name from the server: shown as it is, never read as markup.</summary>
    public static TextElement Name(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset, TextStyle style) =>
        TemplateBlocks.FittedText(parent, name, size, anchor, offset, style, TextAnchor.MiddleLeft);

    /// <summary>A row of tab headers along the top of <paramref name="parent"/>, one per key, in a radio group.</summary>
    public static RadioButtonGroup Tabs(Node parent, float width, params string[] keys)
    {
        var row = Ui.TopBand(parent, "Tabs", TabHeight);
        var group = row.AddComponent<RadioButtonGroup>();
        group.DisabledIfSelected = true;
        var tabWidth = Math.Min(320, (width - (keys.Length - 1) * Spacing.XS) / keys.Length);
        var buttons = new List<TabButton>();
        for (var i = 0; i < keys.Length; i++)
        {
            var header = Ui.Box(row, "Tab" + i, new Vector2(tabWidth, TabHeight), new Vector2(0, 0.5f), new Vector2(i * (tabWidth + Spacing.XS), 0));
            header.Transform.Pivot = new Vector2(0, 0.5f);
            var image = Ui.Fill(header, Palette.Paper, StyleSprites.TabMuted, raycast: true);
            var tab = header.AddComponent<TabButton>();
            tab.Index = i;
            tab.Image = image;
            tab.ActiveSprite = StyleSprites.Tab;
            tab.InactiveSprite = StyleSprites.TabMuted;
            tab.Button = header.AddComponent<Button>();
            tab.Button.TargetGraphic = image;
            // The selected tab cannot be tapped again but stays in full colour, joined to its page.
            tab.Button.Colors = new ColorBlock { Disabled = Color.White };
            tab.Text = Ui.Text(header, keys[i], TextStyle.Body.WithSize(TypeScale.Label) with { Bold = true }, name: "Title");
            tab.Text.RichText = false;
            var badge = BadgeBuilder.Build(header);
            tab.NotificationElement = badge.Node;
            buttons.Add(tab);
        }

        group.Buttons = [.. buttons];
        return group;
    }

    /// <summary>A clipped area for a recycling list, its rows in a content node the list fills.</summary>
    public static (Node Area, Node Content) ListArea(Node parent, string name)
    {
        var area = Ui.Stretched(parent, name);
        Ui.Fill(area, Color.White.WithAlpha(0), raycast: true);
        area.AddComponent<Mask>();
        var content = Ui.Stretched(area, "Rows");
        return (area, content);
    }

    /// <summary>A line of muted text centred on <paramref name="parent"/>, for empty states.</summary>
    public static Node Note(Node parent, string name, string key, Vector2 size, Vector2 offset)
    {
        var element = TemplateBlocks.FittedText(parent, name, size, new Vector2(0.5f), offset, TextStyle.BodyMuted, TextAnchor.MiddleCenter, wrap: true).WithKey(key);
        return element.Node.Parent!;
    }

    /// <summary>A small turning ring that shows while something loads.</summary>
    public static Node Spinner(Node parent, string name, Vector2 offset = default)
    {
        var node = Ui.Box(parent, name, new Vector2(56), new Vector2(0.5f), offset);
        Ui.Fill(node, Palette.Gold, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(node, "Hole", 10), Palette.PaperShade, StyleSprites.Circle);
        node.SetActive(false);
        return node;
    }
}
