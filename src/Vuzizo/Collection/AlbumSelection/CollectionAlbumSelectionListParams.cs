using Engine.UI.Recycling;
using Engine.UI.Templates;

namespace Vuzizo.Collection.AlbumSelection;

/// <summary>The album selection list's parameters: the base ones and the album card template.</summary>
public sealed class CollectionAlbumSelectionListParams : ListParams
{
    public ViewTemplate? AlbumCard
    {
        get => ItemPrefab;
        set => ItemPrefab = value;
    }
}
