/*
 * Checks the static helpers behind the development tiles, which turn codes and game types into
 * values and build the body and address of the duplicates request. They need no app, so each test
 * is a single call compared with an exact result.
 */
using Vuzizo.DevTools.Development;
using Vuzizo.Game.Setup;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Tests.DevTools.Development;

public class DevelopmentRequestsTests
{
    /// <summary>
    /// Unknown and empty codes fall back to Vuzizo instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("bel", GameVariantId.Vuzizo)]
    [InlineData("coi", GameVariantId.Coinche)]
    [InlineData("ann", GameVariantId.VuzizoWithMelds)]
    [InlineData("con", GameVariantId.Contree)]
    [InlineData("xyz", GameVariantId.Vuzizo)]
    [InlineData("", GameVariantId.Vuzizo)]
    public void Variant_codes(string code, GameVariantId variant) => Assert.Equal(variant, DevelopmentUIViewController.VariantOf(code));

    [Theory]
    [InlineData(GameType.Training, "training")]
    [InlineData(GameType.Tournament, "tournament")]
    [InlineData(GameType.Standard, "relax")]
    [InlineData(GameType.SpecialEvent, "relax")]
    public void Game_identifiers(GameType type, string identifier) => Assert.Equal(identifier, DevelopmentUIViewController.GetGameIdentifier(type));

    [Fact]
    public void The_duplicates_body_has_its_two_fields_in_order_without_blanks() =>
        Assert.Equal("{\"pointsRewardProgress\":7,\"currentRewardSlot\":1}", CollectionDuplicatesDebugRequest.BodyOf(7));

    /// <summary>
    /// Escaping turns each slash into %2F and the question mark into %3F, so an id like a/../b?x
    /// can neither climb the path nor start a query.
    /// </summary>
    [Fact]
    public void The_player_id_is_one_escaped_path_segment_of_the_duplicates_address() =>
        Assert.Equal("https://dev.example/social/rest/bel/beast/users/a%2F..%2Fb%3Fx/features/collections/currentDuplicatesInfo",
            CollectionDuplicatesDebugRequest.UrlOf("dev.example", "a/../b?x"));
}
