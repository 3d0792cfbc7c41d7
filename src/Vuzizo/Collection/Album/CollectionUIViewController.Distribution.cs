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

/// <summary>
/// Where the stickers of an opened pack land: duplicates fly to the duplicates button, new stickers to their
/// collection's tile, which bounces and counts them; then the celebrations of what the pack completed, or, with
/// packs left, the packs screen again.
/// </summary>
public partial class CollectionUIViewController
{
    public const float DistributionStartDelay = 0.4f;
    public const float FlySeconds = 0.5f;
    public const string FlyOverTrigger = CollectionWidgetTemplates.FlyOverTrigger;
    public const string BounceTrigger = CollectionWidgetTemplates.BounceTrigger;

    /// <summary>The pack rewards screen hands over the stickers: they are moved under the album and sent to their places.</summary>
    public void OnReceivedExternalRewards(IReadOnlyList<StickerOverviewItemView> stickers, OpenCollectionPackFinishedInfo? info)
    {
        ArgumentNullException.ThrowIfNull(stickers);
        if (isDisposed)
        {
            return;
        }

        UpdatePacksNotification();
        P.Blocker.SetActive(true);
        foreach (var sticker in stickers)
        {
            sticker.Node.SetParent(view.Node, keepWorld: true);
        }

        animationRunning = true;
        finishedInfo = info;
        view.StartRoutine(Distribute(stickers));
    }

    private IEnumerator Distribute(IReadOnlyList<StickerOverviewItemView> stickers)
    {
        yield return new WaitSeconds(DistributionStartDelay);
        var duplicatesSeen = false;
        foreach (var sticker in stickers)
        {
            var item = sticker.CollectionItem;
            if (item?.IsDuplicate == true)
            {
                duplicatesSeen = true;
                sticker.Animator?.SetTrigger(FlyOverTrigger);
                AudioManager.PlaySfx(AudioGroup.Swooosh);
                Fly(sticker, P.DuplicatesButton.Transform.WorldPosition, null);
                yield return new WaitSeconds(0.2f);
            }

            if (item?.IsNew == true)
            {
                sticker.Animator?.SetTrigger(FlyOverTrigger);
                var tileModel = currentAlbumCollectionModels.FirstOrDefault(m => m.CollectionId == sticker.ViewModel?.CollectionId);
                var tile = tileModel is null ? null : P.CollectionView.GetCollectionViewByModel(tileModel);
                if (tileModel is not null && tile is not null)
                {
                    var collection = CollectionManager.GetCollection(tileModel.CollectionId);
                    AudioManager.PlaySfx(AudioGroup.Swooosh);
                    Fly(sticker, tile.Transform.WorldPosition, () =>
                    {
                        tile.Animator?.SetTrigger(BounceTrigger);
                        if (collection is not null)
                        {
                            tileModel.ItemsOwnedCount = collection.itemsOwnedCount;
                            tileModel.HasNewItems = collection.hasNewItems;
                        }

                        tileModel.Update();
                    });
                }
                else
                {
                    // A sticker whose collection has no tile on screen has nowhere to land.
                    sticker.Dispose();
                }

                yield return new WaitSeconds(0.1f);
            }
            else if (item?.IsDuplicate != true)
            {
                sticker.Dispose();
            }
        }

        if (duplicatesSeen)
        {
            yield return new WaitSeconds(0.25f);
            P.DuplicatesButtonAnimator?.SetTrigger(BounceTrigger);
            UpdateDuplicateProgress();
        }

        var collectionsFinished = finishedInfo?.collectionInAlbumFinishedInfoList is { Count: > 0 };
        var albumFinished = finishedInfo?.albumFinishedInfo?.finishedDueToPackOpening == true;
        if (collectionsFinished)
        {
            yield return new WaitSeconds(1f);
            ViewManager.Create(new CollectionCompleteAnimationUIViewModel
            {
                InfoList = [.. finishedInfo!.collectionInAlbumFinishedInfoList!.OfType<CollectionsPackOpenCollectionInAlbumFinishedInfo>()],
                OnDisposeAction = () =>
                {
                    UpdateAlbumRewardProgress();
                    if (albumFinished)
                    {
                        OnShowAlbumFinishedRewards();
                    }
                    else
                    {
                        CheckForRemainingPacksToOpen();
                    }
                },
            });
        }
        else if (albumFinished)
        {
            yield return new WaitSeconds(1f);
            OnShowAlbumFinishedRewards();
        }
        else if (CollectionManager.GetNumUnopenedPacks() > 0)
        {
            yield return new WaitSeconds(1f);
            ViewManager.Create(ViewId.CollectionMyPacks);
        }

        P.Blocker.SetActive(false);
        animationRunning = false;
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

    private static void Fly(StickerOverviewItemView sticker, System.Numerics.Vector2 target, Action? landed) =>
        sticker.Transform.DOMove(target, FlySeconds).OnComplete(() =>
        {
            landed?.Invoke();
            sticker.Dispose();
        });
}
