/*
 * Builds the gallery's speaking guide as a node tree and returns the view that drives it. Portrait
 * and bubble are laid out first, then the label with its typewriter, and last the view is handed
 * references to them. The root stays inactive until that wiring is done, so the caller receives a
 * complete guide that is already switched on.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>The gallery's talking head: a character's round portrait beside a speech bubble whose text is typed out.</summary>
internal static class GalleryGuide
{
    public static TalkingHeadView Build(Node parent, Vector2 size, Vector2 offset)
    {
        var node = Ui.Box(parent, "Guide", size, new Vector2(0.5f, 0), offset);
        node.SetActive(false);
        var portrait = Ui.Box(node, "Portrait", new Vector2(64), new Vector2(0, 0.5f));
        var avatars = TalkingHeadAvatars.Build(portrait, 3);

        // The width leaves room for the 64-wide portrait and a gap of Spacing.M: a guide 300 wide
        // gets a bubble of 236 less that gap.
        var bubble = Ui.Box(node, "Bubble", new Vector2(size.X - 64 - Spacing.M, size.Y), new Vector2(1, 0.5f));
        Ui.Fill(bubble, Palette.PaperShade, StyleSprites.Panel, raycast: true);
        var tap = bubble.AddComponent<Button>();
        var textNode = Ui.Box(bubble, "Text", new Vector2(bubble.Transform.SizeDelta.X - 2 * Spacing.M, size.Y - 30), new Vector2(0.5f, 1), new Vector2(0, -Spacing.S));
        // Off until the typewriter has its delay and multiplier. Switching it on again below
        // happens while the guide's root is still inactive.
        textNode.SetActive(false);
        var text = textNode.AddComponent<Label>();
        Ui.Apply(text, TextStyle.Body.WithSize(TypeScale.Caption + 1));
        text.Alignment = TextAnchor.UpperLeft;
        var writer = textNode.AddComponent<TypeWriterText>();
        writer.DelayInSeconds = 0.01f;
        writer.PunctuationMultiplier = 6;
        textNode.SetActive(true);
        var hint = Ui.Text(Ui.BottomBand(bubble, "Continue", 26), "Touchez pour continuer »", TextStyle.Caption, TextAnchor.MiddleRight, name: "Hint");
        hint.Transform.SizeDelta = new Vector2(-2 * Spacing.M, 0);

        var guide = node.AddComponent<TalkingHeadView>();
        guide.AvatarLayerComposition = avatars;
        guide.BubbleText = text;
        guide.ContinueText = hint;
        guide.TypeWriter = writer;
        guide.Group = node.AddComponent<CanvasGroup>();
        tap.OnClick.AddListener(guide.OnSpeechBubbleClicked);
        node.SetActive(true);
        return guide;
    }
}
