namespace Vuzizo.Collection;

/// <summary>The album screen's frame: marks brought up to date once the album is in focus again, then its countdowns and phases.</summary>
public partial class CollectionUIViewController
{
    public const string RemainingTimeKey = AlbumPhases.RemainingTimeKey;
    public const string ExpiryTimeKey = AlbumPhases.ExpiryTimeKey;
    public const string AlbumEndedKey = AlbumPhases.AlbumEndedKey;
    public const string NextAlbumTimerKey = AlbumPhases.NextAlbumTimerKey;

    public bool IsCurrentAlbumExpiredReported => phases.IsExpiredReported;

    public void Tick()
    {
        if (isDisposed || CollectionManager.IsLocked)
        {
            return;
        }

        if (duplicatesStale && ViewManager.IsInFocus(view))
        {
            UpdateDuplicateProgressValues();
            UpdatePacksNotification();
        }

        phases.Tick();
    }
}
