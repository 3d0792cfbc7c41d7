namespace Vuzizo.Backend.GraphQl;

/// <summary>The variables of the earlier-album load.</summary>
public class LoadPreviousCollectionAlbumRequestVariables
{
    public int albumId;
}
