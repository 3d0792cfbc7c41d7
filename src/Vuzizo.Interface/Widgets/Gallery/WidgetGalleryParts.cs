using Engine.UI.Widgets;

namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>The parts of the widget gallery its template builds, which its controller fills with sample data.</summary>
public sealed class WidgetGalleryParts
{
    /// <summary>The group over the screen's root that fades.</summary>
    public required CanvasGroup Group { get; init; }

    public required TableScrollRectElement<GalleryTable> Carousel { get; init; }

    public required VirtualCurrencyUIElement Chips { get; init; }

    public required NotificationButtonElement Inbox { get; init; }

    public required NotificationButtonElement Missions { get; init; }

    public required SwitchButtonElement Sound { get; init; }

    public required SwitchButtonElement Music { get; init; }

    public required UITabManager Tabs { get; init; }

    /// <summary>The progress bars of the tabs' pages, two a page, in the tabs' order.</summary>
    public required IReadOnlyList<MissionProgressImageElement> Progress { get; init; }

    public required TalkingHeadView Guide { get; init; }

    public required GalleryRankingList Ranking { get; init; }
}
