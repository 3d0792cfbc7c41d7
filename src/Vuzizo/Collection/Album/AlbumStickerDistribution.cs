/*
 * Runs as a coroutine on the view: Start raises the blocker, moves the stickers under the album
 * node and hands them to Distribute, which takes them in list order. Each sticker is either sent
 * off through Fly, which disposes it on landing, or disposed on the spot. A tile's counts change
 * in the landing callback, while the duplicates button bounces once after the loop. The completion
 * info then picks one follow-up: the collections' celebration, the album's rewards or the packs
 * screen. The last two lines undo what Start set, so the blocker and IsRunning belong together.
 */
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
/// Where the stickers of an opened pack land on the album: duplicates fly to the duplicates button, new stickers to
/// their collection's tile, which bounces and counts them; then the celebrations of what the pack completed follow,
/// or, with packs left, the packs screen again. The album takes no taps and no back key meanwhile.
/// </summary>
public sealed class AlbumStickerDistribution
{
    public const float StartDelay = 0.4f;
    /// <summary>
    /// Longer than the 0.2 and 0.1 second gaps between stickers, so several can be in the air at
    /// once. The loop does not wait for a landing.
    /// </summary>
    public const float FlySeconds = 0.5f;
    public const string FlyOverTrigger = CollectionWidgetTemplates.FlyOverTrigger;
    public const string BounceTrigger = CollectionWidgetTemplates.BounceTrigger;

    private readonly CollectionUIView _view;
    private readonly CollectionUIViewController _album;

    public AlbumStickerDistribution(CollectionUIView view, CollectionUIViewController album)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _album = album ?? throw new ArgumentNullException(nameof(album));
    }

    /// <summary>Stickers are on their way; the album's blocker is up.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Moves the stickers under the album, keeping where they are, and sends them to their places.</summary>
    public void Start(IReadOnlyList<StickerOverviewItemView> stickers, OpenCollectionPackFinishedInfo? finishedInfo)
    {
        ArgumentNullException.ThrowIfNull(stickers);
        _view.Parts.Blocker.SetActive(true);
        foreach (var sticker in stickers)
        {
            sticker.Node.SetParent(_view.Node, keepWorld: true);
        }

        IsRunning = true;
        // The routine belongs to the view and lowers the blocker only in its last steps, so an
        // early exit added to Distribute would have to lower it too.
        _view.StartRoutine(Distribute(stickers, finishedInfo));
    }

    private IEnumerator Distribute(IReadOnlyList<StickerOverviewItemView> stickers, OpenCollectionPackFinishedInfo? finishedInfo)
    {
        yield return new WaitSeconds(StartDelay);
        var duplicatesSeen = false;
        foreach (var sticker in stickers)
        {
            var item = sticker.CollectionItem;
            if (item?.IsDuplicate == true)
            {
                duplicatesSeen = true;
                sticker.Animator?.SetTrigger(FlyOverTrigger);
                _album.AudioManager.PlaySfx(AudioGroup.Swooosh);
                Fly(sticker, _view.Parts.DuplicatesButton.Transform.WorldPosition, null);
                yield return new WaitSeconds(0.2f);
            }

            if (item?.IsNew == true)
            {
                sticker.Animator?.SetTrigger(FlyOverTrigger);
                // Gives null when no loaded model has the sticker's collection id; the tile lookup
                // is then skipped and the sticker is disposed below.
                var tileModel = _album.CurrentAlbumCollectionModels.FirstOrDefault(m => m.CollectionId == sticker.ViewModel?.CollectionId);
                var tile = tileModel is null ? null : _view.Parts.CollectionView.GetCollectionViewByModel(tileModel);
                if (tileModel is not null && tile is not null)
                {
                    var collection = _album.CollectionManager.GetCollection(tileModel.CollectionId);
                    _album.AudioManager.PlaySfx(AudioGroup.Swooosh);
                    // The model is changed in the callback, not here, so the tile keeps its old
                    // count until the sticker reaches it.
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
                // Reached by stickers that are neither new nor duplicate, including those without
                // an item. Duplicates are kept out because Fly still moves them and disposes them
                // itself.
                sticker.Dispose();
            }
        }

        if (duplicatesSeen)
        {
            // A duplicate that came last has already had 0.2 seconds, so the bounce comes 0.45
            // seconds into its 0.5 second flight, just as it arrives.
            yield return new WaitSeconds(0.25f);
            _view.Parts.DuplicatesButtonAnimator?.SetTrigger(BounceTrigger);
            _album.UpdateDuplicateProgress();
        }

        // A missing info, a missing list and an empty list all give false, which is why the list
        // can be used below with null-forgiving marks.
        var collectionsFinished = finishedInfo?.collectionInAlbumFinishedInfoList is { Count: > 0 };
        var albumFinished = finishedInfo?.albumFinishedInfo?.finishedDueToPackOpening == true;
        if (collectionsFinished)
        {
            yield return new WaitSeconds(1f);
            // When the pack finished both collections and the album, the album's rewards wait for
            // this celebration's dispose action, so the two follow each other. The routine itself
            // does not wait for it.
            _album.ViewManager.Create(new CollectionCompleteAnimationUIViewModel
            {
                InfoList = [.. finishedInfo!.collectionInAlbumFinishedInfoList!.OfType<CollectionsPackOpenCollectionInAlbumFinishedInfo>()],
                OnDisposeAction = () =>
                {
                    _album.UpdateAlbumRewardProgress();
                    if (albumFinished)
                    {
                        _album.OnShowAlbumFinishedRewards();
                    }
                    else
                    {
                        _album.CheckForRemainingPacksToOpen();
                    }
                },
            });
        }
        else if (albumFinished)
        {
            yield return new WaitSeconds(1f);
            _album.OnShowAlbumFinishedRewards();
        }
        else if (_album.CollectionManager.GetNumUnopenedPacks() > 0)
        {
            yield return new WaitSeconds(1f);
            _album.ViewManager.Create(ViewId.CollectionMyPacks);
        }

        _view.Parts.Blocker.SetActive(false);
        IsRunning = false;
    }

    private static void Fly(StickerOverviewItemView sticker, System.Numerics.Vector2 target, Action? landed) =>
        sticker.Transform.DOMove(target, FlySeconds).OnComplete(() =>
        {
            // Runs before the sticker is disposed; duplicates pass null because their button
            // bounces once for all of them.
            landed?.Invoke();
            sticker.Dispose();
        });
}
