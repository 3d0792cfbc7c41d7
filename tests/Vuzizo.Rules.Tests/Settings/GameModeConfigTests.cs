/*
 * Checks that the shipped game mode settings load, pass validation and cover each variant, and
 * that faulty settings are refused with a message naming the cause. Single records are built from
 * JSON and validated alone, while whole configurations are made from the shipped one by dropping
 * or repeating a record. Loading, Validate and Get are tested apart, since each reports its own
 * kind of failure.
 */
using Newtonsoft.Json;
using Vuzizo.Rules.Settings;
using Vuzizo.Rules.Tests.Support;

namespace Vuzizo.Rules.Tests.Settings;

public class GameModeConfigTests
{
    [Fact]
    public void TheShippedConfiguration_HoldsOneValidRecordPerVariant()
    {
        var config = GameModeConfig.Load(TestResources.Shipped());

        config.Validate();
        // Runs over the enum, so a newly added variant fails here until it has a settings record.
        foreach (var variant in Enum.GetValues<GameVariantId>())
        {
            var settings = config.Get(variant);
            Assert.Equal(variant, settings.Variant);
            Assert.True(settings.trainingGameScore > 0);
        }

        Assert.False(config.Get(GameVariantId.Vuzizo).ContractHasValue);
        Assert.True(config.Get(GameVariantId.Coinche).ContractHasValue);
        Assert.True(config.Get(GameVariantId.VuzizoWithMelds).HasMelds);
    }

    /// <summary>
    /// Each row is meant to break one rule. The packets 3 + 2 + 2 deal only 7 cards; 3 + 0 + 2 + 3
    /// deals 8 but holds an empty packet; the Vuzizo row also adds up to 8, yet leaves the taker
    /// with 7. Variant 9 still deserializes, because an enum takes undefined numbers, so Validate
    /// has to catch it.
    /// </summary>
    [Theory]
    [InlineData("""{ "Variant": "Coinche", "CardsBeforeBidding": [3, 2], "CardsAfterBidding": [2], "TargetScore": 1, "trainingGameScore": 1 }""", "deal 7 cards")]
    [InlineData("""{ "Variant": "Coinche", "CardsBeforeBidding": [3, 0, 2], "CardsAfterBidding": [3], "TargetScore": 1, "trainingGameScore": 1 }""", "below 1")]
    [InlineData("""{ "Variant": "Vuzizo", "CardsBeforeBidding": [3, 2], "CardsAfterBidding": [2, 1], "TargetScore": 1, "trainingGameScore": 1 }""", "taker 7 cards")]
    [InlineData("""{ "Variant": "Coinche", "CardsBeforeBidding": [3, 2], "CardsAfterBidding": [3], "TargetScore": 0, "trainingGameScore": 1 }""", "positive targets")]
    [InlineData("""{ "Variant": 9, "CardsBeforeBidding": [3, 2], "CardsAfterBidding": [3], "TargetScore": 1, "trainingGameScore": 1 }""", "unknown variant 9")]
    public void Validate_RejectsSettingsThatCannotDealAGame(string json, string message)
    {
        var settings = JsonConvert.DeserializeObject<GameModeSettings>(json)!;
        var error = Assert.Throws<InvalidDataException>(settings.Validate);
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void AConfigurationMissingOrRepeatingAVariant_IsRejected_AndGetNamesTheMissingVariant()
    {
        var shipped = GameModeConfig.Load(TestResources.Shipped());
        // Both broken configurations get lists of their own, so the shipped list stays as loaded.
        var missing = new GameModeConfig { Modes = shipped.Modes.Where(m => m.Variant != GameVariantId.Contree).ToList() };
        var repeated = new GameModeConfig { Modes = [.. shipped.Modes, shipped.Modes[0]] };

        Assert.Contains("0 settings records for the variant Contree", Assert.Throws<InvalidDataException>(missing.Validate).Message);
        Assert.Contains("2 settings records", Assert.Throws<InvalidDataException>(repeated.Validate).Message);
        // Get is called without Validate and must name the missing variant by itself.
        Assert.Contains("Contree", Assert.Throws<KeyNotFoundException>(() => missing.Get(GameVariantId.Contree)).Message);
    }

    [Fact]
    public void Load_WithoutTheResource_FailsNamingIt() =>
        Assert.Contains(GameModeConfig.ResourcePath, Assert.Throws<InvalidDataException>(() => GameModeConfig.Load(TestResources.Empty())).Message);
}
