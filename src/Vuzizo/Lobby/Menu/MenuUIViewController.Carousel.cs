using Engine.Injection;
using Engine.Resources;
using Framework.Core.V1;
using Newtonsoft.Json;
using Vuzizo.App.Flags;
using Vuzizo.App.Manager;
using Vuzizo.App.Tables;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Tiles;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The table carousel and the ways a game starts from it: each tap checks the connection, the chips and the
/// variant's playing hours, and a failed check opens the status panel that says why instead of starting.
/// </summary>
public partial class MenuUIViewController
{
    /// <summary>The tables a player has before the first synchronisation: a load-all-user-data answer.</summary>
    public const string TablesDefaultResource = "Configurations/User/TablesDefault";

    public const string TournamentsFeature = "tournaments";
    public const string GameStartedFromNewMatch = "new_match";

    private TableTileUIElement? focusTableTileUIElement;
    private TableTileUIElement? unlockTableTileUIElement;

    /// <summary>Reads the default tables' text; without that text the menu starts with the training table alone.</summary>
    [Inject]
    public IResources Resources { get; set; } = null!;

    /// <summary>The server's clock.</summary>
    [Inject]
    public ServerTiming Timing { get; set; } = null!;

    public TableTileUIElement? FocusTableTileUIElement => focusTableTileUIElement;

    public TableTileUIElement? UnlockTableTileUIElement => unlockTableTileUIElement;

    /// <summary>The carousel's tiles in drawing order.</summary>
    public IReadOnlyList<TableTileUIElement> CarouselTiles() => view.TableScrollRect.GetAll().OfType<TableTileUIElement>().ToList();

    /// <summary>
    /// Builds or updates the carousel: training first, then the chip tables, the special events that have an event
    /// and the tournament when its data is there; tiles are kept by table id, and tiles of vanished tables go (an
    /// open panel closes with them).
    /// </summary>
    public void RefreshTables(AllUserData? allUserData)
    {
        var carousel = view.TableScrollRect;
        var data = allUserData ?? DefaultTables();
        var models = BuildTableModels(data?.me, data?.configuration);
        var kept = new HashSet<TableTileUIElement>();
        foreach (var model in models)
        {
            if (carousel.Get(model.Id) is TableTileUIElement existing)
            {
                existing.Apply(model);
                kept.Add(existing);
                continue;
            }

            if (carousel.Add(model) is not TableTileUIElement tile)
            {
                continue;
            }

            kept.Add(tile);
            tile.ButtonElement.Button?.OnClick.AddListener(() => OnTableTileClicked(tile));
            if (tile is Tiles.Tournament.TournamentTableTileUIElement tournamentTile)
            {
                tournamentTile.JoinButtonElement.Button?.OnClick.AddListener(() => OnTableTileTournament(tile, false, false));
                tournamentTile.OverviewButtonElement.Button?.OnClick.AddListener(() => OnTableTileTournament(tile, false, true));
                tournamentTile.ResultButtonElement.Button?.OnClick.AddListener(() => OnTableTileTournament(tile, false, true));
            }

            if (model.TableId is TableId.SpecialEvent or TableId.Tournament && !tile.IsLocked && tile.IsPlayable)
            {
                focusTableTileUIElement = tile;
            }
        }

        foreach (var tile in CarouselTiles())
        {
            if (kept.Contains(tile))
            {
                continue;
            }

            // The panel closes while its tile is still there to slide back.
            SetTableStatus(MenuTableStatusId.Basis, null);
            tile.Node.Destroy();
        }

        carousel.LayoutGroup?.ForceLayout();
    }

