namespace Vuzizo.Backend.Synchronisation;

/// <summary>The player's collections: the albums of this, earlier and the next season.</summary>
public class CollectionResponse
{
    /// <summary>Overviews of the albums of earlier seasons.</summary>
    public List<CollectionsAlbumOverview>? previousAlbumOverviewList;

    public CollectionsAlbumOverview? currentAlbumOverview;

    /// <summary>The current album in full.</summary>
    public Album? currentAlbum;

    /// <summary>One earlier album in full (only in the previous-album answer).</summary>
    public Album? previousAlbum;

    /// <summary>Overview of the next album, with its start.</summary>
    public CollectionsAlbumOverview? nextAlbumOverview;
}
