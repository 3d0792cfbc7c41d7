using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Fixtures.Standalone;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A new player's first chip game against the backend fixture moves the seeded mission of finishing a game on: back at
/// the menu its toast plays; the menu's missions button opens the missions tutorial, clicked through to the missions
/// screen, where the finished mission is collected, its quest points completing the quest's second step, which is
/// claimed on the rewards tab. The server holds the claims and the reward, and once the screen closes the menu's chip
/// counter shows the chips the claim paid. All by real mouse input; the output and screenshots are kept as artefacts.
/// </summary>
public sealed class MissionsWindowTests(ITestOutputHelper output) : IDisposable
{
    // One round is enough to end the game.
    private const int TargetScore = 1;

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-missions-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    [Trait(OneTestPerCollectionDiscoverer.Duration, OneTestPerCollectionDiscoverer.Long)]
    public async Task AGameCompletesAMission_ItsToastPlaysAtTheMenu_AndItsClaimPaysOnTheMissionsScreen()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        backend.Module<GameTableModule>().NewTableOptions = () => new TableOptions { Seed = 4, TargetScore = TargetScore };
        var user = backend.Module<GraphQlModule>().User;
        var prefix = Artefacts.Path("missions");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix, new Dictionary<string, string>
        {
            ["VUZIZO_TEST_TIME_SCALE"] = TrainingGameWindowTests.TimeScale,
        }).WithTimeLimit(TimeSpan.FromMinutes(6));
        using var player = new TablePlayer(program, "missions.log");

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");
        player.Click(OnlineMenuProgram.TableX, OnlineMenuProgram.TableY);
        program.WaitForLine("test: joined table");
        player.PlayUntil("test: result GameResultReadySignal");
        player.TapThroughResult();
        var choices = player.Next("test: popup view=ResultPlayerPopupUIView");
        player.Click(choices, "Cancel");

        // The mission's toast plays over the screen of the moment, the game's end or the menu, as soon as its push has come.
        SeenOrNext(player, "test: mission toast id=" + SeededMissions.FinishGameMissionId);
        SeenOrNext(player, "test: screenshot " + prefix + "-mission-toast.png");
        player.Next("test: screenshot " + prefix + "-menu-settled-2.png");
        var chipsBefore = UserInventory.Chips(user);

        var button = SeenOrNext(player, "test: missions button");
        player.Click(button, "Missions");
        for (var page = 0; page < 4; page++)
        {
            player.Click(player.Next("test: mission tutorial page=" + page), "Next");
        }

        var screen = player.Next("test: missions tab=Missions ");
        Assert.Contains(SeededMissions.FinishGameMissionId + "=complete", screen, StringComparison.Ordinal);
        player.Next("test: screenshot " + prefix + "-missions-1.png");
        player.Click(screen, "Collect_" + SeededMissions.FinishGameMissionId);
        var collected = player.Next(SeededMissions.FinishGameMissionId + "=claimed");
        player.Click(collected, "Switch");
        var rewards = player.Next("test: missions tab=Rewards");
        if (!rewards.Contains("step2=ready", StringComparison.Ordinal))
        {
            rewards = player.Next("step2=ready");
        }

        player.Click(rewards, "Step_II");
        var claimed = player.Next("step2=claimed");
        player.Click(claimed, "Close");
        var chipsAfter = UserInventory.Chips(user);
        player.Next("test: chips in the menu=" + chipsAfter.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Artefacts.EndAndReport(program, output);

        // The server holds both claims: the mission's chips paid, its quest points in the quest, the step's pack granted.
        lock (user.Gate)
        {
            var mission = ((JArray)user.Me["missions"]!["missions"]!).OfType<JObject>().Single(m => (string?)m["id"] == SeededMissions.FinishGameMissionId);
            Assert.True(mission.Value<bool>("claimed"));
            var steps = (JArray)user.Me["quest"]!["info"]!["stepInfoList"]!;
            Assert.True(steps[1]!.Value<bool>("rewardCollected"));
        }

        Assert.Equal(chipsBefore + SeededMissions.FinishGameChips, chipsAfter);
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("Error while creating view", StringComparison.Ordinal)
            || l.Contains("[mission.", StringComparison.Ordinal));
    }

    /// <summary>The line with <paramref name="text"/> among those read so far (the last one), else the next one.</summary>
    private static string SeenOrNext(TablePlayer player, string text) =>
        player.Lines.LastOrDefault(l => l.Contains(text, StringComparison.Ordinal)) ?? player.Next(text);
}