    /// <summary>The list the carousel shows, each model's place set; tables of unknown ids and events without an event are left out.</summary>
    public List<TableModel> BuildTableModels(PelorinUserData? me, SyncGameConfigResponse? configuration)
    {
        var selection = me?.tablesSelection;
        var models = new List<TableModel> { GameConstant.TrainingTableModel };
        foreach (var table in selection?.tables ?? [])
        {
            var model = new TableModel(table);
            if (model.IsValid)
            {
                models.Add(model);
            }
        }

        foreach (var table in selection?.specialEventTables ?? [])
        {
            var id = new TableModel(table).IdInt;
            if (SpecialEventManager.Models.FirstOrDefault(e => e.Response?.tableConfigId == id) is { } specialEvent)
            {
                models.Add(new SpecialEventTableModel(specialEvent, table));
            }
        }

        if (TournamentManager.TournamentData is { IsInitialized: true } tournament)
        {
            var unlocked = me?.xp?.unlockedFeatures?.Contains(TournamentsFeature) == true;
            var unlockLevel = me?.xp?.requirements?.features?.FirstOrDefault(f => f.item == TournamentsFeature)?.level ?? -1;
            var level = me?.xp?.status?.level ?? 0;
            var table = new TableSelection
            {
                id = ((int)TableId.Tournament).ToString(System.Globalization.CultureInfo.InvariantCulture),
                possibleCollectionPacks = selection?.tournamentTable?.possibleCollectionPacks,
                xpLockInfo = new TableSelectionLockState { locked = !unlocked || level < unlockLevel, unlockLevel = unlockLevel },
            };
            models.Add(new TournamentTableModel(tournament, configuration?.client_config?.tournament, table));
        }

        for (var i = 0; i < models.Count; i++)
        {
            models[i].SiblingIndex = i;
        }

        return models;
    }

    /// <summary>A tap centres a tile that is not centred; on the centred one it starts its table's path, or shakes the level star when locked.</summary>
    public void OnTableTileClicked(TableTileUIElement tile)
    {
        ArgumentNullException.ThrowIfNull(tile);
        focusTableTileUIElement = tile;
        var carousel = view.TableScrollRect;
        if (!ReferenceEquals(carousel.GetMostCentered(), tile))
        {
            carousel.AnimateTo(tile);
            return;
        }

        PlayClick();
        if (tile.IsLocked)
        {
            view.ProfileButtonElement.AnimateStarTableLock();
            ShakeLockedTile(tile);
            return;
        }

        switch (tile.TableModel?.TableId)
        {
            case TableId.Training:
                OnTableTileTraining(tile, false);
                break;
            case TableId.SpecialEvent:
                OnTableTileSpecialEvent(tile, false);
                break;
            case TableId.Tournament:
                OnTableTileTournament(tile, false, false);
                break;
            default:
                OnTableTileStandard(tile, false);
                break;
        }
    }

    /// <summary>Training: on the device offline for the two variants it can play there; online perhaps after an interstitial.</summary>
    public void OnTableTileTraining(TableTileUIElement tile, bool isRefreshOnly)
    {
        if (!IsOnline)
        {
            if (IsWebBuild)
            {
                TriggerOfflineFlow();
                return;
            }

            if (AppManager.GameVariant is GameVariantId.VuzizoWithMelds or GameVariantId.Contree)
            {
                TogglePanel(MenuTableStatusId.UnavailableGameModeOffline, isRefreshOnly);
                return;
            }
        }

        SetTableStatus(MenuTableStatusId.Basis, null);
        if (isRefreshOnly)
        {
            return;
        }

        if (IsOnline && TryTriggerInterstitialAdTraining(AppManager.StartTrainingGame))
        {
            return;
        }

        AppManager.StartTrainingGame();
    }

    /// <summary>A chip table: online, paid for and within the variant's hours it starts; otherwise the alert or panel that says why.</summary>
    public void OnTableTileStandard(TableTileUIElement tile, bool isRefreshOnly) => StartPaidTable(tile, isRefreshOnly, null);

    /// <summary>As a chip table, but a teasing event only shows its teaser, and the event played is told to the event manager.</summary>
    public void OnTableTileSpecialEvent(TableTileUIElement tile, bool isRefreshOnly)
    {
        ArgumentNullException.ThrowIfNull(tile);
        if (IsOnline && tile.IsTeasing)
        {
            TogglePanel(MenuTableStatusId.SpecialEventTease, isRefreshOnly);
            return;
        }

        StartPaidTable(tile, isRefreshOnly, tile.TableModel as SpecialEventTableModel);
    }

