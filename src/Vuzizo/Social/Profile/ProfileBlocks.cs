/*
 * Builds the small widgets of the profile screens in code. Each public method makes a new box
 * under the caller's parent, adds its images, labels and components, wires their references by
 * hand and returns the component that the screen then drives. Nothing is kept between calls, so
 * the caller owns what it gets and decides place and size. Texts start empty or come from a
 * localization key.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Social.Profile;

/// <summary>The profile screens' smaller blocks: tab headers, text buttons, bars, the period switch and statistic tiles.</summary>
public static class ProfileBlocks
{
    /// <summary>The profile's round buttons carry a larger glyph than the shared ones.</summary>
    public const float RoundGlyphScale = 0.6f;

    /// <summary>A row of tab headers, each with its badge; the screen gives them their ids and labels.</summary>
    public static RadioButtonGroup Tabs(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset, int count)
    {
        var node = Ui.Box(parent, name, size, anchor, offset);
        // The row stays inactive until every tab and the group's Buttons are set, so nothing in it
        // is live with half its references missing.
        node.SetActive(false);
        var group = node.AddComponent<RadioButtonGroup>();
        // The tabs and the gaps between them fill the whole width: with a size of 620, three tabs
        // and a gap of 10, each tab is (620 - 20) / 3 = 200 wide and they start at 0, 210 and 420.
        var width = (size.X - (count - 1) * Spacing.XS) / count;
        var buttons = new TabButton[count];
        for (var i = 0; i < count; i++)
        {
            var header = Ui.Box(node, "Tab" + i, new Vector2(width, size.Y), new Vector2(0, 0.5f), new Vector2(i * (width + Spacing.XS), 0));
            // With the pivot on the left edge, like the anchor, the offset above is the tab's left
            // edge; a centred pivot would shift each tab left by half its width.
            header.Transform.Pivot = new Vector2(0, 0.5f);
            var image = Ui.Fill(header, Palette.Paper, StyleSprites.TabMuted, raycast: true);
            var button = header.AddComponent<Button>();
            button.TargetGraphic = image;
            var label = Ui.Text(header, string.Empty, TextStyle.Body.WithSize(TypeScale.Label) with { Bold = true });
            label.RichText = false;
            var tab = header.AddComponent<TabButton>();
            tab.Button = button;
            tab.Image = image;
            tab.Text = label;
            // The index must match the tab's place in the Buttons array, which is filled in the
            // same order.
            tab.Index = i;
            tab.ActiveSprite = StyleSprites.Tab;
            tab.InactiveSprite = StyleSprites.TabMuted;
            var badge = BadgeBuilder.Build(header);
            badge.SetText("!");
            tab.NotificationElement = badge.Node;
            buttons[i] = tab;
        }

        group.Buttons = buttons;
        node.SetActive(true);
        return group;
    }

    /// <summary>A text button of <paramref name="kind"/> whose label takes keys and plain texts.</summary>
    public static TextButtonElement Button(Node parent, string name, ButtonKind kind, Vector2 size, Vector2 anchor, Vector2 offset, string? key = null)
    {
        var button = Ui.Button(parent, string.Empty, kind, size, name);
        var t = button.Node.Transform;
        // Anchors and pivot share one point, so the offset runs from that point of the parent to
        // the same point of the button: (1, 0) with no offset puts the bottom right corners
        // together.
        t.AnchorMin = t.AnchorMax = t.Pivot = anchor;
        t.AnchoredPosition = offset;
        // The shared button brings its own label, which the fitted text below replaces. It has to
        // go before the new text is added, or the search could find the new one.
        button.Node.GetComponentInChildren<Label>()?.Node.Destroy();
        var element = ButtonElement.Attach<TextButtonElement>(button);
        element.HasAudio = false;
        element.TextElement = TemplateBlocks.FittedText(button.Node, "Label", size - new Vector2(Spacing.M, 8), new Vector2(0.5f), default,
            new TextStyle(size.Y < Shapes.ButtonHeight ? TypeScale.Label : TypeScale.Body, true, Ui.TextColorOf(kind)));
        // Without a key the label is left for the caller to fill.
        if (key is not null)
        {
            element.TextElement.WithKey(key);
        }

        return element;
    }

    /// <summary>A bar filled from the left over a paper-shade well, with a centred text.</summary>
    public static ProgressBarElement Bar(Node parent, string name, Vector2 size, Vector2 anchor, Vector2 offset, Color fill, out Image fillImage)
    {
        var node = Ui.Box(parent, name, size, anchor, offset);
        Ui.Fill(node, Palette.PaperShade, StyleSprites.Pill);
        fillImage = Ui.Fill(Ui.Stretched(node, "Fill", 3), fill, StyleSprites.Pill);
        // A filled image draws only the FillAmount share of itself, so progress changes that value
        // between 0 and 1 and never the node's size. It starts empty.
        fillImage.Type = ImageType.Filled;
        fillImage.FillMethod = FillMethod.Horizontal;
        fillImage.FillAmount = 0;
        var text = Ui.Text(node, string.Empty, new TextStyle(TypeScale.Caption, true, Palette.Ink), name: "Text");
        text.RichText = false;
        var bar = node.AddComponent<ProgressBarElement>();
        bar.ProgressBar = fillImage;
        bar.ProgressBarText = text;
        return bar;
    }

    /// <summary>A two-state pill: on reads "all time", off "30 days".</summary>
    public static SwitchButtonElement PeriodSwitch(Node parent, Vector2 size, Vector2 anchor, Vector2 offset)
    {
        var node = Ui.Box(parent, "TimePeriod", size, anchor, offset);
        node.Transform.Pivot = anchor;
        // The fill is fully transparent and is there only to catch taps over the whole box.
        Ui.Fill(node, Color.White.WithAlpha(0), raycast: true);
        var button = node.AddComponent<Button>();
        var element = node.AddComponent<SwitchButtonElement>();
        element.Button = button;
        element.HasAudio = false;
        // Both pills are stretched over the same box, one for each state of the switch, so they
        // share one place and one button.
        element.PositiveImage = Pill(node, "AllTime", "popup_profile2.period.allTime", Palette.ButtonPrimary, Palette.Chalk);
        element.NegativeImage = Pill(node, "ThirtyDays", "popup_profile2.period.30days", Palette.Walnut, Palette.Gold);
        element.IsPositive = true;
        return element;
    }

    /// <summary>A statistic of the overview: its label above, its value below in the heading's size.</summary>
    public static ProfileUIViewGenericStatsItemView Statistic(Node parent, string name, Vector2 size, Vector2 offset)
    {
        var node = Ui.Box(parent, name, size, new Vector2(0, 1), offset);
        // Anchor and pivot are both the parent's top left corner, so tiles are laid out from there
        // and a negative Y moves a tile down.
        node.Transform.Pivot = new Vector2(0, 1);
        Ui.Fill(node, Palette.PaperShade, StyleSprites.Panel);
        var label = Ui.Text(Ui.Box(node, "Label", new Vector2(size.X - Spacing.M, 28), new Vector2(0.5f, 1), new Vector2(0, -Spacing.S)),
            string.Empty, TextStyle.Caption);
        // The box has a fixed size, so a long translation shrinks the text, down to 12, instead of
        // running out of the tile.
        label.AutoSize = true;
        label.AutoSizeMin = 12;
        label.AutoSizeMax = TypeScale.Caption;
        var value = Ui.Text(Ui.Box(node, "Value", new Vector2(size.X - Spacing.M, 40), new Vector2(0.5f, 0), new Vector2(0, Spacing.S)),
            string.Empty, TextStyle.Heading);
        value.RichText = false;
        // Values differ much in length, from a short number to the name of a variant, so the text
        // may shrink from heading to caption size.
        value.AutoSize = true;
        value.AutoSizeMin = TypeScale.Caption;
        value.AutoSizeMax = TypeScale.Heading;
        var view = node.AddComponent<ProfileUIViewGenericStatsItemView>();
        view.Label = label;
        view.Value = value;
        return view;
    }

    /// <summary>
    /// Makes one face of the period switch. The label sits under the face's own node, and the image
    /// is returned because the switch element holds its two faces as images.
    /// </summary>
    private static Image Pill(Node parent, string name, string key, Color face, Color ink)
    {
        var node = Ui.Stretched(parent, name);
        var image = Ui.Fill(node, face, StyleSprites.Pill, raycast: true);
        var label = Ui.Text(node, string.Empty, new TextStyle(TypeScale.Label, true, ink));
        label.Node.AddComponent<LocaRichTextLabel>().SetLocalizationKey(key, update: false);
        return image;
    }
}
