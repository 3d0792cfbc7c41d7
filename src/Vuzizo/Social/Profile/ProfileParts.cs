using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;
using Vuzizo.Social.Profile.Statistics;

namespace Vuzizo.Social.Profile;

/// <summary>The profile screen's widgets, as its template builds them.</summary>
public sealed class ProfileParts
{
    /// <summary>The part that slides up and down.</summary>
    public required RectTransform ContentRect { get; init; }

    public required ButtonElement CloseButtonElement { get; init; }

    public required AvatarUIElement PlayerAvatar { get; init; }

    public required ButtonElement AvatarButtonElement { get; init; }

    public required TextElement PlayerNameTextElement { get; init; }

    public required TextElement PlayerLevelTextElement { get; init; }

    /// <summary>The level badge, the level text's group.</summary>
    public required Node LevelBadge { get; init; }

    public required ProgressBarElement PlayerXpSlider { get; init; }

    public required TextElement PlayerXpTextElement { get; init; }

    public required TextButtonElement PlayerIdButtonElement { get; init; }

    public required Node CopyToClipboardContainer { get; init; }

    public required Node CopyToClipboardIcon { get; init; }

    /// <summary>The "copied" note that flashes when the id is copied.</summary>
    public required CanvasGroup CopyConfirmation { get; init; }

    public required TextElement PlayerDateJoinedTextElement { get; init; }

    public required TextButtonElement EditButtonElement { get; init; }

    public required NotificationElement EditNotificationElement { get; init; }

    public required TextButtonElement InventoryButtonElement { get; init; }

    public required RadioButtonGroup TabButtons { get; init; }

    /// <summary>The layers "Overview", "Statistics" and "OverviewLoading".</summary>
    public required LayerComposition LayerComposition { get; init; }

    /// <summary>On: all-time values; off: the last 30 days.</summary>
    public required SwitchButtonElement TimePeriodToggleButton { get; init; }

    public required ProfileGameStatisticsList GameStatisticsList { get; init; }

    public required TextElement StatsListHeader1 { get; init; }

    public required TextElement StatsListHeader2 { get; init; }

    public required TextElement StatsListHeader3 { get; init; }

    public required TextElement StatsListHeader4 { get; init; }

    public required ProfileUIViewGenericStatsItemView StatsGamesPlayed { get; init; }

    public required ProfileUIViewGenericStatsItemView StatsFavouriteVariant { get; init; }

    public required ProfileUIViewGenericStatsItemView StatsWinStreak { get; init; }

    public required ProfileUIViewGenericStatsItemView StatsWinRatio { get; init; }

    public required ProfileUIViewGenericStatsItemView StatsTournamentsJoined { get; init; }

    public required ProfileUIViewGenericStatsItemView StatsLeaguesConsecutive { get; init; }

    /// <summary>The layers "On" and "Off" of the league area.</summary>
    public required LayerComposition DivisionLayerComposition { get; init; }

    public required Image DivisionIcon { get; init; }

    public required TextElement DivisionName { get; init; }

    public required TextElement RegionName { get; init; }

    public required ButtonElement EditRegionButton { get; init; }

    /// <summary>The layers "On" and "Off" of the album area.</summary>
    public required LayerComposition CollectionLayerComposition { get; init; }

    public required TextElement AlbumName { get; init; }

    public required ProgressBarElement CollectionProgressBar { get; init; }

    /// <summary>The layers "Yellow" and "Green" of the album bar's fill.</summary>
    public required LayerComposition ProgressBarFillLayers { get; init; }

    public required ButtonElement CollectionIconButton { get; init; }

    /// <summary>The whole buddy area.</summary>
    public required Node InviteFriendLayout { get; init; }

    public required TextButtonElement AddFriendButtonElement { get; init; }

    public required TextButtonElement RemoveBuddyButtonElement { get; init; }

    public required TextButtonElement AcceptBuddyRequestButtonElement { get; init; }

    public required TextButtonElement CancelBuddyRequestButtonElement { get; init; }
}
