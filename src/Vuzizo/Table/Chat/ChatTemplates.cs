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

    public const int EmojiColumns = 3;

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
        ? ViewTemplates.CreateWithInstaller<CommunicationViewPhone, UIViewInstaller<CommunicationView, EmojiViewController>, CommunicationPhoneParts>(
            view => Sliding(view, (content, buttons) => BuildEmoji(view, content, buttons), EmojiSize)).Build()
        : ViewTemplates.Create<CommunicationView, EmojiViewController, CommunicationParts>(
            view => Popping(view, (content, buttons) => BuildEmoji(view, content, buttons), EmojiSize)).Build());

    public static ViewTemplate SentencePanel(PlatformType platform) => new(SentenceTemplateId, () => platform == PlatformType.Phone
        ? ViewTemplates.CreateWithInstaller<CommunicationViewPhone, UIViewInstaller<CommunicationView, ChatSentenceViewController>, CommunicationPhoneParts>(
            view => Sliding(view, (content, buttons) => BuildSentences(view, content, buttons), SentencesSize)).Build()
        : ViewTemplates.Create<CommunicationView, ChatSentenceViewController, CommunicationParts>(
            view => Popping(view, (content, buttons) => BuildSentences(view, content, buttons), SentencesSize)).Build());

    private static Vector2 EmojiSize => new(
        EmojiColumns * EmojiButtonSize.X + (EmojiColumns - 1) * Spacing.M + 2 * Spacing.L,
        2 * EmojiButtonSize.Y + Spacing.M + 2 * Spacing.L);

    private static Vector2 SentencesSize => new(
        SentenceButtonSize.X + 2 * Spacing.L,
        Sentences.Length * SentenceButtonSize.Y + (Sentences.Length - 1) * Spacing.S + 2 * Spacing.L);

    // The six emoji in a grid; the emoji panel has no greeting.
    private static UICommunicationButton? BuildEmoji(CommunicationView view, Node content, List<UICommunicationButton> buttons)
    {
        var grid = content.AddComponent<GridLayoutGroup>();
        grid.CellSize = EmojiButtonSize;
        grid.Spacing = new Vector2(Spacing.M);
        grid.Padding = Padding.All(Spacing.L);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = EmojiColumns;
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
            buttons.Add(Wire(view, node, emoji, button));
        }

        return null;
    }

    // The six sentences in a column; the first is the greeting.
    private static UICommunicationButton? BuildSentences(CommunicationView view, Node content, List<UICommunicationButton> buttons)
    {
        Ui.Column(content, Spacing.S, Padding.All(Spacing.L));
        UICommunicationButton? hi = null;
        foreach (var sentence in Sentences)
        {
            var button = Ui.Button(content, string.Empty, ButtonKind.Secondary, SentenceButtonSize, sentence.ToString());
            TableTexts.Localize(button, UISpeechBubble.SentenceKey(sentence));
            var wired = Wire(view, button.Node, sentence, button);
            buttons.Add(wired);
            if (sentence == CommunicationType.SentenceHi)
            {
                hi = wired;
            }
        }

        return hi;
    }

    private static UICommunicationButton Wire(CommunicationView view, Node node, CommunicationType type, Button button)
    {
        var message = node.AddComponent<UICommunicationButton>();
        message.Type = type;
        button.OnClick.AddListener(() => view.OnButtonClicked(message));
        return message;
    }

    // A panel popping up from its bottom-left corner, right of the table's chat buttons.
    private static CommunicationParts Popping(CommunicationView view, Func<Node, List<UICommunicationButton>, UICommunicationButton?> fill, Vector2 size)
    {
        var group = Group(view);
        var box = Ui.Box(view.Node, "Box", size, Vector2.Zero, PopupCorner);
        box.Transform.Scale = Vector2.Zero;
        return Panel(box, group, fill, size);
    }

    // A panel resting beyond the right edge over a dimming image, to slide in.
    private static CommunicationPhoneParts Sliding(CommunicationViewPhone view, Func<Node, List<UICommunicationButton>, UICommunicationButton?> fill, Vector2 size)
    {
        var group = Group(view);
        var background = Ui.Fill(Ui.Stretched(view.Node, "Background"), Palette.Scrim, raycast: true);
        background.Alpha = 0f;
        var box = Ui.Box(view.Node, "Box", size, new Vector2(1, 0.5f));
        box.Transform.Pivot = new Vector2(0, 0.5f);
        return new CommunicationPhoneParts { Communication = Panel(box, group, fill, size), BackgroundImage = background };
    }

    private static CanvasGroup Group(CommunicationView view)
    {
        var group = view.Node.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        return group;
    }

    // The box's paper and its buttons.
    private static CommunicationParts Panel(Node box, CanvasGroup group, Func<Node, List<UICommunicationButton>, UICommunicationButton?> fill, Vector2 size)
    {
        var panel = Ui.Panel(box, "Panel", size);
        var content = Ui.Stretched(panel, "Content");
        var buttons = new List<UICommunicationButton>();
        var hi = fill(content, buttons);
        return new CommunicationParts { Buttons = buttons, Group = group, Box = box.Transform, HiButton = hi };
    }
}
