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

    public void ShowFeatureLocked()
    {
        var level = CollectionManager.UnlockLevel;
        P.UnlockTitle.Text = LocalizationManager.GetLocalizedFormat(LockedTitleKey, level);
        P.UnlockInfoText.Text = LocalizationManager.GetLocalizedFormat(LockedInfoKey, level);
        P.ConfirmButtonText.SetLocaleKey(LockedButtonKey);
        P.MainLayerComp.SetActiveLayer(LockedLayer);
        P.SublineLayerComp.SetActiveLayer(SublineNone);
        P.InfoButtonContainer.SetActive(false);
        foreach (var button in new[] { P.AlbumButton, P.DuplicatesButton, P.MyPacksButton })
        {
            button.Interactable = false;
            button.Node.SetActive(false);
        }
    }

    public void ShowNoCurrentAlbum()
    {
        P.DuplicatesButton.Interactable = false;
        P.MyPacksButton.Interactable = false;
        P.DuplicatesButtonCanvasGroup.Alpha = 0;
        P.MyPacksButtonContainerCanvasGroup.Alpha = 0;
        view.HideAlbumAndStickerView();
        P.TopWinBar.SetActive(false);
        P.TopWinBarProgress.SetActive(false);
        if (CollectionManager.GetNextAlbumOverview() is { } next)
        {
            P.MainLayerComp.SetActiveLayer(NextAlbumLayer);
            P.SublineLayerComp.SetActiveLayer(SublineTimer);
            P.AlbumTitle.Text = AlbumName(next.clientProperties);
        }
        else
        {
            P.MainLayerComp.SetActiveLayer(NoAlbumLayer);
            P.AlbumTitle.Text = LocalizationManager.GetLocalized(NoAlbumHeaderKey);
            P.SublineLayerComp.SetActiveLayer(SublineNone);
            P.AlbumTimerContainer.SetActive(false);
        }
    }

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

            if (CollectionManager.GetCurrentAlbum() is not { } album)
            {
                ShowNoCurrentAlbum();
                return;
            }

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

        P.MainLayerComp.SetActiveLayer(AlbumLayer);
        view.ShowCollectionOverview();
        var alpha = isPrevious ? 0 : 1;
        P.TopWinBarCanvasGroup.Alpha = alpha;
        P.TopWinBarProgressCanvasGroup.Alpha = alpha;
        P.DuplicatesButtonCanvasGroup.Alpha = alpha;
        P.MyPacksButtonContainerCanvasGroup.Alpha = alpha;
        P.AlbumTimerContainer.SetActive(!isPrevious);
        P.DuplicatesButton.Interactable = !isPrevious;
        P.MyPacksButton.Interactable = !isPrevious;
        if (album is null)
        {
            EngineConsole.Log("## ShowCurrentCollection ## Album is null.");
            ShowNoCurrentAlbum();
            return;
        }

        if (!isPrevious && CollectionManager.IsCurrentAlbumExpired())
        {
            EngineConsole.Log("## ShowCurrentCollection ## Album is closed.");
            ShowNoCurrentAlbum();
            return;
        }

        Tracking.TrackCollectionAlbumView(album.id, album.shortAlbumId);
        selectedAlbumId = album.id;
        P.AlbumTitle.Text = AlbumName(album.clientProperties);
        if (!isPrevious && HasChips(album.rewardInfo?.albumRewards))
        {
            P.RewardValue.Text = string.Format(CultureInfo.InvariantCulture, "{0}", ChipsOf(album.rewardInfo?.albumRewards));
            P.TopWinBarProgress.SetActive(true);
        }
        else
        {
            P.TopWinBarCanvasGroup.Alpha = 0;
            P.TopWinBarProgressCanvasGroup.Alpha = 0;
        }

        var atlas = CollectionManager.GetAlbumSpriteAtlasName(album) ?? string.Empty;
        currentAlbumCollectionModels.Clear();
        foreach (var collection in album.collectionList ?? [])
        {
            if (collection is null)
            {
                continue;
            }

            currentAlbumCollectionModels.Add(new CollectionOverviewItemModel
            {
                CollectionId = collection.collectionId,
                AlbumId = album.id,
                ShortAlbumId = album.shortAlbumId,
                CollectionName = LocalizationManager.GetLocalized(CollectionNamePrefix + Property(collection.clientProperties, CollectionsProperties.Name)),
                ItemsOwnedCount = collection.itemsOwnedCount,
                ItemsMaxCount = collection.itemsMaxCount,
                IconUrl = Property(collection.clientProperties, CollectionsProperties.Image),
                IsEnabled = collection.enabled,
                HasNewItems = collection.hasNewItems,
                SpriteAtlasName = atlas,
            });
        }

        var grid = P.CollectionView;
        if (!grid.IsInitialized)
        {
            grid.Initialize();
        }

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
        var collection = currentPreviousAlbum?.collectionList?.FirstOrDefault(c => c?.collectionId == tile.CollectionId);
        ShowCollectionStickers(collection, tile.AlbumId, tile.ShortAlbumId);
    }

    public void ShowCollectionStickers(AlbumCollection? collection, int albumId, int shortAlbumId)
    {
        if (collection is null)
        {
            Tracking.TrackCollectionStickerView(0, albumId, shortAlbumId);
            EngineConsole.LogWarning("## ShowCollectionStickers ## Collection not found.");
            P.MainLayerComp.SetActiveLayer(DataErrorLayer);
            return;
        }

        Tracking.TrackCollectionStickerView(collection.collectionId, albumId, shortAlbumId);
        if (collection.clientProperties is null)
        {
            EngineConsole.LogError(string.Format(CultureInfo.InvariantCulture, "## ShowCollectionStickers ## Collection {0} has no clientProperties!", collection.collectionId));
        }

        P.CollectionTitle.Text = LocalizationManager.GetLocalized(CollectionNamePrefix + Property(collection.clientProperties, CollectionsProperties.Name));
        view.ShowStickerOverview();
        var reward = collection.rewardInfo;
        view.ToggleToCollectionRewardContainer(ChipsOf(reward?.rewardsForCompletion), CollectionRewardLabelKey,
            HasChips(reward?.rewardsForCompletion) && reward?.status == CollectedStatus);
        var atlas = Property(collection.clientProperties, CollectionsProperties.Atlas);
        var models = (collection.items ?? []).Where(i => i is not null).Select(item =>
        {
            var model = new StickerOverviewItemModel
            {
                SpriteAtlasName = atlas,
                StickerName = LocalizationManager.GetLocalized(StickerNamePrefix + Property(item!.clientProperties, CollectionsProperties.Name)),
                Rarity = item.rarity,
                Status = item.status,
                IconUrl = Property(item.clientProperties, CollectionsProperties.Image),
                Item = item,
                CollectionId = collection.collectionId,
            };
            Container.Inject(model);
            return model;
        }).ToList();
        var grid = P.StickerView;
        if (!grid.IsInitialized)
        {
            grid.Initialize();
        }

        grid.SetItems(models);
        P.BackButtonLayerComp.SetActiveLayer(BackLayer);
    }

    /// <summary>A found sticker tapped in the grid shows enlarged, drawn as owned.</summary>
    public void OnStickerSelected(StickerOverviewItemModel sticker)
    {
        ArgumentNullException.ThrowIfNull(sticker);
        P.StickerZoomBg.SetActive(true);
        var copy = new StickerOverviewItemModel
        {
            SpriteAtlasName = sticker.SpriteAtlasName,
            StickerName = sticker.StickerName,
            Rarity = sticker.Rarity,
            Icon = sticker.Icon,
            IconUrl = sticker.IconUrl,
            CollectionId = sticker.CollectionId,
            Item = sticker.Item,
            Status = CollectionItem.Owned,
        };
        AudioManager.PlaySfx(AudioGroup.Frequest);
        view.ShowSelectedSticker(copy);
    }

    public void OnCloseStickerZoom() => P.StickerZoomBg.SetActive(false);

    private void OnZoomTapped(StickerOverviewItemView _) => OnCloseStickerZoom();

    public void UpdateAlbumRewardProgress()
    {
        if (isDisposed)
        {
            return;
        }

        var info = CollectionManager.GetCurrentAlbumRewardInfo();
        if (info is { collectedRewards: { } collected, allCollectionInAlbumRewards: { } all })
        {
            var progress = collected.FirstOrDefault()?.amount ?? 0;
            var allAmount = all.FirstOrDefault()?.amount ?? 0;
            var albumAmount = info.albumRewards?.FirstOrDefault()?.amount ?? 0;
            var received = CollectionManager.HasAllAlbumRewardsCollected;
            var total = received ? progress : allAmount;
            var language = LocalizationManager.Language;
            view.UpdateAlbumRewardProgress(progress, total,
                LocalizationManager.GetLocalizedFormat(RewardProgressKey, progress.ToLocalizedNumber(language), total.ToLocalizedNumber(language)));
            view.UpdateAlbumReward(LocalizationManager.GetLocalizedFormat(received ? AlbumRewardReceivedKey : AlbumRewardKey, albumAmount.ToLocalizedNumber(language)));
            return;
        }

        view.UpdateAlbumRewardProgress(0, 0, string.Empty);
        view.UpdateAlbumReward(string.Empty);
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
        duplicatesStale = false;
        if (isDisposed || phases.IsExpiredReported)
        {
            return;
        }

        var bar = P.DuplicatesProgressBar;
        bar.SetVisible(true);
        bar.Progress = CollectionManager.GetDuplicatesRewardProgressPercentage();
        bar.ProgressText = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", CollectionManager.GetDuplicatesRewardProgress(), CollectionManager.GetDuplicatesRewardGoal());
        var claimable = CollectionManager.CanClaimDuplicates();
        P.DuplicatesButtonBadge.SetText("!");
        P.DuplicatesButtonBadge.Node.SetActive(claimable);
        P.DuplicatesButtonBadge.SetVisible(claimable);
    }

    public void UpdatePacksNotification()
    {
        if (isDisposed || phases.IsExpiredReported)
        {
            return;
        }

        var packs = CollectionManager.GetNumUnopenedPacks();
        P.MyPacksButtonBadge.SetValue(packs);
    }

    public void ShowCurrentAlbumIsExpired() => ViewManager.Create(new AlertMessagePopupViewModel
    {
        TitleKey = "popup.alertMessage.title.albumClosed",
        MessageKey = "popup.alertMessage.message.albumClosed",
        ConfirmKey = "popup.alertMessage.button.positive.albumClosed",
    });
}
