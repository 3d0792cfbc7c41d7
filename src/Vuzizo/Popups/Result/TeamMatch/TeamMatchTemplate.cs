/*
 * Builds the node tree of the team re-match layer in code and hands back the view component that
 * ResultTeamMatch later drives. Build calls Partner and Bubble once per side with mirrored
 * anchors, adds the middle column and the button row, and stores each piece on the view. Nothing
 * is kept between calls, so the two nodes passed in hold the whole result. Texts whose content
 * depends on the players or the game start empty and are filled at run time, while fixed ones get
 * their locale key here.
 */
using System.Numerics;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;

using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The team re-match layer of the player result popup: the two partners face each other with their avatars, levels
/// and names, each with a speech bubble turned to the middle, where the games won together and the countdown stand;
/// its three buttons (home, next game alone, play together) sit in the popup's button row.
/// </summary>
public static class TeamMatchTemplate
{
    public const string PlayTogetherKey = "popup.resultPlayer.teamMatch.button.confirm";
    public const string HeadlineKey = "popup.resultPlayer.teamMatch.headline";

    private const float AvatarSize = 80;
    /// <summary>
    /// The avatar plus 40, so 120 wide; the bubbles' offsets derive from it, so widening a partner
    /// also moves both bubbles inwards.
    /// </summary>
    private const float PartnerWidth = AvatarSize + 40;
    private const float MiddleWidth = 250;
    private static readonly Vector2 BubbleSize = new(160, 64);

    /// <summary>Builds the layer into <paramref name="layer"/> and its buttons into <paramref name="buttons"/>; returns the view and the buttons' node.</summary>
    public static (UIResultTeamMatchView View, Node Buttons) Build(Node layer, Node buttons)
    {
        ArgumentNullException.ThrowIfNull(layer);
        ArgumentNullException.ThrowIfNull(buttons);
        // ResultTeamMatch reaches most of these elements through null-conditional access, so an
        // assignment left out below would not throw there: that element would just stop updating.
        var view = layer.AddComponent<UIResultTeamMatchView>();
        var (myAvatar, myLevel, myName) = Partner(layer, "Me", new Vector2(0, 0.5f));
        var (mateAvatar, mateLevel, mateName) = Partner(layer, "Teammate", new Vector2(1, 0.5f));
        view.MyAvatar = myAvatar;
        view.MyAvatarLevelText = myLevel;
        view.MyNameText = myName;
        view.TeammateAvatar = mateAvatar;
        view.TeammateAvatarLevelText = mateLevel;
        view.TeammateNameText = mateName;
        view.SpeechBubblePlayer = Bubble(layer, "SpeechPlayer", new Vector2(0, 0.5f), new Vector2(PartnerWidth + Spacing.S, Spacing.M));
        // Anchored to the right edge, so the horizontal offset is negated to move the bubble
        // inwards; the vertical one stays the same, keeping both bubbles level.
        view.SpeechBubbleTeammate = Bubble(layer, "SpeechTeammate", new Vector2(1, 0.5f), new Vector2(-(PartnerWidth + Spacing.S), Spacing.M));

        var middle = Ui.Box(layer, "Middle", new Vector2(MiddleWidth, 120), new Vector2(0.5f));
        view.HeadlineTextElement = PopupBlocks.Text(Ui.Text(Ui.Box(middle, "Headline", new Vector2(MiddleWidth, 36), new Vector2(0.5f, 1)),
            string.Empty, TextStyle.Heading.WithSize(TypeScale.Body))).WithKey(HeadlineKey);
        // The offset of -36 equals the headline's height and puts this line directly under it. It
        // gets no key here because ShowTeamLayer picks the singular or plural text by the number
        // of wins, and hides the node at zero.
        view.SubLineTextElement = PopupBlocks.Text(Ui.Text(Ui.Box(middle, "SubLine", new Vector2(MiddleWidth, 28), new Vector2(0.5f, 1), new Vector2(0, -36)),
            string.Empty, TextStyle.Caption));
        view.CountdownTextElement = PopupBlocks.Text(Ui.Text(Ui.Box(middle, "Countdown", new Vector2(MiddleWidth, 40), new Vector2(0.5f, 0)),
            string.Empty, TextStyle.Heading.WithSize(TypeScale.Body).WithColor(Palette.CardRed)));
        view.CountdownTextElement.Node.SetActive(false);

        var row = Ui.Stretched(buttons, "TeamMatchButtons");
        Ui.Row(row, Spacing.L);
        var home = PopupBlocks.TextButton(row, ButtonKind.Secondary, "Home");
        home.TextElement!.WithKey(ResultPlayerPopupUIViewController.AbortButtonKey);
        var next = PopupBlocks.TextButton(row, ButtonKind.Secondary, "NextGame");
        next.TextElement!.WithKey(ResultPlayerPopupUIViewController.NextGameButtonKey);
        var together = PopupBlocks.TextButton(row, ButtonKind.Primary, "PlayTogether");
        together.TextElement!.WithKey(PlayTogetherKey);
        view.HomeButton = home.Button;
        // The confirm button of this view is the next game alone; playing together has its own
        // property below. ResultTeamMatch locks this one and home once both sides have accepted.
        view.ConfirmButtonElement = next;
        view.ConfirmTeamMatchButtonElement = together;
        return (view, row);
    }

