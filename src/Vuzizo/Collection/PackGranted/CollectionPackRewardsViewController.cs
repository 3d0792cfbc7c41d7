using System.Collections;
using Engine.Injection;
using Engine.Routines;
using Engine.UI.Scene;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Atlases;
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

    private readonly List<RewardStickerView> grantedItemViews = [];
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
    public SpriteAtlasManager SpriteAtlasManager { get; set; } = null!;

    [Inject(Optional = true)]
    public IPackRewardsReceiver? Receiver { get; set; }

    /// <summary>The sticker views in the order they stand and appear.</summary>
    public IReadOnlyList<RewardStickerView> GrantedItemViews => grantedItemViews;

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
            Create(entry, CollectionManager.GetCollectionById(entry.collectionId));
        }
    }

    public void PrepareCollectionItems()
    {
        foreach (var entry in Granted.Where(e => e.item is { IsDuplicate: false }))
        {
            Create(entry, CollectionManager.GetCollectionById(entry.collectionId));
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
    public void HandOverToCollectionView() => Receiver?.DistributePackRewards(grantedItemViews, model?.finishedInfo);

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

    private void Create(CollectionsPackOpenGrantedOrDuplicateItem entry, AlbumCollection? collection)
    {
        var item = entry.item!;
        var atlas = Property(collection?.clientProperties, CollectionsProperties.Atlas);
        var name = LocalizationManager.GetLocalized(StickerNamePrefix + Property(item.clientProperties, CollectionsProperties.Name));
        var lane = GetNextAvailableLane();
        var root = (Node)Container.InstantiateTemplate(view.StickerTemplate, lane).Root;
        var sticker = root.GetComponent<RewardStickerView>()
                      ?? throw new InvalidOperationException($"The sticker template {view.StickerTemplate.Id} has no sticker view on its root.");
        var image = Property(item.clientProperties, CollectionsProperties.Image);
        var icon = atlas is null || image is null ? null : SpriteAtlasManager.GetSprite(SpriteAtlasManager.WithoutExtension(image), atlas);
        sticker.Init(true);
        sticker.Apply(item, entry.collectionId, name, icon);
        view.StepSticker(sticker);
        grantedItemViews.Add(sticker);
    }

    private static string? Property(IEnumerable<CollectionClientProperty?>? properties, string name) =>
        properties?.FirstOrDefault(p => p?.name == name)?.value;
}
