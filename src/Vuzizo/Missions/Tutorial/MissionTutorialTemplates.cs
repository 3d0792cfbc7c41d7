/*
 * Builds the missions tutorial: the popup frame with its scrolling page list, dots and buttons,
 * and one template for each page. Build hands the page templates to the list, which picks one by
 * index when it needs a page. Page creates the empty tiles for its index and attaches the page
 * view, but the invented data arrives only when the list binds that view. The layout here and the
 * data there are thus both chosen by the same zero-based index.
 */
using System.Numerics;
using Engine.Geometry;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Missions;

/// <summary>
/// The missions tutorial's templates: a paper panel over the dimmed missions screen with its title band, the page
/// strip, the page dots and the previous and next buttons; each page a line of text over real tiles with made-up data.
/// </summary>
public static class MissionTutorialTemplates
{
    public static readonly Vector2 PanelSize = new(1160, 640);
    /// <summary>
    /// As wide as the panel less a margin of Spacing.L on either side.
    /// </summary>
    public static readonly Vector2 PageSize = new(1160 - 2 * Spacing.L, 400);

    /// <summary>
    /// The position in this list is the page index, while the ids count from 1. It must stay above
    /// Screen, because static initialisers run in textual order and Screen copies this list. Each
    /// template holds a function, so no page is built until it is asked for.
    /// </summary>
    public static readonly IReadOnlyList<ViewTemplate> Pages =
    [
        new ViewTemplate("missions.tutorialPage1", () => Page(0)),
        new ViewTemplate("missions.tutorialPage2", () => Page(1)),
        new ViewTemplate("missions.tutorialPage3", () => Page(2)),
        new ViewTemplate("missions.tutorialPage4", () => Page(3)),
    ];

    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<MissionTutorialUIViewModel, MissionTutorialUIView, MissionTutorialUIViewController>()
            .Template(Build).OpenedBy(ViewId.MissionTutorial).WithTemplates([.. Pages]);

