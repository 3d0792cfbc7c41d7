using Engine.UI.Widgets;
using Vuzizo.Interface.Elements;

namespace Vuzizo.Collection.AlbumSelection;

/// <summary>The album selection view's parts.</summary>
public sealed class CollectionAlbumSelectionParts
{
    public required Button CloseButton { get; init; }

    public required Button ScrollToLeftButton { get; init; }

    public required Button ScrollToRightButton { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required CollectionAlbumSelectionList AlbumSelectionList { get; init; }

    /// <summary>"NoAlbums" when there is no earlier album; "Albums" else.</summary>
    public required LayerComposition MainLayers { get; init; }
}
