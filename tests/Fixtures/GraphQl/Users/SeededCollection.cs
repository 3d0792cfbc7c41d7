using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The seeded sticker album: the current album's collections of the chosen size, each with its name, icon and
/// sticker atlas, stickers of every rarity whose statuses cycle through found, new, duplicate and missing, shiny forms
/// on the rare and better ones (some owned), and an earlier album in full. The pictures named are those the program
/// draws itself ("collection_{n}" in "Collections", "sticker_{c}_{i}" in "CollectionStickers").
/// </summary>
internal static class SeededCollection
{
    public const string AlbumAtlas = "Collections";
    public const string StickerAtlas = "CollectionStickers";

    public static void Fill(JObject me, SeedSize size)
    {
        var collections = (JObject)me["collections"]!;
        var current = (JObject)collections["currentAlbum"]!;
        ((JArray)current["clientProperties"]!).Add(Property("atlas", AlbumAtlas));
        current["collectionList"] = new JArray(Enumerable.Range(1, size.Collections).Select(c => Collection(c, size.ItemsPerCollection)));
        var overview = (JObject)collections["currentAlbumOverview"]!;
        overview["itemsMaxCount"] = size.Collections * size.ItemsPerCollection;
        overview["itemsOwnedCount"] = Enumerable.Range(1, size.Collections)
            .Sum(c => Enumerable.Range(1, size.ItemsPerCollection).Count(i => StatusOf(c, i) is "OWNED" or "OWNED_NEW"));
        collections["previousAlbums"] = new JArray(new JObject
        {
            ["id"] = 6,
            ["clientProperties"] = new JArray(Property("name", "album.6"), Property("atlas", AlbumAtlas)),
            ["collectionList"] = new JArray(Collection(1, 3), Collection(2, 3)),
        });
    }

    /// <summary>A collection of <paramref name="itemCount"/> stickers, its reward 2 500 chips per number.</summary>
    internal static JObject Collection(int collection, int itemCount)
    {
        var items = Enumerable.Range(1, itemCount).Select(i => Sticker(collection, i)).ToList();
        return new JObject
        {
            ["collectionId"] = collection,
            ["enabled"] = true,
            ["clientProperties"] = new JArray(
                Property("name", "collection." + collection.ToString(CultureInfo.InvariantCulture)),
                Property("image", $"collection_{Picture(collection)}.png"),
                Property("atlas", StickerAtlas)),
            ["hasNewItems"] = items.Any(i => (string?)i["status"] == "OWNED_NEW"),
            ["itemsMaxCount"] = itemCount,
            ["itemsOwnedCount"] = items.Count(i => (string?)i["status"] is "OWNED" or "OWNED_NEW" or "DUPLICATE"),
            ["items"] = new JArray(items),
            ["rewardInfo"] = new JObject
            {
                ["rewardsForCompletion"] = new JArray(new JObject { ["amount"] = 2500 * collection, ["name"] = "chips" }),
                ["status"] = "NOT_COLLECTED",
            },
        };
    }

    /// <summary>"NOT_OWNED", "OWNED_NEW", "DUPLICATE" or "OWNED", cycling with the collection and number.</summary>
    internal static string StatusOf(int collection, int item) => (((collection * 7) + item) % 5) switch
    {
        0 => "NOT_OWNED",
        1 => "OWNED_NEW",
        2 => "DUPLICATE",
        _ => "OWNED",
    };

    private static JObject Sticker(int collection, int i)
    {
        var rarity = 1 + (i % 5);
        // Commons and uncommons have no shiny form; of the others every third is owned shiny.
        var shiny = rarity < 3 ? "NOT_AVAILABLE" : (collection + i) % 3 == 0 ? "OWNED" : "NOT_OWNED";
        var name = $"sticker_{Picture(collection)}_{Picture(i)}";
        return new JObject
        {
            ["clientProperties"] = new JArray(
                Property("image", name + ".png"),
                Property("name", $"{collection.ToString(CultureInfo.InvariantCulture)}_{i.ToString(CultureInfo.InvariantCulture)}")),
            ["name"] = $"sticker_{collection.ToString(CultureInfo.InvariantCulture)}_{i.ToString(CultureInfo.InvariantCulture)}",
            ["rarity"] = rarity,
            ["status"] = StatusOf(collection, i),
            ["shinyStatus"] = shiny,
        };
    }

    /// <summary>The drawn pictures come in twelves; larger seeds reuse them.</summary>
    private static string Picture(int number) => (1 + ((number - 1) % 12)).ToString(CultureInfo.InvariantCulture);

    private static JObject Property(string name, string value) => new() { ["name"] = name, ["value"] = value };
}
