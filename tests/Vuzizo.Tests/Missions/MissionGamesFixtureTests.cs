/*
 * Records finished games on a freshly seeded fixture user, then checks both the progress stored in
 * the user's data and the pushes returned. Each test builds its own user, so the counts start from
 * the seeded values.
 */
using Fixtures.GraphQl.Operations;
using Fixtures.GraphQl.Users;
using Newtonsoft.Json.Linq;

namespace Vuzizo.Tests.Missions;

/// <summary>The fixture's missions after a chip game: which move on, by how much, and the pushes they give.</summary>
public sealed class MissionGamesFixtureTests
{
    /// <summary>
    /// Single throws if the id is missing or occurs twice, so a changed seed fails here instead of
    /// reading as zero.
    /// </summary>
    private static int Progress(FixtureUser user, string id) =>
        ((JArray)user.Me["missions"]!["missions"]!).OfType<JObject>().Single(m => (string?)m["id"] == id).Value<int>("progress");

    /// <summary>
    /// The win mission is seeded at 1, so a won game takes it to 2 and a lost one leaves it there.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 2)]
    public void AFinishedGame_MovesTheFinishMission_AndAWonOneTheWinMissionToo(bool win, int finish, int wins)
    {
        var user = new FixtureUser();

        var pushes = MissionGames.Record(user, win);

        Assert.Equal((finish, wins), (Progress(user, SeededMissions.FinishGameMissionId), Progress(user, "mission-win-3")));
        Assert.Equal(win ? ["mission-win-3", SeededMissions.FinishGameMissionId] : [SeededMissions.FinishGameMissionId],
            pushes.Select(p => (string?)p["status"]!["missionId"]).ToArray());
        Assert.Equal(1, pushes.Single(p => (string?)p["status"]!["missionId"] == SeededMissions.FinishGameMissionId)["status"]!.Value<int>("progress"));
    }

    [Fact]
    public void AMissionAtItsGoal_MovesNoFurther_AndGivesNoPush()
    {
        var user = new FixtureUser();
        // This first game already brings the finish mission to its goal of 1, which leaves the
        // second nothing to move.
        MissionGames.Record(user, win: false);

        var pushes = MissionGames.Record(user, win: false);

        Assert.Equal(1, Progress(user, SeededMissions.FinishGameMissionId));
        Assert.Empty(pushes);
    }
}
