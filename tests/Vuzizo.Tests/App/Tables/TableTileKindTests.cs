using Vuzizo.App.Tables;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Tests.App.Tables;

/// <summary>The menu's carousel builds each table's tile from the template of the kind the table model names.</summary>
public class TableTileKindTests
{
    public static TheoryData<TableModel, TableTileKind> Models => new()
    {
        { new TableModel(), TableTileKind.Table },
        { new TrainingTableModel(), TableTileKind.Table },
        { new TournamentTableModel(null, null), TableTileKind.Tournament },
        { new SpecialEventTableModel(null), TableTileKind.SpecialEvent },
    };

    [Theory]
    [MemberData(nameof(Models))]
    public void ChipAndTrainingTablesShareTheTableTile_TournamentsAndSpecialEventsHaveTheirOwn(TableModel model, TableTileKind kind) =>
        Assert.Equal(kind, ((ICarouselTable)model).TileKind);
}
