/*
 * Carries the elements that MenuTemplates.Build creates to the installer the screen declares for
 * them. Each property is required and can be set only on creation, so a widget left out of the
 * template's initializer is a compile error and not a null found later. The class does no work of
 * its own; what the elements show is decided elsewhere, for the status panels by MenuStatusPanels.
 */
using Engine.UI.Widgets;
using Vuzizo.App.Tables;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Menu.Corners;
using Vuzizo.Lobby.Boosters;
using Vuzizo.Lobby.Menu.Side;
using Vuzizo.Lobby.Tutorials;

namespace Vuzizo.Lobby.Menu;

/// <summary>The main menu's widgets, as its template builds them.</summary>
public sealed class MenuParts
{
    /// <summary>
    /// On web builds MenuStatusPanels switches both arrows off while a status panel is open and
    /// back on with the basis state.
    /// </summary>
    public required ButtonElement TableLeftButtonElement { get; init; }

    public required ButtonElement TableRightButtonElement { get; init; }

    /// <summary>Fades the whole menu and blocks its input while it is hidden.</summary>
    public required CanvasGroup MenuGroup { get; init; }

    /// <summary>
    /// Lies outside the node of MenuGroup, so hiding the menu leaves the background standing.
    /// </summary>
    public required CanvasGroup StandardBackgroundGroup { get; init; }

    public required CanvasGroup TournamentBackgroundGroup { get; init; }

    /// <summary>
    /// Refers to the nodes of buttons that are also listed here one by one, so both ways reach the
    /// same objects.
    /// </summary>
    public required FeatureNavigationElement FeatureNavigationElement { get; init; }

    /// <summary>Layers "Phone", "Tablet" and "Web".</summary>
    public required LayerComposition PlatformLayerComposition { get; init; }

    public required MenuBottomLeftElement BottomLeftElement { get; init; }

    public required MenuBottomRightElement BottomRightElement { get; init; }

    public required MenuTopLeftElement TopLeftElement { get; init; }

    public required MenuTopRightElement TopRightElement { get; init; }

    public required MenuGameModeButtonElement GameModeButtonElement { get; init; }

    /// <summary>
    /// Its amount is the focused table's fee less the chip balance and not below zero: a fee of 500
    /// with a balance of 200 gives 300.
    /// </summary>
    public required MenuOutOfChipsElement OutOfChipsElement { get; init; }

    public required MenuSpecialEventTeaseElement SpecialEventTeaseElement { get; init; }

    public required MenuTournamentTeaseElement TournamentTeaseElement { get; init; }

    /// <summary>
    /// Gets its time left and playing hours from MenuStatusPanels just before the panel fades in.
    /// </summary>
    public required MenuUnavailableGameModeTimerElement UnavailableGameModeTimerElement { get; init; }

    public required MenuUnavailableGameModeTournamentElement UnavailableGameModeTournamentElement { get; init; }

    public required MenuUnavailableGameModeOfflineElement UnavailableGameModeOfflineElement { get; init; }

    public required NotificationButtonElement SettingsButtonElement { get; init; }

    public required PiggyBankButtonElement PiggyBankButtonElement { get; init; }

    /// <summary>
    /// Horizontal scrolling is locked while a status panel is open, and its most centred tile gets
    /// the focus when the panel has closed.
    /// </summary>
    public required TableScrollRectElement<TableModel> TableScrollRect { get; init; }

    /// <summary>The connection banner's text.</summary>
    public required TextElement ConnectionTextElement { get; init; }

    /// <summary>Fades the banner (its text over its pill).</summary>
    public required CanvasGroup ConnectionGroup { get; init; }

    public required VirtualCurrencyButtonElement ShopButtonElement { get; init; }

    public required NotificationButtonElement CollectionButtonElement { get; init; }

    public required MenuDailyBonusButtonElement DailyBonusButtonElement { get; init; }

    public required NotificationButtonElement GiftButtonElement { get; init; }

    public required FeedbackButtonElement FeedbackButtonElement { get; init; }

    public required NotificationButtonElement InboxButtonElement { get; init; }

    public required NotificationButtonElement LeaguesButtonElement { get; init; }

    public required NotificationButtonElement MissionButtonElement { get; init; }

    /// <summary>
    /// Sits in the top-left corner, yet the template also hands its node to
    /// FeatureNavigationElement.
    /// </summary>
    public required MenuAvatarButtonElement ProfileButtonElement { get; init; }

    public required NotificationButtonElement SocialButtonElement { get; init; }

    /// <summary>The panel of the running boosters, at the left edge.</summary>
    public required MenuBoosterElement BoosterElement { get; init; }

    /// <summary>The elements the tutorials over the menu explain.</summary>
    public required MenuTutorialElementSet TutorialElements { get; init; }
}
