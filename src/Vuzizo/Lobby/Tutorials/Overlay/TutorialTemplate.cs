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
    public static readonly Vector2 TalkingHeadSize = TalkingHeadTemplate.Size;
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
        var head = TalkingHeadTemplate.Build(root);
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

    /// <summary>A text element over <paramref name="label"/> that shows a key's text in the player's language.</summary>
    private static TextElement Localized(Label label)
    {
        label.Node.AddComponent<LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        return element;
    }
}
