/*
 * Pins how Table splits its GameId into a match id and a join index, and how EventString writes
 * the table as JSON.
 */
using Fixtures.GameClient;
using Vuzizo.Game.Setup;

namespace Vuzizo.Game.Tests.Setup;

public class TableTests
{
    /// <summary>
    /// Without an underscore both parts fall back to "0", even for "1234"; a lone "_" does separate
    /// and gives two empty parts. A third part is dropped.
    /// </summary>
    [Theory]
    [InlineData("1234_2", "1234", "2")]
    [InlineData("1234_2_9", "1234", "2")]
    [InlineData("1234", "0", "0")]
    [InlineData("", "0", "0")]
    [InlineData(null, "0", "0")]
    [InlineData("_", "", "")]
    public void GameIdGivesMatchIdAndJoinIndex(string? gameId, string matchId, string joinIndex)
    {
        var table = new Table { GameId = gameId };

        Assert.Equal((matchId, joinIndex), (table.MatchId, table.JoinIndex));
    }

    [Fact]
    public void JoinTextIsCompactJsonInItsMemberOrder()
    {
        var table = new Table { Id = "t9", GameId = "55_3", GameServer = "gs-2", LocalPlayer = new FixtureAccount { PelorinId = "user-1" } };

        Assert.Equal("{\"observer\":false,\"index\":\"3\",\"gameserver\":\"gs-2\",\"tableId\":\"t9\",\"userId\":\"user-1\"}", table.EventString());
    }

    [Fact]
    public void JoinTextEscapesServerValuesInsteadOfBreakingTheObject()
    {
        // Written unescaped, this id would end its own string and add members; the parsed values
        // and the count of five show that it stays one value.
        var table = new Table { Id = "a\",\"observer\":true,\"x\":\"", GameServer = "g\\s", LocalPlayer = null };

        var json = Newtonsoft.Json.Linq.JObject.Parse(table.EventString());

        Assert.False((bool)json["observer"]!);
        Assert.Equal(table.Id, (string?)json["tableId"]);
        Assert.Equal("g\\s", (string?)json["gameserver"]);
        Assert.Equal("", (string?)json["userId"]);
        Assert.Equal(5, json.Count);
    }
}
