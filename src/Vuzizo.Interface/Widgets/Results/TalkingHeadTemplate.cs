using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Interface.Widgets;

/// <summary>
/// The tutorials' talking head: the character's round portrait beside a paper speech bubble whose text is typed out,
/// with the continue hint along the bubble's foot, all under one transparency group.
/// </summary>
public static class TalkingHeadTemplate
{
    public static readonly Vector2 Size = new(520, 150);
    private const float PortraitSize = 112;

    /// <summary>Builds a head named <paramref name="name"/> into <paramref name="parent"/>, placed at its lower left corner.</summary>
    public static TalkingHeadView Build(Node parent, string name = "TalkingHead")
    {
        ArgumentNullException.ThrowIfNull(parent);
        var node = Ui.Box(parent, name, Size, Vector2.Zero, Vector2.Zero);
        node.SetActive(false);
        var inner = Ui.Stretched(node, "Inner", Spacing.L);
        var portrait = Ui.Box(inner, "Portrait", new Vector2(PortraitSize), new Vector2(0, 0.5f));
        var avatars = TalkingHeadAvatars.Build(portrait, 4);

        var bubbleWidth = Size.X - 2 * Spacing.L - PortraitSize - Spacing.M;
        var bubble = Ui.Box(inner, "Bubble", new Vector2(bubbleWidth, Size.Y - 2 * Spacing.L), new Vector2(1, 0.5f));
        Ui.Fill(bubble, Palette.Paper, StyleSprites.Panel);

        var textNode = Ui.Box(bubble, "Text", new Vector2(bubbleWidth - 2 * Spacing.M, Size.Y - 2 * Spacing.L - 34), new Vector2(0.5f, 1), new Vector2(0, -Spacing.S));
        textNode.SetActive(false);
        var text = textNode.AddComponent<Label>();
        Ui.Apply(text, TextStyle.Body);
        text.Alignment = TextAnchor.UpperLeft;
        var writer = textNode.AddComponent<TypeWriterText>();
        writer.DelayInSeconds = 0.02f;
        textNode.SetActive(true);
        var hint = Ui.Text(Ui.BottomBand(bubble, "Continue", 28), string.Empty, TextStyle.Caption, TextAnchor.MiddleRight, name: "Hint");
        hint.Transform.SizeDelta = new Vector2(-2 * Spacing.M, 0);

        var head = node.AddComponent<TalkingHeadView>();
        head.AvatarLayerComposition = avatars;
        head.BubbleText = text;
        head.ContinueText = hint;
        head.TypeWriter = writer;
        head.Group = node.AddComponent<CanvasGroup>();
        node.SetActive(true);
        return head;
    }
}
