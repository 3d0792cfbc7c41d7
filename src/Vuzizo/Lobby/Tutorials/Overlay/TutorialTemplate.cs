using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Lobby.Tutorials;

/// <summary>
/// The tutorial overlay's template, shared by every tutorial: a see-through full-screen button, the popups' dark veil
/// at 0.75 that the step's cut-outs open, the character's round portrait beside a paper speech bubble in a corner,
/// and, where the tutorial has one, a small secondary "skip" button at the top, left of the centre.
/// </summary>
public static class TutorialTemplate
{
    public const string SkipKey = "tutorial.skip";
    public static readonly Vector2 TalkingHeadSize = new(520, 150);
    private const float PortraitSize = 112;
    private const float VeilAlpha = 0.75f;

    public static TutorialParts Build(Node root, bool withSkip)
    {
        ArgumentNullException.ThrowIfNull(root);
        var group = root.AddComponent<CanvasGroup>();
        var background = Ui.Stretched(root, "Background");
        Ui.Fill(background, Palette.Scrim.WithAlpha(0), raycast: true);
        var button = background.AddComponent<Button>();
        var content = Ui.Stretched(root, "Content");
        var veil = Ui.Stretched(content, "MaskBackground");
        var image = Ui.Fill(veil, Palette.Scrim.WithAlpha(VeilAlpha));
        var head = TalkingHead(root);
        Button? skip = null;
        if (withSkip)
        {
            skip = Ui.Button(Ui.Box(root, "SkipBox", new Vector2(160, Shapes.ButtonHeightSmall), new Vector2(0.5f, 1), new Vector2(-240, -Spacing.L)),
                string.Empty, ButtonKind.Secondary, new Vector2(160, Shapes.ButtonHeightSmall), "Skip");
            Localized(skip.Node.Find("Label")!.GetComponent<Label>()!).WithKey(SkipKey);
        }

        return new TutorialParts
        {
            BackgroundButtonElement = button,
            ViewGroup = group,
            MaskBackgroundImage = image,
            ContentRect = content,
            TalkingHeadView = head,
            SkipButtonElement = skip,
        };
    }

    private static TalkingHeadView TalkingHead(Node root)
    {
        var node = Ui.Box(root, "TalkingHead", TalkingHeadSize, Vector2.Zero, Vector2.Zero);
        node.SetActive(false);
        var inner = Ui.Stretched(node, "Inner", Spacing.L);
        var portrait = Ui.Box(inner, "Portrait", new Vector2(PortraitSize), new Vector2(0, 0.5f));
        var avatars = TalkingHeadAvatars.Build(portrait, 4, TypeScale.Title);

        var bubbleWidth = TalkingHeadSize.X - 2 * Spacing.L - PortraitSize - Spacing.M;
        var bubble = Ui.Box(inner, "Bubble", new Vector2(bubbleWidth, TalkingHeadSize.Y - 2 * Spacing.L), new Vector2(1, 0.5f));
        Ui.Fill(bubble, Palette.Paper, StyleSprites.Panel);

        var textNode = Ui.Box(bubble, "Text", new Vector2(bubbleWidth - 2 * Spacing.M, TalkingHeadSize.Y - 2 * Spacing.L - 34), new Vector2(0.5f, 1), new Vector2(0, -Spacing.S));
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

    /// <summary>A text element over <paramref name="label"/> that shows a key's text in the player's language.</summary>
    private static TextElement Localized(Label label)
    {
        label.Node.AddComponent<LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        return element;
    }
}
