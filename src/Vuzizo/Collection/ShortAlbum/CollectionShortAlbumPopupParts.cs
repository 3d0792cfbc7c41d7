using Engine.UI.Widgets;
using Vuzizo.Collection.Celebrations;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Collection.ShortAlbum;

/// <summary>The short-album popup's widgets, as its template builds them.</summary>
public sealed class CollectionShortAlbumPopupParts
{
    /// <summary>"Start", "StartNoReward" or "AlbumSelection".</summary>
    public required LayerComposition Layers { get; init; }

    public required TextButtonElement StartButton { get; init; }

    /// <summary>One tile per choice the popup can show, in order.</summary>
    public required ShortAlbumTileUIElement[] ChoiceElements { get; init; }

    public required TextElement SubLineTextElement { get; init; }

    public required Label AlbumTimer { get; init; }

    /// <summary>The veil behind the panel.</summary>
    public required Image BackgroundBlocker { get; init; }
}
