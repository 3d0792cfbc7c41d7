using System.Numerics;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.App.Widgets;

namespace Vuzizo.Tournaments;

/// <summary>The small building blocks the tournament templates share: the chip counters' pictures, labels by text key, figures with their caption, fading panels.</summary>
public static class TournamentUi
{
    /// <summary>The name the chip counter gives the picture of its chips.</summary>
    public const string CounterChip = CounterChipSprites.CounterChip;

    /// <summary>The pictures of the tournament's chip counters: their chips are the counters' drawn chip, any other picture comes from the atlases.</summary>
    public static void CounterPicture(Image image, string name) => CounterChipSprites.CounterPicture(image, name);

    /// <summary>A label that shows the text of <paramref name="key"/> in the language in use.</summary>
    public static Label Keyed(Node parent, string key, TextStyle style, TextAnchor alignment = TextAnchor.MiddleCenter, string name = "Text")
    {
        var label = Ui.Text(parent, string.Empty, style, alignment, name: name);
        Key(label, key);
        return label;
    }

    /// <summary>Gives <paramref name="label"/> the text of <paramref name="key"/>.</summary>
    public static void Key(Label label, string key)
    {
        ArgumentNullException.ThrowIfNull(label);
        label.Node.AddComponent<LocaText>().SetLocalizationKey(key, update: false);
    }

    /// <summary>A button whose label shows the text of <paramref name="key"/>.</summary>
    public static Button Button(Node parent, string key, ButtonKind kind, Vector2? size = null, string? name = null)
    {
        var button = Ui.Button(parent, string.Empty, kind, size, name ?? key);
        Key(button.Node.GetComponentInChildren<Label>(includeInactive: true)!, key);
        return button;
    }

    /// <summary>A figure of the status: its caption over its value, laid out in a row; the value's label is returned.</summary>
    public static Label Figure(Node row, string name, string captionKey, out Node figure)
    {
        figure = Ui.Box(row, name, new Vector2(140, 72), new Vector2(0.5f));
        Ui.Prefer(figure, 140, 72);
        var caption = Ui.Box(figure, "Caption", new Vector2(140, 28), new Vector2(0.5f, 1));
        Keyed(caption, captionKey, TextStyle.Caption);
        var value = Ui.Box(figure, "Value", new Vector2(140, 40), new Vector2(0.5f, 0));
        return Ui.Text(value, string.Empty, TextStyle.Heading, name: "Value");
    }

    /// <summary>A stretched panel under <paramref name="parent"/> that fades as a whole, switched off.</summary>
    public static UITournamentFade FadePanel(Node parent, string name)
    {
        var node = Ui.Stretched(parent, name);
        node.AddComponent<CanvasGroup>().Alpha = 0f;
        var fade = node.AddComponent<UITournamentFade>();
        node.SetActive(false);
        return fade;
    }

    /// <summary>A column under <paramref name="parent"/> filling it, its children centred.</summary>
    public static Node Column(Node parent, string name, float spacing = Spacing.S)
    {
        var node = Ui.Stretched(parent, name);
        var column = Ui.Column(node, spacing);
        column.ChildAlignment = TextAnchor.MiddleCenter;
        return node;
    }

    /// <summary>A line of <paramref name="height"/> in a column, its label returned.</summary>
    public static Label Line(Node column, string name, TextStyle style, float width, float height = 40)
    {
        var line = Ui.Box(column, name, new Vector2(width, height), new Vector2(0.5f));
        Ui.Prefer(line, width, height);
        return Ui.Text(line, string.Empty, style);
    }
}
