/*
 * Declares the profile screen and builds its node tree in code. Screen ties the view model, view
 * and controller to Build, which makes a sliding root, the screen frame, the tabs and period
 * switch, then the page with its card, overview blocks and statistics table. The block helpers
 * create their own nodes and hand back the widgets that change later; Build collects these in a
 * ProfileParts, through which the view and ProfileStatisticsArea fill in texts and switch layers.
 * Table rows come from the separate StatisticsRow template, whose columns must match the table's
 * headers.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Social.Profile.Statistics;
using TextAnchor = Engine.UI.Layout.TextAnchor;
using Vector2 = System.Numerics.Vector2;

namespace Vuzizo.Social.Profile;

/// <summary>
/// The profile screen's template: the felt with its walnut bar, two tabs over a paper page; the overview holds the
/// player's card (avatar, name, level, id, join date, the edit and inventory buttons or the buddy buttons) beside six
/// statistics, the league and the album; the statistics tab a table with one column per variant.
/// </summary>
public static class ProfileTemplates
{
    /// <summary>
    /// The header band, the row template and the list's default item size share this height, so a
    /// change here keeps the three equal.
    /// </summary>
    public const float RowHeight = 44;
    /// <summary>
    /// A row is the label column and four value columns, 400 + 4 * 180 = 1120 wide, and has to fit
    /// in the 1216 wide page less its margins.
    /// </summary>
    public const float LabelColumn = 400;
    public const float ValueColumn = 180;

    /// <summary>
    /// These sizes depend on one another. The card leaves 1216 - 380 = 836 of the page, less three
    /// margins, for the overview, while three statistics need 3 * 252 = 756 plus two gaps. Five
    /// times Spacing.M must therefore fit into the remaining 80, so widening the card or a
    /// statistic takes that room away.
    /// </summary>
    private static readonly Vector2 PageSize = new(1216, 500);
    private static readonly Vector2 CardSize = new(380, 468);
    private static readonly Vector2 StatSize = new(252, 96);

    /// <summary>
    /// Has to stay above Screen: static initializers run in the order they are written, and Screen
    /// passes this template to WithTemplates, so declared below it the field would still be null
    /// there.
    /// </summary>
    public static readonly ViewTemplate StatisticsRow = new("profile.statisticsRow", BuildRow);

    /// <summary>The profile, opened by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<ProfileViewModel, ProfileUIView, ProfileUIViewController>()
            .TemplateWithInstaller<ProfileParts, ProfileUIViewInstaller>(Build).WithTemplates(StatisticsRow).OpenedBy(ViewId.Profile);

    private static ProfileParts Build(ProfileUIView view)
    {
        // The frame and the page hang under this one node because the view slides it as a whole,
        // as ContentRect, from minus its own height to zero. A node put directly under view.Node
        // would stand still during the slide.
        var slide = Ui.Stretched(view.Node, "Slide");
        var frame = ScreenFrame.Build(slide, string.Empty);
        frame.Title.Node.AddComponent<LocaRichTextLabel>().SetLocalizationKey("popup_profile2.title", update: false);
        var close = ButtonElement.Attach<ButtonElement>(frame.Back);
        close.HasAudio = false;
        var content = frame.Content;

        var tabs = ProfileBlocks.Tabs(content, "TabButtons", new Vector2(440, 52), new Vector2(0, 1), Vector2.Zero, 2);
        // Pivot and anchor name the same corner, so the zero offset puts the tabs flush with the
        // top left of the content.
        tabs.Node.Transform.Pivot = new Vector2(0, 1);
        var period = ProfileBlocks.PeriodSwitch(content, new Vector2(220, Shapes.ButtonHeightSmall), new Vector2(1, 1), new Vector2(0, -6));

        var page = Ui.Panel(content, "Page", PageSize, new Vector2(0.5f, 0));
        // Anchored and pivoted at the bottom centre, the page stands on the lower edge of the
        // content, which leaves the spare height above it to the tabs and the period switch.
        page.Transform.Pivot = new Vector2(0.5f, 0);
        page.Transform.AnchoredPosition = Vector2.Zero;

        var card = Card(page, out var header);
        // The three margins taken off are the one left of the card, the one between card and
        // overview, and the one right of the overview.
        var overview = Ui.Box(page, "OverviewContent", new Vector2(PageSize.X - CardSize.X - 3 * Spacing.M, CardSize.Y), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        overview.Transform.Pivot = new Vector2(1, 0.5f);
        var stats = GeneralStatistics(overview);
        var league = League(overview);
        var album = Album(overview);
        // Anchored at 0.7 of the page's width, about 851 of 1216, so that it stands where the
        // overview would be and clear of the card on the left.
        var loading = TemplateBlocks.FittedText(page, "Loading", new Vector2(600, 60), new Vector2(0.7f, 0.5f), Vector2.Zero, TextStyle.BodyMuted).WithKey("popup_profile2.loading");
        var table = Table(page, out var headers, out var list);

        // The card belongs to both overview layers and so stays in view while the statistics load;
        // the table's layer goes without it. The loading text is listed by its parent, the box
        // that places it. Build chooses no first layer, so that is left to the code that switches
        // layers by these names.
        var layers = TemplateBlocks.Layers(page, "Content",
            ("Overview", [card, overview]),
            ("Statistics", [table]),
            ("OverviewLoading", [card, loading.Node.Parent]));

        // Headers and statistics are taken by index, so their order here must follow the loop in
        // Table and the name list in GeneralStatistics.
        return new ProfileParts
        {
            ContentRect = slide.Transform,
            CloseButtonElement = close,
            PlayerAvatar = header.Avatar,
            AvatarButtonElement = header.AvatarButton,
            PlayerNameTextElement = header.Name,
            PlayerLevelTextElement = header.Level,
            LevelBadge = header.LevelBadge,
            PlayerXpSlider = header.Xp,
            PlayerXpTextElement = header.XpText,
            PlayerIdButtonElement = header.Id,
            CopyToClipboardContainer = header.CopyContainer,
            CopyToClipboardIcon = header.CopyIcon,
            CopyConfirmation = header.Copied,
            PlayerDateJoinedTextElement = header.Joined,
            EditButtonElement = header.Edit,
            EditNotificationElement = header.EditBadge,
            InventoryButtonElement = header.Inventory,
            TabButtons = tabs,
            LayerComposition = layers,
            TimePeriodToggleButton = period,
            GameStatisticsList = list,
            StatsListHeader1 = headers[0],
            StatsListHeader2 = headers[1],
            StatsListHeader3 = headers[2],
            StatsListHeader4 = headers[3],
            StatsGamesPlayed = stats[0],
            StatsFavouriteVariant = stats[1],
            StatsWinStreak = stats[2],
            StatsWinRatio = stats[3],
            StatsTournamentsJoined = stats[4],
            StatsLeaguesConsecutive = stats[5],
            DivisionLayerComposition = league.Layers,
            DivisionIcon = league.Icon,
            DivisionName = league.Name,
            RegionName = league.Region,
            EditRegionButton = league.Edit,
            CollectionLayerComposition = album.Layers,
            AlbumName = album.Name,
            CollectionProgressBar = album.Bar,
            ProgressBarFillLayers = album.Fill,
            CollectionIconButton = album.Button,
            InviteFriendLayout = header.Buddies,
            AddFriendButtonElement = header.Add,
            RemoveBuddyButtonElement = header.Remove,
            AcceptBuddyRequestButtonElement = header.Accept,
            CancelBuddyRequestButtonElement = header.Cancel,
        };
    }

    /// <summary>The player's card on the left of the page.</summary>
    private static Node Card(Node page, out CardParts parts)
    {
        // The upper part is placed by fixed distances from the card's top: the PlayerXp bar takes
        // 208 to 232, the id 242 to 278, the copied hint 276 to 304, and the join date is set at
        // 306. Making one of them taller means moving those below it by hand.
        var card = Ui.Box(page, "Card", CardSize, new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        card.Transform.Pivot = new Vector2(0, 0.5f);
        Ui.Fill(card, Palette.PaperShade, StyleSprites.Panel);

        var avatarNode = Ui.Box(card, "PlayerAvatar", new Vector2(136), new Vector2(0.5f, 1), new Vector2(0, -Spacing.M));
        avatarNode.Transform.Pivot = new Vector2(0.5f, 1);
        // The rim fills the 136 wide circle and takes the raycasts for the avatar's button. The
        // face is inset by 6 and so 124 across, which leaves the rim visible as a ring; the frame
        // reaches 6 beyond the circle, 148 across.
        var rim = Ui.Fill(avatarNode, Palette.Rim, StyleSprites.Circle, raycast: true);
        var face = Ui.Fill(Ui.Stretched(avatarNode, "Face", 6), Palette.Paper, StyleSprites.Circle);
        face.PreserveAspect = true;
        var frameImage = Ui.Fill(Ui.Stretched(avatarNode, "Frame", -6), Color.White);
        frameImage.PreserveAspect = true;
        var avatar = avatarNode.AddComponent<AvatarUIElement>();
        avatar.AvatarImage = face;
        avatar.AvatarFrame = frameImage;
        avatar.IsBig = true;
        // Off until the worn frame's picture has come: an image without a picture draws a plain square over the face.
        frameImage.Enabled = false;
        avatar.DefaultType = AvatarUIElementDefaultType.Green;
        var avatarButton = avatarNode.AddComponent<Button>();
        avatarButton.TargetGraphic = rim;
        var avatarElement = ButtonElement.Attach<ButtonElement>(avatarButton);
        avatarElement.HasAudio = false;

        // Level's text is a child of this node, so hiding LevelBadge takes the circle and the
        // number away together.
        var badge = Ui.Box(avatarNode, "LevelBadge", new Vector2(48), new Vector2(1, 0), new Vector2(4, 4));
        Ui.Fill(badge, Palette.Gold, StyleSprites.Circle);
        var level = TemplateBlocks.FittedText(badge, "Level", new Vector2(40, 30), new Vector2(0.5f), Vector2.Zero, new TextStyle(TypeScale.Label, true, Palette.Walnut));

        var name = TemplateBlocks.FittedText(card, "PlayerName", new Vector2(CardSize.X - 2 * Spacing.M, 40), new Vector2(0.5f, 1), new Vector2(0, -160), TextStyle.Heading);
        var xp = ProfileBlocks.Bar(card, "PlayerXp", new Vector2(CardSize.X - 4 * Spacing.M, 24), new Vector2(0.5f, 1), new Vector2(0, -208), Palette.ButtonPrimary, out _);
        xp.Node.Transform.Pivot = new Vector2(0.5f, 1);
        // Wraps the text the bar already has instead of making a second one, so
        // PlayerXpTextElement writes the label drawn on the bar.
        var xpText = xp.Node.AddComponent<TextElement>();
        xpText.Text = xp.ProgressBarText;

        var idNode = Ui.Box(card, "PlayerId", new Vector2(CardSize.X - 2 * Spacing.M, 36), new Vector2(0.5f, 1), new Vector2(0, -242));
        idNode.Transform.Pivot = new Vector2(0.5f, 1);
        var idButton = idNode.AddComponent<Button>();
        // Fully transparent but open to raycasts, which makes the whole id strip clickable and not
        // just its text or the copy icon.
        idButton.TargetGraphic = Ui.Fill(idNode, Palette.Paper.WithAlpha(0), raycast: true);
        var id = ButtonElement.Attach<TextButtonElement>(idButton);
        id.HasAudio = false;
        id.TextElement = TemplateBlocks.FittedText(idNode, "Text", new Vector2(CardSize.X - 100, 32), new Vector2(0.5f), new Vector2(-16, 0), TextStyle.Body.WithSize(TypeScale.Label));
        var copyContainer = Ui.Box(idNode, "CopyToClipboard", new Vector2(32), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        Ui.Fill(copyContainer, Palette.Rim, StyleSprites.Circle);
        var copyIcon = Ui.Box(copyContainer, "Icon", new Vector2(20), new Vector2(0.5f));
        Ui.Fill(copyIcon, Palette.Paper, StyleSprites.Button);
        var copied = Ui.Box(card, "Copied", new Vector2(200, 28), new Vector2(0.5f, 1), new Vector2(0, -276));
        copied.Transform.Pivot = new Vector2(0.5f, 1);
        Ui.Fill(copied, Palette.Walnut, StyleSprites.Pill);
        var copiedText = Ui.Text(copied, string.Empty, new TextStyle(TypeScale.Caption, true, Palette.Chalk));
        copiedText.Node.AddComponent<LocaRichTextLabel>().SetLocalizationKey("popup_profile2.copied", update: false);
        // The hint starts invisible through its alpha while its node stays active;
        // CopyConfirmation hands out this group, so the hint can be shown or faded without
        // switching nodes.
        var copiedGroup = copied.AddComponent<CanvasGroup>();
        copiedGroup.Alpha = 0;

        var joined = TemplateBlocks.FittedText(card, "DateJoined", new Vector2(CardSize.X - 2 * Spacing.M, 28), new Vector2(0.5f, 1), new Vector2(0, -306), TextStyle.Caption);

        // Two buttons and three margins fill the card's width: margin, edit, margin, inventory,
        // margin add up to 380.
        var half = (CardSize.X - 3 * Spacing.M) / 2;
        var edit = ProfileBlocks.Button(card, "Edit", ButtonKind.Primary, new Vector2(half, Shapes.ButtonHeightSmall), new Vector2(0, 0), new Vector2(Spacing.M, Spacing.M), "popup_profile2.edit");
        var editBadge = BadgeBuilder.Build(edit.Node);
        editBadge.SetText("!");
        var inventory = ProfileBlocks.Button(card, "Inventory", ButtonKind.Secondary, new Vector2(half, Shapes.ButtonHeightSmall), new Vector2(1, 0), new Vector2(-Spacing.M, Spacing.M), "popup_profile2.inventory");

        // Takes the same strip at the card's bottom as the edit and inventory buttons, so the two
        // groups must not be shown together.
        var buddies = Ui.Box(card, "InviteFriendLayout", new Vector2(CardSize.X - 2 * Spacing.M, Shapes.ButtonHeight), new Vector2(0.5f, 0), new Vector2(0, Spacing.M));
        buddies.Transform.Pivot = new Vector2(0.5f, 0);
        // The four buddy buttons share this size and the same centre and lie exactly on top of one
        // another, so one at most should be active at a time.
        var size = new Vector2(CardSize.X - 2 * Spacing.M, Shapes.ButtonHeight);
        var add = ProfileBlocks.Button(buddies, "AddFriend", ButtonKind.Primary, size, new Vector2(0.5f), Vector2.Zero, "popup_profile2.buddy.add");
        var remove = ProfileBlocks.Button(buddies, "RemoveBuddy", ButtonKind.Danger, size, new Vector2(0.5f), Vector2.Zero, "popup_profile2.buddy.remove");
        var accept = ProfileBlocks.Button(buddies, "AcceptBuddyRequest", ButtonKind.Primary, size, new Vector2(0.5f), Vector2.Zero, "popup_profile2.buddy.accept");
        var cancel = ProfileBlocks.Button(buddies, "CancelBuddyRequest", ButtonKind.Secondary, size, new Vector2(0.5f), Vector2.Zero, "popup_profile2.buddy.cancel");

        // The arguments go by position and several neighbours share a type, such as Name and Level
        // or Add to Cancel; a swapped pair would compile and bind the wrong widget.
        parts = new CardParts(avatar, avatarElement, name, level, badge, xp, xpText, id, copyContainer, copyIcon, copiedGroup, joined, edit, editBadge, inventory,
            buddies, add, remove, accept, cancel);
        return card;
    }

    /// <summary>
    /// Makes the six statistics in a grid of three columns and two rows; the returned array keeps
    /// the order of the names, which Build relies on.
    /// </summary>
    private static ProfileUIViewGenericStatsItemView[] GeneralStatistics(Node overview)
    {
        var names = new[] { "StatsGamesPlayed", "StatsFavouriteVariant", "StatsWinStreak", "StatsWinRatio", "StatsTournamentsJoined", "StatsLeaguesConsecutive" };
        var grid = Ui.Box(overview, "GeneralStatistics", new Vector2(3 * StatSize.X + 2 * Spacing.M, 2 * StatSize.Y + Spacing.M), new Vector2(0.5f, 1));
        grid.Transform.Pivot = new Vector2(0.5f, 1);
        // The remainder picks the column and the quotient the row, with y growing downwards as a
        // negative offset. For i = 4 that is column 1, row 1: x is 252 plus one gap and y is -(96
        // plus one gap).
        return names.Select((name, i) => ProfileBlocks.Statistic(grid, name, StatSize,
            new Vector2(i % 3 * (StatSize.X + Spacing.M), -(i / 3) * (StatSize.Y + Spacing.M)))).ToArray();
    }

    /// <summary>
    /// Builds the league box at the overview's bottom left and returns the parts that depend on the
    /// player's league.
    /// </summary>
    private static (LayerComposition Layers, Image Icon, TextElement Name, TextElement Region, ButtonElement Edit) League(Node overview)
    {
        // League and Album are both 382 wide and stand in opposite corners, so the gap between
        // them is the overview's width less 764. Their height of 224 and the grid's two rows of 96
        // must together stay within the overview's 468.
        var box = Ui.Box(overview, "League", new Vector2(382, 224), new Vector2(0, 0));
        box.Transform.Pivot = Vector2.Zero;
        Ui.Fill(box, Palette.PaperShade, StyleSprites.Panel);
        TemplateBlocks.FittedText(box, "Title", new Vector2(340, 32), new Vector2(0.5f, 1), new Vector2(0, -Spacing.S), TextStyle.Body with { Bold = true }).WithKey("popup_profile2.league");
        var on = Ui.Box(box, "On", new Vector2(96), new Vector2(0.5f, 1), new Vector2(0, -44));
        on.Transform.Pivot = new Vector2(0.5f, 1);
        var icon = Ui.Fill(on, Color.White);
        icon.PreserveAspect = true;
        var off = Ui.Box(box, "Off", new Vector2(96), new Vector2(0.5f, 1), new Vector2(0, -44));
        off.Transform.Pivot = new Vector2(0.5f, 1);
        Ui.Fill(off, Palette.Rim.WithAlpha(0.5f), StyleSprites.Circle);
        var name = TemplateBlocks.FittedText(box, "DivisionName", new Vector2(340, 30), new Vector2(0.5f, 0), new Vector2(0, 52), TextStyle.Body with { Bold = true });
        var region = TemplateBlocks.FittedText(box, "RegionName", new Vector2(260, 28), new Vector2(0, 0), new Vector2(Spacing.M, Spacing.M), TextStyle.Caption, TextAnchor.MiddleLeft);
        var edit = ProfileBlocks.Button(box, "EditRegion", ButtonKind.Secondary, new Vector2(80, 32), new Vector2(1, 0), new Vector2(-Spacing.M, Spacing.S), "popup_profile2.region.edit");
        // Both pictures have the same size and place, so changing the layer swaps them without
        // moving anything. The division name, region and edit button are in neither layer and are
        // unaffected by the switch.
        var layers = TemplateBlocks.Layers(box, "Division", ("On", [on]), ("Off", [off]));
        // Starts on the plain circle, since the icon has no picture yet and would draw as a white
        // square.
        layers.SetActiveLayer("Off");
        return (layers, icon, name, region, edit);
    }

    /// <summary>
    /// Builds the album box at the overview's bottom right, with two independent layer sets: Fill
    /// for the bar's colour and Collection for the album's state.
    /// </summary>
    private static (LayerComposition Layers, TextElement Name, ProgressBarElement Bar, LayerComposition Fill, ButtonElement Button) Album(Node overview)
    {
        var box = Ui.Box(overview, "Album", new Vector2(382, 224), new Vector2(1, 0));
        box.Transform.Pivot = new Vector2(1, 0);
        Ui.Fill(box, Palette.PaperShade, StyleSprites.Panel);
        TemplateBlocks.FittedText(box, "Title", new Vector2(340, 32), new Vector2(0.5f, 1), new Vector2(0, -Spacing.S), TextStyle.Body with { Bold = true }).WithKey("popup_profile2.album");
        var iconNode = Ui.Box(box, "CollectionIcon", new Vector2(88), new Vector2(0.5f, 1), new Vector2(0, -48));
        iconNode.Transform.Pivot = new Vector2(0.5f, 1);
        var iconFace = Ui.Fill(iconNode, Palette.Walnut, StyleSprites.Panel, raycast: true);
        Ui.Fill(Ui.Stretched(iconNode, "Page", 10), Palette.Gold.WithAlpha(0.85f), StyleSprites.Panel);
        var iconButton = iconNode.AddComponent<Button>();
        iconButton.TargetGraphic = iconFace;
        var button = ButtonElement.Attach<ButtonElement>(iconButton);
        button.HasAudio = false;
        var name = TemplateBlocks.FittedText(box, "AlbumName", new Vector2(340, 28), new Vector2(0.5f, 0), new Vector2(0, 52), TextStyle.Body.WithSize(TypeScale.Label));
        // The bar's own fill is taken out here, unlike for PlayerXp, because it becomes the yellow
        // layer below.
        var bar = ProfileBlocks.Bar(box, "CollectionProgressBar", new Vector2(300, 24), new Vector2(0.5f, 0), new Vector2(0, Spacing.M), Palette.Gold, out var fill);
        bar.Node.Transform.Pivot = new Vector2(0.5f, 0);
        // A complete album's bar is full and green: the green fill stands above the yellow one, drawn below the text.
        var green = Ui.Stretched(bar.Node, "Green", 3);
        green.SiblingIndex = fill.Node.SiblingIndex + 1;
        Ui.Fill(green, Palette.ButtonPrimary, StyleSprites.Pill);
        // The green fill spans the whole bar whatever its value, so it suits a complete album
        // only; at part progress the yellow layer has to be the active one.
        var fillLayers = TemplateBlocks.Layers(bar.Node, "Fill", ("Yellow", [fill.Node]), ("Green", [green]));
        fillLayers.SetActiveLayer("Yellow");
        var on = Ui.Box(box, "On", Vector2.Zero, new Vector2(0.5f));
        var off = Ui.Box(box, "Off", Vector2.Zero, new Vector2(0.5f));
        // The bar is listed in both layers so that it stays in view on either; the layers' own
        // boxes have no size and draw nothing.
        var layers = TemplateBlocks.Layers(box, "Collection", ("On", [on, bar.Node]), ("Off", [off, bar.Node]));
        layers.SetActiveLayer("Off");
        return (layers, name, bar, fillLayers, button);
    }

    /// <summary>
    /// Builds the header line and the empty list below it. ProfileStatisticsArea later initializes
    /// the list on first use and gives it the rows.
    /// </summary>
    private static Node Table(Node page, out TextElement[] headers, out ProfileGameStatisticsList list)
    {
        var table = Ui.Stretched(page, "Statistics", Spacing.M);
        var head = Ui.TopBand(table, "Headers", RowHeight);
        headers = new TextElement[4];
        for (var i = 0; i < 4; i++)
        {
            // Left edges follow from the column widths: the third header, i = 2, starts at 400 + 2
            // * 180 = 760. BuildRow uses the same formula, and both must change together or the
            // values no longer stand under their headers.
            headers[i] = TemplateBlocks.FittedText(head, "StatsListHeader" + (i + 1), new Vector2(ValueColumn - Spacing.S, RowHeight), new Vector2(0, 0.5f),
                new Vector2(LabelColumn + i * ValueColumn, 0), TextStyle.Body with { Bold = true });
            // The text sits in a parent box that carries the position, so the pivot is set there;
            // pivoted on its left edge, the box starts exactly at the column's offset.
            headers[i].Node.Parent!.Transform.Pivot = new Vector2(0, 0.5f);
        }

        var rows = Ui.Stretched(table, "Rows");
        // The stretched node loses the header's height and a gap, then moves down by half of that.
        // Its bottom edge thus stays on the table's, while its top ends up 44 plus the gap lower.
        rows.Transform.SizeDelta = new Vector2(0, -RowHeight - Spacing.S);
        rows.Transform.AnchoredPosition = new Vector2(0, -(RowHeight + Spacing.S) / 2);
        // Inactive until Parameters is set, so that the list never becomes active without its
        // content node and row template.
        rows.SetActive(false);
        // Invisible, but it catches the pointer in the gaps between the rows too.
        Ui.Fill(rows, Color.White.WithAlpha(0), raycast: true);
        rows.AddComponent<Mask>();
        var content = Ui.Stretched(rows, "Content");
        list = rows.AddComponent<ProfileGameStatisticsList>();
        list.Parameters = new ProfileGameStatisticsListParams { Content = content, ListItem = StatisticsRow, DefaultItemSize = RowHeight, Spacing = Spacing.XS };
        rows.SetActive(true);
        return table;
    }

    /// <summary>A statistics row: the label, then one value per variant.</summary>
    private static Node BuildRow()
    {
        var root = new Node("StatisticsRow");
        // Spans the label and the four value columns, 1120 in all, so the background reaches under
        // the last value.
        root.Transform.SizeDelta = new Vector2(LabelColumn + 4 * ValueColumn, RowHeight);
        Ui.Fill(root, Palette.PaperShade, StyleSprites.Pill);
        var texts = root.AddComponent<ProfileGameStatisticsListItemViewInterface>();
        texts.Label = TemplateBlocks.FittedText(root, "Label", new Vector2(LabelColumn - Spacing.L, RowHeight - 8), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0),
            TextStyle.Body.WithSize(TypeScale.Label), TextAnchor.MiddleLeft);
        var entries = Enumerable.Range(0, 4).Select(i =>
        {
            // Same offset and width as the header of the same index; only the height is 8 less, to
            // keep the text inside the row's pill.
            var entry = TemplateBlocks.FittedText(root, "Entry" + (i + 1), new Vector2(ValueColumn - Spacing.S, RowHeight - 8), new Vector2(0, 0.5f),
                new Vector2(LabelColumn + i * ValueColumn, 0), TextStyle.Body.WithSize(TypeScale.Label) with { Bold = true });
            entry.Node.Parent!.Transform.Pivot = new Vector2(0, 0.5f);
            return entry;
        }).ToArray();
        (texts.Entry1, texts.Entry2, texts.Entry3, texts.Entry4) = (entries[0], entries[1], entries[2], entries[3]);
        return root;
    }

    /// <summary>
    /// Carries the card's widgets from Card to Build, which copies them into the ProfileParts;
    /// nothing else uses it.
    /// </summary>
    private sealed record CardParts(
        AvatarUIElement Avatar, ButtonElement AvatarButton, TextElement Name, TextElement Level, Node LevelBadge, ProgressBarElement Xp, TextElement XpText,
        TextButtonElement Id, Node CopyContainer, Node CopyIcon, CanvasGroup Copied, TextElement Joined, TextButtonElement Edit, NotificationElement EditBadge,
        TextButtonElement Inventory, Node Buddies, TextButtonElement Add, TextButtonElement Remove, TextButtonElement Accept, TextButtonElement Cancel);
}
