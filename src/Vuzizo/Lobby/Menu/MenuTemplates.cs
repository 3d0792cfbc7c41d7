/*
 * Builds the main menu's node tree in code and declares it as a screen. Screen ties Build to the
 * view model, view and controller; Build creates the backgrounds, then one layout node with the
 * carousel, panels, corners, banner and boosters, and returns what it made as MenuParts. The order
 * of the calls counts, because the feature bar needs the profile button and the tutorials need
 * targets from several corners. BarButton stands apart: it makes templates for buttons that are
 * added to the bar later, through the same NavButton helper. The methods share constants but no
 * state.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Tables;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Art;
using Vuzizo.Lobby.Boosters;
using Vuzizo.Lobby.Menu.Corners;
using Vuzizo.Lobby.Tiles;
using Vuzizo.Lobby.Tutorials;
using TextAnchor = Engine.UI.Layout.TextAnchor;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The main menu's template: the felt (and the tournament's walnut) behind everything, the profile and settings in
/// the top-left corner, the chips in the top-right, the feature bar along the bottom-left, the game mode in the
/// bottom-right, the table carousel with its arrows in the middle, the status panels beside the focused table and
/// the connection banner at the top. Every size follows the window; the corners slide in from their edges.
/// </summary>
public static class MenuTemplates
{
    /// <summary>
    /// The height is a tile plus XL above and below. The width of 1280 goes to the carousel's
    /// builder, while the node itself is stretched with the window in Carousel.
    /// </summary>
    public static readonly Vector2 CarouselSize = new(1280, TableTileTemplates.Size.Y + 2 * Spacing.XL);
    /// <summary>
    /// The top corners use this height as it is; the bottom ones add L.
    /// </summary>
    private const float CornerHeight = 96;
    /// <summary>
    /// Also enters the carousel's side margins, the picture size and the label width, so those
    /// follow a change here.
    /// </summary>
    private const float NavButtonSize = 64;

    /// <summary>
    /// Anchors run from 0 to 1 with Y pointing up, so (0, 1) is the top left and (1, 0) the bottom
    /// right.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 TopRight = new(1, 1);
    private static readonly Vector2 BottomLeft = new(0, 0);
    private static readonly Vector2 BottomRight = new(1, 0);
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>The main menu with the table tile its carousel loads and the menu's alerts and screens; the start-up opens it, not an id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<MenuViewModel, MenuUIView, MenuUIViewController>()
            .TemplateWithInstaller<MenuParts, MenuUIViewInstaller>(Build).WithTemplates(TableTileTemplates.Standard).WithInstaller(() => new LobbyInstaller());

    /// <summary>
    /// Runs on the view's own node and returns every element the installer needs; the elements'
    /// behaviour is not started here.
    /// </summary>
    private static MenuParts Build(MenuUIView view)
    {
        var root = view.Node;
        // A sibling of the Menu node and added before it, so the backgrounds lie behind the menu
        // and do not fade with its group.
        var backgrounds = Ui.Stretched(root, "Backgrounds");
        var standard = Ui.Stretched(backgrounds, "Standard");
        Ui.Fill(standard, Palette.Felt);
        // Each background has a group of its own, so one can be faded against the other.
        var standardGroup = standard.AddComponent<CanvasGroup>();
        var tournament = Ui.Stretched(backgrounds, "Tournament");
        Ui.Fill(tournament, Palette.FeltDark);
        var tournamentGroup = tournament.AddComponent<CanvasGroup>();

        var menu = Ui.Stretched(root, "Menu");
        var menuGroup = menu.AddComponent<CanvasGroup>();
        // The single parent of everything in the menu, which lets the platform layers below switch
        // the whole layout through one node.
        var layers = Ui.Stretched(menu, "Layout");
        var (carousel, tableLeft, tableRight) = Carousel(layers);
        var outOfChips = MenuPanelTemplates.OutOfChips(layers);
        var specialEventTease = MenuPanelTemplates.SpecialEventTease(layers);
        var tournamentTease = MenuPanelTemplates.TournamentTease(layers);
        var unavailableOffline = MenuPanelTemplates.UnavailableGameModeOffline(layers);
        var unavailableTimer = MenuPanelTemplates.UnavailableGameModeTimer(layers);
        var unavailableTournament = MenuPanelTemplates.UnavailableGameModeTournament(layers);
        var (topLeft, profile, settings) = TopLeftCorner(layers);
        var (topRight, shop) = TopRightCorner(layers);
        // Takes the profile button because the bar's navigation refers to it, so the top-left
        // corner has to be built first.
        var bar = BottomLeftCorner(layers, profile);
        var (bottomRight, gameMode) = BottomRightCorner(layers);
        var (connectionGroup, connectionText) = Banner(layers);
        // An empty box that marks the middle table for the tutorials, at the carousel's centre and
        // 1.2 times a tile's size: a tile 300 wide would give 360.
        var centreTable = Ui.Box(layers, "CentreTable", TableTileTemplates.Size * 1.2f, Centre, new Vector2(0, -Spacing.M));
        var boosters = MenuBoosterTemplate.Build(layers);
        // Has to follow the corners and the boosters, since it takes their finished nodes as
        // targets.
        var tutorials = MenuTutorialElements.Place(new MenuTutorialElements.Targets(centreTable, gameMode.Node, shop.Node, bar.DailyBonus.Node,
            bar.Corner.ContentRect!.Node, bar.PiggyBank.Node, boosters.Node));
        // All three platform layers name the same node, so the layout shows whichever of them is
        // chosen.
        var all = new Node?[] { layers };
        var platform = LobbyUi.Layers(menu, "Platform",
            (MenuUIViewController.PlatformPhoneLayer, all), (MenuUIViewController.PlatformTabletLayer, all), (MenuUIViewController.PlatformWebLayer, all));
        return new MenuParts
        {
            StandardBackgroundGroup = standardGroup,
            TournamentBackgroundGroup = tournamentGroup,
            MenuGroup = menuGroup,
            TableScrollRect = carousel,
            TableLeftButtonElement = tableLeft,
            TableRightButtonElement = tableRight,
            OutOfChipsElement = outOfChips,
            SpecialEventTeaseElement = specialEventTease,
            TournamentTeaseElement = tournamentTease,
            UnavailableGameModeOfflineElement = unavailableOffline,
            UnavailableGameModeTimerElement = unavailableTimer,
            UnavailableGameModeTournamentElement = unavailableTournament,
            TopLeftElement = topLeft,
            ProfileButtonElement = profile,
            SettingsButtonElement = settings,
            TopRightElement = topRight,
            ShopButtonElement = shop,
            BottomLeftElement = bar.Corner,
            FeatureNavigationElement = bar.Navigation,
            MissionButtonElement = bar.Mission,
            LeaguesButtonElement = bar.Leagues,
            CollectionButtonElement = bar.Collection,
            InboxButtonElement = bar.Inbox,
            SocialButtonElement = bar.Social,
            GiftButtonElement = bar.Gift,
            DailyBonusButtonElement = bar.DailyBonus,
            PiggyBankButtonElement = bar.PiggyBank,
            FeedbackButtonElement = bar.Feedback,
            BottomRightElement = bottomRight,
            GameModeButtonElement = gameMode,
            ConnectionGroup = connectionGroup,
            ConnectionTextElement = connectionText,
            PlatformLayerComposition = platform,
            BoosterElement = boosters,
            TutorialElements = tutorials,
        };
    }

    /// <summary>
    /// Returns the arrows beside the carousel because they are its siblings and not its children.
    /// </summary>
    private static (TableScrollRectElement<TableModel> Carousel, ButtonElement Left, ButtonElement Right) Carousel(Node parent)
    {
        // The carousel clips its tiles between the arrows, so that no partly shown tile is drawn under one.
        var node = Ui.Box(parent, "Carousel", CarouselSize, Centre, new Vector2(0, -Spacing.M));
        // The box is made with a fixed size at the centre; the next lines stretch it across the
        // parent and keep its vertical offset.
        var t = node.Transform;
        t.AnchorMin = new Vector2(0, 0.5f);
        t.AnchorMax = new Vector2(1, 0.5f);
        // Between anchors 0 and 1 the X is added to the parent's width, so the negative value
        // narrows the carousel. Each side gives up the arrow's inset L, its 64 and a gap of M; a
        // parent 1400 wide leaves 1400 - 2 * (L + 64 + M).
        t.SizeDelta = new Vector2(-2 * (Spacing.L + NavButtonSize + Spacing.M), CarouselSize.Y);
        var carousel = TableCarousels.Build<TableModel>(node, CarouselSize.X, TableTileTemplates.Size, Spacing.L);
        carousel.TableUpScaleFactor = 0.2f;
        // The other kinds of tiles are the tile entries' own, which give the carousel their templates.
        carousel.TileTemplate = TableTileTemplates.Standard;

        // Attached to the parent, so the carousel's clipping does not cut the arrow. Its inset of
        // L is the one counted in the carousel's width above.
        var left = ButtonElement.Attach<ButtonElement>(LobbyUi.RoundButton(parent, "TableLeft", "«", NavButtonSize, new Vector2(0, 0.5f), new Vector2(Spacing.L, -Spacing.M)));
        var right = ButtonElement.Attach<ButtonElement>(LobbyUi.RoundButton(parent, "TableRight", "»", NavButtonSize, new Vector2(1, 0.5f), new Vector2(-Spacing.L, -Spacing.M)));
        // At either end of the carousel its arrow fades as a whole through this group.
        left.Node.AddComponent<CanvasGroup>();
        right.Node.AddComponent<CanvasGroup>();
        return (carousel, left, right);
    }

    /// <summary>The player's avatar with its level star, and the settings button beside it.</summary>
    private static (MenuTopLeftElement Corner, MenuAvatarButtonElement Profile, NotificationButtonElement Settings) TopLeftCorner(Node parent)
    {
        // Corner sets ContentRect before it returns, which is why the null check can be waived on
        // the next line.
        var corner = Corner<MenuTopLeftElement>(parent, "TopLeft", new Vector2(260, CornerHeight), TopLeft);
        var content = corner.ContentRect!.Node;
        var avatarNode = Ui.Box(content, "Profile", new Vector2(80), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        // The outer circle of 80 catches the pointer, and the face laid over it with a margin of 4
        // leaves a ring of that width visible.
        Ui.Fill(avatarNode, Palette.Rim, StyleSprites.Circle, raycast: true);
        var face = Ui.Fill(Ui.Stretched(avatarNode, "Face", 4), Palette.PaperShade, StyleSprites.Circle);
        var button = avatarNode.AddComponent<Button>();
        button.TargetGraphic = face;
        var profile = ButtonElement.Attach<MenuAvatarButtonElement>(button);
        var avatar = avatarNode.AddComponent<AvatarUIElement>();
        // The same image serves as the player's picture and as the graphic on which the button
        // shows its state.
        avatar.AvatarImage = face;
        profile.AvatarUIElement = avatar;
        // Anchored to the lower right of the avatar and pushed 6 outwards both ways, so the star
        // overhangs the edge.
        var star = Ui.Box(avatarNode, "Star", new Vector2(40), new Vector2(1, 0), new Vector2(6, -6));
        profile.StarImage = Ui.Fill(star, Palette.Gold, StyleSprites.Circle);
        profile.LevelTextElement = LobbyUi.Text(star, "Level", new Vector2(34, 28), Centre, default, new TextStyle(TypeScale.Caption, true, Palette.Walnut));
        profile.NotificationElement = LobbyUi.Badge(avatarNode);
        profile.FallbackSprite = StyleSprites.Circle;

        // The offset adds up the avatar's inset M, its width of 80 and a gap of L, so the 80 must
        // change with the avatar's box.
        var settings = LobbyUi.RoundButton(content, "Settings", "…", 56, new Vector2(0, 0.5f), new Vector2(Spacing.M + 80 + Spacing.L, 0));
        var settingsElement = ButtonElement.Attach<NotificationButtonElement>(settings);
        settingsElement.NotificationElement = LobbyUi.Badge(settings.Node);
        return (corner, profile, settingsElement);
    }

    /// <summary>The chip balance on the shop button.</summary>
    private static (MenuTopRightElement Corner, VirtualCurrencyButtonElement Shop) TopRightCorner(Node parent)
    {
        var corner = Corner<MenuTopRightElement>(parent, "TopRight", new Vector2(300, CornerHeight), TopRight);
        var content = corner.ContentRect!.Node;
        var node = Ui.Box(content, "Shop", new Vector2(260, 52), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        // The pill itself catches the pointer, so a tap anywhere on it counts and not just one on
        // the plus sign.
        var well = Ui.Fill(node, Palette.FeltDark, StyleSprites.Pill, raycast: true);
        var button = node.AddComponent<Button>();
        button.TargetGraphic = well;
        var shop = ButtonElement.Attach<VirtualCurrencyButtonElement>(button);
        // A circle of 44 in a pill 52 high, set in by 4, so the margin is the same at the left,
        // above and below.
        var icon = Ui.Box(node, "Icon", new Vector2(44), new Vector2(0, 0.5f), new Vector2(4, 0));
        var iconImage = Ui.Fill(icon, Palette.Gold, StyleSprites.Circle);
        Ui.Fill(Ui.Stretched(icon, "Inner", 10), Palette.Walnut.WithAlpha(0.3f), StyleSprites.Circle);
        // Starts at 56, which is the icon's inset 4, its 44 and a gap of 8. With a width of 150 it
        // ends at 206, short of the plus circle that begins at 260 - 6 - 40 = 214.
        var amount = LobbyUi.Text(node, "Amount", new Vector2(150, 44), new Vector2(0, 0.5f), new Vector2(56, 0), TextStyle.Heading.WithColor(Palette.Gold), TextAnchor.MiddleLeft);
        var plus = Ui.Box(node, "Add", new Vector2(40), new Vector2(1, 0.5f), new Vector2(-6, 0));
        Ui.Fill(plus, Palette.ButtonPrimary, StyleSprites.Circle);
        var plusLabel = Ui.Text(plus, "+", new TextStyle(TypeScale.Heading, true, Palette.Chalk));
        plusLabel.RichText = false;
        var chips = node.AddComponent<VirtualCurrencyUIElement>();
        chips.IconImage = iconImage;
        chips.AmountTextElement = amount;
        // Placed on the button's own node, so fading the currency display fades the pill, icon and
        // plus sign together.
        chips.Group = node.AddComponent<CanvasGroup>();
        ShopButtonAnimations.Attach(chips, plus.Transform);
        shop.VirtualCurrencyUIElement = chips;
        shop.NotificationElement = LobbyUi.Badge(node);
        return (corner, shop);
    }

    /// <summary>The feature bar: missions, leagues, album, inbox, buddies, gifts, daily bonus, piggy bank and feedback.</summary>
    private static FeatureBar BottomLeftCorner(Node parent, MenuAvatarButtonElement profile)
    {
        // The nine buttons of 64 take 576 of the 840, which leaves 264 for gaps and padding; a
        // further button needs 64 and one more gap.
        var corner = Corner<MenuBottomLeftElement>(parent, "BottomLeft", new Vector2(840, CornerHeight + Spacing.L), BottomLeft);
        var content = corner.ContentRect!.Node;
        var node = Ui.Stretched(content, "Bar");
        var row = Ui.Row(node, Spacing.L);
        row.Padding = new Padding(Spacing.L, Spacing.M, Spacing.S, Spacing.L);
        row.ChildAlignment = TextAnchor.MiddleLeft;
        corner.LayoutGroup = row;
        var navigation = node.AddComponent<FeatureNavigationElement>();
        // Arguments are evaluated from left to right and each call adds its button to the row, so
        // this order is also the order on screen. It must match the record's parameters: six of
        // them share one type, and two swapped by mistake would still compile.
        var bar = new FeatureBar(corner, navigation,
            PictureNavButton<NotificationButtonElement>(node, "Missions", "menu.button.missions", FeatureIcons.Missions),
            PictureNavButton<NotificationButtonElement>(node, "Leagues", "menu.button.leagues", FeatureIcons.Leagues),
            PictureNavButton<NotificationButtonElement>(node, "Collection", "menu.button.collection", FeatureIcons.Album),
            PictureNavButton<NotificationButtonElement>(node, "Inbox", "menu.button.inbox", FeatureIcons.Inbox),
            PictureNavButton<NotificationButtonElement>(node, "Social", "menu.button.social", FeatureIcons.Buddies),
            PictureNavButton<NotificationButtonElement>(node, "Gift", "menu.button.gifts", FeatureIcons.Gifts),
            PictureNavButton<MenuDailyBonusButtonElement>(node, "DailyBonus", "menu.button.dailyBonus", FeatureIcons.Bonus),
            PictureNavButton<PiggyBankButtonElement>(node, "PiggyBank", "menu.button.piggyBank", FeatureIcons.PiggyBank),
            NavButton<FeedbackButtonElement>(node, "Feedback", "?", "menu.button.feedback"));
        // Hangs over the top edge, raised by 18, and is placed in the Full layer below, so it
        // comes and goes with that look.
        bar.PiggyBank.FullNotificationTextElement = LobbyUi.Text(bar.PiggyBank.Node, "Full", new Vector2(96, 24), new Vector2(0.5f, 1), new Vector2(0, 18),
            TextStyle.Caption.WithColor(Palette.Gold));

        // The bubble speaks only while the bank is full; the other looks leave the button as it is drawn.
        bar.PiggyBank.LayerComposition = Vuzizo.App.Widgets.InventoryUi.Looks(bar.PiggyBank.Node, "Piggy",
            new Layer(PiggyBankButtonElement.LockedLayerName),
            new Layer(PiggyBankButtonElement.FullLayerName, bar.PiggyBank.FullNotificationTextElement.Node),
            new Layer(PiggyBankButtonElement.DefaultLayerName),
            new Layer(PiggyBankButtonElement.NotificationLayerName));
        // The navigation gets nodes and not elements, and since a button's label and badge are
        // children of its node, they go with it.
        navigation.MissionButtonElement = bar.Mission.Node;
        navigation.LeaguesButtonElement = bar.Leagues.Node;
        navigation.CollectionButtonElement = bar.Collection.Node;
        navigation.InboxButtonElement = bar.Inbox.Node;
        navigation.SocialButtonElement = bar.Social.Node;
        navigation.GiftButtonElement = bar.Gift.Node;
        navigation.DailyBonusButtonElement = bar.DailyBonus.Node;
        navigation.FeedbackButtonElement = bar.Feedback.Node;
        // The one node here from another corner, which is the reason for the method's second
        // parameter.
        navigation.ProfileButtonElement = profile.Node;
        return bar;
    }

    /// <summary>The variant being played, which opens the game modes.</summary>
    private static (MenuBottomRightElement Corner, MenuGameModeButtonElement GameMode) BottomRightCorner(Node parent)
    {
        var corner = Corner<MenuBottomRightElement>(parent, "BottomRight", new Vector2(300, CornerHeight + Spacing.L), BottomRight);
        var content = corner.ContentRect!.Node;
        var button = Ui.Button(content, string.Empty, ButtonKind.Primary, new Vector2(260, Shapes.ButtonHeight), "GameMode");
        var t = button.Node.Transform;
        // Anchor and pivot share the middle of the right edge, so the offset of -M is exactly the
        // gap between the button and the content's edge.
        t.AnchorMin = t.AnchorMax = t.Pivot = new Vector2(1, 0.5f);
        t.AnchoredPosition = new Vector2(-Spacing.M, 0);
        var element = ButtonElement.Attach<MenuGameModeButtonElement>(button);
        var old = button.Node.GetComponentInChildren<Engine.UI.Widgets.Label>();
        // Removes the caption that came with the button, if there is one, before the variant's own
        // text is added.
        old?.Node.Destroy();
        element.TextElement = LobbyUi.Text(button.Node, "Variant", new Vector2(236, 40), Centre, default, new TextStyle(TypeScale.Body, true, Palette.Chalk));
        var hint = Ui.Box(button.Node, "Hint", new Vector2(36), new Vector2(0, 1), new Vector2(-6, 6));
        Ui.Fill(hint, Palette.Gold, StyleSprites.Circle);
        Ui.Text(hint, "!", new TextStyle(TypeScale.Body, true, Palette.Walnut)).RichText = false;
        // The element holds the circle's node, and the exclamation mark is its child, so both are
        // shown or hidden in one step.
        element.Hint = hint;
        return (corner, element);
    }

    /// <summary>The connection banner: a dark pill at the top centre, its text in the state's colour.</summary>
    private static (CanvasGroup Group, TextElement Text) Banner(Node parent)
    {
        var node = Ui.Box(parent, "Connection", new Vector2(360, 40), new Vector2(0.5f, 1), new Vector2(0, -Spacing.M));
        var group = node.AddComponent<CanvasGroup>();
        // Starts fully transparent, so the menu opens without a banner until the group's alpha is
        // raised.
        group.Alpha = 0;
        Ui.Fill(node, Palette.Paper.WithAlpha(0.92f), StyleSprites.Pill);
        var text = LobbyUi.Text(node, "Text", new Vector2(340, 36), Centre, default, new TextStyle(TypeScale.Label, true, Palette.Ink));
        return (group, text);
    }

    /// <summary>The template of a button the menu adds to its feature bar for an entry its template has no place for: a badge button as the bar's own.</summary>
    public static ViewTemplate BarButton(MenuButtonSlot slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        // A slot that is not added already has its button from Build, so a template for it would
        // lead to a second one.
        if (!slot.IsAdded)
        {
            throw new ArgumentException($"The menu's template places the {slot} button itself.", nameof(slot));
        }

        // The template's name ends in the slot's name, so added slots need names that differ: a
        // slot named Quest gives lobby.menu.bar.Quest. The button is built when the template's
        // function runs, not here.
        return new ViewTemplate("lobby.menu.bar." + slot.Name, () =>
        {
            // NavButton needs a parent to build under, so a temporary node takes that part. The
            // glyph and label key are taken as present for an added slot.
            var button = NavButton<NotificationButtonElement>(new Node("Bar"), slot.Name, slot.Glyph!, slot.LabelKey!).Node;
            // Detaches the button from the temporary node; without keeping the world position it
            // retains its local values for the parent it gets next.
            button.SetParent(null, keepWorld: false);
            return button;
        });
    }

    private static T Corner<T>(Node parent, string name, Vector2 size, Vector2 anchor)
        where T : MenuCornerElement, new()
    {
        // The outer node is fixed at its corner of the screen with the given size, and the content
        // fills it.
        var node = Ui.Box(parent, name, size, anchor);
        var content = Ui.Stretched(node, "Content");
        var corner = node.AddComponent<T>();
        // The element gets the inner node, so moving the content leaves the corner's own place and
        // size untouched.
        corner.ContentRect = content.Transform;
        return corner;
    }

    /// <summary>A round feature button with its picture of the menu atlas on its face, its name beneath and a count badge.</summary>
    private static T PictureNavButton<T>(Node bar, string name, string labelKey, string picture)
        where T : ButtonElement, new()
    {
        // The glyph stays empty because the next line puts the picture in its place, at 64 - 18 =
        // 46 units.
        var element = NavButton<T>(bar, name, string.Empty, labelKey);
        FeatureIcons.ReplaceGlyph(element.Node, picture, NavButtonSize - 18);
        return element;
    }

    /// <summary>A round feature button with its glyph, its name beneath and a count badge.</summary>
    private static T NavButton<T>(Node bar, string name, string glyph, string labelKey)
        where T : ButtonElement, new()
    {
        var button = LobbyUi.RoundButton(bar, name, glyph, NavButtonSize, new Vector2(0.5f), default);
        // The row decides where the button goes and asks for its preferred size, so the position
        // given above does not matter but these 64 by 64 do.
        Ui.Prefer(button.Node, NavButtonSize, NavButtonSize);
        var element = ButtonElement.Attach<T>(button);

        // The name hangs under the button, so that a hidden feature takes its name with it.
        var label = LobbyUi.Text(button.Node, "Label", new Vector2(NavButtonSize + Spacing.L, 22), new Vector2(0.5f, 0), new Vector2(0, -24),
            new TextStyle(TypeScale.Caption, true, Palette.Chalk));
        // Set by key and not as fixed text, so the name comes from the translations.
        label.WithKey(labelKey);
        var badge = LobbyUi.Badge(button.Node);
        // The type argument decides whether the badge has an owner: a NotificationButtonElement or
        // a type derived from it keeps the badge to drive its count.
        if (element is NotificationButtonElement notification)
        {
            notification.NotificationElement = badge;
        }
        else
        {
            // Without an owner nothing would update or hide the badge, so it is taken away again.
            badge.Node.Destroy();
        }

        return element;
    }

    /// <summary>The bottom-left corner and the buttons of its feature bar, in the bar's order.</summary>
    private sealed record FeatureBar(
        MenuBottomLeftElement Corner,
        FeatureNavigationElement Navigation,
        NotificationButtonElement Mission,
        NotificationButtonElement Leagues,
        NotificationButtonElement Collection,
        NotificationButtonElement Inbox,
        NotificationButtonElement Social,
        NotificationButtonElement Gift,
        MenuDailyBonusButtonElement DailyBonus,
        PiggyBankButtonElement PiggyBank,
        FeedbackButtonElement Feedback);
}
