using System.Text.Json;
using Fixtures.GraphQl.Users;
using Vuzizo.App.Payments;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Widgets;
using Vuzizo.Shop.Confirmation;
using Vuzizo.Shop.Tiles;
using Vuzizo.Tests.Architecture;

namespace Vuzizo.Tests.Shop;

/// <summary>
/// Every text key the shop builds from its catalogue (a category's link, the confirmation title of an item bought with
/// chips, the text of goods other than chips on a tile) has its text in both languages, for every item of the seeded
/// catalogue: a key without text would show as the raw key.
/// </summary>
public sealed class ShopTextsTests : IDisposable
{
    private readonly PaymentBed _bed = new();

    public void Dispose() => _bed.Dispose();

    public static TheoryData<string> Languages => new() { "en", "fr" };

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryKeyTheShopBuildsFromTheCatalogue_HasItsText(string language)
    {
        var seed = SeededUser.Create();
        var shop = seed["me"]!["shop"]!.ToObject<SyncShopResponse[]>()!;
        var shown = seed["configuration"]!["shop_user_config"]!["shopOrder"]!.ToObject<string[]>()!;
        _bed.Synchronise(shop);
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var category in shop.Select(c => c.category!).Distinct())
        {
            // The shop links the categories of its order that have tiles.
            if (shown.Contains(category) && !IsGeneratedLoad(category))
            {
                keys.Add(ShopV2LinkButtonElement.KeyOf(category));
            }

            foreach (var item in _bed.Manager.GetPaymentPackages(category).SelectMany(p => p.Items))
            {
                if (!PaymentUtility.IsHardCurrency(item.Billing.Currency))
                {
                    keys.Add(PurchaseConfirmationPopupUIViewController.TitleKeyOf(item));
                }

                foreach (var goods in item.ShopItems.Where(g => g.Name != "chips"))
                {
                    keys.Add(ShopV2TileElement.AmountKeyOf(goods.Name));
                }
            }
        }

        var texts = Texts(language);

        Assert.NotEmpty(keys);
        var missing = keys.Where(key => !texts.TryGetValue(key, out var text) || text.Length == 0).ToList();
        Assert.True(missing.Count == 0, $"No {language} text for: {string.Join(", ", missing)}");
    }

    // The seed's categories for load ("category-1", "category-2", …) are named by their number, not as a server names
    // a category; their items are checked all the same.
    private static bool IsGeneratedLoad(string category) => category.StartsWith("category-", StringComparison.Ordinal);

    private static Dictionary<string, string> Texts(string language)
    {
        var path = Path.Combine(Layering.Root, "src", "Vuzizo.Interface", "Resources", "Localization", "Json", language + ".json");
        using var document = JsonDocument.Parse(File.ReadAllText(path));
        return document.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetString() ?? string.Empty, StringComparer.Ordinal);
    }
}
