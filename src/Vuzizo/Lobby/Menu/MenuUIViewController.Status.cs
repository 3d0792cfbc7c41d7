using Engine.Tweening;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Tables;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.GameMode;
using Vuzizo.Lobby.Tiles;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The status panels beside the focused table: one of seven states at a time, every change through
/// <see cref="SetTableStatus"/>, which ends a running change first, fades the open panel out, slides the tile aside
/// for a panel and gives scrolling back with the basis state.
/// </summary>
public partial class MenuUIViewController
{
    public const float PanelFadeSeconds = 0.3f;
    public const float PanelDelaySeconds = 0.2f;
    public const float TileFadeSeconds = 0.25f;
    public const float TileSlideSeconds = 0.5f;

    private MenuTableStatusId tableStatusId = MenuTableStatusId.Basis;
    private Sequence? tableStatusSequence;

    /// <summary>The device's time zone, in which the timer panel gives the playing hours.</summary>
    public TimeZoneInfo DeviceTimeZone { get; set; } = TimeZoneInfo.Local;

    public MenuTableStatusId TableStatusId => tableStatusId;

    /// <summary>The panel transition running, if any.</summary>
    public Sequence? TableStatusSequence => tableStatusSequence;

    /// <summary>The panel of a state; none for the basis state.</summary>
    public TableTileSideElement? GetStatusPanel(MenuTableStatusId value) => value switch
    {
        MenuTableStatusId.OutOfChips => view.OutOfChipsElement,
        MenuTableStatusId.SpecialEventTease => view.SpecialEventTeaseElement,
        MenuTableStatusId.TournamentTease => view.TournamentTeaseElement,
        MenuTableStatusId.UnavailableGameModeOffline => view.UnavailableGameModeOfflineElement,
        MenuTableStatusId.UnavailableGameModeTimer => view.UnavailableGameModeTimerElement,
        MenuTableStatusId.UnavailableGameModeTournament => view.UnavailableGameModeTournamentElement,
        _ => null,
    };

    /// <summary>
    /// Switches to <paramref name="value"/>; <paramref name="onDone"/> runs when the change has played. Without a
    /// focused tile nothing changes and <paramref name="onDone"/> never runs.
    /// </summary>
    public void SetTableStatus(MenuTableStatusId value, Action? onDone)
    {
        if (tableStatusSequence is { } running)
        {
            // The running change jumps to its end state; only the newest call's callback runs.
            running.OnComplete(null);
            running.KillSafe(complete: true);
            tableStatusSequence = null;
        }
        var focused = focusTableTileUIElement;
        if (focused is null || focused.IsDestroyed)
        {
            return;
        }

        Action? timerApply = null;
        if (value == MenuTableStatusId.UnavailableGameModeTimer)
        {
            if (GetVariantTimeLimit() is not { } limit)
            {
                SetTableStatus(MenuTableStatusId.Basis, onDone);
                return;
            }

            var (timeLeft, startHour, endHour) = GetTimerPanelValues(Clock.CurrentServerTime.ToUniversalTime(), Clock.UtcNow, limit.startHour, limit.endHour, DeviceTimeZone);
            var variant = AppManager.GameVariant;
            timerApply = () => view.UnavailableGameModeTimerElement.Apply(timeLeft, startHour, endHour, variant);
        }

        var sequence = Tween.Sequence();
        tableStatusSequence = sequence;
        sequence.OnComplete(() => onDone?.Invoke());
        if (GetStatusPanel(tableStatusId) is { } open)
        {
            sequence.Join(open.AnimateHide(PanelFadeSeconds));
        }

        tableStatusId = value;
        var isBasis = value == MenuTableStatusId.Basis;
        if (IsWebBuild)
        {
            view.TableLeftButtonElement.Node.SetActive(isBasis);
            view.TableRightButtonElement.Node.SetActive(isBasis);
        }

        foreach (var tile in CarouselTiles())
        {
            var isFocused = ReferenceEquals(tile, focused);
            sequence.Join(isBasis || isFocused ? tile.AnimateShow(TileFadeSeconds) : tile.AnimateHide(TileFadeSeconds));
            if (!isFocused && tile.ContentRect is { } content)
            {
                content.LocalPosition = content.LocalPosition with { X = 0 };
            }
        }

        var scroll = view.TableScrollRect.ScrollRect;
        if (isBasis)
        {
            if (scroll is not null)
            {
                scroll.Horizontal = true;
            }

            sequence.Join(focused.AnimateMoveLocalX(0, TileSlideSeconds));
            sequence.AppendCallback(() => RefreshTablesFocus(view.TableScrollRect.GetMostCentered() as TableTileUIElement));
            return;
        }

        if (value == MenuTableStatusId.OutOfChips)
        {
            AnalyticsManager.Track("Open_Out_Of_Currency", 1, new Dictionary<string, object> { ["open_from"] = "main_menu" }, null, AnalyticFlag.Pelorin);
            AnalyticsManager.Track("Open_Out_Of_Currency", 1, new Dictionary<string, object> { ["currency"] = "chips" }, null, AnalyticFlag.Braze);
            view.OutOfChipsElement.SetAmount(Math.Max((focused.TableModel?.Fee ?? 0) - InventoryManager.ChipBalance, 0));
        }

        timerApply?.Invoke();
        if (scroll is not null)
        {
            scroll.Horizontal = false;
            scroll.StopMovement();
        }

        focused.SetFocus(false);
        if (GetStatusPanel(value) is { } panel)
        {
            if (panel.TileRect is { } slot)
            {
                sequence.Join(focused.AnimateMoveX(slot.WorldPosition.X, TileSlideSeconds));
            }

            sequence.Insert(PanelDelaySeconds, panel.AnimateShow(PanelFadeSeconds));
        }
    }

