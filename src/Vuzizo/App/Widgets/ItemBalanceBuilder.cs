using System.Numerics;
using Engine.Tweening;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.App.Widgets;

/// <summary>
/// Builds a balance box in the game's look: the item's icon and its amount in a well, with the icon's bounce. The box
/// is built inactive; injecting it through a container activates it.
/// </summary>
public static class ItemBalanceBuilder
{
    public static readonly Vector2 Size = new(200, 48);

    public const float BounceSeconds = 0.35f;

    /// <summary>A box of <paramref name="size"/> (else <see cref="Size"/>) anchored in <paramref name="parent"/> at <paramref name="anchor"/>.</summary>
    public static ItemBalanceElement Build(Node parent, string name, Vector2 anchor, Vector2 offset = default, Vector2? size = null, bool onPaper = false)
    {
        var box = size ?? Size;
        var node = Ui.Box(parent, name, box, anchor, offset);
        node.SetActive(false);
        var well = Ui.Fill(node, onPaper ? Palette.PaperShade : Palette.FeltDark, StyleSprites.Pill);
        well.RaycastTarget = false;
        var group = node.AddComponent<CanvasGroup>();
        var iconSide = box.Y - Spacing.S;
        var icon = Ui.Box(node, "Icon", new Vector2(iconSide), new Vector2(0, 0.5f), new Vector2(Spacing.XS, 0));
        var iconImage = icon.AddComponent<Image>();
        iconImage.PreserveAspect = true;
        iconImage.RaycastTarget = false;
        var iconElement = icon.AddComponent<ImageElement>();
        iconElement.Image = iconImage;
        var textBox = Ui.Box(node, "Amount", new Vector2(box.X - iconSide - Spacing.M, box.Y), new Vector2(0, 0.5f), new Vector2(iconSide + Spacing.S, 0));
        var style = (onPaper ? TextStyle.Heading : TextStyle.Heading.WithColor(Palette.Gold)).WithSize(box.Y >= Size.Y ? TypeScale.Heading : TypeScale.Label);
        var label = Ui.Text(textBox, "", style, TextAnchor.MiddleLeft);
        label.Wrapping = Engine.UI.Text.TextWrapping.NoWrap;
        label.Node.AddComponent<LocaRichTextLabel>();
        var amount = label.Node.AddComponent<TextElement>();

        var element = node.AddComponent<ItemBalanceElement>();
        element.Group = group;
        element.IconElement = iconElement;
        element.AmountTextElement = amount;
        element.Animator = new Animator(Bounce(icon.Transform), () => !node.IsDestroyed && node.ActiveInHierarchy);
        element.Show();
        return element;
    }

    /// <summary>The icon's bounce: a short punch of its scale, resting state "Idle".</summary>
    private static AnimatorController Bounce(RectTransform icon) =>
        new AnimatorController("ItemBalance")
            .AddState("Idle", 1, loop: true)
            .AddState(ItemBalanceElement.IconBounceState, BounceSeconds, motion: () =>
            {
                icon.Scale = Vector2.One;
                return icon.DOPunchScale(new Vector2(0.3f), BounceSeconds, vibrato: 4);
            });
}
