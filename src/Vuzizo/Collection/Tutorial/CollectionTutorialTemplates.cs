/*
 * Declares the screen of a four-page tutorial and builds its node tree in code. The declaration
 * takes Build, which fills a popup frame with a horizontal page strip, dots and two buttons, and
 * returns them as the parts that the view exposes and the controller wires. Pages are not made
 * there: the page list gets two sets of templates, each holding a delegate to Page. Static fields
 * initialise in textual order, so both template lists must stay above Screen, which spreads them
 * into its declaration.
 */
using System.Globalization;
using System.Numerics;
using Engine.UI.Layout;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Interface.Widgets;
using Vuzizo.Popups;

namespace Vuzizo.Collection.Tutorial;

/// <summary>
/// The collection tutorial's templates: a paper panel over the dimmed album with its title band, the page strip, the
/// page dots and the previous and next buttons; each page a suit badge, a heading and a line of text, in two sets:
/// for an album that pays chips (its pages mention them) and for one that does not.
/// </summary>
public static class CollectionTutorialTemplates
{
    public const string TitleKey = "collection.tutorial.title";
    public const string PreviousKey = "collection.tutorial.previous";
    public const string PageKey = "collection.tutorial.page{0}";
    /// <summary>
    /// Goes on both the text key and the template name: index 1 without rewards gives
    /// "collection.tutorial.page2.noReward" and "collection.tutorialPage2.noReward".
    /// </summary>
    public const string NoRewardSuffix = ".noReward";

    public static readonly Vector2 PanelSize = new(1040, 600);
    /// <summary>
    /// The strip's viewport has this same size, so exactly one page fills it at rest.
    /// </summary>
    public static readonly Vector2 PageSize = new(1040 - 2 * Spacing.L, 360);

    /// <summary>
    /// Indexed by page, so it needs an entry for each index of the two ranges below. The
    /// controller's TutorialSteps is also 4 and has to change together with them.
    /// </summary>
    private static readonly string[] Badges = ["♠", "♥", "♦", "♣"];

    public static readonly IReadOnlyList<ViewTemplate> RewardPages = [.. Enumerable.Range(0, 4).Select(i => PageTemplate(i, withRewards: true))];

    public static readonly IReadOnlyList<ViewTemplate> NoRewardPages = [.. Enumerable.Range(0, 4).Select(i => PageTemplate(i, withRewards: false))];

    /// <summary>Opened by the album screen on the first visit and from its info button, and by its id.</summary>
    public static ScreenDeclaration Screen { get; } =
        ScreenDeclaration.For<CollectionTutorialUIViewModel, CollectionTutorialUIView, CollectionTutorialUIViewController>()
            .Template(Build).OpenedBy(ViewId.CollectionTutorial).WithTemplates([.. RewardPages, .. NoRewardPages]);

    /// <summary>The localization key of a page's text: "collection.tutorial.page{n}" counted from 1, with ".noReward" for an album without chips.</summary>
    public static string PageTextKey(int index, bool withRewards) =>
        PageKey.Replace("{0}", (index + 1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal) + (withRewards ? string.Empty : NoRewardSuffix);

    private static CollectionTutorialParts Build(CollectionTutorialUIView view)
    {
        var frame = PopupFrame.Build(view.Node, string.Empty, PanelSize);
        InventoryUi.Keyed(frame.Title).WithKey(TitleKey);
        // Sits on the view's own node, so the view's transitions fade the whole popup through this
        // one alpha.
        var group = view.Node.AddComponent<CanvasGroup>();

        var (viewport, scroll) = PageStrip(frame.Content);
        var list = viewport.AddComponent<CollectionTutorialList>();
        list.ScrollRect = scroll;
        // Both sets are handed over because the controller finds out whether the album pays only
        // when it applies its model, after the parts are wired.
        list.RewardPageTemplates = RewardPages;
        list.NoRewardPageTemplates = NoRewardPages;

        var previous = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Secondary, "Previous");
        previous.TextElement?.WithKey(PreviousKey);
        // The controller plays the click in GotoPrevPage and GotoNextPage, so the buttons' own
        // audio is off to keep one tap from sounding twice.
        previous.HasAudio = false;
        // The label gets no key here: UpdateNavigation sets one for the page shown,
        // "collection.tutorial.step1.button" on the first.
        var next = PopupBlocks.TextButton(frame.Buttons, ButtonKind.Primary, "Next");
        next.HasAudio = false;
        return new CollectionTutorialParts
        {
            CloseButton = frame.Close,
            PreviousButton = previous,
            NextButton = next,
            CanvasGroup = group,
            PageList = list,
            DotNavigation = Dots(frame.Content),
        };
    }

