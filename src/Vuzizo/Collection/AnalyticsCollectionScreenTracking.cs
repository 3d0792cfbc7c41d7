/*
 * Sends the collection screens' events to the analytics manager, so that callers depend on the
 * ICollectionScreenTracking interface and not on the manager itself. The one reference is set at
 * construction and never replaced, and the methods pass their arguments on unchanged and in the
 * same order, without checking or storing them.
 */
using Vuzizo.Integrations.Analytics;

namespace Vuzizo.Collection;

/// <summary>The collection screens' analytics, sent by the analytics manager.</summary>
public sealed class AnalyticsCollectionScreenTracking : ICollectionScreenTracking
{
    private readonly AnalyticsManager _analytics;

    public AnalyticsCollectionScreenTracking(AnalyticsManager analytics)
    {
        // A null manager fails here, at construction, and not later at the first tracked event.
        ArgumentNullException.ThrowIfNull(analytics);
        _analytics = analytics;
    }

    public void TrackCollectionViewOpened() => _analytics.TrackCollectionViewOpened();

    public void TrackCollectionAlbumView(int albumId, int shortAlbumId) => _analytics.TrackCollectionAlbumView(albumId, shortAlbumId);

    public void TrackCollectionStickerView(int collectionId, int albumId, int shortAlbumId) =>
        _analytics.TrackCollectionStickerView(collectionId, albumId, shortAlbumId);

    public void TrackCollectionAlbumSelectionView() => _analytics.TrackCollectionAlbumSelectionView();

    public void TrackCollectionTutorialStart(bool isReplay) => _analytics.TrackCollectionTutorialStart(isReplay);

    public void TrackCollectionTutorialStep(int step, bool isReplay, bool hasRewards) => _analytics.TrackCollectionTutorialStep(step, isReplay, hasRewards);

    public void TrackCollectionTutorialFinish(bool isReplay) => _analytics.TrackCollectionTutorialFinish(isReplay);
}
