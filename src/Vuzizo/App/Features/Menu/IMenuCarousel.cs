using Vuzizo.App.Tables;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.App.Features.Menu;

/// <summary>What the tile entries ask of the main menu's carousel: its status panels, its offline alerts, the paid start and its rebuilds.</summary>
public interface IMenuCarousel
{
    /// <summary>The status panel open beside the focused tile.</summary>
    MenuTableStatusId TableStatusId { get; }

    /// <summary>Switches the status panel; <paramref name="onDone"/> runs when the change has played (never without a focused tile).</summary>
    void SetTableStatus(MenuTableStatusId value, Action? onDone);

    /// <summary>A tap on the tile of an open <paramref name="panel"/> closes it; otherwise, and on a refresh, the panel opens.</summary>
    void TogglePanel(MenuTableStatusId panel, bool isRefreshOnly);

    /// <summary>The alert that the tables need the internet (the game needs it, on the web build).</summary>
    void TriggerOfflineFor();

    /// <summary>
    /// The chip table's path: online, paid for and within the variant's hours it starts the tile's game, running
    /// <paramref name="beforeStart"/> first; otherwise the alert or the panel that says why.
    /// </summary>
    void StartPaidTable(ICarouselTile<TableModel> tile, bool isRefreshOnly, Action? beforeStart);

    /// <summary>Builds the carousel again from the last synchronised user data.</summary>
    void RefreshTables();

    /// <summary>Every tile decides its look again (locked, packs, timer).</summary>
    void RefreshTileStates();
}
