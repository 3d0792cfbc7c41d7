/*
 * Checks the parsing and update rules of the preference record's parts: names of environments and
 * cheat decks read without regard to case, the stored Apple user, and the token registry with its
 * two parallel lists. No storage manager is involved; each test works on objects it creates
 * itself.
 */
using Vuzizo.App.Storage;
using Vuzizo.Rules.Decks;
using Vuzizo.Tests.Support;

namespace Vuzizo.Tests.App.Storage;

public class PreferenceTests
{
    [Theory]
    [InlineData("live", RuntimeConfigType.Live)]
    [InlineData("Staging", RuntimeConfigType.Staging)]
    [InlineData("", RuntimeConfigType.Undefined)]
    [InlineData("moon", RuntimeConfigType.Undefined)]
    [InlineData("42", RuntimeConfigType.Undefined)]
    public void BackendTypeAndEnvironment_ParseWithoutCase(string text, RuntimeConfigType expected)
    {
        // One text feeds both fields, as they share the same rule. "42" matters because .NET's
        // enum parsing accepts any number; it must still end as Undefined, so the value has to be
        // checked against the defined ones.
        var preference = new Preference { BackendType = text, RuntimeConfigType = text };

        Assert.Equal((expected, expected), (preference.GetBackendType(), preference.GetSelectedEnvironment()));
    }

    /// <summary>
    /// An unknown name falls back to Basis rather than throwing.
    /// </summary>
    [Theory]
    [InlineData("heartsonly", CheatDeckId.HeartsOnly)]
    [InlineData("nonsense", CheatDeckId.Basis)]
    public void CheatDeck_ParsesWithoutCase(string text, CheatDeckId expected) =>
        Assert.Equal(expected, new PreferenceDevelopment { CheatDeckId = text }.GetCheatDeckId());

    [Theory]
    [InlineData("Zoé", "Zoé")]
    [InlineData("   ", "Old")]
    [InlineData(null, "Old")]
    public void SetAppleUser_KeepsTheOldNameForABlankOne(string? name, string expected)
    {
        var preference = new Preference();
        preference.SetAppleUser("a-0", "Old");

        // The id is replaced in each case, but a null or blank name leaves the earlier one: "a-1"
        // then stands beside "Old".
        preference.SetAppleUser("a-1", name);

        Assert.Equal(("a-1", expected), (preference.AppleUser.UserId, preference.AppleUser.Name));
    }

    [Fact]
    public void TokenRegistry_ReplacesKnownIds_AppendsNewOnes_AndDeletes()
    {
        var registry = new TokenRegistry();
        registry.SetToken("a", StorageBed.MakeToken("1"));
        registry.SetToken("b", StorageBed.MakeToken("2"));
        // Setting a known id again replaces its token in place, so "a" keeps the first position
        // and the tokens read "3", "2".
        registry.SetToken("a", StorageBed.MakeToken("3"));

        Assert.Equal(["a", "b"], registry.deviceIds);
        Assert.Equal(["3", "2"], registry.tokens.Select(t => t.Data));

        // Deleting must remove the same index from both lists, or "b" would be paired with the
        // wrong token. An unknown id changes nothing.
        registry.DeleteToken("a");
        registry.DeleteToken("unknown");

        Assert.Equal((1, 1, "2"), (registry.deviceIds.Count, registry.tokens.Count, registry.GetToken("b")!.Data));
        Assert.Null(registry.GetToken("a"));
    }
}
