using System.Numerics;
using Engine.UI.Scene;
using TextWrapping = Engine.UI.Text.TextWrapping;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Widgets;

/// <summary>The badge's look: a red pill with the count in bold chalk, centred on a corner of what it marks.</summary>
public static class BadgeBuilder
{
    public const float Size = 32;

    /// <summary>A hidden badge centred on <paramref name="corner"/> of <paramref name="parent"/> ((1, 1) the top-right).</summary>
    public static NotificationElement Build(Node parent, Vector2? corner = null)
    {
        var at = corner ?? Vector2.One;
        var node = Ui.Box(parent, "Badge", new Vector2(Size), at, (new Vector2(0.5f) - at) * 12);
        node.Transform.Pivot = new Vector2(0.5f);
        node.AddComponent<CanvasGroup>();
        Ui.Fill(node, Palette.CardRed, StyleSprites.Pill);
        var label = Ui.Text(node, "", new TextStyle(TypeScale.Caption, true, Palette.Chalk), inset: 2, name: "Count");
        label.Wrapping = TextWrapping.NoWrap;
        var badge = node.AddComponent<NotificationElement>();
        badge.OnValidate();
        node.SetActive(false);
        return badge;
    }
}
