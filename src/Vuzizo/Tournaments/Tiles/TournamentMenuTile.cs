using Engine.Injection;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Flags;
using Vuzizo.App.Manager;
using Vuzizo.App.Tables;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Tiles;

namespace Vuzizo.Tournaments.Tiles;

/// <summary>
/// The tournament's tile in the main menu's carousel, last, on its own background: there while the tournament's
/// data is known, locked below the level that opens tournaments; a tap on the running tournament opens it (or its
/// tutorial the first time), else the panel that says it is not played in the variant or has not started.
/// </summary>
public sealed class TournamentMenuTile : MenuEntry, IMenuTileEntry
{
    /// <summary>The name of the feature the player's level unlocks.</summary>
    public const string TournamentsFeature = "tournaments";

    [Inject]
    public ITournamentManager TournamentManager { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    public TableTileKind Kind => TableTileKind.Tournament;

    public int Order => 2;

    public bool StandardBackground => false;

    public IReadOnlyList<MenuTableStatusId> RedecidedPanels => [MenuTableStatusId.TournamentTease, MenuTableStatusId.UnavailableGameModeTournament];

    public void AddTemplate(TableScrollRectElement<TableModel> carousel)
    {
        ArgumentNullException.ThrowIfNull(carousel);
        carousel.TournamentTileTemplate = TournamentTileTemplates.Tile;
    }

    /// <summary>
    /// At most one table: the tournament once its data is initialised, with its packs and its lock — locked while the
    /// feature is not unlocked or the player's level is below the level that unlocks it.
    /// </summary>
    public IEnumerable<TableModel> Tables(PelorinUserData? me, SyncGameConfigResponse? configuration)
    {
        if (TournamentManager.TournamentData is not { IsInitialized: true } tournament)
        {
            yield break;
        }

        var unlocked = me?.xp?.unlockedFeatures?.Contains(TournamentsFeature) == true;
        var unlockLevel = me?.xp?.requirements?.features?.FirstOrDefault(f => f.item == TournamentsFeature)?.level ?? -1;
        var level = me?.xp?.status?.level ?? 0;
        var table = new TableSelection
        {
            id = ((int)TableId.Tournament).ToString(System.Globalization.CultureInfo.InvariantCulture),
            possibleCollectionPacks = me?.tablesSelection?.tournamentTable?.possibleCollectionPacks,
            xpLockInfo = new TableSelectionLockState { locked = !unlocked || level < unlockLevel, unlockLevel = unlockLevel },
        };
        yield return new TournamentTableModel(tournament, configuration?.client_config?.tournament, table);
    }

    /// <summary>The tile's join button starts the tournament's path; its overview and result buttons skip the tutorial.</summary>
    public void OnAdded(ICarouselTile<TableModel> tile)
    {
        if (tile is TournamentTableTileUIElement tournament)
        {
            tournament.JoinButtonElement.Button?.OnClick.AddListener(() => OnTableTileTournament(tournament, false, false));
            tournament.OverviewButtonElement.Button?.OnClick.AddListener(() => OnTableTileTournament(tournament, false, true));
            tournament.ResultButtonElement.Button?.OnClick.AddListener(() => OnTableTileTournament(tournament, false, true));
        }
    }

    public void OnTapped(ICarouselTile<TableModel> tile, bool isRefreshOnly) => OnTableTileTournament(Tile(tile), isRefreshOnly, false);

    /// <summary>The tournament: its variant and its start decide the panel; a running one opens the tournament, or its tutorial the first time.</summary>
    public void OnTableTileTournament(TableTileUIElement tile, bool isRefreshOnly, bool skipTutorial)
    {
        ArgumentNullException.ThrowIfNull(tile);
        var carousel = Menu.Carousel;
        if (!Menu.IsOnline)
        {
            carousel.TriggerOfflineFor();
            return;
        }

        if (tile.TableModel is TournamentTableModel model && !model.HasGameModeSupport(AppManager.GameVariant))
        {
            carousel.TogglePanel(MenuTableStatusId.UnavailableGameModeTournament, isRefreshOnly);
            return;
        }

        if (tile.IsTeasing)
        {
            carousel.TogglePanel(MenuTableStatusId.TournamentTease, isRefreshOnly);
            return;
        }

        carousel.SetTableStatus(MenuTableStatusId.Basis, null);
        if (isRefreshOnly)
        {
            return;
        }

        if (skipTutorial || OnboardingFlagsManager.HasFlag(OnboardingFlag.TournamentTutorial))
        {
            AppManager.StartTournamentView();
        }
        else
        {
            AppManager.StartTournamentTutorial();
        }
    }

    public void OnTournamentUpdated() => Menu.Carousel.RefreshTables();

    protected override IEnumerable<MenuRoute> MakeRoutes() => [MenuRoute.On<TournamentUpdated>(_ => OnTournamentUpdated())];

    private static TableTileUIElement Tile(ICarouselTile<TableModel> tile) =>
        tile as TableTileUIElement ?? throw new ArgumentException($"The carousel's tournament tile is a {tile?.GetType().Name}, not a table tile.", nameof(tile));
}
