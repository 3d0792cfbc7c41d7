using Fixtures.GraphQl.Operations;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>The seeded player's sticker packs and duplicates, as the packs' tests set them: packs to open, and the duplicate points brought to their goal.</summary>
public static class SeededPacks
{
    /// <summary>The pack the seeded album holds and a window test opens.</summary>
    public const string StandardPack = "pack_1";

    /// <summary>Brings the duplicate points to their goal with no cooldown running, so the reward can be claimed once.</summary>
    public static void ReadyDuplicates(FixtureUser user)
    {
        ArgumentNullException.ThrowIfNull(user);
        lock (user.Gate)
        {
            var duplicates = (JObject)CollectionOperations.Album(user)["duplicates"]!;
            duplicates["pointsRewardProgress"] = duplicates.Value<long>("pointsRewardGoal");
            duplicates["collectCooldownUntilTs"] = 0;
        }
    }

    /// <summary>How many packs of that name the album holds.</summary>
    public static long Packs(FixtureUser user, string name)
    {
        ArgumentNullException.ThrowIfNull(user);
        lock (user.Gate)
        {
            return (CollectionOperations.Album(user)["packInfo"]?["packsByTypeList"] as JArray ?? []).OfType<JObject>()
                .SelectMany(t => (t["packItemList"] as JArray ?? []).OfType<JObject>())
                .Where(p => (string?)p["name"] == name)
                .Sum(p => p.Value<long>("amount"));
        }
    }

    /// <summary>The stickers of the album the player owns.</summary>
    public static int OwnedStickers(FixtureUser user)
    {
        ArgumentNullException.ThrowIfNull(user);
        lock (user.Gate)
        {
            return (CollectionOperations.Album(user)["collectionList"] as JArray ?? []).OfType<JObject>()
                .SelectMany(c => (c["items"] as JArray ?? []).OfType<JObject>())
                .Count(i => (string?)i["status"] is "OWNED" or "OWNED_NEW" or "DUPLICATE");
        }
    }

    /// <summary>All the stickers of the album.</summary>
    public static int Stickers(FixtureUser user)
    {
        ArgumentNullException.ThrowIfNull(user);
        lock (user.Gate)
        {
            return (CollectionOperations.Album(user)["collectionList"] as JArray ?? []).OfType<JObject>().Sum(c => (c["items"] as JArray ?? []).Count);
        }
    }

    /// <summary>The duplicates' points and cooldown end as the server holds them.</summary>
    public static (long Points, long CooldownUntil) Duplicates(FixtureUser user)
    {
        ArgumentNullException.ThrowIfNull(user);
        lock (user.Gate)
        {
            var duplicates = (JObject)CollectionOperations.Album(user)["duplicates"]!;
            return (duplicates.Value<long>("pointsRewardProgress"), duplicates.Value<long>("collectCooldownUntilTs"));
        }
    }

    /// <summary>The reward status of a collection of the album ("NOT_COLLECTED" until a pack completes it).</summary>
    public static string? CollectionReward(FixtureUser user, int collectionId)
    {
        ArgumentNullException.ThrowIfNull(user);
        lock (user.Gate)
        {
            return (string?)(CollectionOperations.Album(user)["collectionList"] as JArray ?? []).OfType<JObject>()
                .FirstOrDefault(c => c.Value<int?>("collectionId") == collectionId)?["rewardInfo"]?["status"];
        }
    }

    /// <summary>The short album the player started, 0 before any.</summary>
    public static int ShortAlbum(FixtureUser user)
    {
        ArgumentNullException.ThrowIfNull(user);
        lock (user.Gate)
        {
            return CollectionOperations.Album(user).Value<int?>("shortAlbumId") ?? 0;
        }
    }

    /// <summary>
    /// Takes the named stickers from the player, as if never found, so that a pack's stickers finish only the
    /// collections a test wants finished; the counts of their collections and of the album follow.
    /// </summary>
    public static void Unown(FixtureUser user, params string[] stickers)
    {
        ArgumentNullException.ThrowIfNull(user);
        ArgumentNullException.ThrowIfNull(stickers);
        lock (user.Gate)
        {
            var overview = (JObject)user.Me["collections"]!["currentAlbumOverview"]!;
            foreach (var collection in (CollectionOperations.Album(user)["collectionList"] as JArray ?? []).OfType<JObject>())
            {
                foreach (var item in (collection["items"] as JArray ?? []).OfType<JObject>().Where(i => stickers.Contains((string?)i["name"])))
                {
                    if ((string?)item["status"] is "OWNED" or "OWNED_NEW" or "DUPLICATE")
                    {
                        collection["itemsOwnedCount"] = collection.Value<int>("itemsOwnedCount") - 1;
                        overview["itemsOwnedCount"] = Math.Max(0, overview.Value<int>("itemsOwnedCount") - 1);
                    }

                    item["status"] = "NOT_OWNED";
                }
            }
        }
    }
}