    /// <summary>The tournament: its variant and its start decide the panel; a running one opens the tournament, or its tutorial the first time.</summary>
    public void OnTableTileTournament(TableTileUIElement tile, bool isRefreshOnly, bool skipTutorial)
    {
        ArgumentNullException.ThrowIfNull(tile);
        if (!IsOnline)
        {
            TriggerOfflineFor();
            return;
        }

        if (tile.TableModel is TournamentTableModel model && !model.HasGameModeSupport(AppManager.GameVariant))
        {
            TogglePanel(MenuTableStatusId.UnavailableGameModeTournament, isRefreshOnly);
            return;
        }

        if (tile.IsTeasing)
        {
            TogglePanel(MenuTableStatusId.TournamentTease, isRefreshOnly);
            return;
        }

        SetTableStatus(MenuTableStatusId.Basis, null);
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

    /// <summary>
    /// The variant's playing window allows a game at the server's current time: no window for the variant allows
    /// it, and before the first synchronisation (no window known) the server decides.
    /// </summary>
    public bool IsInPlayingWindow()
    {
        var limit = GetVariantTimeLimit();
        if (limit is null)
        {
            return true;
        }

        var now = Clock.CurrentServerTime.ToUniversalTime();
        return now.IsBetween(TimeSpan.FromHours(limit.startHour), TimeSpan.FromHours(limit.endHour));
    }

    /// <summary>The first playing window of the current variant in the synchronised tables; none without one.</summary>
    public TablesSelectionVariantTimeLimits? GetVariantTimeLimit()
    {
        var code = GameVariantUtility.ServerString(AppManager.GameVariant);
        return recentAllUserData?.me?.tablesSelection?.variantTimeLimits?.FirstOrDefault(l => l.variant == code);
    }

    /// <summary>Makes <paramref name="value"/> the focused tile; only it shows the focus look, and none while a panel is open.</summary>
    public void RefreshTablesFocus(TableTileUIElement? value)
    {
        focusTableTileUIElement = value;
        foreach (var tile in CarouselTiles())
        {
            tile.SetFocus(tableStatusId == MenuTableStatusId.Basis && value is not null && ReferenceEquals(tile, value));
        }
    }

    /// <summary>The alert that the game needs the internet.</summary>
    public void TriggerOfflineFlow() => OpenPresetAlert(ViewPresetId.NoInternet, null);

    /// <summary>The alert that tables need the internet, whose second button plays training on the device instead.</summary>
    public void TriggerOfflineTableFlow() => OpenPresetAlert(ViewPresetId.NoInternetForTable, () =>
    {
        if (view.TableScrollRect.Get(TableId.Training) is TableTileUIElement training)
        {
            view.TableScrollRect.Focus(training);
            OnTableTileTraining(training, false);
        }
    });

    public void OnTableLeftClicked() => ScrollBy(-1);

    public void OnTableRightClicked() => ScrollBy(1);

    /// <summary>A drag ends: no tile is focused until the carousel has come to rest on one.</summary>
    public void OnTableScrollEndDrag() => RefreshTablesFocus(null);

    /// <summary>A scroll towards a tile starts: the tournament's background behind the tournament, the standard one elsewhere.</summary>
    public void OnTableScrollFocusStart(ICarouselTile<TableModel>? tile) =>
        view.AnimateSwitchBackground(tile?.TableModel?.TableId != TableId.Tournament, 1f);

    /// <summary>A tile came to rest in the centre: the gallery's spin sound when it was not focused yet, and it becomes the focused tile.</summary>
    public void OnTableScrollFocus(ICarouselTile<TableModel>? tile)
    {
        var table = tile as TableTileUIElement;
        if (table is not null && !table.IsFocused && !PreloaderManager.IsVisible)
        {
            AudioManager.PlaySfx(AudioGroup.GallerySpin);
        }

        RefreshTablesFocus(table);
        RefreshArrows();
    }

    /// <summary>
    /// At either end of the carousel the arrow that points past it is switched off (and looks it), so that it never
    /// takes a click that goes nowhere; it comes back once there is a tile on its side again.
    /// </summary>
    public void RefreshArrows()
    {
        var carousel = view.TableScrollRect;
        var centred = carousel.GetMostCentered();
        SetArrow(view.TableLeftButtonElement, centred is not null && !ReferenceEquals(carousel.GetNextTo(centred, -1), centred));
        SetArrow(view.TableRightButtonElement, centred is not null && !ReferenceEquals(carousel.GetNextTo(centred, 1), centred));
    }

    private static void SetArrow(Vuzizo.Interface.Widgets.ButtonElement arrow, bool on)
    {
        if (arrow.Button is { } button)
        {
            button.Interactable = on;
        }
    }

    /// <summary>
    /// The tapped locked tile's level badge shakes as the profile's level star does, so that the answer to the tap
    /// shows where the player looks and names the level that opens the table.
    /// </summary>
    private void ShakeLockedTile(TableTileUIElement tile)
    {
        var level = tile.LevelImage.Transform;
        var rest = lockedTileShaken is { } last && ReferenceEquals(last.Target, level) ? last.RestAt : level.AnchoredPosition;
        lockedTileShaken = (level, rest);
        lockedTileShake.Shake(level, rest);
    }

    /// <summary>The carousel was laid out again: back to the focused tile (or Relax), and the table focus once the menu tutorial is not open.</summary>
    public void OnTableScrollHorizontalLayout()
    {
        var carousel = view.TableScrollRect;
        if (carousel.IsScrolling)
        {
            return;
        }

        carousel.AnimateTo(IsAlive(focusTableTileUIElement) ? focusTableTileUIElement : carousel.Get(TableId.Relax));
        if (!ViewManager.TryGet<Tutorials.MenuTutorialUIView>(out _))
        {
            QueueTableFocus();
        }
    }

    /// <summary>A level-up: the first still locked table it unlocks keeps its locked look until its unlock is shown.</summary>
    private void OnLevelUp(long previousLevel, long newLevel)
    {
        hasLevelUp = true;
        var unlocked = view.TableScrollRect.GetWithinLevelRange(previousLevel, newLevel).OfType<TableTileUIElement>().Where(t => t.IsLocked).ToList();
        if (unlocked.Count == 0)
        {
            return;
        }

        unlockTableTileUIElement = unlocked[0];
        unlockTableTileUIElement.SetLockOverride(true);
        QueueTableUnlock();
    }

    private void StartPaidTable(TableTileUIElement tile, bool isRefreshOnly, SpecialEventTableModel? specialEvent)
    {
        ArgumentNullException.ThrowIfNull(tile);
        if (!IsOnline)
        {
            TriggerOfflineFor();
            return;
        }

        var model = tile.TableModel;
        if (model is null)
        {
            return;
        }

        if (InventoryManager.ChipBalance < model.Fee)
        {
            if (tableStatusId == MenuTableStatusId.OutOfChips && !isRefreshOnly)
            {
                AnalyticsManager.Track("Close_Out_Of_Chips", 1, null, null, Integrations.Analytics.AnalyticFlag.Leanplum);
                SetTableStatus(MenuTableStatusId.Basis, null);
            }
            else
            {
                SetTableStatus(MenuTableStatusId.OutOfChips, null);
            }

            return;
        }

        if (!IsInPlayingWindow())
        {
            TogglePanel(MenuTableStatusId.UnavailableGameModeTimer, isRefreshOnly);
            return;
        }

        SetTableStatus(MenuTableStatusId.Basis, null);
        if (isRefreshOnly)
        {
            return;
        }

        if (specialEvent?.SpecialEventModel is { } played)
        {
            SpecialEventManager.SetCurrent(played.Response);
        }

        AppManager.StartGame(new GameInformation
        {
            EntryFee = model.Fee,
            Identifier = model.Id,
            Id = model.IdInt,
            Type = model.GameType,
            Winnings = model.Win,
            ContinuousPlay = false,
            GameStartedFrom = GameStartedFromNewMatch,
            PossibleCollectionPacks = model.Packs?.ToList(),
        });
    }

    private void TriggerOfflineFor()
    {
        if (IsWebBuild)
        {
            TriggerOfflineFlow();
        }
        else
        {
            TriggerOfflineTableFlow();
        }
    }

    /// <summary>A tap on the tile of an open panel closes it; otherwise (and on a refresh) the panel opens.</summary>
    private void TogglePanel(MenuTableStatusId panel, bool isRefreshOnly) =>
        SetTableStatus(!isRefreshOnly && tableStatusId == panel ? MenuTableStatusId.Basis : panel, null);

    private void ScrollBy(int direction)
    {
        PlayClick();
        var carousel = view.TableScrollRect;
        carousel.AnimateTo(carousel.GetNextTo(carousel.GetMostCentered(), direction));
    }

    private ServerTiming Clock => Timing;

    private static bool IsAlive(TableTileUIElement? tile) => tile is { IsDestroyed: false };

    /// <summary>The default tables, parsed as a load-all-user-data answer; none (with an error) when the resource is missing or broken.</summary>
    private AllUserData? DefaultTables()
    {
        var text = Resources.Load<TextAsset>(TablesDefaultResource)?.Text;
        if (string.IsNullOrEmpty(text))
        {
            Log.Error($"MenuUIViewController ## The default tables \"{TablesDefaultResource}\" could not be read.");
            return null;
        }

        try
        {
            return JsonConvert.DeserializeObject<LoadAllUserDataResponse>(text, new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore })?.data;
        }
        catch (JsonException e)
        {
            Log.Error($"MenuUIViewController ## The default tables \"{TablesDefaultResource}\" are not valid: {e.Message}");
            return null;
        }
    }
}
