using System.Text.Json;
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;
using Vuzizo.Interface.Atlases;
using Vuzizo.Lobby.Art;
using Vuzizo.Social.Inbox.Lists;
using Vuzizo.Tests.Architecture;

namespace Vuzizo.Tests.Lobby.Art;

/// <summary>
/// The item atlas's drawn pictures: every booster picture the backend fixture names and the inbox icons the program
/// names itself are there, so neither the inventory nor the inbox falls back to a bare placeholder.
/// </summary>
public sealed class ItemSpritesTests
{
    private readonly Engine.UI.Sprites.SpriteAtlas _items = AppAtlases.Get(AvatarSprites.ItemTag);

    /// <summary>The pictures of every booster the seed names, wherever it names one.</summary>
    private static List<string> SeededBoosterPictures() =>
        SeededUser.Create().Descendants().OfType<JProperty>()
            .Where(p => p.Name is "highResUrl" or "medResUrl" && p.Parent?["category"]?.Value<string>() == "booster")
            .Select(p => p.Value.Value<string>()!)
            .Distinct()
            .ToList();

    /// <summary>The icon names of the tournament results' texts in both languages.</summary>
    private static List<string> InboxTextIcons() =>
        new[] { "en", "fr" }.SelectMany(lang =>
        {
            var path = Path.Combine(Layering.Root, "src", "Vuzizo.Interface", "Resources", "Localization", "Json", lang + ".json");
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return document.RootElement.EnumerateObject()
                .Where(p => p.Name.StartsWith("inbox.message.", StringComparison.Ordinal) && p.Name.EndsWith(".icon", StringComparison.Ordinal))
                .Select(p => p.Value.GetString()!)
                .ToList();
        }).Distinct().ToList();

    public static TheoryData<string> Places => new() { "boosters of the seed", "inbox icons", "shop icons of the seed" };

    /// <summary>The icons the seed's shop packages name.</summary>
    private static List<string> SeededShopIcons() =>
        SeededUser.Create().SelectTokens("$.me.shop[*].shopPackages[*].purchasables[*].businessConfigs[?(@.name == 'iconId')].value")
            .Select(t => (string)t!).Distinct().ToList();

    [Theory]
    [MemberData(nameof(Places))]
    public void EveryPictureNamed_IsAPictureTheAppDraws(string place)
    {
        var names = place switch
        {
            "inbox icons" => [.. InboxTextIcons(), InboxMessagesListItemModel.DefaultIcon],
            "shop icons of the seed" => SeededShopIcons(),
            _ => SeededBoosterPictures().Append(ItemSprites.UpgradePicture).ToList(),
        };

        // The shop looks its icons up in the item atlas as well as its own.
        var shop = AppAtlases.Get(Vuzizo.App.Widgets.ShopSprites.Tag);
        Assert.True(names.Count >= 2, $"No {place} named.");
        Assert.All(names, name => Assert.True(
            _items.GetSprite(SpriteAtlasManager.WithoutExtension(name)) is not null || (place.StartsWith("shop", StringComparison.Ordinal) && shop.GetSprite(name) is not null),
            $"No picture for \"{name}\"."));
        if (place.StartsWith("shop", StringComparison.Ordinal))
        {
            Assert.Contains(names, n => _items.GetSprite(n) is not null);
        }
    }
}
