using System.Text.RegularExpressions;
using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.Standalone;
using Newtonsoft.Json.Linq;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The leagues screen in the window with the standalone fixture's seeded league, signed in as a guest who has seen the
/// tour: opened from the menu on the division board (the group of 100 with the player's own row brought into view),
/// scrolled to its end by the side button, then the regional ranking and the hall of fame by their tabs, and the tour
/// replayed from the info overlay up to its second bubble; each board's and the tour's screenshot is kept.
/// </summary>
public sealed partial class LeaguesWindowTests(ITestOutputHelper output) : IDisposable
{
    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-leagues-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task A_guest_opens_the_leagues_scrolls_the_division_and_switches_to_the_regions_and_the_hall_of_fame()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var prefix = Artefacts.Path("leagues");
        var user = backend.Module<GraphQlModule>().User;
        ((JArray)user.Me["onboardingFlags"]!).Add("LeaguesTutorial");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix);
        using var player = new TablePlayer(program, "leagues-window.log");
        player.Next("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        var menu = player.Next("test: menu GameMode@");

        Click(player, At(menu, "Leagues"));
        var leagues = Next(player, "LeaguesUIView", line => Count(line, "Tab2") == 1 && Count(line, "Down") == 1);
        output.WriteLine(leagues);
        var down = At(leagues, "Down");
        Click(player, down);
        // At the end of the board the down button slides out of the way.
        leagues = Next(player, "LeaguesUIView", line => Count(line, "Down") == 0 || At(line, "Down") != down);
        Click(player, At(leagues, "Tab1"));
        leagues = Next(player, "LeaguesUIView", line => Count(line, "Tab1") == 0);
        Click(player, At(leagues, "Tab2"));
        leagues = Next(player, "LeaguesUIView", line => Count(line, "Tab2") == 0 && Count(line, "Trigger") > 0);

        // The info overlay's tour page replays the tour over the screen; its first bubble is confirmed by a tap.
        Click(player, At(leagues, "Info"));
        // The overlay's tabs follow the screen's in the line; the divisions page shows first.
        leagues = Next(player, "LeaguesUIView", line => Count(line, "Tab0") == 2);
        Click(player, At(leagues, "Tab2", Count(leagues, "Tab2") - 1));
        leagues = Next(player, "LeaguesUIView", line => Count(line, "Replay") == 1);
        Click(player, At(leagues, "Replay"));
        var tour = Next(player, "LeaguesTutorialUIView", line => Count(line, "Backdrop") == 1);
        Assert.Contains(program.Lines, l => l.Contains("League_Tutorial_Start", StringComparison.Ordinal));
        Click(player, At(tour, "Backdrop"));
        player.Next("League_Tutorial_002_Current_Division");
        Artefacts.EndAndReport(program, output);

        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("Error while creating view", StringComparison.Ordinal)
            || l.Contains("AppStartedOffline", StringComparison.Ordinal));
        var tourShot = Load($"{prefix}-popup-LeaguesTutorial-PlayerLeaderBoard.png");
        output.WriteLine($"The tour's first bubble is kept as {prefix}-popup-LeaguesTutorial-PlayerLeaderBoard.png");
        Assert.True(Screenshots.Count(tourShot, 200, 560, 1080, 700, IsPaper) > 20000, "The tour shows no paper bubble at the foot of the screen.");
        foreach (var board in new[] { "PlayerLeaderBoard", "RegionalList", "HallOfFame" })
        {
            var path = $"{prefix}-popup-Leagues-{board}.png";
            var shot = Load(path);
            output.WriteLine($"The leagues board {board} is kept as {path}");
            Assert.True(IsWalnut(Pixel(shot, 640, 20)), $"{board}: no walnut bar at (640, 20): {Pixel(shot, 640, 20)}.");
            Assert.True(Screenshots.Count(shot, 100, 260, 1180, 680, IsPaper) > 20000, $"{board}: no paper rows on the board.");
        }
    }

    private static void Click(TablePlayer player, (int X, int Y) at) => player.Click(at.X, at.Y);

    private static string Next(TablePlayer player, string view, Func<string, bool> ready)
    {
        while (true)
        {
            var line = player.Next("test: popup view=" + view);
            if (ready(line))
            {
                return line;
            }
        }
    }

    private static int Count(string line, string name) => Pressable(line, name).Count;

    private static List<Match> Pressable(string line, string name) =>
        ControlPattern().Matches(line).Where(m => m.Groups[1].Value == name && m.Groups[4].Length == 0).ToList();

    private static (int X, int Y) At(string line, string name, int index = 0)
    {
        var matches = Pressable(line, name);
        Assert.True(matches.Count > index, $"No control {name} #{index} in: {line}");
        var m = matches[index];
        return (int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture), int.Parse(m.Groups[3].Value, System.Globalization.CultureInfo.InvariantCulture));
    }

    [GeneratedRegex(@" ([A-Za-z0-9_.]+)@(\d+),(\d+)(:off)?")]
    private static partial Regex ControlPattern();
}
