namespace Vuzizo.Interface.Widgets.Gallery;

/// <summary>A table of the gallery's carousel: a name, its stakes and its place in the carousel.</summary>
public sealed record GalleryTable(string Id, string Name, long Fee, long Win, int SiblingIndex, long Level, TableTileKind TileKind = TableTileKind.Table)
    : ICarouselTable
{
    public Enum TableId => TileKind;
}
