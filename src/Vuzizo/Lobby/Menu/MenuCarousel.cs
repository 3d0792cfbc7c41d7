using System.Numerics;
using Engine.Resources;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Framework.Core.V1;
using Newtonsoft.Json;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Manager;
using Vuzizo.App.Tables;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Menu.Corners;
using Vuzizo.Lobby.Tiles;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The menu's table carousel and the ways a game starts from it: the training table and the chip tables are the
/// menu's own, the other tiles its tile entries'. Each tap checks the connection, the chips and the variant's playing
/// hours, and a failed check opens the status panel that says why instead of starting.
/// </summary>
public sealed class MenuCarousel(MenuUIViewController menu) : IMenuCarousel
{
    /// <summary>The tables a player has before the first synchronisation: a load-all-user-data answer.</summary>
    public const string TablesDefaultResource = "Configurations/User/TablesDefault";

    public const string GameStartedFromNewMatch = "new_match";

    private readonly MenuUIViewController _menu = menu ?? throw new ArgumentNullException(nameof(menu));
    private readonly LockShake lockedTileShake = new();
    private (RectTransform Target, Vector2 RestAt)? lockedTileShaken;

    /// <summary>The tile the next status panel belongs to and the menu comes back to.</summary>
    public TableTileUIElement? FocusTableTileUIElement { get; internal set; }

    /// <summary>The tile waiting for its unlock animation.</summary>
    public TableTileUIElement? UnlockTableTileUIElement { get; internal set; }

    public MenuTableStatusId TableStatusId => _menu.Panels.TableStatusId;

    private MenuUIView View => _menu.View;

    private TableScrollRectElement<TableModel> Scroll => View.TableScrollRect;

    /// <summary>The carousel's tiles in drawing order.</summary>
    public IReadOnlyList<TableTileUIElement> CarouselTiles() => Scroll.GetAll().OfType<TableTileUIElement>().ToList();

