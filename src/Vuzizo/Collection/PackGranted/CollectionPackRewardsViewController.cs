using System.Collections;
using Engine.Injection;
using Engine.Routines;
using Engine.UI.Scene;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection.Widgets;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection.PackGranted;

/// <summary>
/// Lines up the stickers of an opened pack, duplicates first, in one lane of up to five or in two lanes taken in
/// turn from the top; makes them appear 0.35 s apart, and half a second after the last hands them to the album
/// screen, which flies them to their places, and closes. The back key does nothing before the hand-over.
/// </summary>
public class CollectionPackRewardsViewController : UIViewController<CollectionPackRewardsView>
{
    public const int ItemsPerRow = 5;
    public const string StickerNamePrefix = "collection.sticker.name.";
    public const float StartSeconds = 0.1f;
    public const float StickerSeconds = 0.35f;
    public const float HandOverSeconds = 0.5f;

    private readonly List<StickerOverviewItemView> grantedItemViews = [];
    private CollectionPackRewardsViewModel? model;
    private int totalItemAmount;
    private int currentSlot = -1;
    private bool isSingleLane;
    private bool wasDisposed;
    private bool isAnimating;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ILocalizationManager LocalizationManager { get; set; } = null!;

    [Inject]
    public CollectionManager CollectionManager { get; set; } = null!;

    [Inject]
    public DiContainer Container { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    /// <summary>Where the stickers go instead of the album screen on display, when set.</summary>
    [Inject(Optional = true)]
    public IPackRewardsReceiver? Receiver { get; set; }

    /// <summary>The sticker views in the order they stand and appear.</summary>
    public IReadOnlyList<StickerOverviewItemView> GrantedItemViews => grantedItemViews;

    public bool IsAnimating => isAnimating;

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        model = value.Cast<CollectionPackRewardsViewModel>();
        isAnimating = true;
        view.CanvasGroup.Alpha = 0;
        PrepareParentContainers();
        PrepareDuplicateItems();
        PrepareCollectionItems();
        view.StartRoutine(ShowGrantedItems());
    }

    public void PrepareParentContainers()
    {
        totalItemAmount = model?.grantedItems?.Count ?? 0;
        isSingleLane = totalItemAmount <= ItemsPerRow;
        view.LayoutLayers.SetActiveLayer(isSingleLane ? CollectionPackRewardsView.SingleLaneLayer : CollectionPackRewardsView.DualLaneLayer);
    }

    public void PrepareDuplicateItems()
    {
        grantedItemViews.Clear();
        foreach (var entry in Granted.Where(e => e.item is { IsDuplicate: true }))
        {
            Create(entry, CollectionManager.GetCollectionById(entry.collectionId), withCollection: false);
        }
    }

    public void PrepareCollectionItems()
    {
        foreach (var entry in Granted.Where(e => e.item is { IsDuplicate: false }))
        {
            Create(entry, CollectionManager.GetCollectionById(entry.collectionId), withCollection: true);
        }
    }

    /// <summary>The centre lane for one lane; for two, top and bottom in turn starting at the top.</summary>
    public Node GetNextAvailableLane()
    {
        if (isSingleLane)
        {
            return view.RewardLaneCenter;
        }

        currentSlot++;
        return currentSlot % 2 == 0 ? view.RewardLaneTop : view.RewardLaneBottom;
    }

    public IEnumerator ShowGrantedItems()
    {
        yield return new WaitSeconds(StartSeconds);
        view.CanvasGroup.Alpha = 1;
        foreach (var sticker in grantedItemViews)
        {
            sticker.Spawn();
            AudioManager.PlaySfx(AudioGroup.CollectionItemAppears);
            yield return new WaitSeconds(StickerSeconds);
        }

        yield return new WaitSeconds(HandOverSeconds);
        HandOverToCollectionView();
        isAnimating = false;
        Escape();
    }

    /// <summary>Gives the stickers to the album screen when there is one; without, they go with this view.</summary>
    public void HandOverToCollectionView()
    {
        var receiver = Receiver ?? (ViewManager.TryGet<CollectionUIView>(out var album) ? album : null);
        receiver?.DistributePackRewards(grantedItemViews, model?.finishedInfo);
    }

    public override void Escape()
    {
        if (isAnimating)
        {
            return;
        }

        base.Escape();
    }

    public override void Dispose()
    {
        if (wasDisposed)
        {
            return;
        }

        wasDisposed = true;
        base.Dispose();
    }

    private IEnumerable<CollectionsPackOpenGrantedOrDuplicateItem> Granted => (model?.grantedItems ?? []).OfType<CollectionsPackOpenGrantedOrDuplicateItem>();

    /// <summary>
    /// A sticker card waiting to spawn in the next lane. Only a new sticker's model carries its collection, which
    /// tells the album screen the tile it flies to; a duplicate flies to the duplicates button instead.
    /// </summary>
    private void Create(CollectionsPackOpenGrantedOrDuplicateItem entry, AlbumCollection? collection, bool withCollection)
    {
        var item = entry.item!;
        var sticker = new StickerOverviewItemModel
        {
            CanUsePreview = true,
            SpriteAtlasName = Property(collection?.clientProperties, CollectionsProperties.Atlas) ?? string.Empty,
            StickerName = LocalizationManager.GetLocalized(StickerNamePrefix + Property(item.clientProperties, CollectionsProperties.Name)),
            Rarity = item.rarity,
            Status = item.status,
            IconUrl = Property(item.clientProperties, CollectionsProperties.Image) ?? string.Empty,
            Item = item,
        };
        if (withCollection)
        {
            sticker.CollectionId = entry.collectionId;
            Container.Inject(sticker);
        }

        var lane = GetNextAvailableLane();
        var root = (Node)Container.InstantiateTemplate(view.StickerTemplate, lane).Root;
        var card = root.GetComponent<StickerOverviewItemView>()
                   ?? throw new InvalidOperationException($"The sticker template {view.StickerTemplate.Id} has no sticker view on its root.");
        card.Init(true);
        card.Apply(sticker);
        grantedItemViews.Add(card);
    }

    private static string? Property(IEnumerable<CollectionClientProperty?>? properties, string name) =>
        properties?.FirstOrDefault(p => p?.name == name)?.value;
}