    /// <summary>
    /// Stacks an avatar of 80 and a name of 32 in a box 120 high, which leaves 8 between them.
    /// </summary>
    private static (AvatarUIElement Avatar, Label Level, Label Name) Partner(Node layer, string name, Vector2 anchor)
    {
        var node = Ui.Box(layer, name, new Vector2(PartnerWidth, 120), anchor);
        var avatarNode = Ui.Box(node, "Avatar", new Vector2(AvatarSize), new Vector2(0.5f, 1));
        var avatar = ResultTemplates.Avatar(avatarNode, AvatarSize - 8);
        var badge = Ui.Box(avatarNode, "Level", new Vector2(32), new Vector2(1, 0), new Vector2(4, -2));
        Ui.Fill(badge, Palette.Walnut, StyleSprites.Circle);
        var level = Ui.Text(badge, string.Empty, TextStyle.Heading.WithColor(Palette.Gold).WithSize(TypeScale.Caption));
        var label = Ui.Text(Ui.Box(node, "Name", new Vector2(PartnerWidth, 32), new Vector2(0.5f, 0)), string.Empty, TextStyle.Caption.WithColor(Palette.Ink));
        label.Wrapping = Engine.UI.Text.TextWrapping.NoWrap;
        // With wrapping off, a long name shrinks by up to 6 below the caption size instead of
        // breaking into a second line.
        label.AutoSize = true;
        label.AutoSizeMin = TypeScale.Caption - 6;
        label.AutoSizeMax = TypeScale.Caption;

        // Names come from other players: shown as they stand, never as markup.
        label.RichText = false;
        return (avatar, level, label);
    }

    private static UISpeechBubbleElement Bubble(Node layer, string name, Vector2 anchor, Vector2 offset)
    {
        var node = Ui.Box(layer, name, BubbleSize, anchor, offset);
        // The visuals sit in a child, so hiding the bubble switches off the container while the
        // node carrying the bubble component stays active.
        var container = Ui.Stretched(node, "Bubble");
        var group = container.AddComponent<CanvasGroup>();
        Ui.Fill(container, Palette.Chalk, StyleSprites.Pill);
        var text = PopupBlocks.Text(Ui.Text(container, string.Empty, TextStyle.Body.WithSize(TypeScale.Caption), TextAnchor.MiddleCenter, Spacing.S));
        var bubble = node.AddComponent<UISpeechBubbleElement>();
        bubble.BubbleContainer = container;
        bubble.Group = group;
        bubble.BubbleTextElement = text;
        container.SetActive(false);
        return bubble;
    }
}
