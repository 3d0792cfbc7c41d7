/*
 * Moves the album screen between its pages by switching layers and handing the drawing to the
 * drawing object. Loading the collection data leads to ShowAlbum, which fills the tile grid and
 * binds taps to the handler for a current or an earlier album; both handlers end in
 * ShowCollectionStickers. Callbacks and updates check isDisposed first, because answers can arrive
 * after the screen has gone. The duplicates mark is either drawn at once or flagged in
 * duplicatesStale, which Tick picks up when the view is in focus again.
 */
using System.Globalization;
using Engine.Logging;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Audio;
using Vuzizo.Popups.Message;

namespace Vuzizo.Collection;

/// <summary>The album screen's pages: locked, no album, the album page, a collection's stickers and the zoom.</summary>
public partial class CollectionUIViewController
{
    public const string LockedTitleKey = "collection.locked.title";
    public const string LockedInfoKey = "collection.locked.infoText";
    public const string LockedButtonKey = "collection.locked.button";
    public const string NoAlbumHeaderKey = "collection.noCurrentAlbum.header";
    public const string RewardProgressKey = "collection.view.rewardProgress";
    public const string AlbumRewardKey = "collection.view.albumReward";
    public const string AlbumRewardReceivedKey = "collection.view.albumRewardReceived";
    public const string CollectionRewardLabelKey = "collection.view.rewardLabel.collection";

    public void ShowFeatureLocked() => drawing.ShowFeatureLocked();

    public void ShowNoCurrentAlbum() => drawing.ShowNoCurrentAlbum();

    /// <summary>
    /// Puts up the loading layer, then leaves it from one of the two callbacks: success ends on an
    /// album or the no-album page, failure on the data error layer.
    /// </summary>
    private void LoadAndShowCollectionData()
    {
        P.MainLayerComp.SetActiveLayer(LoadingDataLayer);
        P.BackButtonLayerComp.SetActiveLayer(ExitLayer);
        CollectionManager.LoadCollectionData(() =>
        {
            if (isDisposed)
            {
                return;
            }

            // A successful load can still yield no album; the dates and marks are then left
            // untouched.
            if (CollectionManager.GetCurrentAlbum() is not { } album)
            {
                ShowNoCurrentAlbum();
                return;
            }

            // The dates go in ahead of the marks, whose drawing is skipped once phases reports the
            // album as expired.
            phases.SetDates(CollectionManager.AlbumEndDate, CollectionManager.AlbumExpiryDate);
            ShowAlbum(album, false);
            UpdateDuplicateProgress();
            UpdatePacksNotification();
            UpdateAlbumRewardProgress();
        }, error =>
        {
            if (isDisposed)
            {
                return;
            }

            EngineConsole.Log("## Show ## LOADING DATA ==> ERROR: " + error);
            P.MainLayerComp.SetActiveLayer(DataErrorLayer);
        });
    }

    /// <summary>The album page of the current album or, with <paramref name="isPrevious"/>, of an earlier one.</summary>
    public void ShowAlbum(Album? album, bool isPrevious)
    {
        if (isDisposed)
        {
            return;
        }

        // The frame is drawn before the checks, so it also changes when the method ends on the
        // no-album page.
        drawing.DrawAlbumFrame(isPrevious);
        if (album is null)
        {
            EngineConsole.Log("## ShowCurrentCollection ## Album is null.");
            ShowNoCurrentAlbum();
            return;
        }

        // Expiry rules out only the current album; an earlier one is shown regardless.
        if (!isPrevious && CollectionManager.IsCurrentAlbumExpired())
        {
            EngineConsole.Log("## ShowCurrentCollection ## Album is closed.");
            ShowNoCurrentAlbum();
            return;
        }

        Tracking.TrackCollectionAlbumView(album.id, album.shortAlbumId);
        // OnCollectionPackOpened compares this id with the current album's to decide whether the
        // page must be drawn again, so it is set only once an album really is shown.
        selectedAlbumId = album.id;
        drawing.DrawAlbumHeader(album, isPrevious);
        // The list is reused between albums; without clearing it, the previous album's tiles would
        // stay ahead of the new ones.
        currentAlbumCollectionModels.Clear();
        currentAlbumCollectionModels.AddRange(drawing.TileModels(album));

        var grid = P.CollectionView;
        if (!grid.IsInitialized)
        {
            grid.Initialize();
        }

        // Both handlers come off before one goes on, since the grid outlives the album shown.
        // Going from an earlier album to the current one would otherwise leave both attached, and
        // one tap would run both.
        grid.OnCollectionSelectedSignal.RemoveListener(OnOpenCollection);
        grid.OnCollectionSelectedSignal.RemoveListener(OnOpenPreviousCollection);
        grid.OnCollectionSelectedSignal.AddListener(isPrevious ? OnOpenPreviousCollection : OnOpenCollection);
        grid.SetItems(currentAlbumCollectionModels);
        P.BackButtonLayerComp.SetActiveLayer(ExitLayer);
    }

