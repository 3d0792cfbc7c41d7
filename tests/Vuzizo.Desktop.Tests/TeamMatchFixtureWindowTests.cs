using Fixtures;
using Fixtures.Games;
using Fixtures.Games.TeamMatches;
using Fixtures.GraphQl;
using Fixtures.Standalone;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A team re-match against the backend fixture, all by real mouse input: a new player plays a chip game whose partner
/// is another fixture player, the player's result offers to play on together, the test presses it, the partner's
/// acceptance arrives as the backend's push, and the next game starts on a new table with the same partner.
/// </summary>
public sealed class TeamMatchFixtureWindowTests(ITestOutputHelper output) : IDisposable
{
    // The game ends at 250 points (two rounds or more) to keep the run short.
    private const int TargetScore = 250;

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-team-match-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    [Trait(OneTestPerCollectionDiscoverer.Duration, OneTestPerCollectionDiscoverer.Long)]
    public async Task AGameWithAFixturePartner_EndsInARematch_ThePartnerAccepts_AndTheNextGameStarts()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var partner = FixturePartner.Accepting();
        backend.Module<GameTableModule>().NewTableOptions = () => new TableOptions { Seed = 4, TargetScore = TargetScore, Partner = partner };
        PartnerAnswers.EnableTeamMatching(backend.Module<GraphQlModule>().User);
        var prefix = Artefacts.Path("team-match");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix, new Dictionary<string, string>
        {
            ["VUZIZO_TEST_TIME_SCALE"] = TrainingGameWindowTests.TimeScale,
        }).WithTimeLimit(TimeSpan.FromMinutes(8));
        using var player = new TablePlayer(program, "team-match.log");

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");
        player.Click(OnlineMenuProgram.TableX, OnlineMenuProgram.TableY);
        var firstTable = player.Next("test: joined table");
        player.PlayUntil("test: result GameResultReadySignal");
        player.PlayUntil("test: screenshot " + prefix + "-result.png");
        player.TapThroughResult();
        var team = player.Next("PlayTogether");
        player.Next("test: screenshot " + prefix + "-popup-ResultPlayerPopup-team.png");
        player.Click(team, "PlayTogether");
        var secondTable = player.Next("test: joined table");
        // The second game runs: the player is asked for a bid at the new table.
        player.Next("test: screenshot " + prefix + "-deal-2.png");

        Artefacts.EndAndReport(program, output);

        // The partner sat across in the first game and is asked for by name in the second request, which he accepted.
        var lobby = backend.Module<LobbyModule>();
        var requests = lobby.Requests.Where(r => (string?)r["key"] == "automatch").ToList();
        Assert.Equal(2, requests.Count);
        Assert.True(string.IsNullOrEmpty((string?)requests[0]["value"]!["teammateUserId"]), $"The first request named a teammate: {requests[0]}");
        Assert.Equal(partner.UserId, (string?)requests[1]["value"]!["teammateUserId"]);
        Assert.Equal(2, lobby.MatchedTables.Count);
        Assert.True(lobby.MatchedTables[0].Game.Ended, "The first game did not end.");
        Assert.Empty(lobby.MatchedTables[0].Game.Faults);
        Assert.EndsWith(lobby.MatchedTables[0].Id, firstTable.TrimEnd());
        Assert.EndsWith(lobby.MatchedTables[1].Id, secondTable.TrimEnd());
        Assert.Empty(backend.Module<GraphQlModule>().User.DeclinedTeammates);
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("[generic.", StringComparison.Ordinal)
            || l.StartsWith("Error:", StringComparison.Ordinal));

        // The team layer: the green play-together button where the popup said it was.
        var layer = Load(prefix + "-popup-ResultPlayerPopup-team.png");
        var together = TablePlayer.Controls(team)["PlayTogether"];
        Assert.True(Count(layer, together.X - 60, together.Y - 12, together.X + 60, together.Y + 12, IsGreen) > 1500, $"No green play-together button at {together}.");

        // The second table: the bidding panel on paper over the felt, as at the first.
        var second = Load(prefix + "-deal-2.png");
        Assert.True(Count(second, 400, 200, 880, 440, IsPaper) > 20000, "No bidding panel at the second table.");
    }
}
