namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of starting a short album.</summary>
public class StartCollectionsShortAlbumVariables
{
    public int shortAlbumId;
}
