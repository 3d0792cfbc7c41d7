using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of starting a short album.</summary>
public class StartCollectionsShortAlbumData
{
    public StartCollectionsShortAlbum? startCollectionsShortAlbum;
}
