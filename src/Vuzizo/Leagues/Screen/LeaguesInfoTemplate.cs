/*
 * Builds three overlays, each on its own scrim node, and returns the component on that node which
 * holds the widgets a caller needs. Building only lays out nodes and fills that component; no
 * click is connected here, so the caller wires the buttons. Texts given a key are settled here,
 * while the division details and the unlock notice's number and message are left to be filled
 * through the component. Scrim and Band give the overlays the same backdrop and title bar.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Style;
using Vuzizo.Leagues.Division;

namespace Vuzizo.Leagues.Screen;

/// <summary>
/// The leagues screen's overlays over a scrim: the info panel (tabs for the leagues, the divisions with the chosen
/// one's details, and the tour) with its own close button and closed by a tap beside it, and the unlock notice; the
/// bar's back button closes them.
/// </summary>
public static class LeaguesInfoTemplate
{
    /// <summary>
    /// The tab bar, the texts and the division details take their widths from this size, so a
    /// change here reaches them; the division list keeps its own fixed width.
    /// </summary>
    public static readonly Vector2 PanelSize = Shapes.SlidePanelSize;

    public static LeaguesUIViewInfoViewInterface Build(Node parent)
    {
        var overlay = Scrim(parent, "Info");
        // Behind the panel, so that a tap on the panel reaches the panel's controls and a tap beside it closes it.
        var outside = Ui.Stretched(overlay, "Outside");
        var views = overlay.AddComponent<LeaguesUIViewInfoViewInterface>();
        views.OutsideButton = outside.AddComponent<Button>();
        // The fill is fully transparent but takes raycasts: without it the node would have nothing
        // for a tap to hit.
        views.OutsideButton.TargetGraphic = Ui.Fill(outside, Palette.Scrim.WithAlpha(0), raycast: true);
        var panel = Ui.Panel(overlay, "Panel", PanelSize);
        Band(panel, "menu.button.leagues");
        views.CloseButton = Ui.CloseButton(panel);
        var pages = Ui.Stretched(panel, "Pages");
        // On a stretched node SizeDelta is added to the parent's size, so the negative values
        // shrink it: L off each side, and the header plus M off the height. Moving the centre down
        // by half of that height puts all of the loss at the top, under the title bar, and leaves
        // the bottom edge in place.
        pages.Transform.SizeDelta = new Vector2(-2 * Spacing.L, -(Shapes.HeaderHeight + Spacing.M));
        pages.Transform.AnchoredPosition = new Vector2(0, -(Shapes.HeaderHeight + Spacing.M) / 2);
        // The width is what the side margins above leave to the pages. The keys stand in the same
        // order as the layers of InfoPages below: leagues, divisions, tour.
        views.TabButtons = LeaguesUi.Tabs(pages, PanelSize.X - 2 * Spacing.L, "leagues.infoTabs.leagues", "leagues.infoTabs.divisions", "leagues.infoTabs.tutorial");
        var page = Ui.Stretched(pages, "Page");
        // Same sum as for the pages: the tab bar's height comes off the top only.
        page.Transform.SizeDelta = new Vector2(0, -LeaguesUi.TabHeight);
        page.Transform.AnchoredPosition = new Vector2(0, -LeaguesUi.TabHeight / 2);
        Ui.Fill(page, Palette.PaperShade, StyleSprites.Panel);

        var leagues = Ui.Stretched(page, "Leagues");
        LeaguesUi.Text(leagues, "Text", new Vector2(PanelSize.X - 4 * Spacing.XL, 280), new Vector2(0.5f), default, TextStyle.Body, TextAnchor.MiddleCenter, wrap: true)
            .WithKey("leagues.board.info.text");

        var rewards = Ui.Stretched(page, "Divisions");
        var (area, _) = LeaguesUi.ListArea(rewards, "DivisionInfoList");
        // The area is anchored anew to the left edge over the full height. Its width is then a
        // plain 316, while its height is still counted from the parent's, less S at the top and
        // the bottom.
        area.Transform.AnchorMin = new Vector2(0, 0);
        area.Transform.AnchorMax = new Vector2(0, 1);
        area.Transform.Pivot = new Vector2(0, 0.5f);
        area.Transform.SizeDelta = new Vector2(316, -2 * Spacing.S);
        area.Transform.AnchoredPosition = new Vector2(Spacing.S, 0);
        var list = area.AddComponent<LeaguesDivisionInfoList>();
        // The rows go under the child found by the name "Rows", so that name must match the node
        // the list area holds. The item size of 48 equals the height of the DivisionInfo row
        // template; change the two together.
        list.Parameters = new LeaguesDivisionInfoListParams
        {
            listItem = LeaguesRowTemplates.DivisionInfo,
            Viewport = area,
            Content = area.Find("Rows"),
            DefaultItemSize = 48,
            Spacing = Spacing.XS,
            Padding = new Padding(Spacing.XS, Spacing.XS, Spacing.XS, Spacing.XS),
        };
        views.DivisionInfoList = list;
        // The width is what is left of the page after 340 for the list's side and a further gap of
        // L, so a wider list needs a larger number here too.
        var details = Ui.Box(rewards, "Details", new Vector2(PanelSize.X - 2 * Spacing.L - 340 - Spacing.L, 300), new Vector2(1, 0.5f), new Vector2(-Spacing.M, 0));
        views.DivisionInfoContainer = details;
        // The icon on top, the name under it, the description under the name.
        views.DivisionIcon = LeaguesUi.Picture(details, "Icon", new Vector2(96), new Vector2(0.5f, 1), new Vector2(0, -Spacing.M));
        // Measured from the middle of the 300 high box, the name covers 30 down to -10 and the
        // description -15 down to -125, which leaves 5 between them and stays above the lower edge
        // at -150.
        views.DivisionInfoHeader = LeaguesUi.Text(details, "Name", new Vector2(480, 40), new Vector2(0.5f), new Vector2(0, 10), TextStyle.Heading);
        views.DivisionInfo = LeaguesUi.Text(details, "Info", new Vector2(480, 110), new Vector2(0.5f), new Vector2(0, -70), TextStyle.Body.WithSize(TypeScale.Label), TextAnchor.MiddleCenter, wrap: true);

        var tutorial = Ui.Stretched(page, "Tutorial");
        LeaguesUi.Note(tutorial, "Text", "leagues.infoTabs.tutorial", new Vector2(600, 60), new Vector2(0, 60));
        var replay = LeaguesUi.KeyButton(tutorial, "Replay", "leagues.board.replayTutorial", ButtonKind.Primary, new Vector2(300, Shapes.ButtonHeight), new Vector2(0.5f), new Vector2(0, -30));
        views.ReplayTutorialButton = replay;
        // The layer names are not the node names: "ContentRewards" shows the node called
        // "Divisions". Code that switches pages has to use the layer names.
        views.Layers = LeaguesUi.Layers(page, "InfoPages", ("ContentLeagues", [leagues]), ("ContentRewards", [rewards]), ("ContentTutorial", [tutorial]));
        return views;
    }

    public static LeaguesUIViewUnlockViewInterface BuildUnlock(Node parent)
    {
        var overlay = Scrim(parent, "Unlock");
        var panel = Ui.Panel(overlay, "Panel", Shapes.PopupSizeSmall);
        var views = overlay.AddComponent<LeaguesUIViewUnlockViewInterface>();
        Band(panel, "menu.button.leagues");
        // The disc reaches from 78 down to -18 around the panel's centre and the message from -26
        // down to -86, so 8 stay free between them.
        var level = Ui.Box(panel, "Level", new Vector2(96), new Vector2(0.5f), new Vector2(0, 30));
        Ui.Fill(level, Palette.Gold, StyleSprites.Circle);
        // Neither this number nor the message under it gets a key, unlike the title, so both have
        // to be written through the component.
        views.unlockLevelText = LeaguesUi.Text(level, "Number", new Vector2(80, 60), new Vector2(0.5f), default, TextStyle.Heading);
        views.unlockLevelDescText = LeaguesUi.Text(panel, "Message", new Vector2(Shapes.PopupSizeSmall.X - 2 * Spacing.XL, 60), new Vector2(0.5f), new Vector2(0, -56), TextStyle.Body, TextAnchor.MiddleCenter, wrap: true);
        views.okButton = LeaguesUi.KeyButton(panel, "Ok", "leagues.board.ok", ButtonKind.Primary, new Vector2(200, Shapes.ButtonHeight), new Vector2(0.5f, 0), new Vector2(0, Spacing.L + Shapes.ButtonHeight / 2));
        return views;
    }

    /// <summary>The welcome notice: a small panel with the first season's words and an OK button.</summary>
    public static LeaguesUIViewWelcomeViewInterface BuildWelcome(Node parent)
    {
        // Title and message are fixed by their keys, so the OK button is the only widget handed
        // back.
        var overlay = Scrim(parent, "Welcome");
        var panel = Ui.Panel(overlay, "Panel", Shapes.PopupSizeSmall);
        var views = overlay.AddComponent<LeaguesUIViewWelcomeViewInterface>();
        Band(panel, "leagues.board.welcome.title");
        LeaguesUi.Text(panel, "Message", new Vector2(Shapes.PopupSizeSmall.X - 2 * Spacing.XL, 120), new Vector2(0.5f), new Vector2(0, 10), TextStyle.Body, TextAnchor.MiddleCenter, wrap: true)
            .WithKey("leagues.board.welcome.text");
        views.okButton = LeaguesUi.KeyButton(panel, "Ok", "leagues.board.ok", ButtonKind.Primary, new Vector2(200, Shapes.ButtonHeight), new Vector2(0.5f, 0), new Vector2(0, Spacing.L + Shapes.ButtonHeight / 2));
        return views;
    }

    /// <summary>
    /// Makes the stretched backdrop the overlays share. Its fill takes raycasts, so a tap on the
    /// dimmed part does not fall through to the screen behind it.
    /// </summary>
    private static Node Scrim(Node parent, string name)
    {
        var overlay = Ui.Stretched(parent, name);
        Ui.Fill(overlay, Palette.Scrim.WithAlpha(Shapes.SlideScrimAlpha), raycast: true);
        // Below the walnut bar, so that its back button stays in reach and closes the overlay.
        overlay.Transform.SizeDelta = new Vector2(0, -ScreenFrame.BarHeight);
        // The centre drops by half the bar's height because the node has lost the whole of it.
        // With a bar of 80 the node is 80 lower in height and sits 40 further down: its top edge
        // falls by 80 and its bottom edge stays.
        overlay.Transform.AnchoredPosition = new Vector2(0, -ScreenFrame.BarHeight / 2);
        return overlay;
    }

    /// <summary>
    /// Adds the title bar to a panel; the title follows the key.
    /// </summary>
    private static void Band(Node panel, string key)
    {
        var band = Ui.TopBand(panel, "Band", Shapes.HeaderHeight);
        Ui.Fill(band, Palette.Walnut, StyleSprites.Header);
        LeaguesUi.Text(band, "Title", new Vector2(PanelSize.X - 2 * Spacing.XL, 56), new Vector2(0.5f), default, TextStyle.HeaderTitle).WithKey(key);
    }
}
