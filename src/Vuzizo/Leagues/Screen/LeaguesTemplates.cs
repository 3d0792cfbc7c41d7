/*
 * Builds the node tree of the leagues screen in code and hands the nodes and widgets that must be
 * driven later back in one LeaguesParts. Build works from the outside in: frame and header first,
 * then the well with one child node per board, then the overlays and the input blocker. The
 * helpers below it each make one repeated piece and return only what Build has to wire up. Boards,
 * notices and overlays are all built at once and hidden, and switching between them is left to the
 * layer sets, so nothing is created or destroyed when the tab changes.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Leagues.Division;
using Vuzizo.Leagues.HallOfFame;
using Vuzizo.Leagues.Regional;

namespace Vuzizo.Leagues.Screen;

/// <summary>
/// The leagues screen's template: the felt with its walnut bar, a paper header (division icon, name and rank, the
/// player and region, the season countdown), the tabs over a paper well holding the board of the tab, the not-joined
/// notice, the info overlay, the unlock notice and the welcome notice.
/// </summary>
public static class LeaguesTemplates
{
    /// <summary>
    /// Used for the header band, for the division blocks inside it and for how far the body below
    /// is pushed down, so the three stay in step.
    /// </summary>
    public const float HeaderHeight = 88;
    /// <summary>
    /// Height of the band above a list, such as the region filter or the reset time. The same value
    /// goes to List and SideBar as their top, which keeps both clear of that band.
    /// </summary>
    public const float BarInWell = 40;

    /// <summary>The leagues screen, opened by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<LeaguesUIViewModel, LeaguesUIView, LeaguesUIViewController<LeaguesUIView>>()
            .TemplateWithInstaller<LeaguesParts, LeaguesUIViewInstaller>(Build).WithTemplates(LeaguesRowTemplates.All).OpenedBy(ViewId.Leagues);

    /// <summary>Builds the screen into <paramref name="view"/>'s node; the tour builds the same screen below its overlay.</summary>
    public static LeaguesParts Build(UIView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        // The root of everything below, returned as SlidingRect. The overlays and the input
        // blocker hang on it too, beside the frame, so they move along with the screen.
        var sliding = Ui.Stretched(view.Node, "Screen");
        var frame = ScreenFrame.Build(sliding, string.Empty);
        // The frame was given an empty title, so the title text comes from this key alone.
        Localize(frame.Title, "menu.button.leagues");
        var content = frame.Content;
        var header = Header(content);
        var body = Ui.Stretched(content, "Body");
        // Shrinking a stretched node by some height and moving it down by half of that lowers its
        // top edge by the full amount and leaves its bottom edge in place. Both lines must use the
        // same sum; the well below the tabs does the same with TabHeight.
        body.Transform.SizeDelta = new Vector2(0, -(HeaderHeight + Spacing.S));
        body.Transform.AnchoredPosition = new Vector2(0, -(HeaderHeight + Spacing.S) / 2);
        // All three tabs are built whatever the server offers, in the order LeaguesTabs.For lists
        // them, and their indexes 0, 1 and 2 follow the order of these keys. A third of 1216 is
        // about 405 before the gaps, so the cap of 320 in LeaguesUi.Tabs normally decides the
        // width.
        var tabs = LeaguesUi.Tabs(body, 1216, "leagues.tabs.division", "leagues.tabs.regional", "leagues.tabs.fame");
        var well = Ui.Stretched(body, "Well");
        well.Transform.SizeDelta = new Vector2(0, -LeaguesUi.TabHeight);
        well.Transform.AnchoredPosition = new Vector2(0, -LeaguesUi.TabHeight / 2);
        Ui.Fill(well, Palette.PaperShade, StyleSprites.Panel, raycast: true);

        var board = Ui.Stretched(well, "Division");
        var filterBar = Ui.TopBand(board, "FilterBar", BarInWell);
        var toggle = RegionToggle(filterBar);
        var (divisionArea, division) = List<LeaguesDivisionList>(board, "DivisionList", BarInWell);
        division.Parameters = new LeaguesDivisionListParams
        {
            listItem = LeaguesRowTemplates.DivisionPlayer,
            listItemMe = LeaguesRowTemplates.DivisionMe,
            listItemMeLegendary = LeaguesRowTemplates.DivisionMeLegendary,
            promotionZone = LeaguesRowTemplates.ZoneBand,
        };
        // Runs after Parameters is assigned, because it fills in the layout settings on that same
        // object; the initializer above sets just the row templates.
        Rows(division.Parameters, divisionArea);
        var divisionBar = SideBar(board, "DivisionSideScroll", BarInWell);

        var regional = Ui.Stretched(well, "Regional");
        // This board has no band above its list and no side buttons, hence a top of 0.
        var (regionArea, regions) = List<LeaguesRegionalList>(regional, "RegionalList", 0);
        regions.Parameters = new LeaguesRegionalListParams
        {
            listItem = LeaguesRowTemplates.Region,
            listItemMyRegion = LeaguesRowTemplates.RegionMe,
            listHeaderItem = LeaguesRowTemplates.RegionHeading,
        };
        Rows(regions.Parameters, regionArea);

        var fame = Ui.Stretched(well, "HallOfFame");
        var resetBar = Ui.TopBand(fame, "ResetBar", BarInWell);
        // The group sits on the whole band and is returned as GlobalRankingTimer, so the band can
        // be faded as one, apart from the text that ResetTimeText sets.
        var resetGroup = resetBar.AddComponent<CanvasGroup>();
        var reset = LeaguesUi.Text(resetBar, "ResetTime", new Vector2(800, BarInWell - 8), new Vector2(0.5f), default, TextStyle.BodyMuted);
        var (fameArea, hallOfFame) = List<LeaguesHallOfFamelList>(fame, "HallOfFameList", BarInWell);
        // Belongs to the hall of fame list through its parameters and is hidden with that board,
        // unlike the BusySpinner, which hangs on the well itself.
        var fameSpinner = LeaguesUi.Spinner(fame, "FameSpinner");
        hallOfFame.Parameters = new LeaguesHallOfFameListParams
        {
            listItem = LeaguesRowTemplates.FamePlayer,
            listItemMe = LeaguesRowTemplates.FameMe,
            listHeaderItem = LeaguesRowTemplates.FameHeading,
            spinner = fameSpinner,
        };
        Rows(hallOfFame.Parameters, fameArea);
        var fameBar = SideBar(fame, "HallOfFameSideScroll", BarInWell);

        var notJoined = Ui.Stretched(well, "NotJoined");
        LeaguesUi.Note(notJoined, "Text", "leagues.board.notJoined", new Vector2(800, 96), new Vector2(0, 40));
        var infoNotJoined = LeaguesUi.KeyButton(notJoined, "Info", "leagues.infoTabs.leagues", ButtonKind.Secondary, new Vector2(260, Shapes.ButtonHeight), new Vector2(0.5f), new Vector2(0, -60));
        // Layers hides every node it is given and activates none, so after Build the well shows no
        // board until a layer is set on this composition.
        var leaguesLayers = LeaguesUi.Layers(well, "Leagues",
            (LeaguesUIView.LayerPlayerLeaderBoard, [board]),
            (LeaguesUIView.LayerRegionalList, [regional]),
            (LeaguesUIView.LayerHallOfFame, [fame]),
            (LeaguesUIView.LayerWinAGameInfo, [notJoined]));

        // Added to the well after the boards, so it is drawn over whichever of them is showing.
        var spinner = LeaguesUi.Spinner(well, "BusySpinner");
        var info = LeaguesInfoTemplate.Build(sliding);
        var unlock = LeaguesInfoTemplate.BuildUnlock(sliding);
        var welcome = LeaguesInfoTemplate.BuildWelcome(sliding);
        // The empty first layer is the state with no overlay open. The unlock and welcome layers
        // take their names from the notices themselves, read once here, so changing layerName
        // after the build would not rename the layer.
        var overlays = LeaguesUi.Layers(sliding, "Overlay",
            (LeaguesUIView.OverlayNone, []),
            (LeaguesUIView.OverlayInfo, [info.Node]),
            (unlock.layerName, [unlock.Node]),
            (welcome.layerName, [welcome.Node]));
        // Added last so that it lies over the frame and the overlays. Its fill is fully
        // transparent but still catches taps, so while active it blocks input without being seen;
        // it starts inactive.
        var blocker = Ui.Stretched(sliding, "InputBlocker");
        Ui.Fill(blocker, Color.White.WithAlpha(0), raycast: true);
        blocker.SetActive(false);
        return new LeaguesParts
        {
            SlidingRect = sliding.Transform,
            CloseButton = frame.Back,
            InfoButtonNotInLeagues = infoNotJoined,
            TabButtons = tabs,
            DivisionSideScrollButtonBar = divisionBar,
            HallOfFameSideScrollButtonBar = fameBar,
            DivisionStyle = header.Style,
            LeaguesLayers = leaguesLayers,
            OverlayLayers = overlays,
            InfoView = info,
            UnlockView = unlock,
            WelcomeView = welcome,
            RegularDivisionView = header.Regular,
            LegendaryDivisionView = header.Legendary,
            PlayerName = header.PlayerName,
            Region = header.Region,
            RemainingTimeText = header.RemainingTime,
            ResetTimeText = reset,
            RegionToggle = toggle,
            DivisionList = division,
            HallOfFameList = hallOfFame,
            RegionList = regions,
            BusySpinner = spinner,
            InputBlocker = blocker,
            GlobalRankingTimer = resetGroup,
        };
    }

    /// <summary>
    /// Makes an existing label localized, adding the same two components as LeaguesUi.Text. It
    /// leaves the label's rich text, wrapping and size settings as they were.
    /// </summary>
    internal static void Localize(Label label, string key)
    {
        label.Node.AddComponent<LocaRichTextLabel>();
        var element = label.Node.AddComponent<TextElement>();
        element.Text = label;
        element.WithKey(key);
    }

    /// <summary>
    /// Adds a list component of type T to a clipped area below a band of height top. The left
    /// margin is Spacing.M and the right one Spacing.M + 64: half of the removed width falls on
    /// each side, then the shift by 32 moves it across. That strip leaves room for the 52 wide side
    /// buttons. Vertically, a top of 40 gives 40 + Spacing.M / 2 above and Spacing.M / 2 below.
    /// </summary>
    private static (Node Area, T List) List<T>(Node parent, string name, float top)
        where T : Component, new()
    {
        var (area, rows) = LeaguesUi.ListArea(parent, name);
        area.Transform.SizeDelta = new Vector2(-(2 * Spacing.M + 64), -(top + Spacing.M));
        area.Transform.AnchoredPosition = new Vector2(-32, -top / 2);
        var list = area.AddComponent<T>();
        // The row node is not passed on, since Rows looks it up by name in the area.
        _ = rows;
        return (area, list);
    }

    private static void Rows(Engine.UI.Recycling.ListParams parameters, Node area)
    {
        parameters.Viewport = area;
        // Must match the name LeaguesUi.ListArea gives the node.
        parameters.Content = area.Find("Rows");
        parameters.DefaultItemSize = LeaguesRowTemplates.RowHeight;
        parameters.Spacing = Spacing.XS;
        parameters.Padding = new Padding(Spacing.S, Spacing.S, Spacing.S, Spacing.S);
    }

    /// <summary>
    /// The up and down buttons at the board's right edge, in a holder as wide as a button that clips them: a button
    /// slid out at its end of the list is gone, not left half over the board's edge.
    /// </summary>
    private static SideScrollButtonBar SideBar(Node board, string name, float top)
    {
        const float button = 52;
        var holder = Ui.Box(board, name, new Vector2(button, 260), new Vector2(1, 0.5f), new Vector2(-Spacing.M, -top / 2));
        holder.AddComponent<Mask>();
        var bar = holder.AddComponent<SideScrollButtonBar>();
        bar.SideScrollButtonsContainer = holder;
        bar.SideScrollButtonUp = LeaguesUi.RoundButton(holder, "Up", "«", button, new Vector2(0.5f, 1), new Vector2(0, -30));
        bar.SideScrollButtonDown = LeaguesUi.RoundButton(holder, "Down", "«", button, new Vector2(0.5f, 0), new Vector2(0, 30));
        // The font's arrow is the back button's chevron, turned to point up and down.
        bar.SideScrollButtonUp.Node.Find("Glyph")!.Transform.Rotation = -90;
        bar.SideScrollButtonDown.Node.Find("Glyph")!.Transform.Rotation = 90;
        // Hidden until something activates the bar.
        holder.SetActive(false);
        return bar;
    }

    private static UIToggleButton RegionToggle(Node bar)
    {
        var node = Ui.Box(bar, "RegionFilter", new Vector2(240, 32), new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0));
        // The invisible fill covers the whole 240 by 32 row, so a tap on the label toggles as well
        // as one on the small box.
        var track = Ui.Fill(node, Color.White.WithAlpha(0), raycast: true);
        var box = Ui.Box(node, "Box", new Vector2(28), new Vector2(0, 0.5f), new Vector2(0, 0));
        Ui.Fill(box, Palette.Paper, StyleSprites.Panel);
        var check = Ui.Fill(Ui.Stretched(box, "Check", 5), Palette.ButtonPrimary, StyleSprites.Panel);
        LeaguesUi.Text(node, "Label", new Vector2(200, 30), new Vector2(0, 0.5f), new Vector2(40, 0), TextStyle.Body.WithSize(TypeScale.Label), TextAnchor.MiddleLeft)
            .WithKey("leagues.board.regionFilter");
        var toggle = node.AddComponent<Toggle>();
        toggle.TargetGraphic = track;
        toggle.Graphic = check;
        // Sets the starting state to off without raising a change event.
        toggle.SetIsOnWithoutNotify(false);
        return node.AddComponent<UIToggleButton>();
    }

    private static (LayerComposition Style, LeaguesUIViewDivisionInfoInterface Regular, LeaguesUIViewDivisionInfoInterface Legendary, TextElement PlayerName, TextElement Region, TextElement RemainingTime)
        Header(Node content)
    {
        var header = Ui.TopBand(content, "Header", HeaderHeight);
        Ui.Fill(header, Palette.Paper, StyleSprites.Panel, raycast: true);
        var regular = DivisionBlock(header, "Regular", Palette.Walnut);
        var legendary = DivisionBlock(header, "Legendary", Palette.Gold);
        // Both blocks occupy the same place in the header. Layers hides the two of them, so a
        // layer has to be set right after or the header would open with no division block.
        var style = LeaguesUi.Layers(header, "DivisionStyle", ("Regular", [regular.Node]), ("Legendary", [legendary.Node]));
        style.SetActiveLayer("Regular");
        var name = LeaguesUi.Name(header, "PlayerName", new Vector2(360, 36), new Vector2(0.5f), new Vector2(40, 14), TextStyle.Heading.WithSize(TypeScale.Body));
        var region = LeaguesUi.Text(header, "Region", new Vector2(360, 28), new Vector2(0.5f), new Vector2(40, -18), TextStyle.BodyMuted.WithSize(TypeScale.Label), TextAnchor.MiddleLeft);
        var clock = Ui.Box(header, "EndsIn", new Vector2(300, 48), new Vector2(1, 0.5f), new Vector2(-Spacing.L, 0));
        Ui.Fill(clock, Palette.Walnut, StyleSprites.Pill);
        var remaining = LeaguesUi.Text(clock, "RemainingTime", new Vector2(280, 40), new Vector2(0.5f), default, TextStyle.Body.WithSize(TypeScale.Label) with { Color = Palette.Gold, Bold = true });
        return (style, regular, legendary, name, region, remaining);
    }

    /// <summary>
    /// Called once for each style, with only the name and rim colour differing. Each block
    /// therefore has its own texts, icon and info button, and whatever fills or wires one must
    /// handle the other too.
    /// </summary>
    private static LeaguesUIViewDivisionInfoInterface DivisionBlock(Node header, string name, Color rim)
    {
        var block = Ui.Box(header, name, new Vector2(460, HeaderHeight), new Vector2(0, 0.5f), new Vector2(0, 0));
        var views = block.AddComponent<LeaguesUIViewDivisionInfoInterface>();
        var iconBox = Ui.Box(block, "DivisionIcon", new Vector2(72), new Vector2(0, 0.5f), new Vector2(Spacing.M, 0));
        Ui.Fill(iconBox, rim, StyleSprites.Circle);
        var picture = Ui.Box(iconBox, "Picture", new Vector2(64), new Vector2(0.5f));
        // The group is on the picture, not on the circle behind it, so fading the icon leaves the
        // rim visible. A 64 picture centred in a 72 circle shows 4 of rim on each side.
        views.DivisionIconGroup = picture.AddComponent<CanvasGroup>();
        views.DivisionIcon = picture.AddComponent<Image>();
        views.DivisionIcon.PreserveAspect = true;
        views.Division = LeaguesUi.Text(block, "Division", new Vector2(280, 36), new Vector2(0, 0.5f), new Vector2(104, 14), TextStyle.Heading.WithSize(TypeScale.Body), TextAnchor.MiddleLeft);
        views.Rank = LeaguesUi.Text(block, "Rank", new Vector2(280, 28), new Vector2(0, 0.5f), new Vector2(104, -18), TextStyle.BodyMuted.WithSize(TypeScale.Label), TextAnchor.MiddleLeft);
        views.InfoButton = LeaguesUi.RoundButton(block, "Info", "i", 44, new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        return views;
    }
}
