/*
 * Builds the node trees of two result popups and hands their widgets over to the views. Each
 * screen declaration ties a view model, a view and a controller to a builder method, which starts
 * from the shared frame, hangs boxes in it, and returns a parts object holding the widgets that
 * get their content later. The builders fill in only what is fixed, such as sizes, colours and
 * some text keys; names, scores and amounts start empty. What must not show at first is either an
 * inactive node or a group with alpha 0, and whoever shows it has to undo the matching one.
 * Positions are derived from shared size constants, so a changed size moves its neighbours too.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;

using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Popups.Result;

/// <summary>
/// The templates of the result popups: the game's result with its headline ribbon, scores, prize and the four players'
/// tiles; the local player's result with his league rank, level and XP bar over the layers of the ways on. Both keep
/// the chip balance at the top of the screen and have no close button: their flow or their buttons close them.
/// </summary>
public static class ResultTemplates
{
    public static readonly Vector2 PanelSize = new(960, 540);

    // The panels sit this far below the screen's centre, so that the chip balance above them stays clear in the
    // short canvas of a wide window.
    private const float BelowChips = Spacing.M;

    /// <summary>
    /// Four tiles take 800 of the panel's 960 width, so the three gaps between them and both side
    /// margins share the remaining 160. A wider tile has to respect that.
    /// </summary>
    private static readonly Vector2 TileSize = new(200, 236);
    /// <summary>
    /// The basis for both popups: a tile's avatar box has this size and a picture of 100 in it,
    /// while the player popup shows the picture at the full 112 in a box of 128.
    /// </summary>
    private const float AvatarSize = 112;

    /// <summary>The picture of a player without one of his own, which tournament players show.</summary>
    public const string AnonymousAvatar = "AvatarDefault";
    /// <summary>
    /// Counts twice, in the panel's height and in the offset of the tiles below the scores, so that
    /// the two stay in step.
    /// </summary>
    private const float ScoresHeight = 64;

    /// <summary>
    /// The game's result without its prize: the headline band, the scores and the players' tiles, with nothing
    /// below them. A prize adds its row under the tiles (<see cref="PrizeRowHeight"/>).
    /// </summary>
    public static readonly Vector2 ResultPanelSize = new(PanelSize.X, Shapes.HeaderHeight + Spacing.M + ScoresHeight + Spacing.M + TileSize.Y + Spacing.XL);

    /// <summary>
    /// The prize box itself is one button height tall; the rest of the row is the gap between it
    /// and the tiles.
    /// </summary>
    public const float PrizeRowHeight = Shapes.ButtonHeight + Spacing.M;

    /// <summary>The result of a game, opened by its id.</summary>
    public static ScreenDeclaration ResultScreen { get; } =
        ScreenDeclaration.For<ResultPopupViewModel, ResultPopupUIView, ResultPopupUIViewController>().TemplateWithInstaller<ResultPopupParts, ResultPopupUIViewInstaller>(Result).OpenedBy(ViewId.ResultPopup);

    /// <summary>The local player's progress after a game, opened by its id.</summary>
    public static ScreenDeclaration PlayerScreen { get; } =
        ScreenDeclaration.For<ResultPlayerPopupViewModel, ResultPlayerPopupUIView, ResultPlayerPopupUIViewController>().Template(Player).OpenedBy(ViewId.ResultPlayerPopup);

    /// <summary>The popup frame without its close button; the title band becomes the headline's ribbon.</summary>
    public static PopupParts Frame(PopupUIView view, Vector2 size)
    {
        var parts = PopupBlocks.Frame(view, size);
        // Y grows upwards, so the negative offset moves the panel down.
        parts.Panel.Transform.AnchoredPosition = new Vector2(0, -BelowChips);
        parts.Close.Node.SetActive(false);
        // Hiding the node leaves the view's reference in place, so it is cleared as well and
        // nothing that goes through the view finds a button the player cannot see.
        view.CloseButtonElement = null;
        return parts;
    }

    /// <summary>The chip balance at the top of the screen, above the sliding panel, without its add button.</summary>
    public static VirtualCurrencyUIElement Chips(Node root) =>
        VirtualCurrencyBuilder.Build(root, new Vector2(0, -Spacing.M), withAddButton: false);

    /// <summary>
    /// Builds the game's result: frame, ribbon behind the title, scores and tiles, then the hidden
    /// prize. The frame starts at the height without a prize, and the view receives both that
    /// height and the row's, whose sum is the height with a prize.
    /// </summary>
    private static ResultPopupParts Result(ResultPopupUIView view)
    {
        var parts = Frame(view, ResultPanelSize);
        view.PanelHeight = ResultPanelSize.Y;
        view.PrizeRowHeight = PrizeRowHeight;
        var header = parts.Title.Node.Parent!;
        var ribbon = Ui.Box(header, "Banderole", new Vector2(520, Shapes.HeaderHeight - Spacing.M), new Vector2(0.5f));
        // The ribbon takes the title's place among the header's children, which puts the title
        // after it. Later siblings draw on top, so without this step the ribbon would cover the
        // headline.
        ribbon.SiblingIndex = parts.Title.Node.SiblingIndex;
        var banderole = Ui.Fill(ribbon, Palette.Gold, StyleSprites.Pill);
        // The view gets both colours because the ribbon is recoloured after building; gold is
        // merely what it starts with.
        view.BanderoleGoldColor = Palette.Gold;
        view.BanderoleSilverColor = Palette.InkFaint;
        parts.Title.Color = Palette.Walnut;
        var title = PopupBlocks.Text(parts.Title);

        // Scores and tiles hang from the header, the prize from the bottom edge: the panel grows by the prize's row.
        var (scoreLeft, scoreRight, players) = ScoresAndTiles(parts.Panel);

        var prize = Ui.Box(parts.Panel, "Prize", new Vector2(280, Shapes.ButtonHeight), new Vector2(0.5f, 0), new Vector2(0, Spacing.L));
        Ui.Fill(prize, Palette.PaperShade, StyleSprites.Pill);
        var chip = Ui.Box(prize, "Chip", new Vector2(40), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        Ui.Fill(chip, Palette.Gold, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(chip, "Inner", 9), Palette.Walnut.WithAlpha(0.3f), StyleSprites.Circle);
        // The width is what the chip and the margins leave. The chip ends at Spacing.M + 40 from
        // the left, and this box, ending Spacing.M before the right edge, begins at exactly that
        // point, so a long amount is centred beside the chip and not over it.
        var amount = Ui.Box(prize, "Amount", new Vector2(280 - 40 - 2 * Spacing.M, Shapes.ButtonHeight), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        var prizeText = PopupBlocks.Text(Ui.Text(amount, string.Empty, TextStyle.Heading.WithColor(Palette.Ink), TextAnchor.MiddleCenter));

        // The prize shows only once the result names one; the frame already has the height without it.
        prize.SetActive(false);
        // Hangs from the view's root and not from the panel, so the panel's offset, growth and
        // movement leave the balance where it is.
        view.ChipsUIElement = Chips(view.Node);
        return new ResultPopupParts
        {
            PrizeBlock = prize,
            PrizeTextElement = prizeText,
            ScoreLeftTextElement = scoreLeft,
            ScoreRightTextElement = scoreRight,
            TitleTextElement = title,
            PrizeChipsRectTransform = chip.Transform,
            PlayerTileUIElements = players,
            BanderoleImage = banderole,
        };
    }

    /// <summary>
    /// Builds the local player's progress: avatar, level, XP and league in an upper block of 200,
    /// the ways on in a lower block of 120, and their buttons in the frame's own button area. The
    /// content area needs at least 320 of height to keep the blocks apart.
    /// </summary>
    private static ResultPlayerPopupParts Player(ResultPlayerPopupUIView view)
    {
        var parts = Frame(view, PanelSize);
        // The frame's title label serves as the player's name here, so it starts empty until the
        // name is set.
        parts.Title.Text = string.Empty;
        var nameText = PopupBlocks.Text(parts.Title);
        var top = Ui.Box(parts.Content, "Player", new Vector2(PanelSize.X - 2 * Spacing.XL, 200), new Vector2(0.5f, 1));

        var avatarNode = Ui.Box(top, "Avatar", new Vector2(AvatarSize + 16), new Vector2(0, 0.5f));
        var avatar = Avatar(avatarNode, AvatarSize);
        var badge = Ui.Box(avatarNode, "Level", new Vector2(48), new Vector2(1, 0), new Vector2(4, -4));
        Ui.Fill(badge, Palette.Walnut, StyleSprites.Circle);
        var avatarLevel = PopupBlocks.Text(badge, TextStyle.Heading.WithColor(Palette.Gold).WithSize(TypeScale.Label), "Text");

        // Starts one gap after the avatar's box of 128. Avatar, details and league together take
        // 128 + 440 + 180 = 748, plus that gap, out of the panel's width less its two margins.
        var details = Ui.Box(top, "Details", new Vector2(440, 200), new Vector2(0, 0.5f), new Vector2(AvatarSize + 16 + Spacing.L, 0));
        var levelRow = Ui.Box(details, "LevelRow", new Vector2(440, 40), new Vector2(0, 1), new Vector2(0, -Spacing.M));
        PopupBlocks.Text(Ui.Text(levelRow, string.Empty, TextStyle.BodyMuted, TextAnchor.MiddleLeft, name: "Caption")).WithKey(ResultPlayerPopupUIViewController.LevelCaptionKey);
        // The value begins 56 from the row's left edge, on the same line as the caption, so the
        // caption's text has to fit into those 56.
        var level = PopupBlocks.Text(Ui.Text(Ui.Box(levelRow, "Value", new Vector2(120, 40), new Vector2(0, 0.5f), new Vector2(56, 0)),
            string.Empty, TextStyle.Heading, TextAnchor.MiddleLeft));
        var bar = Ui.Box(details, "XpBar", new Vector2(440, 28), new Vector2(0, 0), new Vector2(0, 44));
        Ui.Fill(bar, Palette.PaperShade, StyleSprites.Pill);
        var fill = Ui.Fill(Ui.Stretched(bar, "Fill", 6), Palette.ButtonPrimary, StyleSprites.White);
        // A filled image is cropped and not resized: FillAmount is the visible share from 0 to 1,
        // so 0.25 shows the left quarter of the bar. It starts at 0, and the bar looks empty until
        // a value arrives.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        var xp = PopupBlocks.Text(Ui.Text(Ui.Box(details, "Xp", new Vector2(440, 32), new Vector2(0, 0)), string.Empty, TextStyle.Caption, TextAnchor.MiddleLeft));
        // The plain and the boosted XP gain lie on the same spot, 20 to the right of the 440 wide
        // bar and level with it, so only one of them can be readable at a time. The chips' gain
        // sits above them.
        var xpGain = Gain(details, "XpGain", new Vector2(460, 44), Palette.ButtonPrimary);
        var xpBoostedGain = Gain(details, "XpBoostedGain", new Vector2(460, 44), Palette.Gold);
        var chipsGain = Gain(details, "ChipsGain", new Vector2(460, 96), Palette.Gold);

        var league = Ui.Box(top, "League", new Vector2(180, 200), new Vector2(1, 0.5f));
        var division = Ui.Box(league, "Division", new Vector2(80), new Vector2(0.5f, 1)).AddComponent<Image>();
        division.PreserveAspect = true;
        // The three ranks are stacked in one place, each with alpha 0, and keep this order in the
        // list. ToList builds them right here, once; a lazy query would create new nodes on each
        // pass over it.
        var ranks = new[] { "Better", "Same", "Worse" }.Select(name => Rank(league, name)).ToList();

        // The layers all fill this one box and so lie over each other; which of them shows is
        // decided by activity and fading, not by position.
        var bottom = Ui.Box(parts.Content, "Ways", new Vector2(PanelSize.X - 2 * Spacing.XL, 120), new Vector2(0.5f, 0));
        var (result, resultGroup) = LayerNode(bottom, "Result");
        Ui.Text(result, "…", TextStyle.BodyMuted, name: "Hint");
        var (next, nextGroup) = LayerNode(bottom, "NextGame");
        var nextGameText = PopupBlocks.Text(next, TextStyle.Heading, "Headline");
        var (outOfCurrency, outOfCurrencyGroup) = LayerNode(bottom, "OutOfCurrency");
        PopupBlocks.Text(outOfCurrency, TextStyle.Heading, "Headline").WithKey(ResultPlayerPopupUIViewController.HeadlineOutOfChipsKey);
        var (teamMatch, teamMatchGroup) = LayerNode(bottom, "TeamMatch");
        // The team match builds its content in its layer but its buttons in the popup's button
        // area, and returns the node of those buttons so that they can be switched together with
        // the layer.
        var (teamMatchView, teamButtons) = TeamMatchTemplate.Build(teamMatch, parts.Buttons);

        // Buttons live under a different parent than their layer's content, so they need a node of
        // their own. The group made with it is not passed on: the fade groups in the returned
        // parts cover the contents only.
        var nextButtons = LayerNode(parts.Buttons, "NextGameButtons").Node;
        Ui.Row(nextButtons, Spacing.L);
        var cancel = PopupBlocks.TextButton(nextButtons, ButtonKind.Secondary, "Cancel");
        var confirm = PopupBlocks.TextButton(nextButtons, ButtonKind.Primary, "Confirm");
        var shopButtons = LayerNode(parts.Buttons, "OutOfCurrencyButtons").Node;
        Ui.Row(shopButtons, Spacing.L);
        var back = PopupBlocks.TextButton(shopButtons, ButtonKind.Secondary, "Back");
        // Back and shop always say the same, so their keys are bound while building; cancel and
        // confirm get no key here.
        back.TextElement!.WithKey(ResultPlayerPopupUIViewController.AbortButtonKey);
        var shop = PopupBlocks.TextButton(shopButtons, ButtonKind.Primary, "Shop");
        shop.TextElement!.WithKey("popup.inventoryItem.button.buyInShop");

        // Ties each layer's name to all the nodes that belong to it, content and buttons alike.
        // The names are the view's constants, which the controller passes when it asks for a
        // layer, so both sides must use the same ones.
        var layers = view.Node.AddComponent<LayerComposition>();
        layers.CompositionName = "Result";
        layers.Layers =
        [
            new Layer(ResultPlayerPopupUIView.ResultLayer, result),
            new Layer(ResultPlayerPopupUIView.NextGameLayer, next, nextButtons),
            new Layer(ResultPlayerPopupUIView.OutOfCurrencyLayer, outOfCurrency, shopButtons),
            new Layer(ResultPlayerPopupUIView.TeamMatchLayer, teamMatch, teamButtons),
        ];
        // Only the result layer is active at the start. A new layer has to be added here as well
        // as to the composition, with its buttons, or it shows over the result from the moment the
        // popup opens.
        foreach (var node in new[] { next, outOfCurrency, teamMatch, nextButtons, shopButtons, teamButtons })
        {
            node.SetActive(false);
        }

        view.ChipsUIElement = Chips(view.Node);
        return new ResultPlayerPopupParts
        {
            LayerComposition = layers,
            ResultCanvasGroup = resultGroup,
            NextGameCanvasGroup = nextGroup,
            OutOfCurrencyCanvasGroup = outOfCurrencyGroup,
            TeamMatchCanvasGroup = teamMatchGroup,
            TeamMatchView = teamMatchView,
            LeagueBlock = league,
            DivisionImage = division,
            RankElements = ranks,
            PlayerAvatar = avatar,
            NameTextElement = nameText,
            AvatarLevelTextElement = avatarLevel,
            LevelTextElement = level,
            XpTextElement = xp,
            XpBarImage = fill,
            ChipsGainElement = chipsGain,
            XpGainElement = xpGain,
            XpBoostedGainElement = xpBoostedGain,
            NextGameTextElement = nextGameText,
            CancelButtonElement = cancel,
            ConfirmButtonElement = confirm,
            ShopButtonElement = shop,
            BackButtonElement = back,
        };
    }

    /// <summary>The scores, the local team's left of the other's, and the four players' tiles under them, hanging from the header of <paramref name="panel"/>.</summary>
    internal static (TextElement Left, TextElement Right, List<ResultPlayerTileUIElement> Tiles) ScoresAndTiles(Node panel)
    {
        // The offset repeats the first two terms of ResultPanelSize's height; the two have to
        // change together.
        var scores = Ui.Box(panel, "Scores", new Vector2(420, ScoresHeight), new Vector2(0.5f, 1), new Vector2(0, -(Shapes.HeaderHeight + Spacing.M)));
        // The score boxes take 180 each of the 420, leaving 60 for the colon. The left score is
        // aligned right and the right one left, so both stay 30 from the centre however many
        // digits they have.
        var scoreLeft = Score(scores, "ScoreLeft", new Vector2(0, 0.5f), TextAnchor.MiddleRight);
        var scoreRight = Score(scores, "ScoreRight", new Vector2(1, 0.5f), TextAnchor.MiddleLeft);
        Ui.Text(scores, ":", TextStyle.Display.WithColor(Palette.Ink).WithSize(TypeScale.Heading + 10), name: "Colon");

        // The offset is the panel's height without a prize, less the tiles' own height and the
        // bottom margin. In that panel the tiles therefore end Spacing.XL above the lower edge.
        var tiles = Ui.Box(panel, "Players", new Vector2(4 * TileSize.X + 3 * Spacing.L, TileSize.Y), new Vector2(0.5f, 1),
            new Vector2(0, -(Shapes.HeaderHeight + Spacing.M + ScoresHeight + Spacing.M)));
        Ui.Row(tiles, Spacing.L);
        // The order runs around the table from the local player, so places 0 and 2 are his team
        // and 1 and 3 the other, the same parity by which ResultSeats.Create decides the winning
        // side. Code that picks a tile by slot relies on it.
        var players = new[] { "You", "Right", "Partner", "Left" }.Select(name => Tile(tiles, name)).ToList();
        return (scoreLeft, scoreRight, players);
    }

    /// <summary>One player's tile: a bordered card with the avatar, name, level, division badge and the player-left note.</summary>
    public static ResultPlayerTileUIElement Tile(Node parent, string name)
    {
        var node = Ui.Box(parent, name, TileSize, new Vector2(0.5f));
        // The row lays out its children by their preferred size, so the tile states its size here
        // in addition to the box's.
        Ui.Prefer(node, TileSize.X, TileSize.Y);
        var border = Ui.Fill(node, Palette.Rim, StyleSprites.Panel);
        border.Type = ImageType.Sliced;
        // The card lies 5 inside the border image, which leaves a rim of 5 visible around 190 by
        // 226. Recolouring the border thus changes the rim alone. Slicing keeps the rounded
        // corners undistorted at this size.
        var card = Ui.Fill(Ui.Stretched(node, "Card", 5), Palette.Walnut, StyleSprites.Panel);
        card.Type = ImageType.Sliced;
        var tile = node.AddComponent<ResultPlayerTileUIElement>();
        tile.BorderImage = border;
        tile.BorderSprite = StyleSprites.Panel;
        tile.BorderTournamentWinnerSprite = StyleSprites.Panel;

        var avatarNode = Ui.Box(node, "Avatar", new Vector2(AvatarSize), new Vector2(0.5f, 1), new Vector2(0, -Spacing.M));
        // The picture is 100 and its frame 108, which fits into the avatar's box of 112.
        tile.PlayerAvatar = Avatar(avatarNode, AvatarSize - 12);
        // Tournament players stay anonymous: the head and shoulders of a player without a picture, in the game's frame.
        var anonymousNode = Ui.Box(avatarNode, "Anonymous", new Vector2(AvatarSize - 12), new Vector2(0.5f));
        var anonymous = anonymousNode.AddComponent<Image>();
        anonymous.PreserveAspect = true;
        Picture(anonymous, AnonymousAvatar, SpriteAtlasId.Avatar);
        // A child of the anonymous picture, so that switching that one node shows or hides both.
        // Its size, 108, equals the frame of the ordinary avatar, and as a later sibling the whole
        // covers that avatar when active.
        var anonymousFrame = Ui.Box(anonymousNode, "Frame", new Vector2(AvatarSize - 4), new Vector2(0.5f)).AddComponent<Image>();
        anonymousFrame.PreserveAspect = true;
        anonymousFrame.RaycastTarget = false;
        Picture(anonymousFrame, "AvatarFrame", SpriteAtlasId.Shared);
        anonymous.Node.SetActive(false);
        tile.AvatarTournamentImage = anonymous;

        // The badges are created after the pictures so that they draw over them, and they stick
        // out slightly at the two lower corners. Each is passed on both as a block, to hide it
        // whole, and as the widget inside it.
        var level = Ui.Box(avatarNode, "Level", new Vector2(40), new Vector2(1, 0), new Vector2(4, -2));
        Ui.Fill(level, Palette.Gold, StyleSprites.Circle);
        tile.LevelTextElement = PopupBlocks.Text(level, TextStyle.Heading.WithColor(Palette.Walnut).WithSize(TypeScale.Caption), "Text");
        tile.LevelBlock = level;

        var division = Ui.Box(avatarNode, "Division", new Vector2(44), new Vector2(0, 0), new Vector2(-4, -2));
        tile.DivisionImage = division.AddComponent<Image>();
        tile.DivisionImage.PreserveAspect = true;
        tile.DivisionBlock = division;

        var nameLabel = Ui.Text(Ui.Box(node, "Name", new Vector2(TileSize.X - 16, 36), new Vector2(0.5f, 0), new Vector2(0, 40)),
            string.Empty, TextStyle.Body.WithColor(Palette.Chalk).WithSize(TypeScale.Label));
        nameLabel.Wrapping = Engine.UI.Text.TextWrapping.NoWrap;
        // A long name stays on one line and shrinks to the 184 available, from the label size down
        // to 4 below the caption size.
        nameLabel.AutoSize = true;
        nameLabel.AutoSizeMin = TypeScale.Caption - 4;
        nameLabel.AutoSizeMax = TypeScale.Label;
        tile.NameTextElement = PopupBlocks.Text(nameLabel);
        var left = Ui.Text(Ui.Box(node, "PlayerLeft", new Vector2(TileSize.X - 16, 28), new Vector2(0.5f, 0), new Vector2(0, Spacing.S)),
            string.Empty, TextStyle.Caption.WithColor(Palette.InkFaint));
        tile.PlayerLeftTextElement = PopupBlocks.Text(left);
        // The note is switched by its text's own node, which only shows when the box around it is
        // active; hence the box stays on and just the text starts hidden.
        left.Node.Parent!.SetActive(true);
        tile.PlayerLeftTextElement.Node.SetActive(false);
        return tile;
    }

    /// <summary>The avatar with its frame: the default picture and the table's gold ring until the player's own arrive.</summary>
    internal static AvatarUIElement Avatar(Node node, float size)
    {
        var image = Ui.Box(node, "Picture", new Vector2(size), new Vector2(0.5f)).AddComponent<Image>();
        image.PreserveAspect = true;
        Picture(image, "AvatarDefault", SpriteAtlasId.Avatar);
        // Created after the picture and 4 larger on each side, so the frame lies over the
        // picture's edge. It takes no raycasts, so pointer hits pass through it to what lies
        // below.
        var frame = Ui.Box(node, "Frame", new Vector2(size + 8), new Vector2(0.5f)).AddComponent<Image>();
        frame.PreserveAspect = true;
        frame.RaycastTarget = false;
        Picture(frame, "AvatarFrame", SpriteAtlasId.Shared);
        var element = node.AddComponent<AvatarUIElement>();
        element.AvatarImage = image;
        element.AvatarFrame = frame;
        return element;
    }

    private static void Picture(Image image, string name, SpriteAtlasId atlas)
    {
        // No sprite is set on the image itself; the component next to it carries the sprite's name
        // and atlas. A player's own picture is later written to the image directly.
        var picture = image.Node.AddComponent<AtlasSprite>();
        picture.SpriteName = name;
        picture.Atlas = atlas;
    }

    /// <summary>
    /// The height of 64 matches ScoresHeight, and the text size that of the colon between the
    /// scores; change them together.
    /// </summary>
    internal static TextElement Score(Node parent, string name, Vector2 anchor, TextAnchor alignment) =>
        PopupBlocks.Text(Ui.Text(Ui.Box(parent, name, new Vector2(180, 64), anchor), string.Empty,
            TextStyle.Display.WithColor(Palette.Ink).WithSize(TypeScale.Heading + 10), alignment));

    internal static GainElement Gain(Node parent, string name, Vector2 offset, Color color)
    {
        // The offset counts from the parent's lower left corner. The icon takes 32, the text
        // starts at 40 and ends at 220, the full width of the box.
        var node = Ui.Box(parent, name, new Vector2(220, 40), new Vector2(0, 0), offset);
        var group = node.AddComponent<CanvasGroup>();
        // The node stays active and is merely transparent, so showing a gain means raising the
        // group's alpha.
        group.Alpha = 0;
        var icon = Ui.Fill(Ui.Box(node, "Icon", new Vector2(32), new Vector2(0, 0.5f)), color, StyleSprites.Circle);
        var text = Ui.Text(Ui.Box(node, "Text", new Vector2(180, 40), new Vector2(0, 0.5f), new Vector2(40, 0)), string.Empty,
            TextStyle.Heading.WithSize(TypeScale.Body).WithColor(Palette.Ink), TextAnchor.MiddleLeft);
        var gain = node.AddComponent<GainElement>();
        gain.CanvasGroup = group;
        gain.Image = icon;
        gain.TextElement = PopupBlocks.Text(text);
        return gain;
    }

    private static RankElement Rank(Node parent, string name)
    {
        var node = Ui.Box(parent, name, new Vector2(180, 100), new Vector2(0.5f, 0));
        var group = node.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        // The content has a node of its own inside the faded one, so it can be moved or scaled
        // while the rank's box keeps its place. The key's 32 and the value's 64 fill 96 of the 100
        // height.
        var content = Ui.Stretched(node, "Content");
        var key = Ui.Text(Ui.Box(content, "Key", new Vector2(180, 32), new Vector2(0.5f, 1)), string.Empty, TextStyle.Caption);
        var value = Ui.Text(Ui.Box(content, "Value", new Vector2(180, 64), new Vector2(0.5f, 0)), string.Empty, TextStyle.Heading.WithSize(TypeScale.Title));
        var rank = node.AddComponent<RankElement>();
        rank.CanvasGroup = group;
        rank.ContentRectTransform = content.Transform;
        rank.KeyTextElement = PopupBlocks.Text(key);
        rank.ValueTextElement = PopupBlocks.Text(value);
        return rank;
    }

    /// <summary>A layer of the ways on, filling <paramref name="parent"/>, with the group it fades by.</summary>
    internal static (Node Node, CanvasGroup Group) LayerNode(Node parent, string name)
    {
        var node = Ui.Stretched(parent, name);
        // The layer is returned active; a caller that wants it hidden at first has to deactivate
        // the node itself.
        return (node, node.AddComponent<CanvasGroup>());
    }
}
