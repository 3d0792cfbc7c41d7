using Engine.Logging;

namespace Vuzizo.Collection;

/// <summary>
/// The current album's data, fetched through the collection manager when the album screen opens, after which the
/// album page, its countdown and its marks are drawn; and fetched again once a pack has finished the album, so that
/// its page shows the finished album at once.
/// </summary>
public sealed class CurrentAlbumLoading
{
    private readonly CollectionUIView _view;
    private readonly CollectionUIViewController _album;
    private readonly AlbumPhases _phases;

    public CurrentAlbumLoading(CollectionUIView view, CollectionUIViewController album, AlbumPhases phases)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _album = album ?? throw new ArgumentNullException(nameof(album));
        _phases = phases ?? throw new ArgumentNullException(nameof(phases));
    }

    private CollectionManager Manager => _album.CollectionManager;

    /// <summary>The loading page until the data comes: then the album page, or the no-album page, or the error page.</summary>
    public void LoadAndShow()
    {
        _view.Parts.MainLayerComp.SetActiveLayer(CollectionUIViewController.LoadingDataLayer);
        _view.Parts.BackButtonLayerComp.SetActiveLayer(CollectionUIViewController.ExitLayer);
        Manager.LoadCollectionData(OnLoaded, OnFailed);
    }

    /// <summary>Fetches the data of the album a pack has just finished and draws its page anew.</summary>
    public void ReloadFinished() => Manager.LoadCollectionData(OnFinishedAlbumReloaded, null);

    private void OnLoaded()
    {
        if (_album.IsDisposed)
        {
            return;
        }

        if (Manager.GetCurrentAlbum() is not { } album)
        {
            _album.ShowNoCurrentAlbum();
            return;
        }

        _phases.SetDates(Manager.AlbumEndDate, Manager.AlbumExpiryDate);
        _album.ShowAlbum(album, false);
        _album.UpdateDuplicateProgress();
        _album.UpdatePacksNotification();
        _album.UpdateAlbumRewardProgress();
    }

    private void OnFailed(string error)
    {
        if (_album.IsDisposed)
        {
            return;
        }

        EngineConsole.Log("## Show ## LOADING DATA ==> ERROR: " + error);
        _view.Parts.MainLayerComp.SetActiveLayer(CollectionUIViewController.DataErrorLayer);
    }

    private void OnFinishedAlbumReloaded()
    {
        // The player may have left, or opened an earlier album, meanwhile.
        if (_album.IsDisposed || _album.CurrentPreviousAlbum is not null || Manager.GetCurrentAlbum() is not { } album)
        {
            return;
        }

        _album.ShowAlbum(album, false);
        _album.UpdateAlbumRewardProgress();
    }
}
