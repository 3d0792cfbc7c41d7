using System.Collections;
using Engine.Routines;
using Engine.Tweening;
using Engine.UI.Tweens;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.Celebrations;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection;

/// <summary>What follows the stickers of an opened pack: the celebrations of what it completed, or, with packs left, the packs screen again.</summary>
public partial class CollectionUIViewController
{
    /// <summary>The pack rewards screen hands over the stickers: they are moved under the album and sent to their places.</summary>
    public void OnReceivedExternalRewards(IReadOnlyList<StickerOverviewItemView> stickers, OpenCollectionPackFinishedInfo? info)
    {
        ArgumentNullException.ThrowIfNull(stickers);
        if (isDisposed)
        {
            return;
        }

        UpdatePacksNotification();
        finishedInfo = info;
        distribution.Start(stickers, info);
    }

    /// <summary>The album celebration, only when this pack is what finished the album.</summary>
    public void OnShowAlbumFinishedRewards()
    {
        if (finishedInfo?.albumFinishedInfo is { finishedDueToPackOpening: true } album)
        {
            ViewManager.Create(new AlbumCompleteAnimationUIViewModel { InfoList = [album], OnDisposeAction = OnAlbumFinished });
        }
    }

    /// <summary>
    /// A finished album offers nothing more to open: the top buttons go and the data is fetched again, and the album
    /// page is drawn anew from it, so that its tiles and its reward bar show the finished album at once.
    /// </summary>
    public void OnAlbumFinished()
    {
        if (isDisposed)
        {
            return;
        }

        P.TopButtonBar.SetActive(false);
        UpdateAlbumRewardProgress();
        CollectionManager.LoadCollectionData(OnFinishedAlbumReloaded, null);
    }

    private void OnFinishedAlbumReloaded()
    {
        // The player may have left, or opened an earlier album, meanwhile.
        if (isDisposed || currentPreviousAlbum is not null || CollectionManager.GetCurrentAlbum() is not { } album)
        {
            return;
        }

        ShowAlbum(album, false);
        UpdateAlbumRewardProgress();
    }

    /// <summary>After a collection's celebration the packs screen comes back while packs are left.</summary>
    public void CheckForRemainingPacksToOpen()
    {
        if (isDisposed)
        {
            return;
        }

        UpdateAlbumRewardProgress();
        if (CollectionManager.GetNumUnopenedPacks() > 0)
        {
            ViewManager.Create(ViewId.CollectionMyPacks);
        }
    }
}
