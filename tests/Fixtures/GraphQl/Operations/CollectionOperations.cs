using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Operations;

/// <summary>
/// The sticker album of <c>me.collections</c>. Opening a pack in stock reveals <see cref="StickersPerPack"/> stickers,
/// the album's missing ones first and then duplicates, each duplicate worth <see cref="DuplicatePoints"/> points, and
/// pays the rewards of the collections it completes ("NO_PACK_AVAILABLE" without stock). The duplicates reward pays
/// once the points reach their goal ("NOT_ENOUGH_POINTS") and then not again for <see cref="DuplicatesCooldownSeconds"/>
/// after the player's server time ("COOLDOWN_RUNNING"). A pack won during a game joins the stock and comes as the
/// push's value (<see cref="GrantPackDuringGame"/>). The starting goods are granted once ("ALREADY_GRANTED"),
/// a short album starts while a choice is open ("INVALID_SHORT_ALBUM"), and the new marks clear. An earlier album
/// comes from <c>me.collections.previousAlbums</c> by id.
/// </summary>
public sealed class CollectionOperations : IGraphQlOperations
{
    public const int StickersPerPack = 3;
    public const long DuplicatePoints = 10;
    public const long DuplicatesRewardChips = 2500;
    public const long DuplicatesCooldownSeconds = 86_400;

    public void Register(GraphQlResolvers resolvers)
    {
        resolvers.QueryField("me.collections.previousAlbum", field => (field.Parent?["previousAlbums"] as JArray ?? [])
            .FirstOrDefault(album => album.Value<int?>("id") == field.Arguments.Value<int?>("albumId")));
        resolvers.Mutation("openCollectionsPack", field => PackOpening.Open(field.User, field.Arguments.Value<string>("name")));
        resolvers.Mutation("openCollectionsDuplicatePack", field =>
        {
            var duplicates = (JObject)Album(field.User)["duplicates"]!;
            var progress = duplicates.Value<long>("pointsRewardProgress");
            var goal = duplicates.Value<long>("pointsRewardGoal");
            var granted = new JArray();
            var now = field.User.State.Value<long>("serverUnixTime");
            var status = duplicates.Value<long>("collectCooldownUntilTs") > now ? "COOLDOWN_RUNNING" : "NOT_ENOUGH_POINTS";
            if (status != "COOLDOWN_RUNNING" && goal > 0 && progress >= goal)
            {
                duplicates["pointsRewardProgress"] = progress - goal;
                duplicates["collectCooldownUntilTs"] = now + DuplicatesCooldownSeconds;
                granted.Add(UserInventory.Grant(field.User, "chips", DuplicatesRewardChips));
                granted.Add(PackOpening.AddPacks(field.User, "pack_1", 1));
                status = "SUCCESS";
            }

            return new JObject { ["grantedRewards"] = granted, ["updatedDuplicatesInfo"] = duplicates.DeepClone(), ["status"] = status };
        });
        resolvers.Mutation("grantCollectionsInitialInventoryItems", field =>
        {
            var album = Album(field.User);
            if (album.Value<bool?>("initialInventoryItemsAvailable") != true)
            {
                return new JObject { ["grantedItems"] = new JArray(), ["status"] = "ALREADY_GRANTED" };
            }

            album["initialInventoryItemsAvailable"] = false;
            return new JObject { ["grantedItems"] = new JArray(PackOpening.AddPacks(field.User, "pack_1", 3)), ["status"] = "SUCCESS" };
        });
        resolvers.Mutation("startCollectionsShortAlbum", field =>
        {
            var album = Album(field.User);
            var choices = album["shortAlbumChoiceInfo"] as JObject;
            var id = field.Arguments.Value<int?>("shortAlbumId");
            if (choices?.Value<bool?>("available") != true || !(choices["choices"] as JArray ?? []).Any(c => c.Value<int?>("shortAlbumId") == id))
            {
                return new JObject { ["status"] = "INVALID_SHORT_ALBUM" };
            }

            album["shortAlbumId"] = id;
            choices["available"] = false;
            return new JObject { ["status"] = "SUCCESS" };
        });
        resolvers.Mutation("removeCollectionsItemsNewTag", field =>
        {
            foreach (var collection in (Album(field.User)["collectionList"] as JArray ?? []).OfType<JObject>())
            {
                foreach (var item in (collection["items"] as JArray ?? []).Where(i => (string?)i["status"] == "OWNED_NEW"))
                {
                    item["status"] = "OWNED";
                }

                collection["hasNewItems"] = false;
            }

            return new JObject { ["status"] = "SUCCESS" };
        });
    }

    /// <summary>
    /// Grants a pack of that name as a game would, into the album's stock, and gives the value of the "packGranted"
    /// push that tells the player, shown after <paramref name="showCooldownSeconds"/>.
    /// </summary>
    public static JObject GrantPackDuringGame(FixtureUser user, string name, int showCooldownSeconds = 30)
    {
        ArgumentNullException.ThrowIfNull(user);
        lock (user.Gate)
        {
            PackOpening.AddPacks(user, name, 1);
        }

        return new JObject
        {
            ["result"] = new JObject
            {
                ["status"] = "SUCCESS",
                ["packGranted"] = name,
                ["packGrantedBeforeModifier"] = null,
                ["ingameShowGrantCooldownInSec"] = showCooldownSeconds,
            },
        };
    }

    internal static JObject Album(FixtureUser user) => (JObject)user.Me["collections"]!["currentAlbum"]!;
}
