/*
 * Builds a synchronisation answer in memory, with the same content on each call except for the
 * chip balance the caller chooses. Nested loops make the inventory first, with a few items singled
 * out by their indexes, and the rest of the answer is then written around it as one object. Names
 * are derived from category and item indexes, so the configuration and the XP requirements can
 * refer to items by rebuilding those names.
 */
using Vuzizo.Backend.Synchronisation;

namespace Vuzizo.Benchmarks.Managers;

/// <summary>
/// A large synchronisation answer in the parts the managers of the main road read: 2,000 inventory items in 40
/// categories (avatar frames and boosters among them), 300 feature flags with data, every onboarding flag, 200 game
/// states, the XP status with 200 locked items, and the inventory configuration.
/// </summary>
internal static class LargeUserData
{
    /// <summary>
    /// The product of the two counts, 2,000, is what the synchronisation benchmark expects the
    /// inventory to hold. The locked items below name category 5 and items 0 to 49 directly, so
    /// lowering either count can leave them pointing at items that do not exist.
    /// </summary>
    public const int Categories = 40;
    public const int ItemsPerCategory = 50;

    /// <summary>
    /// Two answers built with different balances differ in nothing else, which lets a benchmark
    /// alternate them and still change a value each time.
    /// </summary>
    public static AllUserData Build(long chips = 5_000_000_123L)
    {
        var categories = new List<InventoryCategoryWithItems>();
        for (var c = 0; c < Categories; c++)
        {
            var category = c switch { 0 => "avatar_frame", 1 => "booster", _ => "category_" + c };
            var items = new List<InventoryCategoryItem>();
            for (var i = 0; i < ItemsPerCategory; i++)
            {
                // The unit follows the index in threes, giving booster_0_d, booster_1_h and
                // booster_2_m; the menu items in the configuration below rely on the last two
                // names.
                var unit = (i % 3) switch { 0 => "d", 1 => "h", _ => "m" };
                var name = c == 0 ? $"af_frame_{i}" : c == 1 ? $"booster_{i}_{unit}" : $"item_{c}_{i}";
                // The first item of category 2 becomes the chips entry and carries the same amount
                // as the currencies below, so the two places agree. Other items take their index
                // as amount. Each expiry lies after the answer's server time, and only af_frame_7
                // is active.
                items.Add(new InventoryCategoryItem
                {
                    name = c == 2 && i == 0 ? "chips" : name,
                    amount = c == 2 && i == 0 ? chips : i,
                    expireTs = 1_900_000_000L + i,
                    type = "CONSUMABLE",
                    clientConfig = new InventoryItemClientConfig
                    {
                        category = category,
                        canShowAmount = true,
                        consumable = c == 1,
                        autoConsume = c == 1 && i == 0,
                        highResUrl = name + "_high.png",
                        medResUrl = name + "_med.png",
                    },
                    active = c == 0 && i == 7 ? new PropertiesForActiveItems { status = "ACTIVE" } : null,
                });
            }

            // The auto-consumed booster is empty, so that a synchronisation sends no consumption.
            items[0].amount = c == 1 ? 0 : items[0].amount;
            categories.Add(new InventoryCategoryWithItems { category = category, activationGroup = ActivationGroup.MULTIPLE, items = items });
        }

        // The 200 locked entries go round 50 item names four times at rising levels: entry 57
        // locks item_5_7 at level 57, while the player stands at level 42.
        return new AllUserData
        {
            serverUnixTime = 1_767_225_600,
            urls = new PelorinUrls { media = "media.example/vuzizo/" },
            configuration = new SyncGameConfigResponse
            {
                inventory_client_config = new InventoryClientConfig
                {
                    menuInventoryItems = ["booster_1_h", "booster_2_m"],
                    tutorialBoosterPromotions = [.. Enumerable.Range(1, 20).Select(level => new InventoryClientConfigTutorialBoosterPromotion { level = level, name = "booster_" + level + "_h" })],
                },
            },
            me = new PelorinUserData
            {
                userId = "user-large",
                inventory = new InventoryResponse { currencies = new Currencies { chips = chips }, inventoryCategories = categories },
                splittests = new Splittest
                {
                    features = [.. Enumerable.Range(0, 300).Select(f => new FeatureFlag
                    {
                        name = "FEATURE_" + f,
                        data = [.. Enumerable.Range(0, 4).Select(d => new FeatureData { name = "key_" + d, value = "value_" + f + "_" + d })],
                    })],
                },
                onboardingFlags = [.. Enum.GetNames<Vuzizo.Backend.GraphQl.OnboardingFlag>()],
                gameStates = [.. Enumerable.Range(0, 200).Select(s => new GameStateResponse { key = "state_" + s, value = s.ToString(System.Globalization.CultureInfo.InvariantCulture) })],
                xp = new XpData
                {
                    status = new XpStatus { level = 42, total = 1_234_567, progression = new XpProgression { current = 300, complete = 900 } },
                    requirements = new XpRequirements { lockedInventoryItems = [.. Enumerable.Range(0, 200).Select(i => new Feature { item = $"item_5_{i % 50}", level = i })] },
                },
            },
        };
    }
}
