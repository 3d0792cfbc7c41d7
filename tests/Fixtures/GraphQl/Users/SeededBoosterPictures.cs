using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl.Users;

/// <summary>
/// The shop's booster package names its picture, as the shop's chip packs do: the XP booster the package sells, one
/// of the pictures the client draws for the catalogue's boosters.
/// </summary>
internal static class SeededBoosterPictures
{
    public const string PackageName = "package-ingame-booster";
    public const string Icon = "xp_booster_30_mr";

    public static void Fill(JObject me)
    {
        var purchasables = ((JArray)me["shop"]!).SelectMany(c => (JArray?)c["shopPackages"] ?? [])
            .Where(p => (string?)p["packageName"] == PackageName)
            .SelectMany(p => (JArray?)p["purchasables"] ?? []);
        foreach (var purchasable in purchasables)
        {
            ((JArray)purchasable["businessConfigs"]!).Add(new JObject { ["name"] = "iconId", ["value"] = Icon });
        }
    }
}
