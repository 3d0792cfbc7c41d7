using Engine.Tweening;
using Vuzizo.App.EngineSide;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Tables;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.GameMode;
using Vuzizo.Lobby.Tiles;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The status panels beside the focused table: one of seven states at a time, every change through
/// <see cref="SetTableStatus"/>, which ends a running change first, fades the open panel out, slides the tile aside
/// for a panel and gives scrolling back with the basis state. Which panel a tap asks for the start paths decide.
/// </summary>
public sealed class MenuStatusPanels(MenuUIViewController menu)
{
    public const float PanelFadeSeconds = 0.3f;
    public const float PanelDelaySeconds = 0.2f;
    public const float TileFadeSeconds = 0.25f;
    public const float TileSlideSeconds = 0.5f;

    private readonly MenuUIViewController _menu = menu ?? throw new ArgumentNullException(nameof(menu));
    private MenuTableStatusId tableStatusId = MenuTableStatusId.Basis;
    private Sequence? tableStatusSequence;

    /// <summary>The device's time zone, in which the timer panel gives the playing hours.</summary>
    public TimeZoneInfo DeviceTimeZone { get; set; } = TimeZoneInfo.Local;

    public MenuTableStatusId TableStatusId => tableStatusId;

    /// <summary>The panel transition running, if any.</summary>
    public Sequence? TableStatusSequence => tableStatusSequence;

    private MenuUIView View => _menu.View;

    /// <summary>The panel of a state; none for the basis state.</summary>
    public TableTileSideElement? GetStatusPanel(MenuTableStatusId value) => value switch
    {
        MenuTableStatusId.OutOfChips => View.OutOfChipsElement,
        MenuTableStatusId.SpecialEventTease => View.SpecialEventTeaseElement,
        MenuTableStatusId.TournamentTease => View.TournamentTeaseElement,
        MenuTableStatusId.UnavailableGameModeOffline => View.UnavailableGameModeOfflineElement,
        MenuTableStatusId.UnavailableGameModeTimer => View.UnavailableGameModeTimerElement,
        MenuTableStatusId.UnavailableGameModeTournament => View.UnavailableGameModeTournamentElement,
        _ => null,
    };

    /// <summary>Activates and at once hides every panel, as the menu starts.</summary>
    public void HideAll()
    {
        for (var id = MenuTableStatusId.OutOfChips; id <= MenuTableStatusId.UnavailableGameModeTournament; id++)
        {
            if (GetStatusPanel(id) is { } panel)
            {
                panel.Node.SetActive(true);
                panel.Hide();
            }
        }
    }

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

        var carousel = _menu.Carousel;
        var focused = carousel.FocusTableTileUIElement;
        if (focused is null || focused.IsDestroyed)
        {
            return;
        }

        Action? timerApply = null;
        if (value == MenuTableStatusId.UnavailableGameModeTimer)
        {
            if (carousel.GetVariantTimeLimit() is not { } limit)
            {
                SetTableStatus(MenuTableStatusId.Basis, onDone);
                return;
            }

            var clock = _menu.Timing;
            var (timeLeft, startHour, endHour) = GetTimerPanelValues(clock.CurrentServerTime.ToUniversalTime(), clock.UtcNow, limit.startHour, limit.endHour, DeviceTimeZone);
            var variant = _menu.AppManager.GameVariant;
            timerApply = () => View.UnavailableGameModeTimerElement.Apply(timeLeft, startHour, endHour, variant);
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
        if (MenuUIViewController.IsWebBuild)
        {
            View.TableLeftButtonElement.Node.SetActive(isBasis);
            View.TableRightButtonElement.Node.SetActive(isBasis);
        }

        foreach (var tile in carousel.CarouselTiles())
        {
            var isFocused = ReferenceEquals(tile, focused);
            sequence.Join(isBasis || isFocused ? tile.AnimateShow(TileFadeSeconds) : tile.AnimateHide(TileFadeSeconds));
            if (!isFocused && tile.ContentRect is { } content)
            {
                content.LocalPosition = content.LocalPosition with { X = 0 };
            }
        }

        var scroll = View.TableScrollRect.ScrollRect;
        if (isBasis)
        {
            if (scroll is not null)
            {
                scroll.Horizontal = true;
            }

            sequence.Join(focused.AnimateMoveLocalX(0, TileSlideSeconds));
            sequence.AppendCallback(() => carousel.RefreshTablesFocus(View.TableScrollRect.GetMostCentered() as TableTileUIElement));
            return;
        }

        if (value == MenuTableStatusId.OutOfChips)
        {
            var analytics = _menu.AnalyticsManager;
            analytics.Track("Open_Out_Of_Currency", 1, new Dictionary<string, object> { ["open_from"] = "main_menu" }, null, AnalyticFlag.Pelorin);
            analytics.Track("Open_Out_Of_Currency", 1, new Dictionary<string, object> { ["currency"] = "chips" }, null, AnalyticFlag.Braze);
            View.OutOfChipsElement.SetAmount(Math.Max((focused.TableModel?.Fee ?? 0) - _menu.ChipInventory.ChipBalance, 0));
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
        _menu.PlayClick();
        SetTableStatus(MenuTableStatusId.Basis, null);
        _menu.Shop.OpenShop(withSound: false);
    }

    public void OnOutOfChipsTableClicked()
    {
        _menu.PlayClick();
        _menu.AnalyticsManager.Track("Close_Out_Of_Chips", 1, null, null, AnalyticFlag.Leanplum);
        SetTableStatus(MenuTableStatusId.Basis, null);
    }

    public void OnSpecialEventTeaseConfirmClicked()
    {
        _menu.PlayClick();
        SetTableStatus(MenuTableStatusId.Basis, null);
    }

    public void OnTournamentTeaseTableClicked()
    {
        _menu.PlayClick();
        SetTableStatus(MenuTableStatusId.Basis, null);
    }

    /// <summary>
    /// After a variant change an open panel of the centred tile is decided again by that tile's path: the menu's own
    /// for training and the chip tables, the tile entry's for the panels it names.
    /// </summary>
    public void RefreshStatusAfterVariantChange()
    {
        if (View.TableScrollRect.GetMostCentered() is not TableTileUIElement centred)
        {
            return;
        }

        var carousel = _menu.Carousel;
        var id = centred.TableModel?.TableId;
        if (_menu.Entries.TileEntry(centred.TableModel) is { } entry)
        {
            if (entry.RedecidedPanels.Contains(tableStatusId))
            {
                entry.OnTapped(centred, true);
            }

            return;
        }

        switch (tableStatusId)
        {
            case MenuTableStatusId.UnavailableGameModeOffline when id == TableId.Training:
                carousel.OnTableTileTraining(centred, true);
                break;
            case MenuTableStatusId.UnavailableGameModeTimer when id is TableId.Relax or TableId.Serious or TableId.Expert or TableId.Champion:
                carousel.OnTableTileStandard(centred, true);
                break;
        }
    }

    /// <summary>Stops the panel transition, without its end, as the menu goes.</summary>
    public void Dispose() => tableStatusSequence.KillSafe(complete: false);

    private void CloseThenOpenGameMode()
    {
        _menu.PlayClick();
        SetTableStatus(MenuTableStatusId.Basis, null);
        _menu.ViewManager.Create(new GameModeViewModel());
    }
}
