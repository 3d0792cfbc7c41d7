/*
 * Opens a pack by changing the album in the player's state: it takes the pack from stock, reveals
 * missing stickers first and fills up with duplicates, then pays for collections and the album if
 * this pack completed them. Completion is found by comparing the state before and after the
 * reveal, so the order of steps in Open matters. Stock is counted per pack and as a total in
 * packInfo, and both Open and AddPacks change the two together. Packs and IsComplete do the shared
 * reading, and Collect keeps the running sum of collection rewards.
 */
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>Opening a sticker pack of the current album, and adding packs to its stock.</summary>
internal static class PackOpening
{
    /// <summary>
    /// Statuses that count as having the sticker; any other status, or none, makes it missing.
    /// </summary>
    private static readonly HashSet<string> Owned = new(["OWNED", "OWNED_NEW", "DUPLICATE"], StringComparer.Ordinal);

    public static JObject Open(FixtureUser user, string? name)
    {
        var album = CollectionOperations.Album(user);
        // An entry with no stock is passed over, so a later entry of the same name can still
        // serve. With no match the tuple is the default one, whose Item is null.
        var pack = Packs(album).FirstOrDefault(p => (string?)p.Item["name"] == name && p.Item.Value<long>("amount") > 0);
        if (pack.Item is null)
        {
            return new JObject { ["status"] = "NO_PACK_AVAILABLE" };
        }

        pack.Item["amount"] = pack.Item.Value<long>("amount") - 1;
        var packInfo = (JObject)album["packInfo"]!;
        packInfo["availablePackAmount"] = Math.Max(0, packInfo.Value<long>("availablePackAmount") - 1);

        var collections = (album["collectionList"] as JArray ?? []).OfType<JObject>().ToList();
        var stickers = collections.SelectMany(c => (c["items"] as JArray ?? []).OfType<JObject>().Select(item => (Collection: c, Item: item))).ToList();
        // Must be taken before stickers are revealed: it is what later tells newly completed
        // collections from those complete, and paid, earlier.
        var complete = collections.Where(IsComplete).ToHashSet();
        var revealed = new JArray();
        var points = 0L;
        // Picked in album order, not at random, so the outcome is predictable. The list is fixed
        // here because the loop below changes the very statuses the filter reads.
        var missing = stickers.Where(s => !Owned.Contains((string?)s.Item["status"] ?? string.Empty)).Take(CollectionOperations.StickersPerPack).ToList();
        foreach (var (collection, item) in missing)
        {
            item["status"] = "OWNED_NEW";
            collection["hasNewItems"] = true;
            collection["itemsOwnedCount"] = collection.Value<int>("itemsOwnedCount") + 1;
            revealed.Add(Revealed(collection, item));
        }

        // Duplicates fill only the places left: with five stickers per pack and two missing, three
        // are duplicates. This filter runs after the first loop, when the new stickers already
        // count as owned, so they are excluded by name of the missing list.
        foreach (var (collection, item) in stickers.Where(s => Owned.Contains((string?)s.Item["status"] ?? string.Empty) && !missing.Contains(s))
                     .Take(CollectionOperations.StickersPerPack - missing.Count))
        {
            item["status"] = "DUPLICATE";
            points += CollectionOperations.DuplicatePoints;
            revealed.Add(Revealed(collection, item));
        }

        var duplicates = (JObject)album["duplicates"]!;
        duplicates["pointsRewardProgress"] = duplicates.Value<long>("pointsRewardProgress") + points;
        // The overview keeps its own count of owned stickers; duplicates do not raise it.
        var overview = (JObject)user.Me["collections"]!["currentAlbumOverview"]!;
        overview["itemsOwnedCount"] = overview.Value<int>("itemsOwnedCount") + missing.Count;

        // The array is filled at once, so the rewards are granted and collected here, before the
        // album's rewardInfo is copied into the answer.
        var finished = new JArray(collections.Where(c => IsComplete(c) && !complete.Contains(c)).Select(c =>
        {
            c["rewardInfo"]!["status"] = "COLLECTED";
            Collect(album, c["rewardInfo"]!["rewardsForCompletion"] as JArray);
            return new JObject { ["collectionInAlbumId"] = c["collectionId"], ["rewards"] = UserInventory.GrantAll(user, c["rewardInfo"]!["rewardsForCompletion"]) };
        }));
        // True only for the pack that completes the album: with 9 of 10 collections complete
        // before and all 10 now it pays, while a later pack finds 10 of 10 complete before and
        // does not.
        var albumDone = complete.Count < collections.Count && collections.All(IsComplete);
        return new JObject
        {
            ["status"] = "SUCCESS",
            ["rewardInfo"] = album["rewardInfo"]?.DeepClone(),
            ["packItemUpdate"] = new JObject { ["type"] = pack.Type, ["name"] = name, ["amount"] = pack.Item["amount"] },
            ["grantedAndDuplicateItems"] = revealed,
            ["duplicatesUpdate"] = new JObject { ["pointsRewardProgressIncrease"] = points, ["updatedState"] = duplicates.DeepClone() },
            ["finishedInfo"] = new JObject
            {
                ["collectionInAlbumFinishedInfoList"] = finished,
                ["albumFinishedInfo"] = new JObject
                {
                    ["finishedDueToPackOpening"] = albumDone,
                    ["rewards"] = albumDone ? UserInventory.GrantAll(user, album["rewardInfo"]?["albumRewards"]) : new JArray(),
                },
            },
        };
    }

