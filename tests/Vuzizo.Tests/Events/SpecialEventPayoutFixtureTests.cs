using Fixtures.Games;
using Fixtures.GraphQl.Users;

namespace Vuzizo.Tests.Events;

/// <summary>
/// What the fixture's backend takes and pays for a game at each kind of table of the seeded selection: the special
/// event's table costs and pays what its tile announces, as a chip table does.
/// </summary>
public sealed class SpecialEventPayoutFixtureTests
{
    public static TheoryData<string, int, bool, long, long, long> Tables() => new()
    {
        // name, table configuration, training, fee taken, paid for a win, paid for a loss
        { "the first chip table", 1, false, 100, 190, 0 },
        { "the special event's table", 9001, false, 1000, 1900, 0 },
        { "a table outside the selection", 42, false, 0, 0, 0 },
        { "a training game", 9001, true, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void AGame_CostsTheTablesEntryFee_AndAWinPaysItsWinnings(string _, int tableConfigId, bool training, long fee, long won, long lost)
    {
        var user = new FixtureUser();
        var before = UserInventory.Chips(user);

        var taken = MatchOutcome.TakeEntryFee(user, tableConfigId, training);

        Assert.Equal((fee, before - fee), (taken, UserInventory.Chips(user)));
        Assert.Equal((won, lost), (MatchOutcome.Winnings(user, tableConfigId, training, win: true), MatchOutcome.Winnings(user, tableConfigId, training, win: false)));
    }
}
