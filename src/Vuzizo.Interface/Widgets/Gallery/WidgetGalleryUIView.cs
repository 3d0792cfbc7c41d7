using System.Numerics;
using Engine.Tweening;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>
/// The shared widgets as a screen, for development builds: the table carousel along the top, and below it a lobby panel
/// (chip balance, buttons with badges, switches), a progression panel (tabs with progress bars, the talking head) and a
/// ranking in a recycling list. It fades in and out.
/// </summary>
public sealed class WidgetGalleryUIView : UIView
{
    public const float FadeSeconds = 0.3f;
    public const float CarouselHeight = 236;

    public CanvasGroup? Group { get; set; }

    public TableScrollRectElement<GalleryTable>? Carousel { get; set; }

    public VirtualCurrencyUIElement? Chips { get; set; }

    public NotificationButtonElement? Inbox { get; set; }

    public NotificationButtonElement? Missions { get; set; }

    public SwitchButtonElement? Sound { get; set; }

    public SwitchButtonElement? Music { get; set; }

    public UITabManager? Tabs { get; set; }

    public List<MissionProgressImageElement> Progress { get; } = [];

    public TalkingHeadView? Guide { get; set; }

    public GalleryRankingList? Ranking { get; set; }

    public override void Escape() => HideAndDestroy();

    protected override void TransitionIn(Action done) => Fade(1f, done);

    protected override void TransitionOut(Action done) => Fade(0f, done);

    private void Fade(float to, Action done)
    {
        var group = Group ?? throw new InvalidOperationException($"{this} has no group to fade.");
        Tween.KillAll(group);
        Own(group.DOFade(to, FadeSeconds).OnComplete(done));
    }

    /// <summary>The template: the screen frame, the carousel and the three panels.</summary>
    internal static void Build(WidgetGalleryUIView view)
    {
        var root = view.Node;
        view.Group = root.AddComponent<CanvasGroup>();
        var content = ScreenFrame.Build(root, "Widgets").Content;
        view.Carousel = GalleryCarousel.Build(content, new Vector2(1216, CarouselHeight), new Vector2(0.5f, 1));

        var lobby = GalleryPanels.Panel(content, "Salon", Vector2.Zero);
        view.Chips = VirtualCurrencyBuilder.Build(lobby, new Vector2(0, -64));
        view.Inbox = GalleryPanels.BadgeButton(lobby, "Messages", ButtonKind.Secondary, new Vector2(-88, -160));
        view.Missions = GalleryPanels.BadgeButton(lobby, "Missions", ButtonKind.Primary, new Vector2(88, -160));
        view.Sound = GalleryPanels.Switch(lobby, "Son", new Vector2(0, -220), on: true);
        view.Music = GalleryPanels.Switch(lobby, "Musique", new Vector2(0, -268), on: false);

        var progression = GalleryPanels.Panel(content, "Progression", new Vector2(0.5f, 0));
        var (tabs, pages) = GalleryTabs.Build(progression, new Vector2(GalleryPanels.PanelSize.X - 2 * Spacing.L, 148), new Vector2(0, -64),
            ["Album", "Coffres", "Missions"]);
        view.Tabs = tabs;
        foreach (var (page, captions) in pages.Zip(new[] { new[] { "Stickers", "Albums complets" }, ["Coffre d’argent", "Coffre d’or"], ["Plis gagnés", "Parties jouées"] }))
        {
            view.Progress.Add(GalleryPanels.Progress(page, captions[0], new Vector2(0, 4)));
            view.Progress.Add(GalleryPanels.Progress(page, captions[1], new Vector2(0, -42)));
        }

        view.Guide = GalleryGuide.Build(progression, new Vector2(GalleryPanels.PanelSize.X - 2 * Spacing.L, 84), new Vector2(0, Spacing.L));

        var ranking = GalleryPanels.Panel(content, "Classement", new Vector2(1, 0));
        view.Ranking = GalleryRankings.Build(ranking, new Vector2(GalleryPanels.PanelSize.X - 2 * Spacing.L, 252), new Vector2(0.5f, 0), new Vector2(0, Spacing.L));
    }
}