    /// <summary>
    /// Builds or updates the carousel: training first, then the chip tables, then the tile entries' tables; tiles are
    /// kept by table id, and tiles of vanished tables go (an open panel closes with them). A new playable, unlocked
    /// tile of an entry takes the focus.
    /// </summary>
    public void RefreshTables(AllUserData? allUserData)
    {
        var carousel = Scroll;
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
            if (_menu.Entries.TileEntry(model) is { } entry)
            {
                entry.OnAdded(tile);
                if (!tile.IsLocked && tile.IsPlayable)
                {
                    FocusTableTileUIElement = tile;
                }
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

    /// <summary>The list the carousel shows, each model's place set: training, the valid chip tables, then each tile entry's tables.</summary>
    public List<TableModel> BuildTableModels(PelorinUserData? me, SyncGameConfigResponse? configuration)
    {
        var models = new List<TableModel> { GameConstant.TrainingTableModel };
        foreach (var table in me?.tablesSelection?.tables ?? [])
        {
            var model = new TableModel(table);
            if (model.IsValid)
            {
                models.Add(model);
            }
        }

        foreach (var entry in _menu.Entries.Tiles)
        {
            models.AddRange(entry.Tables(me, configuration));
        }

        for (var i = 0; i < models.Count; i++)
        {
            models[i].SiblingIndex = i;
        }

        return models;
    }

    /// <summary>A tap centres a tile that is not centred; on the centred one it starts its table's path, or, locked, shakes the level star and says what opens it.</summary>
    public void OnTableTileClicked(TableTileUIElement tile)
    {
        ArgumentNullException.ThrowIfNull(tile);
        FocusTableTileUIElement = tile;
        var carousel = Scroll;
        if (!ReferenceEquals(carousel.GetMostCentered(), tile))
        {
            carousel.AnimateTo(tile);
            return;
        }

        _menu.PlayClick();
        if (tile.IsLocked)
        {
            View.ProfileButtonElement.AnimateStarTableLock();
            ShakeLockedTile(tile);
            tile.SayWhatUnlocks();
            return;
        }

        if (tile.TableModel?.TableId == TableId.Training)
        {
            OnTableTileTraining(tile, false);
        }
        else if (_menu.Entries.TileEntry(tile.TableModel) is { } entry)
        {
            entry.OnTapped(tile, false);
        }
        else
        {
            OnTableTileStandard(tile, false);
        }
    }

    /// <summary>Training: on the device offline for the two variants it can play there; online perhaps after an interstitial.</summary>
    public void OnTableTileTraining(TableTileUIElement tile, bool isRefreshOnly)
    {
        var app = _menu.AppManager;
        if (!_menu.IsOnline)
        {
            if (MenuUIViewController.IsWebBuild)
            {
                TriggerOfflineFlow();
                return;
            }

            if (app.GameVariant is GameVariantId.VuzizoWithMelds or GameVariantId.Contree)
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

        if (_menu.IsOnline && _menu.Interstitial.TryTriggerInterstitialAdTraining(app.StartTrainingGame))
        {
            return;
        }

        app.StartTrainingGame();
    }

    /// <summary>A chip table: online, paid for and within the variant's hours it starts; otherwise the alert or panel that says why.</summary>
    public void OnTableTileStandard(TableTileUIElement tile, bool isRefreshOnly) => StartPaidTable(tile, isRefreshOnly, null);

    public void StartPaidTable(ICarouselTile<TableModel> tile, bool isRefreshOnly, Action? beforeStart)
    {
        ArgumentNullException.ThrowIfNull(tile);
        if (!_menu.IsOnline)
        {
            TriggerOfflineFor();
            return;
        }

        var model = tile.TableModel;
        if (model is null)
        {
            return;
        }

        if (_menu.ChipInventory.ChipBalance < model.Fee)
        {
            if (TableStatusId == MenuTableStatusId.OutOfChips && !isRefreshOnly)
            {
                _menu.AnalyticsManager.Track("Close_Out_Of_Chips", 1, null, null, Integrations.Analytics.AnalyticFlag.Leanplum);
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

        beforeStart?.Invoke();
        _menu.AppManager.StartGame(new GameInformation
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

        var now = _menu.Timing.CurrentServerTime.ToUniversalTime();
        return now.IsBetween(TimeSpan.FromHours(limit.startHour), TimeSpan.FromHours(limit.endHour));
    }

    /// <summary>The first playing window of the current variant in the synchronised tables; none without one.</summary>
    public TablesSelectionVariantTimeLimits? GetVariantTimeLimit()
    {
        var code = GameVariantUtility.ServerString(_menu.AppManager.GameVariant);
        return _menu.RecentAllUserData?.me?.tablesSelection?.variantTimeLimits?.FirstOrDefault(l => l.variant == code);
    }

    /// <summary>Makes <paramref name="value"/> the focused tile; only it shows the focus look, and none while a panel is open.</summary>
    public void RefreshTablesFocus(TableTileUIElement? value)
    {
        FocusTableTileUIElement = value;
        foreach (var tile in CarouselTiles())
        {
            tile.SetFocus(TableStatusId == MenuTableStatusId.Basis && value is not null && ReferenceEquals(tile, value));
        }
    }

    /// <summary>The alert that the game needs the internet.</summary>
    public void TriggerOfflineFlow() => _menu.OpenPresetAlert(ViewPresetId.NoInternet, null);

    /// <summary>The alert that tables need the internet, whose second button plays training on the device instead.</summary>
    public void TriggerOfflineTableFlow() => _menu.OpenPresetAlert(ViewPresetId.NoInternetForTable, () =>
    {
        if (Scroll.Get(TableId.Training) is TableTileUIElement training)
        {
            Scroll.Focus(training);
            OnTableTileTraining(training, false);
        }
    });

    public void TriggerOfflineFor()
    {
        if (MenuUIViewController.IsWebBuild)
        {
            TriggerOfflineFlow();
        }
        else
        {
            TriggerOfflineTableFlow();
        }
    }

    public void OnTableLeftClicked() => ScrollBy(-1);

    public void OnTableRightClicked() => ScrollBy(1);

    /// <summary>A drag ends: no tile is focused until the carousel has come to rest on one.</summary>
    public void OnTableScrollEndDrag() => RefreshTablesFocus(null);

    /// <summary>A scroll towards a tile starts: the tile's background behind it (the tournament's behind the tournament), the standard one elsewhere.</summary>
    public void OnTableScrollFocusStart(ICarouselTile<TableModel>? tile) =>
        View.AnimateSwitchBackground(_menu.Entries.TileEntry(tile?.TableModel)?.StandardBackground ?? true, 1f);

    /// <summary>A tile came to rest in the centre: the gallery's spin sound when it was not focused yet, and it becomes the focused tile.</summary>
    public void OnTableScrollFocus(ICarouselTile<TableModel>? tile)
    {
        var table = tile as TableTileUIElement;
        if (table is not null && !table.IsFocused && !_menu.PreloaderManager.IsVisible)
        {
            _menu.AudioManager.PlaySfx(AudioGroup.GallerySpin);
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
        var carousel = Scroll;
        var centred = carousel.GetMostCentered();
        SetArrow(View.TableLeftButtonElement, centred is not null && !ReferenceEquals(carousel.GetNextTo(centred, -1), centred));
        SetArrow(View.TableRightButtonElement, centred is not null && !ReferenceEquals(carousel.GetNextTo(centred, 1), centred));
    }

    /// <summary>The carousel was laid out again: back to the focused tile (or Relax), and the table focus once the menu tutorial is not open.</summary>
    public void OnTableScrollHorizontalLayout()
    {
        var carousel = Scroll;
        if (carousel.IsScrolling)
        {
            return;
        }

        carousel.AnimateTo(IsAlive(FocusTableTileUIElement) ? FocusTableTileUIElement : carousel.Get(TableId.Relax));
        if (!_menu.ViewManager.TryGet<Tutorials.MenuTutorialUIView>(out _))
        {
            _menu.Animations.QueueTableFocus();
        }
    }

    /// <summary>A level-up: the first still locked table it unlocks keeps its locked look until its unlock is shown.</summary>
    public void OnLevelUp(long previousLevel, long newLevel)
    {
        var unlocked = Scroll.GetWithinLevelRange(previousLevel, newLevel).OfType<TableTileUIElement>().Where(t => t.IsLocked).ToList();
        if (unlocked.Count == 0)
        {
            return;
        }

        UnlockTableTileUIElement = unlocked[0];
        UnlockTableTileUIElement.SetLockOverride(true);
        _menu.Animations.QueueTableUnlock();
    }

    public void SetTableStatus(MenuTableStatusId value, Action? onDone) => _menu.Panels.SetTableStatus(value, onDone);

    /// <summary>A tap on the tile of an open panel closes it; otherwise (and on a refresh) the panel opens.</summary>
    public void TogglePanel(MenuTableStatusId panel, bool isRefreshOnly) =>
        SetTableStatus(!isRefreshOnly && TableStatusId == panel ? MenuTableStatusId.Basis : panel, null);

    public void RefreshTables() => RefreshTables(_menu.RecentAllUserData);

    public void RefreshTileStates()
    {
        foreach (var tile in CarouselTiles())
        {
            tile.SetState();
        }
    }

    internal static bool IsAlive(TableTileUIElement? tile) => tile is { IsDestroyed: false };

    /// <summary>How much of an arrow shows while there is no tile on its side: plainly off, still there to say where the end is.</summary>
    public const float ArrowOffAlpha = 0.35f;

    /// <summary>Switches the arrow on or off; off, the whole of it (rim, face and sign) fades, not only its face.</summary>
    private static void SetArrow(ButtonElement arrow, bool on)
    {
        if (arrow.Button is { } button)
        {
            button.Interactable = on;
        }

        if (arrow.Node.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = on ? 1 : ArrowOffAlpha;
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

    private void ScrollBy(int direction)
    {
        _menu.PlayClick();
        var carousel = Scroll;
        carousel.AnimateTo(carousel.GetNextTo(carousel.GetMostCentered(), direction));
    }

    /// <summary>The default tables, parsed as a load-all-user-data answer; none (with an error) when the resource is missing or broken.</summary>
    private AllUserData? DefaultTables()
    {
        var text = _menu.Resources.Load<TextAsset>(TablesDefaultResource)?.Text;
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
