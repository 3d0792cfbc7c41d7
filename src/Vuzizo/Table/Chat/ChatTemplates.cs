using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.App.Utilities;
using Vuzizo.Game.Chat;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Table.Bubbles;
using Vuzizo.Table.Screen;

namespace Vuzizo.Table.Chat;

/// <summary>
/// The two chat panels: six emoji in a grid and six sentences in a column, on paper. On tablets and the web a panel pops
/// up from the table's chat buttons in the bottom-left corner; on phones it slides in from the right edge over a
/// dimmed table.
/// </summary>
public static class ChatTemplates
{
    public const string EmojiTemplateId = "Table/EmojiPanel";
    public const string SentenceTemplateId = "Table/SentencePanel";

    public static readonly Vector2 EmojiButtonSize = new(72, 72);
    public static readonly Vector2 SentenceButtonSize = new(260, 48);

    /// <summary>Where a popping panel's corner sits: right of the table's chat buttons, above the bottom edge.</summary>
    public static readonly Vector2 PopupCorner = new(92, 16);

    public static readonly CommunicationType[] Emoji =
    [
        CommunicationType.EmojiHappy, CommunicationType.EmojiParty, CommunicationType.EmojiCry,
        CommunicationType.EmojiTongue, CommunicationType.EmojiCool, CommunicationType.EmojiWorried,
    ];

    public static readonly CommunicationType[] Sentences =
    [
        CommunicationType.SentenceHi, CommunicationType.SentenceWellPlayed, CommunicationType.SentenceWellDone,
        CommunicationType.SentenceSeeYou, CommunicationType.SentenceYouToo, CommunicationType.SentenceSorry,
    ];

    public static ViewTemplate EmojiPanel(PlatformType platform) => new(EmojiTemplateId, () => platform == PlatformType.Phone
        ? ViewTemplates.CreateWithInstaller<CommunicationViewPhone, UIViewInstaller<CommunicationView, EmojiViewController>>(view => BuildEmoji(view, phone: true)).Build()
        : ViewTemplates.Create<CommunicationView, EmojiViewController>(view => BuildEmoji(view, phone: false)).Build());

    public static ViewTemplate SentencePanel(PlatformType platform) => new(SentenceTemplateId, () => platform == PlatformType.Phone
        ? ViewTemplates.CreateWithInstaller<CommunicationViewPhone, UIViewInstaller<CommunicationView, ChatSentenceViewController>>(view => BuildSentences(view, phone: true)).Build()
        : ViewTemplates.Create<CommunicationView, ChatSentenceViewController>(view => BuildSentences(view, phone: false)).Build());

    private static void BuildEmoji(CommunicationView view, bool phone)
    {
        var columns = 3;
        var size = new Vector2(
            columns * EmojiButtonSize.X + (columns - 1) * Spacing.M + 2 * Spacing.L,
            2 * EmojiButtonSize.Y + Spacing.M + 2 * Spacing.L);
        var content = Box(view, size, phone);
        var grid = content.AddComponent<GridLayoutGroup>();
        grid.CellSize = EmojiButtonSize;
        grid.Spacing = new Vector2(Spacing.M);
        grid.Padding = Padding.All(Spacing.L);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = columns;
        foreach (var emoji in Emoji)
        {
            var node = new Node(emoji.ToString());
            node.SetParent(content, keepWorld: false);
            // Without a picture of its own, so that the atlas's face takes its place (a plain fill kept its white square).
            var picture = node.AddComponent<Image>();
            picture.RaycastTarget = true;
            picture.PreserveAspect = true;
            node.AddComponent<AtlasSprite>().SpriteName = UISpeechBubble.EmojiName(emoji);
            var shade = Ui.Stretched(node, "Shade");
            Ui.Fill(shade, Palette.Scrim.WithAlpha(0.55f), StyleSprites.Circle);
            shade.SetActive(false);
            var button = node.AddComponent<UIEmojiButtonSpriteSwap>();
            button.TargetGraphic = picture;
            button.ButtonShade = shade;
            Wire(view, node, emoji, button);
        }
    }

    private static void BuildSentences(CommunicationView view, bool phone)
    {
        var size = new Vector2(
            SentenceButtonSize.X + 2 * Spacing.L,
            Sentences.Length * SentenceButtonSize.Y + (Sentences.Length - 1) * Spacing.S + 2 * Spacing.L);
        var content = Box(view, size, phone);
        Ui.Column(content, Spacing.S, Padding.All(Spacing.L));
        foreach (var sentence in Sentences)
        {
            var button = Ui.Button(content, string.Empty, ButtonKind.Secondary, SentenceButtonSize, sentence.ToString());
            TableTexts.Localize(button, UISpeechBubble.SentenceKey(sentence));
            var wired = Wire(view, button.Node, sentence, button);
            if (sentence == CommunicationType.SentenceHi)
            {
                view.HiButton = wired;
            }
        }
    }

    private static UICommunicationButton Wire(CommunicationView view, Node node, CommunicationType type, Button button)
    {
        var message = node.AddComponent<UICommunicationButton>();
        message.Type = type;
        button.OnClick.AddListener(() => view.OnButtonClicked(message));
        view.Buttons.Add(message);
        return message;
    }

    // The panel's box on paper: popping up from its bottom-left corner, or resting beyond the right edge to slide in.
    private static Node Box(CommunicationView view, Vector2 size, bool phone)
    {
        view.Group = view.Node.AddComponent<CanvasGroup>();
        view.Group.Alpha = 0f;
        Node box;
        if (phone && view is CommunicationViewPhone slide)
        {
            slide.BackgroundImage = Ui.Fill(Ui.Stretched(view.Node, "Background"), Palette.Scrim, raycast: true);
            slide.BackgroundImage.Alpha = 0f;
            box = Ui.Box(view.Node, "Box", size, new Vector2(1, 0.5f));
            box.Transform.Pivot = new Vector2(0, 0.5f);
        }
        else
        {
            box = Ui.Box(view.Node, "Box", size, Vector2.Zero, PopupCorner);
            box.Transform.Scale = Vector2.Zero;
        }

        view.Box = box.Transform;
        var panel = Ui.Panel(box, "Panel", size);
        return Ui.Stretched(panel, "Content");
    }
}