    /// <summary>The clipped strip the pages scroll in, side by side, left to right; it grows with them.</summary>
    private static (Node Viewport, ScrollRect Scroll) PageStrip(Node content)
    {
        var viewport = Ui.Box(content, "Pages", PageSize, new Vector2(0.5f, 1));
        viewport.Transform.Pivot = new Vector2(0.5f, 1);
        // Invisible, but it takes raycasts, so a swipe that starts on an empty part of a page
        // still reaches the strip.
        Ui.Fill(viewport, Engine.Geometry.Color.White.WithAlpha(0), raycast: true);
        viewport.AddComponent<Mask>();
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        var pages = new Node("Content");
        pages.SetParent(viewport, keepWorld: false);
        // Anchored and pivoted at the left edge, the content grows to the right only, and the
        // first page stays where the strip opens.
        pages.Transform.AnchorMin = pages.Transform.AnchorMax = pages.Transform.Pivot = new Vector2(0, 0.5f);
        pages.Transform.SizeDelta = PageSize;
        var row = pages.AddComponent<HorizontalLayoutGroup>();
        (row.ChildAlignment, row.ChildForceExpandWidth, row.ChildForceExpandHeight) = (TextAnchor.MiddleLeft, false, false);
        // The width becomes the sum of the pages' preferred widths, which Page sets with
        // Ui.Prefer; without those the strip would have nothing to scroll over.
        pages.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        (scroll.Content, scroll.Viewport) = (pages, viewport);
        return (viewport, scroll);
    }

    private static DotNavigation Dots(Node content)
    {
        var node = Ui.Box(content, "Dots", new Vector2(160, 20), new Vector2(0.5f, 0), new Vector2(0, Spacing.S));
        var row = Ui.Row(node, Spacing.S);
        row.ChildAlignment = TextAnchor.MiddleCenter;
        row.ChildForceExpandWidth = false;
        row.ChildForceExpandHeight = false;

        // Each dot keeps its own round size instead of stretching over the row.
        row.ChildControlWidth = false;
        row.ChildControlHeight = false;
        var active = Ui.Fill(Ui.Box(node, "ActiveDot", new Vector2(16), new Vector2(0.5f)), Palette.Walnut, StyleSprites.Circle);
        var inactive = Ui.Fill(Ui.Box(node, "InactiveDot", new Vector2(16), new Vector2(0.5f)), Palette.Rim, StyleSprites.Circle);
        // Left out of the row's layout, or each of these two would take a slot of its own beside
        // the dots.
        Ui.Prefer(active.Node, 16, 16).IgnoreLayout = true;
        Ui.Prefer(inactive.Node, 16, 16).IgnoreLayout = true;
        var dots = node.AddComponent<DotNavigation>();
        dots.ActiveDot = active;
        dots.InactiveDot = inactive;
        return dots;
    }

    /// <summary>
    /// The name counts from 1 while the captured index stays zero-based. The suffix keeps the names
    /// of the two sets apart, as the screen registers both.
    /// </summary>
    private static ViewTemplate PageTemplate(int index, bool withRewards) =>
        new("collection.tutorialPage" + (index + 1) + (withRewards ? string.Empty : NoRewardSuffix), () => Page(index, withRewards));

    private static Node Page(int index, bool withRewards)
    {
        var root = new Node("TutorialPage" + (index + 1));
        root.Transform.SizeDelta = PageSize;
        Ui.Prefer(root, PageSize.X, PageSize.Y);
        var badge = Ui.Box(root, "Badge", new Vector2(140), new Vector2(0.5f, 1), new Vector2(0, -Spacing.M));
        badge.Transform.Pivot = new Vector2(0.5f, 1);
        Ui.Fill(badge, index % 2 == 1 ? Palette.CardRed : Palette.Walnut, StyleSprites.Circle);
        Ui.Text(badge, Badges[index], new TextStyle(TypeScale.Display, true, Palette.Gold), name: "Suit");
        var text = InventoryUi.Text(root, "Text", new Vector2(PageSize.X - 4 * Spacing.XL, 150), new Vector2(0.5f, 0), new Vector2(0, Spacing.M), TextStyle.Body, wrap: true)
            .WithKey(PageTextKey(index, withRewards));
        text.Text!.Wrapping = Engine.UI.Text.TextWrapping.Wrap;
        var page = root.AddComponent<CollectionTutorialPageView>();
        // Zero-based, like the index the controller gives its page models.
        page.PageIndex = index;
        page.HasAlbumRewards = withRewards;
        return root;
    }
}
