using Vuzizo.App.Tables;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.App.Features.Menu;

/// <summary>
/// A feature's tiles in the main menu's carousel: the template its tiles are made from, the tables it adds after the
/// chip tables, and what a tap on its centred tile does — a start, or the status panel that says why not, which the
/// menu's carousel opens and closes for it.
/// </summary>
public interface IMenuTileEntry : IMenuEntry
{
    /// <summary>The kind of its tables' tiles; one entry per kind.</summary>
    TableTileKind Kind { get; }

    /// <summary>Where its tables stand after the chip tables: lower first.</summary>
    int Order { get; }

    /// <summary>The menu keeps its standard background while one of its tiles comes into the centre (else the tournament's).</summary>
    bool StandardBackground { get; }

    /// <summary>The panels beside its centred tile that a change of the variant decides again (its path runs as a refresh).</summary>
    IReadOnlyList<MenuTableStatusId> RedecidedPanels { get; }

    /// <summary>Gives <paramref name="carousel"/> the template its tiles are made from.</summary>
    void AddTemplate(TableScrollRectElement<TableModel> carousel);

    /// <summary>Its tables in carousel order, from the synchronised user data (or the default tables): none when it has nothing to show.</summary>
    IEnumerable<TableModel> Tables(PelorinUserData? me, SyncGameConfigResponse? configuration);

    /// <summary>A tile of its was added to the carousel: the buttons of its own get their handlers.</summary>
    void OnAdded(ICarouselTile<TableModel> tile);

    /// <summary>A tap on its centred, unlocked tile; with <paramref name="isRefreshOnly"/> it only decides the panel again and starts nothing.</summary>
    void OnTapped(ICarouselTile<TableModel> tile, bool isRefreshOnly);
}