    /// <summary>Adds packs of that name to the album's stock (the standard type when new) and answers the goods update.</summary>
    public static JObject AddPacks(FixtureUser user, string name, long count)
    {
        var album = CollectionOperations.Album(user);
        var packInfo = (JObject)album["packInfo"]!;
        // Unlike Open, this ignores the amount, so an entry that has run out is refilled rather
        // than added a second time.
        var entry = Packs(album).FirstOrDefault(p => (string?)p.Item["name"] == name).Item;
        if (entry is null)
        {
            var types = packInfo["packsByTypeList"] as JArray ?? (JArray)(packInfo["packsByTypeList"] = new JArray());
            var standard = types.OfType<JObject>().FirstOrDefault() ?? new JObject { ["type"] = "standard", ["packItemList"] = new JArray() };
            // No parent means the type was created just now and still has to be attached; one
            // found in the list is already there.
            if (standard.Parent is null)
            {
                types.Add(standard);
            }

            entry = new JObject { ["amount"] = 0, ["name"] = name };
            ((JArray)standard["packItemList"]!).Add(entry);
        }

        entry["amount"] = entry.Value<long>("amount") + count;
        packInfo["availablePackAmount"] = packInfo.Value<long>("availablePackAmount") + count;
        return new JObject { ["changeAmount"] = count, ["item"] = new JObject { ["name"] = name, ["amount"] = entry["amount"], ["clientConfig"] = new JObject { ["category"] = "pack" } } };
    }

    /// <summary>Adds a finished collection's rewards to what the album's collections have paid so far, by name.</summary>
    private static void Collect(JObject album, JArray? rewards)
    {
        // Without a rewardInfo there is nowhere to keep the sum; Open grants the rewards all the
        // same.
        if (album["rewardInfo"] is not JObject info)
        {
            return;
        }

        var collected = info["collectedRewards"] as JArray ?? (JArray)(info["collectedRewards"] = new JArray());
        foreach (var reward in (rewards ?? []).OfType<JObject>())
        {
            var name = (string?)reward["name"];
            var entry = collected.OfType<JObject>().FirstOrDefault(r => (string?)r["name"] == name);
            if (entry is null)
            {
                entry = new JObject { ["amount"] = 0L, ["name"] = name };
                collected.Add(entry);
            }

            // One entry per name: 500 chips collected before and 800 now make a single entry of
            // 1300.
            entry["amount"] = entry.Value<long>("amount") + reward.Value<long>("amount");
        }
    }

    /// <summary>
    /// Yields the live pack records, so callers change the stock through them; the type goes along
    /// because the answer of Open names it.
    /// </summary>
    private static IEnumerable<(string? Type, JObject Item)> Packs(JObject album) =>
        (album["packInfo"]?["packsByTypeList"] as JArray ?? []).OfType<JObject>()
            .SelectMany(type => (type["packItemList"] as JArray ?? []).OfType<JObject>().Select(item => ((string?)type["type"], item)));

    /// <summary>
    /// A collection without items counts as complete, so it is in the earlier set from the start
    /// and is not paid as newly finished.
    /// </summary>
    private static bool IsComplete(JObject collection) =>
        (collection["items"] as JArray ?? []).All(i => Owned.Contains((string?)i["status"] ?? string.Empty));

    /// <summary>
    /// The copy keeps the status the sticker had when revealed, which tells a new one from a
    /// duplicate.
    /// </summary>
    private static JObject Revealed(JObject collection, JObject item) => new() { ["collectionId"] = collection["collectionId"], ["item"] = item.DeepClone() };
}
