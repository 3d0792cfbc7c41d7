namespace Vuzizo.Backend.GraphQl;

/// <summary>The answer to starting a short album.</summary>
public class StartCollectionsShortAlbumResponse
{
    public StartCollectionsShortAlbumData? data;
}
