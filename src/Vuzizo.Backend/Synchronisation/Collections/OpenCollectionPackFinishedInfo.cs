/*
 * Pairs a list of completed collections with a single album record; either may be null.
 */
namespace Vuzizo.Backend.Synchronisation;

/// <summary>What an opening completed.</summary>
public class OpenCollectionPackFinishedInfo
{
    public List<CollectionsPackOpenCollectionInAlbumFinishedInfo>? collectionInAlbumFinishedInfoList;

    public CollectionsPackOpenAlbumFinishedInfo? albumFinishedInfo;
}