    public void OnOpenCollection(CollectionOverviewItemModel tile)
    {
        ArgumentNullException.ThrowIfNull(tile);
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        // Checked again at the tap, as the album may have expired since its tiles were drawn.
        if (phases.IsExpiredReported || CollectionManager.IsCurrentAlbumExpired())
        {
            ShowCurrentAlbumIsExpired();
            return;
        }

        ShowCollectionStickers(CollectionManager.GetCollection(tile.CollectionId), tile.AlbumId, tile.ShortAlbumId);
    }

    public void OnOpenPreviousCollection(CollectionOverviewItemModel tile)
    {
        ArgumentNullException.ThrowIfNull(tile);
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        // With no earlier album, no list or no matching id this gives null, which
        // ShowCollectionStickers turns into the data error layer.
        var collection = currentPreviousAlbum?.collectionList?.FirstOrDefault(c => c?.collectionId == tile.CollectionId);
        ShowCollectionStickers(collection, tile.AlbumId, tile.ShortAlbumId);
    }

    public void ShowCollectionStickers(AlbumCollection? collection, int albumId, int shortAlbumId)
    {
        if (collection is null)
        {
            // The view is tracked even when the collection is missing, with 0 in place of its id.
            Tracking.TrackCollectionStickerView(0, albumId, shortAlbumId);
            EngineConsole.LogWarning("## ShowCollectionStickers ## Collection not found.");
            P.MainLayerComp.SetActiveLayer(DataErrorLayer);
            return;
        }

        Tracking.TrackCollectionStickerView(collection.collectionId, albumId, shortAlbumId);
        // Missing properties are only logged; the sticker page is still drawn.
        if (collection.clientProperties is null)
        {
            EngineConsole.LogError(string.Format(CultureInfo.InvariantCulture, "## ShowCollectionStickers ## Collection {0} has no clientProperties!", collection.collectionId));
        }

        drawing.DrawStickerPage(collection);
    }

    /// <summary>A found sticker tapped in the grid shows enlarged, drawn as owned.</summary>
    public void OnStickerSelected(StickerOverviewItemModel sticker)
    {
        ArgumentNullException.ThrowIfNull(sticker);
        P.StickerZoomBg.SetActive(true);
        AudioManager.PlaySfx(AudioGroup.Frequest);
        view.ShowSelectedSticker(AlbumPageDrawing.Zoomed(sticker));
    }

    public void OnCloseStickerZoom() => P.StickerZoomBg.SetActive(false);

    /// <summary>
    /// A named method, so that Dispose can remove the same listener that Initialize added.
    /// </summary>
    private void OnZoomTapped(StickerOverviewItemView _) => OnCloseStickerZoom();

    public void UpdateAlbumRewardProgress()
    {
        if (isDisposed)
        {
            return;
        }

        drawing.DrawAlbumRewardProgress();
    }

    public void UpdateDuplicateProgress()
    {
        if (!ViewManager.TryGet<CollectionUIView>(out var shown) || shown is null || ViewManager.IsInFocus(view))
        {
            UpdateDuplicateProgressValues();
            return;
        }

        // Covered by another view: the bar is brought up to date once the album is in focus again.
        duplicatesStale = true;
    }

    public void UpdateDuplicateProgressValues()
    {
        // Cleared before the guard, so that Tick does not call this again every frame when the
        // album has expired.
        duplicatesStale = false;
        if (isDisposed || phases.IsExpiredReported)
        {
            return;
        }

        drawing.DrawDuplicateProgress();
    }

    /// <summary>
    /// After expiry is reported the badge keeps its last value.
    /// </summary>
    public void UpdatePacksNotification()
    {
        if (isDisposed || phases.IsExpiredReported)
        {
            return;
        }

        P.MyPacksButtonBadge.SetValue(CollectionManager.GetNumUnopenedPacks());
    }

    public void ShowCurrentAlbumIsExpired() => ViewManager.Create(new AlertMessagePopupViewModel
    {
        TitleKey = "popup.alertMessage.title.albumClosed",
        MessageKey = "popup.alertMessage.message.albumClosed",
        ConfirmKey = "popup.alertMessage.button.positive.albumClosed",
    });
}
