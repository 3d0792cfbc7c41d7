namespace Vuzizo.Interface.Widgets;

/// <summary>What the table carousel reads of a table model: its ids and its tile kind, which chooses the tile template.</summary>
public interface ICarouselTable
{
    /// <summary>The table selection's id; empty without one.</summary>
    string Id { get; }

    /// <summary>The menu table the model stands for (the app's table id enumeration).</summary>
    Enum TableId { get; }

    TableTileKind TileKind { get; }
}
