namespace Vuzizo.Interface.Widgets;

/// <summary>Which tile template the table carousel builds a table's tile from.</summary>
public enum TableTileKind
{
    /// <summary>A chip table or the training table.</summary>
    Table = 0,
    Tournament = 1,
    SpecialEvent = 2,
}
