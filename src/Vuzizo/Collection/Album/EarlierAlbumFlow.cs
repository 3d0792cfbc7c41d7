using System.Globalization;
using Engine.Logging;
using Vuzizo.App.Network;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Game.Servers.Online;
using Vuzizo.Popups.Message;

namespace Vuzizo.Collection;

/// <summary>
/// The earlier albums on the album screen: the album chosen in the album selection is loaded and shown in place of the
/// current one, its tiles open its own collections, and closing the selection or the screen's close button brings the
/// current album back. Offline, the no-internet alert says why the album did not come; another error shows the error page.
/// </summary>
public sealed class EarlierAlbumFlow
{
    private readonly CollectionUIView _view;
    private readonly CollectionUIViewController _album;

    public EarlierAlbumFlow(CollectionUIView view, CollectionUIViewController album)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _album = album ?? throw new ArgumentNullException(nameof(album));
    }

    /// <summary>The earlier album on screen; none while the current album is shown.</summary>
    public Album? Shown { get; private set; }

    /// <summary>The album selection's answer: an album id to show, or 0 and below when it was closed.</summary>
    public void Open(int albumId)
    {
        EngineConsole.Log("## OnShowPreviousAlbum ## albumId: " + albumId.ToString(CultureInfo.InvariantCulture));
        if (albumId <= 0)
        {
            ReturnToCurrent();
            return;
        }

        _view.Parts.MainLayerComp.SetActiveLayer(CollectionUIViewController.LoadingDataLayer);
        _view.Parts.BackButtonLayerComp.SetActiveLayer(CollectionUIViewController.ExitLayer);
        Shown = null;
        _album.CollectionManager.GetPreviousAlbum(albumId, OnLoaded, OnFailed);
    }

    /// <summary>Forgets the earlier album on screen and shows the current one; false when there was nothing to go back from.</summary>
    public bool ReturnToCurrent()
    {
        if (Shown is null || _album.CollectionManager.GetCurrentAlbum() is not { } current)
        {
            return false;
        }

        Shown = null;
        _album.ShowAlbum(current, false);
        return true;
    }

    /// <summary>The collection of the earlier album on screen with the id <paramref name="collectionId"/>; none without it.</summary>
    public AlbumCollection? CollectionOf(int collectionId) =>
        Shown?.collectionList?.FirstOrDefault(c => c?.collectionId == collectionId);

    private void OnLoaded(Album album)
    {
        if (_album.IsDisposed)
        {
            return;
        }

        EngineConsole.Log("## ShowPreviousAlbum ## album id: " + album.id.ToString(CultureInfo.InvariantCulture));
        Shown = album;
        _album.ShowAlbum(album, true);
    }

    private void OnFailed(string error)
    {
        if (_album.IsDisposed)
        {
            return;
        }

        if (error == NetworkStatusConstant.Offline)
        {
            _album.ViewManager.Create(new AlertMessagePopupViewModel(ViewPresetId.NoInternet));
        }
        else
        {
            _view.Parts.MainLayerComp.SetActiveLayer(CollectionUIViewController.DataErrorLayer);
        }
    }
}