    /// <summary>
    /// The timer panel's values: the time until the window next opens (today at its start hour, or tomorrow once
    /// that hour has passed), and the start and end hours in the device's time zone.
    /// </summary>
    public static (TimeSpan TimeLeft, int StartHour, int EndHour) GetTimerPanelValues(DateTime serverUtcNow, DateTime deviceUtcNow, int startHour, int endHour, TimeZoneInfo deviceZone)
    {
        ArgumentNullException.ThrowIfNull(deviceZone);
        var next = serverUtcNow.Date.AddHours(startHour);
        if (startHour < serverUtcNow.Hour)
        {
            next = next.AddDays(1);
        }

        var offset = deviceZone.GetUtcOffset(DateTime.SpecifyKind(deviceUtcNow, DateTimeKind.Utc));
        if (offset < TimeSpan.Zero)
        {
            offset += TimeSpan.FromHours(24);
        }

        return (next - serverUtcNow, (TimeSpan.FromHours(startHour) + offset).Hours, (TimeSpan.FromHours(endHour) + offset).Hours);
    }

    public void OnUnavailableGameModeOfflineGameModeClicked() => CloseThenOpenGameMode();

    public void OnUnavailableGameModeTimerGameModeClicked() => CloseThenOpenGameMode();

    public void OnUnavailableGameModeTournamentGameModeClicked() => CloseThenOpenGameMode();

    /// <summary>The countdown ran out while its panel is open: the table can be played, the panel goes.</summary>
    public void OnUnavailableGameModeTimerCompleted()
    {
        if (tableStatusId == MenuTableStatusId.UnavailableGameModeTimer)
        {
            SetTableStatus(MenuTableStatusId.Basis, null);
        }
    }

    public void OnOutOfChipsShopClicked()
    {
        PlayClick();
        SetTableStatus(MenuTableStatusId.Basis, null);
        OpenShop(withSound: false);
    }

    public void OnOutOfChipsTableClicked()
    {
        PlayClick();
        AnalyticsManager.Track("Close_Out_Of_Chips", 1, null, null, AnalyticFlag.Leanplum);
        SetTableStatus(MenuTableStatusId.Basis, null);
    }

    public void OnSpecialEventTeaseConfirmClicked()
    {
        PlayClick();
        SetTableStatus(MenuTableStatusId.Basis, null);
    }

    public void OnTournamentTeaseTableClicked()
    {
        PlayClick();
        SetTableStatus(MenuTableStatusId.Basis, null);
    }

    /// <summary>After a variant change an open panel of the centred tile is decided again by that tile's path.</summary>
    private void RefreshStatusAfterVariantChange()
    {
        if (view.TableScrollRect.GetMostCentered() is not TableTileUIElement centred)
        {
            return;
        }

        var id = centred.TableModel?.TableId;
        switch (tableStatusId)
        {
            case MenuTableStatusId.UnavailableGameModeOffline when id == TableId.Training:
                OnTableTileTraining(centred, true);
                break;
            case MenuTableStatusId.UnavailableGameModeTimer when id is TableId.Relax or TableId.Serious or TableId.Expert or TableId.Champion:
                OnTableTileStandard(centred, true);
                break;
            case MenuTableStatusId.UnavailableGameModeTimer when id == TableId.SpecialEvent:
                OnTableTileSpecialEvent(centred, true);
                break;
            case MenuTableStatusId.TournamentTease or MenuTableStatusId.UnavailableGameModeTournament when id == TableId.Tournament:
                OnTableTileTournament(centred, true, false);
                break;
        }
    }

    private void CloseThenOpenGameMode()
    {
        PlayClick();
        SetTableStatus(MenuTableStatusId.Basis, null);
        ViewManager.Create(new GameModeViewModel());
    }
}
