/*
 * Checks the album records directly, without a backend: each test fills a record by hand, calls
 * one method or reads its computed properties, and compares the result. Most cases turn on data
 * that is missing or repeated, such as null statuses, lists that were not set, and entries sharing
 * a name or id. The tests share no state, so their order does not matter.
 */
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Backend.Tests.Synchronisation;

/// <summary>The small logic of the album records: item statuses, pack names and totals, merging revealed items, styles.</summary>
public sealed class CollectionRecordTests
{
    /// <summary>
    /// Either status can make an item owned or duplicate: NOT_OWNED with a shiny OWNED is still
    /// owned. A shiny DUPLICATE alone sets the duplicate flag but neither owned flag. The
    /// mixed-case "Owned" row shows that the comparison is case-sensitive.
    /// </summary>
    public static TheoryData<string?, string?, bool, bool, bool, bool> Statuses() => new()
    {
        // status, shiny status: owned, new, duplicate, shiny owned
        { "DUPLICATE", "OWNED_NEW", true, true, true, true },
        { "OWNED", null, true, false, false, false },
        { "Owned", null, false, false, false, false },
        { "NOT_OWNED", "OWNED", true, false, false, true },
        { "OWNED_NEW", "NOT_OWNED", true, true, false, false },
        { null, "DUPLICATE", false, false, true, false },
        { null, null, false, false, false, false },
    };

    [Theory]
    [MemberData(nameof(Statuses))]
    public void AnItemsStatuses_TellOwnedNewDuplicateAndShiny(string? status, string? shiny, bool owned, bool isNew, bool duplicate, bool shinyOwned)
    {
        var item = new CollectionItem { status = status, shinyStatus = shiny };

        Assert.Equal((owned, isNew, duplicate, shinyOwned), (item.IsOwned, item.IsNew, item.IsDuplicate, item.IsShinyOwned));
    }

    /// <summary>
    /// The kind is read from the name's suffix, which is cut off to give the base:
    /// pack_1_packUpgrade becomes pack_1. A name without a known suffix is its own base, also when
    /// it is as short as "pk", and a null name gives a null base instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("pack_1_packUpgrade", "pack_1", true, false)]
    [InlineData("pack_1_incPackDropChance", "pack_1", false, true)]
    [InlineData("pack_1", "pack_1", false, false)]
    [InlineData("pk", "pk", false, false)]
    [InlineData(null, null, false, false)]
    public void APacksName_GivesItsBaseAndKind(string? name, string? basePack, bool upgrade, bool highChance)
    {
        var pack = new CollectionsPackItem { name = name };

        Assert.Equal((basePack, upgrade, highChance), (pack.BasePackName, pack.IsPackUpgrade, pack.IsHighChanceDrop));
    }

    [Fact]
    public void ThePacksOfAType_AddUp()
    {
        var packs = new CollectionsPacksByType { packItemList = [new() { amount = 2 }, new() { amount = 0 }, new() { amount = 5 }] };

        Assert.Equal(7L, packs.GetTotalAmount());
        // A record whose list was not set totals zero instead of throwing.
        Assert.Equal(0L, new CollectionsPacksByType().GetTotalAmount());
    }

    [Fact]
    public void ARevealedItem_UpdatesEveryEntryOfItsName_AndTheOwnedCount()
    {
        // Three entries are owned at first, two share the name d, and five more have no status.
        var collection = new AlbumCollection
        {
            items =
            [
                new() { name = "a", status = "OWNED" }, new() { name = "b", status = "OWNED" }, new() { name = "c", status = "OWNED" },
                new() { name = "d", rarity = 3 }, new() { name = "d" },
                new() { name = "e" }, new() { name = "f" }, new() { name = "g" }, new() { name = "h" }, new() { name = "i" },
            ],
        };

        // The rarity of 9 differs from the entry's 3 on purpose, to show that the update copies
        // the statuses and leaves the rarity alone.
        collection.UpdateWithNewItems(new CollectionItem { name = "d", status = "OWNED_NEW", shinyStatus = "NOT_OWNED", rarity = 9 });

        // The count is of entries, not of distinct names: a, b and c plus both entries named d
        // make 5.
        Assert.Equal((5L, true), (collection.itemsOwnedCount, collection.hasNewItems));
        Assert.Equal((3, "OWNED_NEW", "NOT_OWNED"), (collection.items[3].rarity, collection.items[3].status, collection.items[3].shinyStatus));
        Assert.Equal("OWNED_NEW", collection.items[4].status);
    }

    [Fact]
    public void AnItemOfNoEntry_OnlyRecounts()
    {
        // The count starts at a wrong 9, so the 1 expected below can only come from counting the
        // entries again.
        var collection = new AlbumCollection { itemsOwnedCount = 9, items = [new() { name = "a", status = "OWNED" }, new() { name = "b" }] };

        collection.UpdateWithNewItems(new CollectionItem { name = "z", status = "OWNED" });

        // The unknown item z is owned, yet it is neither added nor counted, and nothing is flagged
        // as new.
        Assert.Equal((1L, false), (collection.itemsOwnedCount, collection.hasNewItems));
        var empty = new AlbumCollection { itemsOwnedCount = 3 };
        empty.UpdateWithNewItems(new CollectionItem { name = "a" });
        Assert.Equal((0L, false), (empty.itemsOwnedCount, empty.hasNewItems));
    }

    [Fact]
    public void ADuplicateRewardsStyle_IsTheFirstOfItsId()
    {
        // Two styles have the id b with different images, so the image tells which one was picked.
        var styles = new DuplicateRewardsStyle { types = [new() { id = "a", image1 = "1" }, new() { id = "b", image1 = "2" }, new() { id = "b", image1 = "3" }] };

        Assert.Equal("2", styles.GetDuplicateRewardStyle("b")!.image1);
        Assert.Null(styles.GetDuplicateRewardStyle("c"));
        // A record without types gives null, just as an unknown id does.
        Assert.Null(new DuplicateRewardsStyle().GetDuplicateRewardStyle("a"));
    }
}
