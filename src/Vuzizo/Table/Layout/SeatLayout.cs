/*
 * Builds the node tree of one seat in code and hands the finished pieces to the seat's UIPlayer
 * component. Build chooses the component by seat number, makes the portrait, name and first-player
 * mark for both kinds, then adds what only one kind has: connection bars and level-up banner, or a
 * tappable portrait with the social panel. Positions are offsets from the portrait's centre,
 * worked out from the size constants, so a changed constant moves the pieces around it. Many
 * pieces start switched off or empty and wait for the components that hold them.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Style;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Chips;
using Vuzizo.Table.Portraits;
using Vuzizo.Table.Seats;
using TextWrapping = Engine.UI.Text.TextWrapping;

namespace Vuzizo.Table.Layout;

/// <summary>
/// One seat's look: the round portrait with its turn ring, the contract marks at its shoulder, the name in a dark pill
/// beneath, the first-player mark, and for the other seats the social panel over the portrait.
/// </summary>
internal static class SeatLayout
{
    /// <summary>
    /// Diameter of the avatar without its ring; the offsets below use half of it, 48, as the
    /// distance from the centre to the avatar's edge.
    /// </summary>
    public const float PortraitSize = 96;
    /// <summary>
    /// Counts on both sides of the avatar, so the portrait's box is 96 + 2 * 8 = 112 wide.
    /// </summary>
    public const float RingWidth = 8;
    public const float NameWidth = 168;
    /// <summary>
    /// Also part of the social panel's offset for seat 2, which has to clear the pill.
    /// </summary>
    public const float NameHeight = 32;

    public static readonly Color DoubleColor = Palette.ButtonDanger;

    /// <summary>Builds the seat of <paramref name="seat"/> on <paramref name="node"/>, whose pivot is the portrait's centre.</summary>
    public static UIPlayer Build(Node node, int seat)
    {
        // Seat 0 is the local player and other numbers are contestants; the type made here decides
        // which branch runs below.
        UIPlayer player = seat == 0 ? node.AddComponent<UILocalPlayer>() : node.AddComponent<UIContestantPlayer>();
        player.Portrait = Portrait(node);
        player.NameLabel = NamePill(node);
        player.FirstPlayerIndicator = FirstPlayerMark(node);
        if (player is UILocalPlayer local)
        {
            local.ConnectionLayers = ConnectionIndicator(node);
            local.LevelUp = LevelUp(node);
        }
        else if (player is UIContestantPlayer contestant)
        {
            var tap = player.Portrait.Node.AddComponent<Button>();
            // Portrait has already set AvatarElement, so the portrait must be built before this.
            // The button sits on the portrait's node, while the avatar image inside it is what
            // takes the press.
            tap.TargetGraphic = player.Portrait.AvatarElement!.AvatarImage;
            tap.OnClick.AddListener(contestant.PortraitClicked);
            contestant.Social = Social(node, seat);
        }

        return player;
    }

    /// <summary>
    /// Children are added from back to front, as later ones draw over earlier ones: rim, timer,
    /// avatar, frame, contract marks. Changing the order would cover pieces.
    /// </summary>
    private static UIPortrait Portrait(Node seat)
    {
        var node = Ui.Box(seat, "Portrait", new Vector2(PortraitSize + 2 * RingWidth), new Vector2(0.5f));
        var portrait = node.AddComponent<UIPortrait>();
        var rim = Ui.Fill(Ui.Stretched(node, "Rim"), Palette.FeltDark, StyleSprites.Circle);
        rim.RaycastTarget = false;
        var border = Ui.Fill(Ui.Stretched(node, "Border", -Spacing.XS), Palette.Gold, StyleSprites.Circle);
        border.Alpha = 0;
        // The highlight is made after the rim but has to lie behind it, so that just its outer
        // edge shows.
        border.Node.SetAsFirstSibling();
        portrait.HighlightedBorder = border;

        // A full disc, not a ring: the avatar drawn over it hides the middle and leaves the outer
        // 8 units visible. With a fill amount of 0 nothing of it shows.
        var timer = Ui.Fill(Ui.Stretched(node, "Timer"), Palette.Gold, StyleSprites.Circle);
        timer.Type = ImageType.Filled;
        timer.FillMethod = FillMethod.Radial360;
        timer.FillAmount = 0;
        portrait.Timer = timer;

        var avatar = Ui.Box(node, "Avatar", new Vector2(PortraitSize), new Vector2(0.5f)).AddComponent<Image>();
        avatar.RaycastTarget = true;
        Picture(avatar, "AvatarDefault", Interface.Atlases.SpriteAtlasId.Avatar);

        // The frame the player wears rings the avatar; until one is loaded the table's own gold ring shows.
        var frame = Ui.Box(node, "Frame", new Vector2(PortraitSize + 4), new Vector2(0.5f)).AddComponent<Image>();
        // The frame covers the avatar, 100 against 96 units, and must let presses through to it.
        frame.RaycastTarget = false;
        Picture(frame, "AvatarFrame", Interface.Atlases.SpriteAtlasId.Shared);
        var element = node.AddComponent<AvatarUIElement>();
        element.AvatarImage = avatar;
        element.AvatarFrame = frame;
        portrait.AvatarElement = element;

        // The contract's marks hang at the portrait's upper right: the trump on its disc, then the value and the double.
        var marks = Ui.Box(node, "Contract", new Vector2(44), new Vector2(1, 1), new Vector2(6, 6));
        var background = Ui.Fill(marks, Palette.Paper, StyleSprites.Circle);
        // Turns off the disc's image alone; switching off the node would hide the trump, value and
        // double marks beneath it as well.
        background.Enabled = false;
        portrait.NotificationsBackground = background;
        var trumpNode = Ui.Box(marks, "Trump", new Vector2(38), new Vector2(0.5f));
        var trump = trumpNode.AddComponent<UITrumpChoice>();
        trump.TrumpSymbol = trumpNode.AddComponent<Image>();
        trump.TrumpSymbol.PreserveAspect = true;
        trumpNode.SetActive(false);
        portrait.Trump = trump;
        var value = Ui.Box(marks, "Value", new Vector2(56, 32), new Vector2(0, 0.5f), new Vector2(48, 0));
        Ui.Fill(value, Palette.Paper, StyleSprites.Pill);
        portrait.ContractValueText = Ui.Text(value, string.Empty, TextStyle.Heading.WithSize(TypeScale.Label));
        value.SetActive(false);
        portrait.ContractValue = value;
        // Both marks take the same place beside the value, so they would overlap if shown
        // together; Mark returns each one switched off.
        portrait.DoubleMark = Mark(marks, "Double", "×2");
        portrait.RedoubleMark = Mark(marks, "Redouble", "×4");
        return portrait;
    }

    /// <summary>
    /// Adds the loader to the image's own node, because AtlasSprite looks for the Image there and
    /// gives up if it finds none. Name and atlas can be set after adding it, since its Update tries
    /// again until a picture is found.
    /// </summary>
    private static void Picture(Image image, string name, Interface.Atlases.SpriteAtlasId atlas)
    {
        var picture = image.Node.AddComponent<AtlasSprite>();
        picture.SpriteName = name;
        picture.Atlas = atlas;
    }

    private static Node Mark(Node marks, string name, string text)
    {
        var node = Ui.Box(marks, name, new Vector2(40, 32), new Vector2(0, 0.5f), new Vector2(108, 0));
        Ui.Fill(node, DoubleColor, StyleSprites.Pill);
        Ui.Text(node, text, new TextStyle(TypeScale.Caption, true, Palette.Chalk));
        node.SetActive(false);
        return node;
    }

    private static Label NamePill(Node seat)
    {
        // The centre lies 48 + 8 + 16 units plus the small gap below the portrait's centre, which
        // puts the pill's top edge just under the ring.
        var pill = Ui.Box(seat, "Name", new Vector2(NameWidth, NameHeight), new Vector2(0.5f), new Vector2(0, -(PortraitSize / 2 + RingWidth + NameHeight / 2 + Spacing.XS)));
        Ui.Fill(pill, Palette.FeltDark.WithAlpha(0.85f), StyleSprites.Pill);
        // A name is the player's own text: it shows as written (no markup), and one too long for the pill is cut at its edge.
        pill.AddComponent<Mask>();
        var label = Ui.Text(pill, string.Empty, TextStyle.OnFelt.WithSize(TypeScale.Label), inset: Spacing.S);
        label.RichText = false;
        label.Wrapping = TextWrapping.NoWrap;
        // A long name first shrinks from the label size to the caption size; the mask cuts only
        // what is still too wide then.
        label.AutoSize = true;
        label.AutoSizeMin = TypeScale.Caption;
        label.AutoSizeMax = TypeScale.Label;
        return label;
    }

    private static Node FirstPlayerMark(Node seat)
    {
        var mark = Ui.Box(seat, "FirstPlayer", new Vector2(34), new Vector2(0.5f), new Vector2(-(PortraitSize / 2 + 6), PortraitSize / 2 - 6));
        Ui.Fill(mark, Palette.Gold, StyleSprites.Circle);
        Ui.Text(mark, "1", new TextStyle(TypeScale.Label, true, Palette.Walnut));
        // The mark is hidden twice, by zero scale and by being inactive, so showing it takes both
        // activating the node and scaling it up.
        mark.Transform.Scale = Vector2.Zero;
        mark.SetActive(false);
        return mark;
    }

    private static LayerComposition ConnectionIndicator(Node seat)
    {
        var node = Ui.Box(seat, "Connection", new Vector2(30, 22), new Vector2(0.5f), new Vector2(PortraitSize / 2 + 10, -(PortraitSize / 2 - 6)));
        var layers = node.AddComponent<LayerComposition>();
        layers.CompositionName = "Connection";
        (string Name, int Bars, Color Color)[] levels =
        [
            (UILocalPlayer.ConnectionHighLayer, 4, Palette.ButtonPrimary),
            (UILocalPlayer.ConnectionGoodLayer, 3, Palette.ButtonPrimary),
            (UILocalPlayer.ConnectionLowLayer, 2, Palette.Gold),
            (UILocalPlayer.ConnectionVeryLowLayer, 1, Palette.ButtonDanger),
            (UILocalPlayer.ConnectionNoConnectionLayer, 0, Palette.ButtonDanger),
        ];
        // The first layer has a name but no node, so it brings no bars. The names come from
        // UILocalPlayer's constants, which keeps both classes on the same set.
        var built = new List<Layer> { new(UILocalPlayer.ConnectionNoneLayer) };
        foreach (var (name, bars, color) in levels)
        {
            var level = Ui.Stretched(node, name);
            for (var i = 0; i < 4; i++)
            {
                // Bars grow 6, 10, 14 and 18 units high and start 7 apart; at 5 wide that leaves 2
                // between neighbours.
                var bar = Ui.Box(level, "Bar" + i, new Vector2(5, 6 + 4 * i), Vector2.Zero, new Vector2(i * 7, 0));
                // Each level draws four bars and colours the first ones. For the low level, with
                // 2, bars 0 and 1 are gold and bars 2 and 3 faint; with 0 all four are faint.
                Ui.Fill(bar, i < bars ? color : Palette.Chalk.WithAlpha(0.35f));
            }

            level.SetActive(false);
            built.Add(new Layer(name, level));
        }

        layers.Layers = [.. built];
        return layers;
    }

    // Above the portrait: a gold star with the new level, on a walnut ribbon.
    private static UILevelUp LevelUp(Node seat)
    {
        // The centre is 136 up; less half the height, 75, the banner's lower edge is at 61, clear
        // of the portrait's box, which ends at 56.
        var node = Ui.Box(seat, "LevelUp", new Vector2(180, 150), new Vector2(0.5f), new Vector2(0, PortraitSize + 40));
        var banner = node.AddComponent<UILevelUp>();
        banner.Group = node.AddComponent<CanvasGroup>();
        var ribbon = Ui.Box(node, "Ribbon", new Vector2(180, 40), new Vector2(0.5f, 0));
        Ui.Fill(ribbon, Palette.Walnut, StyleSprites.Pill);
        // The ribbon has a group of its own so it can fade in after the banner's group is already
        // visible.
        banner.Ribbon = ribbon.AddComponent<CanvasGroup>();
        banner.RewardText = Ui.Text(ribbon, string.Empty, new TextStyle(TypeScale.Label, true, Palette.Gold));
        var star = Ui.Box(node, "Star", new Vector2(96), new Vector2(0.5f, 1));
        Ui.Fill(star, Palette.Gold, StyleSprites.Circle);
        banner.Star = star.Transform;
        banner.LevelText = Ui.Text(star, string.Empty, new TextStyle(TypeScale.Heading, true, Palette.Walnut));
        return banner;
    }

    // Over the portrait, but for the partner's at the top edge, where it would leave the window: under its name there.
    private static UIAvatarSocial Social(Node seat, int index)
    {
        var size = new Vector2(216, 72);
        // The panel's top edge ends up one Spacing.S below the name pill: 36 is half its height,
        // and the rest adds up to the pill's lower edge plus that gap. For the other seats the
        // centre is at 96, so the lower edge is at 60, just above the ring.
        var under = -(PortraitSize / 2 + RingWidth + NameHeight + Spacing.XS + Spacing.S + size.Y / 2);
        var node = Ui.Box(seat, "Social", size, new Vector2(0.5f), new Vector2(0, index == 2 ? under : PortraitSize / 2 + 48));
        var social = node.AddComponent<UIAvatarSocial>();
        social.Group = node.AddComponent<CanvasGroup>();
        // The pill takes presses itself, so one between the buttons does not reach what lies
        // behind the panel.
        Ui.Fill(node, Palette.Paper, StyleSprites.Pill, raycast: true);
        var row = Ui.Stretched(node, "Buttons", Spacing.S);
        Ui.Row(row, Spacing.S);
        social.InviteContainer = SocialButton(row, "Invite", "+", social.AddFriendClicked, out var invite);
        social.AddFriendButton = invite;
        social.AddFriendImage = (Image?)invite.TargetGraphic;
        // The glyph is found by the node name "Label"; the second icon gets a different name, so
        // the two can be told apart and swapped.
        social.AddFriendIcon = invite.Node.Find("Label");
        social.AddFriendDoneIcon = Ui.Text(invite.Node, "♥", TextStyle.Heading.WithColor(Palette.Chalk), name: "Done").Node;
        social.AddFriendDoneIcon.SetActive(false);
        social.ProfileContainer = SocialButton(row, "Profile", "i", social.OnViewProfile, out _);
        social.MuteContainer = SocialButton(row, "Mute", "…", social.OnMuteClicked, out var mute);
        social.MuteIcon = mute.Node.Find("Label");
        social.UnmuteIcon = Ui.Text(mute.Node, "×", TextStyle.Heading.WithColor(Palette.Chalk), name: "Unmute").Node;
        // Runs the same handler as the ordinary mute button but has its own container and icons;
        // the container starts switched off.
        social.TournamentMuteContainer = SocialButton(row, "TournamentMute", "…", social.OnMuteClicked, out var tournamentMute);
        social.TournamentMuteIcon = tournamentMute.Node.Find("Label");
        social.TournamentUnmuteIcon = Ui.Text(tournamentMute.Node, "×", TextStyle.Heading.WithColor(Palette.Chalk), name: "Unmute").Node;
        social.TournamentMuteContainer.SetActive(false);
        node.SetActive(false);
        return social;
    }

    /// <summary>
    /// Returns the button's node, which the panel keeps as the container to show or hide, and
    /// passes the button out for callers that add icons. The name also picks the style: "Invite"
    /// alone is primary.
    /// </summary>
    private static Node SocialButton(Node row, string name, string glyph, Action onClick, out Button button)
    {
        button = Ui.Button(row, glyph, name == "Invite" ? ButtonKind.Primary : ButtonKind.Secondary, new Vector2(56, 56), name);
        button.OnClick.AddListener(onClick);
        return button.Node;
    }
}
