using Engine.Injection;
using Vuzizo.App.Features.Menu;
using Vuzizo.App.Tables;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Widgets;
using Vuzizo.Lobby.Tiles;

namespace Vuzizo.Events.Tiles;

/// <summary>
/// The special events' tiles in the main menu's carousel, after the chip tables: one per special-event table that has
/// its event; a tap plays it as a chip table, the event played told to the event manager, except while it only
/// teases, which shows the teaser's panel.
/// </summary>
public sealed class SpecialEventMenuTile : MenuEntry, IMenuTileEntry
{
    [Inject]
    public ISpecialEventManager SpecialEventManager { get; set; } = null!;

    public TableTileKind Kind => TableTileKind.SpecialEvent;

    public int Order => 1;

    public bool StandardBackground => true;

    public IReadOnlyList<MenuTableStatusId> RedecidedPanels => [MenuTableStatusId.UnavailableGameModeTimer];

    public void AddTemplate(TableScrollRectElement<TableModel> carousel)
    {
        ArgumentNullException.ThrowIfNull(carousel);
        carousel.SpecialEventTileTemplate = SpecialEventTileTemplates.Tile;
    }

    /// <summary>One table per special-event table of the selection whose event the manager holds; a table without its event is left out.</summary>
    public IEnumerable<TableModel> Tables(PelorinUserData? me, SyncGameConfigResponse? configuration)
    {
        foreach (var table in me?.tablesSelection?.specialEventTables ?? [])
        {
            var id = new TableModel(table).IdInt;
            if (SpecialEventManager.Models.FirstOrDefault(e => e.Response?.tableConfigId == id) is { } specialEvent)
            {
                yield return new SpecialEventTableModel(specialEvent, table);
            }
        }
    }

    public void OnAdded(ICarouselTile<TableModel> tile)
    {
    }

    public void OnTapped(ICarouselTile<TableModel> tile, bool isRefreshOnly) =>
        OnTableTileSpecialEvent(tile as TableTileUIElement ?? throw new ArgumentException($"The carousel's special-event tile is a {tile?.GetType().Name}, not a table tile.", nameof(tile)), isRefreshOnly);

    /// <summary>As a chip table, but a teasing event only shows its teaser, and the event played is told to the event manager.</summary>
    public void OnTableTileSpecialEvent(TableTileUIElement tile, bool isRefreshOnly)
    {
        ArgumentNullException.ThrowIfNull(tile);
        var carousel = Menu.Carousel;
        if (Menu.IsOnline && tile.IsTeasing)
        {
            carousel.TogglePanel(MenuTableStatusId.SpecialEventTease, isRefreshOnly);
            return;
        }

        var specialEvent = tile.TableModel as SpecialEventTableModel;
        carousel.StartPaidTable(tile, isRefreshOnly, () =>
        {
            if (specialEvent?.SpecialEventModel is { } played)
            {
                SpecialEventManager.SetCurrent(played.Response);
            }
        });
    }

    public void OnSpecialEventManagerChanged() => Menu.Carousel.RefreshTables();

    protected override IEnumerable<MenuRoute> MakeRoutes() => [MenuRoute.On<SpecialEventManagerChangedSignal>(_ => OnSpecialEventManagerChanged())];
}
