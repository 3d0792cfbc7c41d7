/*
 * Turns album data into what the view's parts show, for a locked feature, no current album, an
 * album page or a collection's sticker page. No drawing state is kept here, so each call draws
 * from the manager or the album passed in and can be repeated. For an album page DrawAlbumFrame
 * must run before DrawAlbumHeader, because the frame raises the top bars' alpha that the header
 * may lower again. TileModels only returns models for the caller to place, while DrawStickerPage
 * builds its models and fills the grid itself. The static helpers accept null lists, so partial
 * data ends as empty text or 0.
 */
using System.Globalization;
using Engine.Injection;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Collection;

/// <summary>
/// What the album screen draws from the collection manager's data: the locked and no-album pages, the tile models of
/// an album and the sticker models of a collection, the album's reward bar and the duplicates bar with its badge.
/// </summary>
public sealed class AlbumPageDrawing
{
    /// <summary>
    /// The three name prefixes are joined with an entry's name property to form a locale key: the
    /// name "x" gives "collection.album.name.x". Without that property the bare prefix is looked
    /// up.
    /// </summary>
    public const string AlbumNamePrefix = "collection.album.name.";
    public const string CollectionNamePrefix = "collection.collection.name.";
    public const string StickerNamePrefix = "collection.sticker.name.";
    /// <summary>
    /// Compared with the reward's name by exact, case-sensitive equality, so "Chips" would not
    /// count.
    /// </summary>
    public const string ChipsReward = "chips";
    public const string CollectedStatus = "COLLECTED";
    public const string LockedTitleKey = "collection.locked.title";
    public const string LockedInfoKey = "collection.locked.infoText";
    public const string LockedButtonKey = "collection.locked.button";
    public const string NoAlbumHeaderKey = "collection.noCurrentAlbum.header";
    public const string RewardProgressKey = "collection.view.rewardProgress";
    public const string AlbumRewardKey = "collection.view.albumReward";
    public const string AlbumRewardReceivedKey = "collection.view.albumRewardReceived";
    public const string CollectionRewardLabelKey = "collection.view.rewardLabel.collection";

    private readonly CollectionUIView _view;
    private readonly CollectionManager _manager;
    private readonly ILocalizationManager _texts;
    private readonly DiContainer _container;