    private static MissionTutorialParts Build(MissionTutorialUIView view)
    {
        // The frame gets an empty title because the next line sets the text by its localisation
        // key.
        var frame = PopupFrame.Build(view.Node, string.Empty, PanelSize);
        PopupBlocks.Text(frame.Title).WithKey("mission.tutorial.title");
        var group = view.Node.AddComponent<CanvasGroup>();
        var close = ButtonElement.Attach<ButtonElement>(frame.Close);
        close.HasAudio = false;

        var (viewport, scroll, _, _) = MissionUi.HorizontalScroll(frame.Content, "Pages", PageSize, Vector2.Zero, PageSize.Y);
        var list = viewport.AddComponent<MissionTutorialList>();
        list.ScrollRect = scroll;
        // Without this the list keeps its empty default and throws for the first page it is asked
        // for.
        list.PageTemplates = Pages;

        var dotsNode = Ui.Box(frame.Content, "Dots", new Vector2(160, 20), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        var dotRow = Ui.Row(dotsNode, Spacing.S);
        dotRow.ChildAlignment = TextAnchor.MiddleCenter;
        // With no forced expansion the dots stay together in the middle instead of spreading over
        // the row's width.
        dotRow.ChildForceExpandWidth = false;
        dotRow.ChildForceExpandHeight = false;

        // The dots keep the size of their model: round, not stretched to the row.
        dotRow.ChildControlWidth = false;
        dotRow.ChildControlHeight = false;
        var active = Ui.Fill(Ui.Box(dotsNode, "ActiveDot", new Vector2(16), new Vector2(0.5f)), Palette.Walnut, StyleSprites.Circle);
        var inactive = Ui.Fill(Ui.Box(dotsNode, "InactiveDot", new Vector2(16), new Vector2(0.5f)), Palette.Rim, StyleSprites.Circle);
        // The two model dots are left out of the row's layout, so they take up no room beside the
        // dots that are shown.
        Ui.Prefer(active.Node, 16, 16).IgnoreLayout = true;
        Ui.Prefer(inactive.Node, 16, 16).IgnoreLayout = true;
        var dots = dotsNode.AddComponent<DotNavigation>();
        dots.ActiveDot = active;
        dots.InactiveDot = inactive;

        var previous = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Secondary, "Previous");
        previous.TextElement?.WithKey("mission.tutorial.previous");
        previous.HasAudio = false;
        // No text key is set here, unlike for the previous button, because this label depends on
        // the page shown.
        var next = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Primary, "Next");
        next.HasAudio = false;
        return new MissionTutorialParts
        {
            CloseButton = close,
            PreviousButton = previous,
            NextButton = next,
            CanvasGroup = group,
            PageList = list,
            DotNavigation = dots,
        };
    }

    /// <summary>
    /// Builds one page as a line of text above a centred row of tiles, with nothing filled in yet.
    /// The index counts from 0 but the node name and text key count from 1, so index 2 gives
    /// "mission.tutorial.page3".
    /// </summary>
    private static Node Page(int index)
    {
        var root = new Node("TutorialPage" + (index + 1));
        root.Transform.SizeDelta = PageSize;
        // States the page's full size as its preferred size, so that a layout around it does not
        // shrink the page to its content.
        Ui.Prefer(root, PageSize.X, PageSize.Y);
        var text = MissionUi.Text(root, "Text", new Vector2(PageSize.X - 2 * Spacing.XL, 80), new Vector2(0.5f, 1), Vector2.Zero, TextStyle.Heading.WithSize(TypeScale.Body));
        text.Node.Transform.Pivot = new Vector2(0.5f, 1);
        text.WithKey("mission.tutorial.page" + (index + 1));
        // Anchored to the bottom and 96 shorter than the page: 400 - 96 = 304, which leaves the
        // 80-high text and a gap of 16 above it.
        var body = Ui.Box(root, "Body", new Vector2(PageSize.X, PageSize.Y - 96), new Vector2(0.5f, 0));
        body.Transform.Pivot = new Vector2(0.5f, 0);
        var layout = body.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = Spacing.L;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        layout.ChildForceExpandWidth = false;
        layout.ChildForceExpandHeight = false;
        var element = root.AddComponent<MissionTutorialPageViewElement>();
        element.HorizontalLayout = layout;
        // Must match the cases in MissionTutorialPageView.Bind, which skips parts that are null: a
        // tile missing here would simply not appear, without an error.
        switch (index)
        {
            case 0:
            case 3:
                element.LeftMissionTileElement = Tile(body);
                element.RightMissionTileElement = Tile(body);
                break;
            case 1:
                element.CompletedMissionTileElement = Tile(body);
                break;
            // Of the declared pages only index 2 comes here.
            default:
                QuestPage(body, element);
                break;
        }

        // Added last, with its element handed over directly, so binding needs no search. Nothing
        // is bound here; the list's Prepare does that.
        var page = root.AddComponent<MissionTutorialPageView>();
        page.PageIndex = index;
        page.Element = element;
        return root;
    }

    /// <summary>
    /// Makes a tile with the real screen's builder, so the tutorial follows any change to its look.
    /// </summary>
    private static MissionTileElement Tile(Node parent)
    {
        var node = MissionTileTemplates.BuildMissionTile<MissionTileElement>("TutorialMissionTile");
        node.SetParent(parent, keepWorld: false);
        return node.GetComponent<MissionTileElement>()!;
    }

    /// <summary>
    /// Puts the level column and then four step tiles into the row; child order sets the order from
    /// left to right.
    /// </summary>
    private static void QuestPage(Node body, MissionTutorialPageViewElement element)
    {
        var bar = Ui.Box(body, "Level", new Vector2(220, 120), new Vector2(0.5f));
        // The row does not force its children wider, so the column states the size it wants.
        Ui.Prefer(bar, 220, 120);
        var disc = Ui.Box(bar, "Step", new Vector2(56), new Vector2(0.5f, 1));
        Ui.Fill(disc, Palette.Walnut, StyleSprites.Circle);
        // Left empty here; the page's set-up writes the level number.
        element.ProgressLevel = PopupBlocks.Text(Ui.Text(disc, string.Empty, new TextStyle(TypeScale.Body, true, Palette.Gold), name: "Number"));
        var barNode = Ui.Box(bar, "Bar", new Vector2(220, 30), new Vector2(0.5f, 0));
        var (fill, count) = MissionUi.Bar(barNode, Palette.Gold);
        var progress = barNode.AddComponent<MissionProgressImageElement>();
        // The fill and the count label both go to the progress element, so one SetProgress call
        // can serve the two.
        progress.Image = fill;
        progress.TextElement = count;
        element.ProgressBarElement = progress;
        // Four tiles for the four steps of TutorialQuest; another step would need a tile, a
        // property on the element and an entry in the set-up's array.
        var tiles = new QuestRewardTileElement[4];
        for (var i = 0; i < tiles.Length; i++)
        {
            var node = MissionTileTemplates.BuildQuestTileNode();
            node.SetParent(body, keepWorld: false);
            tiles[i] = node.GetComponent<QuestRewardTileElement>()!;
        }

        (element.QuestRewardTileElement1, element.QuestRewardTileElement2, element.QuestRewardTileElement3, element.QuestRewardTileElement4) = (tiles[0], tiles[1], tiles[2], tiles[3]);
    }
}
