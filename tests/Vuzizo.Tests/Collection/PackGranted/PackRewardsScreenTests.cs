/*
 * Tests the screen that shows the stickers from an opened pack: which lane each one stands in,
 * their order, their labels and how they are handed on. The tests open the view with a list built
 * by Item and read the sticker views from its controller. The screen reveals the stickers over
 * time and closes by itself, after passing the same views to a bound IPackRewardsReceiver.
 */
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection;
using Vuzizo.Collection.PackGranted;
using Vuzizo.Collection.Widgets;
using Vuzizo.Tests.Collection.Packs;

namespace Vuzizo.Tests.Collection.PackGranted;

public class PackRewardsScreenTests
{
    [Theory]
    [InlineData(5, "SingleLane", "CCCCC")]
    [InlineData(6, "DualLane", "TBTBTB")]
    [InlineData(1, "SingleLane", "C")]
    public void Up_to_five_stickers_stand_in_the_centre_lane_and_more_alternate_top_and_bottom(int count, string layout, string lanes)
    {
        var bed = new PackScreenBed();
        var view = bed.Open(Model([.. Enumerable.Range(0, count).Select(i => Item("s" + i, CollectionItem.OwnedNew))]), run: 0.05f);
        var controller = PackScreenBed.Controller<CollectionPackRewardsView, CollectionPackRewardsViewController>(view);

        Assert.Equal(layout, view.LayoutLayers.Active!.Name);
        // Spells out the parents as letters in the order of the stickers. Six stickers give
        // TBTBTB, so even indexes go to the top lane; a parent that is neither top nor bottom
        // reads as C.
        var shown = string.Concat(controller.GrantedItemViews.Select(s =>
            s.Node.Parent == view.RewardLaneTop ? 'T' : s.Node.Parent == view.RewardLaneBottom ? 'B' : 'C'));
        Assert.Equal(lanes, shown);
    }

    [Fact]
    public void Duplicates_stand_and_appear_first_and_the_album_screen_gets_the_views_in_that_order_before_the_close()
    {
        var receiver = new Receiver();
        // The receiver is bound through the before callback, so that it is in the container by the
        // time the screen opens.
        var bed = new PackScreenBed(before: b => b.Popups.Container.Bind<IPackRewardsReceiver>().FromInstance(receiver));
        var view = bed.Open(Model([Item("new1", CollectionItem.OwnedNew), Item("dup1", CollectionItem.Duplicate), Item("new2", CollectionItem.OwnedNew), Item("dup2", CollectionItem.Duplicate), Item("new3", CollectionItem.OwnedNew)]), run: 0.05f);
        var controller = PackScreenBed.Controller<CollectionPackRewardsView, CollectionPackRewardsViewController>(view);

        // The sort only moves duplicates to the front; within both groups the stickers keep the
        // order in which they were granted.
        Assert.Equal(["dup1", "dup2", "new1", "new2", "new3"], controller.GrantedItemViews.Select(s => s.CollectionItem!.name));
        bed.Popups.Run(0.1f);
        Assert.Equal(1f, view.CanvasGroup.Alpha);
        Assert.Equal(1, bed.Popups.Sounds.Count(s => s == "CollectionItemAppears"));

        // At 0.15 seconds one sticker has appeared. Back must not close the screen now, as the
        // receiver would miss the views.
        bed.Popups.PressBack();
        Assert.Contains(view, bed.Popups.Views);
        // This reaches 2.10 seconds: all five stickers have sounded, but nothing is handed over
        // yet. The next run, to 2.40, covers both the handover and the close.
        bed.Popups.Run(1.95f);
        Assert.Null(receiver.Stickers);
        Assert.Equal(5, bed.Popups.Sounds.Count(s => s == "CollectionItemAppears"));

        bed.Popups.Run(0.3f);
        Assert.Equal(["dup1", "dup2", "new1", "new2", "new3"], receiver.Stickers!.Select(s => s.CollectionItem!.name));
        Assert.DoesNotContain(view, bed.Popups.Views);
    }

    [Fact]
    public void A_sticker_is_named_by_its_key_and_only_a_new_one_names_the_collection_it_flies_to()
    {
        var bed = new PackScreenBed();
        var view = bed.Open(Model([Item("dup", CollectionItem.Duplicate, rarity: 4), Item("new", CollectionItem.OwnedNew, rarity: 2)]), run: 0.05f);
        var stickers = PackScreenBed.Controller<CollectionPackRewardsView, CollectionPackRewardsViewController>(view).GrantedItemViews;

        Assert.Equal("collection.sticker.name.sticker.dup", stickers[0].ViewModel!.StickerName);
        Assert.Equal("Epic", stickers[0].RarityLayers!.Active!.Name);
        // Item gives both stickers collection 1, so the 0 shows that a duplicate drops its target,
        // while the new sticker below keeps it.
        Assert.Equal(0, stickers[0].ViewModel!.CollectionId);
        Assert.Equal("new.png", stickers[1].ViewModel!.IconUrl);
        Assert.Equal("Uncommon", stickers[1].RarityLayers!.Active!.Name);
        Assert.Equal(1, stickers[1].ViewModel!.CollectionId);
        Assert.All(stickers, s => Assert.True(s.ViewModel!.CanUsePreview));
    }

    private static CollectionPackRewardsViewModel Model(List<CollectionsPackOpenGrantedOrDuplicateItem> items) => new() { grantedItems = items };

    /// <summary>
    /// The name and image that the screen shows come from the client properties, not from the
    /// item's own name. For new they are sticker.new and new.png.
    /// </summary>
    private static CollectionsPackOpenGrantedOrDuplicateItem Item(string name, string status, int rarity = 1) => new()
    {
        collectionId = 1,
        item = new CollectionItem
        {
            name = name,
            status = status,
            shinyStatus = "NOT_AVAILABLE",
            rarity = rarity,
            clientProperties = [new CollectionClientProperty { name = "name", value = "sticker." + name }, new CollectionClientProperty { name = "image", value = name + ".png" }],
        },
    };

    /// <summary>
    /// Stickers stays null until the handover, which lets a test prove that it has not happened
    /// yet. The list is copied, so later changes to the screen's own list do not reach the asserts.
    /// </summary>
    private sealed class Receiver : IPackRewardsReceiver
    {
        public IReadOnlyList<StickerOverviewItemView>? Stickers { get; private set; }

        public void DistributePackRewards(IReadOnlyList<StickerOverviewItemView> stickers, OpenCollectionPackFinishedInfo? finishedInfo) => Stickers = [.. stickers];
    }
}