    /// <summary>
    /// A missing dependency throws here, so the methods use all four fields without checking them.
    /// </summary>
    public AlbumPageDrawing(CollectionUIView view, CollectionManager manager, ILocalizationManager texts, DiContainer container)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _manager = manager ?? throw new ArgumentNullException(nameof(manager));
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
        _container = container ?? throw new ArgumentNullException(nameof(container));
    }

    /// <summary>
    /// Read from the view at every use instead of being stored, so a drawing always goes to the
    /// parts the view holds at that time.
    /// </summary>
    private CollectionParts P => _view.Parts;

    public void ShowFeatureLocked()
    {
        // Read once, so the title and the info text name the same level.
        var level = _manager.UnlockLevel;
        P.UnlockTitle.Text = _texts.GetLocalizedFormat(LockedTitleKey, level);
        P.UnlockInfoText.Text = _texts.GetLocalizedFormat(LockedInfoKey, level);
        P.ConfirmButtonText.SetLocaleKey(LockedButtonKey);
        P.MainLayerComp.SetActiveLayer(CollectionUIViewController.LockedLayer);
        P.SublineLayerComp.SetActiveLayer(CollectionUIViewController.SublineNone);
        P.InfoButtonContainer.SetActive(false);
        // These buttons are deactivated as nodes, whereas the page without an album only makes its
        // buttons transparent and not interactable.
        foreach (var button in new[] { P.AlbumButton, P.DuplicatesButton, P.MyPacksButton })
        {
            button.Interactable = false;
            button.Node.SetActive(false);
        }
    }

    public void ShowNoCurrentAlbum()
    {
        // Alpha 0 only makes a button invisible, so Interactable is switched off with it.
        // DrawAlbumFrame for a current album sets both back.
        P.DuplicatesButton.Interactable = false;
        P.MyPacksButton.Interactable = false;
        P.DuplicatesButtonCanvasGroup.Alpha = 0;
        P.MyPacksButtonContainerCanvasGroup.Alpha = 0;
        _view.HideAlbumAndStickerView();
        P.TopWinBar.SetActive(false);
        P.TopWinBarProgress.SetActive(false);
        // An announced next album lends its own name to the title and gets the timer line. Without
        // one, a general header is shown and the timer is put away.
        if (_manager.GetNextAlbumOverview() is { } next)
        {
            P.MainLayerComp.SetActiveLayer(CollectionUIViewController.NextAlbumLayer);
            P.SublineLayerComp.SetActiveLayer(CollectionUIViewController.SublineTimer);
            P.AlbumTitle.Text = AlbumName(next.clientProperties);
        }
        else
        {
            P.MainLayerComp.SetActiveLayer(CollectionUIViewController.NoAlbumLayer);
            P.AlbumTitle.Text = _texts.GetLocalized(NoAlbumHeaderKey);
            P.SublineLayerComp.SetActiveLayer(CollectionUIViewController.SublineNone);
            P.AlbumTimerContainer.SetActive(false);
        }
    }

    /// <summary>The album page, its bars and its packs and duplicates buttons shown for the current album and hidden for an earlier one.</summary>
    public void DrawAlbumFrame(bool isPrevious)
    {
        P.MainLayerComp.SetActiveLayer(CollectionUIViewController.AlbumLayer);
        _view.ShowCollectionOverview();
        // Both directions are written on each call, so moving from an earlier album back to the
        // current one restores the bars and buttons without a separate reset.
        var alpha = isPrevious ? 0 : 1;
        P.TopWinBarCanvasGroup.Alpha = alpha;
        P.TopWinBarProgressCanvasGroup.Alpha = alpha;
        P.DuplicatesButtonCanvasGroup.Alpha = alpha;
        P.MyPacksButtonContainerCanvasGroup.Alpha = alpha;
        P.AlbumTimerContainer.SetActive(!isPrevious);
        P.DuplicatesButton.Interactable = !isPrevious;
        P.MyPacksButton.Interactable = !isPrevious;
    }

    /// <summary>The album's title and, for the current album paying chips, its reward; both top bars clear otherwise.</summary>
    public void DrawAlbumHeader(Album album, bool isPrevious)
    {
        ArgumentNullException.ThrowIfNull(album);
        P.AlbumTitle.Text = AlbumName(album.clientProperties);
        // The test is whether a chips reward exists, not whether it is above 0: a chips reward of
        // 0 still shows "0". The other branch only lowers alpha, which DrawAlbumFrame would raise
        // again if it ran later.
        if (!isPrevious && HasChips(album.rewardInfo?.albumRewards))
        {
            // The invariant culture writes plain digits without grouping, so 1500 becomes "1500".
            // The reward progress text formats its numbers for the player's language instead.
            P.RewardValue.Text = string.Format(CultureInfo.InvariantCulture, "{0}", ChipsOf(album.rewardInfo?.albumRewards));
            P.TopWinBarProgress.SetActive(true);
        }
        else
        {
            P.TopWinBarCanvasGroup.Alpha = 0;
            P.TopWinBarProgressCanvasGroup.Alpha = 0;
        }
    }

    /// <summary>One tile model per collection of <paramref name="album"/>, in album order.</summary>
    public List<CollectionOverviewItemModel> TileModels(Album album)
    {
        ArgumentNullException.ThrowIfNull(album);
        // Looked up once for the whole album and shared by its tiles; an album without an atlas
        // name gives an empty string.
        var atlas = _manager.GetAlbumSpriteAtlasName(album) ?? string.Empty;
        // OfType drops null entries, so the result can be shorter than the album's list, and a
        // null list gives an empty result. The models are built before the method returns.
        return [.. (album.collectionList ?? []).OfType<AlbumCollection>().Select(collection => new CollectionOverviewItemModel
        {
            CollectionId = collection.collectionId,
            AlbumId = album.id,
            ShortAlbumId = album.shortAlbumId,
            CollectionName = _texts.GetLocalized(CollectionNamePrefix + Property(collection.clientProperties, CollectionsProperties.Name)),
            ItemsOwnedCount = collection.itemsOwnedCount,
            ItemsMaxCount = collection.itemsMaxCount,
            IconUrl = Property(collection.clientProperties, CollectionsProperties.Image),
            IsEnabled = collection.enabled,
            HasNewItems = collection.hasNewItems,
            SpriteAtlasName = atlas,
        })];
    }

    /// <summary>One sticker model per sticker of <paramref name="collection"/>, in collection order, each with its services.</summary>
    public List<StickerOverviewItemModel> StickerModels(AlbumCollection collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        // Stickers take their atlas from the collection's own property, unlike the tiles, which
        // use the album's.
        var atlas = Property(collection.clientProperties, CollectionsProperties.Atlas);
        return [.. (collection.items ?? []).OfType<CollectionItem>().Select(item =>
        {
            var model = new StickerOverviewItemModel
            {
                SpriteAtlasName = atlas,
                StickerName = _texts.GetLocalized(StickerNamePrefix + Property(item.clientProperties, CollectionsProperties.Name)),
                Rarity = item.rarity,
                Status = item.status,
                IconUrl = Property(item.clientProperties, CollectionsProperties.Image),
                Item = item,
                CollectionId = collection.collectionId,
            };
            // Injection comes after the data is set and before the model is handed out, so whoever
            // receives the list gets models with their services in place. Each call makes and
            // injects new ones.
            _container.Inject(model);
            return model;
        })];
    }

    /// <summary>A collection's page: its title, its reward in the top bar and its stickers in the grid, with the back button.</summary>
    public void DrawStickerPage(AlbumCollection collection)
    {
        ArgumentNullException.ThrowIfNull(collection);
        P.CollectionTitle.Text = _texts.GetLocalized(CollectionNamePrefix + Property(collection.clientProperties, CollectionsProperties.Name));
        _view.ShowStickerOverview();
        var reward = collection.rewardInfo;
        // The last argument is true only when a chips reward exists and its status is exactly
        // "COLLECTED". Without reward information the amount is 0 and the flag false.
        _view.ToggleToCollectionRewardContainer(ChipsOf(reward?.rewardsForCompletion), CollectionRewardLabelKey,
            HasChips(reward?.rewardsForCompletion) && reward?.status == CollectedStatus);
        var grid = P.StickerView;
        // The grid outlives a single page, so it is initialized on first use only, and before it
        // receives items.
        if (!grid.IsInitialized)
        {
            grid.Initialize();
        }

        grid.SetItems(StickerModels(collection));
        P.BackButtonLayerComp.SetActiveLayer(CollectionUIViewController.BackLayer);
    }

    /// <summary>The enlarged copy of a found sticker, drawn as owned.</summary>
    public static StickerOverviewItemModel Zoomed(StickerOverviewItemModel sticker)
    {
        ArgumentNullException.ThrowIfNull(sticker);
        // A separate model lets the copy count as owned while the source keeps its own status. It
        // is not passed through the container as the models of StickerModels are.
        return new StickerOverviewItemModel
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
    }

    /// <summary>
    /// The album's reward bar: what its collections have paid out of what they pay, full over what was paid once
    /// every album reward is collected; an empty bar without the album's reward information.
    /// </summary>
    public void DrawAlbumRewardProgress()
    {
        var info = _manager.GetCurrentAlbumRewardInfo();
        // Both lists must be present for the bar to be filled; the album's own reward may be
        // missing and then counts as 0.
        if (info is { collectedRewards: { } collected, allCollectionInAlbumRewards: { } all })
        {
            // The first entry of each list is taken whatever its name, unlike ChipsOf, which
            // searches for chips.
            var progress = collected.FirstOrDefault()?.amount ?? 0;
            var allAmount = all.FirstOrDefault()?.amount ?? 0;
            var albumAmount = info.albumRewards?.FirstOrDefault()?.amount ?? 0;
            var received = _manager.HasAllAlbumRewardsCollected;
            // With 300 paid out of 1000 the bar stands at 300 of 1000. Once every album reward is
            // collected the total becomes the 300 itself, so it reads 300 of 300 and is full even
            // if the sums differ.
            var total = received ? progress : allAmount;
            var language = _texts.Language;
            _view.UpdateAlbumRewardProgress(progress, total,
                _texts.GetLocalizedFormat(RewardProgressKey, progress.ToLocalizedNumber(language), total.ToLocalizedNumber(language)));
            _view.UpdateAlbumReward(_texts.GetLocalizedFormat(received ? AlbumRewardReceivedKey : AlbumRewardKey,
                albumAmount.ToLocalizedNumber(language)));
            return;
        }

        // Writing zeros and empty texts clears what an earlier call left in the bar.
        _view.UpdateAlbumRewardProgress(0, 0, string.Empty);
        _view.UpdateAlbumReward(string.Empty);
    }

    /// <summary>The duplicates bar with its points towards the goal, and the button's "!" exactly while a claim is possible.</summary>
    public void DrawDuplicateProgress()
    {
        // AlbumMarks calls this and holds it back while another view covers the album, so the
        // values are read at drawing time, not when the points changed.
        var bar = P.DuplicatesProgressBar;
        bar.SetVisible(true);
        bar.Progress = _manager.GetDuplicatesRewardProgressPercentage();
        // Progress 7 towards a goal of 10 reads "7/10", in plain digits for every language.
        bar.ProgressText = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _manager.GetDuplicatesRewardProgress(), _manager.GetDuplicatesRewardGoal());
        // Asked once, so the badge's node and its visibility cannot disagree.
        var claimable = _manager.CanClaimDuplicates();
        P.DuplicatesButtonBadge.SetText("!");
        P.DuplicatesButtonBadge.Node.SetActive(claimable);
        P.DuplicatesButtonBadge.SetVisible(claimable);
    }

    /// <summary>
    /// Serves current, earlier and next albums alike, since it needs only their properties; null is
    /// allowed and leaves the bare prefix as the key.
    /// </summary>
    public string AlbumName(IEnumerable<CollectionClientProperty?>? properties) =>
        _texts.GetLocalized(AlbumNamePrefix + Property(properties, CollectionsProperties.Name));

    /// <summary>The value of the client property <paramref name="name"/>; empty without it.</summary>
    public static string Property(IEnumerable<CollectionClientProperty?>? properties, string name) =>
        properties?.FirstOrDefault(p => p?.name == name)?.value ?? string.Empty;

    /// <summary>The amount of the first reward named "chips"; 0 without one.</summary>
    public static long ChipsOf(IEnumerable<CollectionReward?>? rewards) =>
        rewards?.FirstOrDefault(r => r?.name == ChipsReward)?.amount ?? 0;

    /// <summary>
    /// Tells a chips reward of 0 from no chips reward, which ChipsOf reports both as 0. Comparing
    /// with true turns a null list into false.
    /// </summary>
    public static bool HasChips(IEnumerable<CollectionReward?>? rewards) => rewards?.Any(r => r?.name == ChipsReward) == true;
}
