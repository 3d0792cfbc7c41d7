/*
 * Checks that IsTeamMatch is false for a null, empty or "-1" teammate id and true for "u-42".
 */
using Vuzizo.Game.Setup;

namespace Vuzizo.Game.Tests.Setup;

public class GameInformationTests
{
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("-1", false)]
    [InlineData("u-42", true)]
    public void IsTeamMatch_NeedsARealTeammateId(string? teammate, bool teamMatch) =>
        Assert.Equal(teamMatch, new GameInformation { TeammateUserId = teammate }.IsTeamMatch);
}
