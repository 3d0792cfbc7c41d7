/*
 * Declares the calls by which the collection's screens report to analytics: views opened, with the
 * ids of what they show, and a tutorial run, with replays told apart.
 */
namespace Vuzizo.Collection;

/// <summary>What the collection screens tell the analytics.</summary>
public interface ICollectionScreenTracking
{
    void TrackCollectionViewOpened();

    void TrackCollectionAlbumView(int albumId, int shortAlbumId);

    void TrackCollectionStickerView(int collectionId, int albumId, int shortAlbumId);

    void TrackCollectionAlbumSelectionView();

    void TrackCollectionTutorialStart(bool isReplay);

    void TrackCollectionTutorialStep(int step, bool isReplay, bool hasRewards);

    void TrackCollectionTutorialFinish(bool isReplay);
}
