/*
 * Builds the widget gallery's node tree in code and gives its controller typed access to the
 * widgets. The static Template creates the frame, carousel and panels under the view's node and
 * returns the widgets in a WidgetGalleryParts. Build stores that object for this view, and the
 * properties read from it, so they depend on Build having run first. Template settles layout,
 * captions and the switches' starting states; the controller's Initialize supplies the tables,
 * amounts and progress.
 */
using System.Numerics;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>
/// The shared widgets as a screen, for development builds: the table carousel along the top, and below it a lobby panel
/// (chip balance, buttons with badges, switches), a progression panel (tabs with progress bars, the talking head) and a
/// ranking in a recycling list. It fades in and out.
/// </summary>
public sealed class WidgetGalleryUIView : UIViewFadeTransition, IBuiltView<WidgetGalleryParts>
{
    public const float CarouselHeight = 236;

    private ViewParts<WidgetGalleryParts> _parts;

    public override CanvasGroup Group => _parts.Of(this).Group;

    public TableScrollRectElement<GalleryTable> Carousel => _parts.Of(this).Carousel;

    public VirtualCurrencyUIElement Chips => _parts.Of(this).Chips;

    public NotificationButtonElement Inbox => _parts.Of(this).Inbox;

    public NotificationButtonElement Missions => _parts.Of(this).Missions;

    public SwitchButtonElement Sound => _parts.Of(this).Sound;

    public SwitchButtonElement Music => _parts.Of(this).Music;

    public UITabManager Tabs => _parts.Of(this).Tabs;

    public IReadOnlyList<MissionProgressImageElement> Progress => _parts.Of(this).Progress;

    public TalkingHeadView Guide => _parts.Of(this).Guide;

    public GalleryRankingList Ranking => _parts.Of(this).Ranking;

    public void Build(WidgetGalleryParts parts) => _parts.Set(parts, this);

    /// <summary>The template: the screen frame, the carousel and the three panels.</summary>
    internal static WidgetGalleryParts Template(WidgetGalleryUIView view)
    {
        var root = view.Node;
        // The group sits on the root node, above the frame's content, so one group spans the
        // carousel and all three panels.
        var group = root.AddComponent<CanvasGroup>();
        var content = ScreenFrame.Build(root, "Widgets").Content;
        var carousel = GalleryCarousel.Build(content, new Vector2(1216, CarouselHeight), new Vector2(0.5f, 1));

        var lobby = GalleryPanels.Panel(content, "Salon", Vector2.Zero);
        var chips = VirtualCurrencyBuilder.Build(lobby, new Vector2(0, -64));
        var inbox = GalleryPanels.BadgeButton(lobby, "Messages", ButtonKind.Secondary, new Vector2(-88, -160));
        var missions = GalleryPanels.BadgeButton(lobby, "Missions", ButtonKind.Primary, new Vector2(88, -160));
        var sound = GalleryPanels.Switch(lobby, "Son", new Vector2(0, -220), on: true);
        var music = GalleryPanels.Switch(lobby, "Musique", new Vector2(0, -268), on: false);

        var progression = GalleryPanels.Panel(content, "Progression", new Vector2(0.5f, 0));
        // The width is the panel's less Spacing.L twice, one margin for each side; the guide and
        // the ranking list use the same width.
        var (tabs, pages) = GalleryTabs.Build(progression, new Vector2(GalleryPanels.PanelSize.X - 2 * Spacing.L, 148), new Vector2(0, -64),
            ["Album", "Coffres", "Missions"]);
        var progress = new List<MissionProgressImageElement>();
        // Zip pairs pages with captions by position and stops at the shorter side, so a further
        // tab needs its own caption pair here or its page gets no bars. The list runs page by
        // page, two bars each, and the controller pairs it by index with its sample steps: index 2
        // is "Coffre d’argent" and receives 2 of 3. Reordering tabs or captions therefore moves
        // the numbers too.
        foreach (var (page, captions) in pages.Zip(new[] { new[] { "Stickers", "Albums complets" }, ["Coffre d’argent", "Coffre d’or"], ["Plis gagnés", "Parties jouées"] }))
        {
            progress.Add(GalleryPanels.Progress(page, captions[0], new Vector2(0, 4)));
            progress.Add(GalleryPanels.Progress(page, captions[1], new Vector2(0, -42)));
        }

        var guide = GalleryGuide.Build(progression, new Vector2(GalleryPanels.PanelSize.X - 2 * Spacing.L, 84), new Vector2(0, Spacing.L));

        var ranking = GalleryPanels.Panel(content, "Classement", new Vector2(1, 0));
        return new WidgetGalleryParts
        {
            Group = group,
            Carousel = carousel,
            Chips = chips,
            Inbox = inbox,
            Missions = missions,
            Sound = sound,
            Music = music,
            Tabs = tabs,
            Progress = progress,
            Guide = guide,
            Ranking = GalleryRankings.Build(ranking, new Vector2(GalleryPanels.PanelSize.X - 2 * Spacing.L, 252), new Vector2(0.5f, 0), new Vector2(0, Spacing.L)),
        };
    }
}
