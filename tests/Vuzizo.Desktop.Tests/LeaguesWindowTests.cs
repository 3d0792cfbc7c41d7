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
/// tour and plays his first season: opened from the menu on the division board (the group of 100 with the player's own
/// row brought into view) under the welcome notice, whose OK leaves the board; scrolled to its end by the side button,
/// then the regional ranking and the hall of fame by their tabs, and the tour replayed from the info overlay up to its
/// second step, the division icon raised above the darkened screen; each board's, the notice's and the tour's
/// screenshots are kept.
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
        user.Me["leagues"]!["participatedBefore"] = false;
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix);
        using var player = new TablePlayer(program, "leagues-window.log");
        player.Next("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        var menu = player.Next("test: menu GameMode@");

        Click(player, At(menu, "Leagues"));
        // A first season: the welcome notice comes over the board with the data, and its OK leaves the board.
        var welcome = Next(player, "LeaguesUIView", line => Count(line, "Ok") == 1);
        Click(player, At(welcome, "Ok"));
        var leagues = Next(player, "LeaguesUIView", line => Count(line, "Ok") == 0 && Count(line, "Tab2") == 1 && Count(line, "Down") == 1);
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
        // Each step is confirmed once its head has said its text whole: one tap.
        var tour = Next(player, "LeaguesTutorialUIView", line => line.Contains(" step=1 head=HeadTopLeft", StringComparison.Ordinal));
        Assert.Contains(program.Lines, l => l.Contains("League_Tutorial_Start", StringComparison.Ordinal));
        Click(player, At(tour, "Backdrop"));
        tour = Next(player, "LeaguesTutorialUIView", line => line.Contains(" step=2 head=HeadTopRight", StringComparison.Ordinal));
        var info = At(tour, "Info");
        player.Next("test: screenshot " + prefix + "-popup-LeaguesTutorial-PlayerLeaderBoard-step2.png");
        Artefacts.EndAndReport(program, output);

        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("Error while creating view", StringComparison.Ordinal)
            || l.Contains("AppStartedOffline", StringComparison.Ordinal));
        var welcomeShot = Load($"{prefix}-popup-Leagues-PlayerLeaderBoard-Welcome.png");
        output.WriteLine($"The welcome notice is kept as {prefix}-popup-Leagues-PlayerLeaderBoard-Welcome.png");
        Assert.True(Screenshots.Count(welcomeShot, 420, 300, 860, 440, IsPaper) > 20000, "The welcome notice shows no paper panel in the middle.");

        // The division icon sits at the left of the header's block, whose info button stands at its right.
        var icon = (X: info.X - 460 + 16 + 22 + 16 + 36, info.Y);
        var boardShot = Load($"{prefix}-popup-Leagues-PlayerLeaderBoard.png");
        var step1 = Load($"{prefix}-popup-LeaguesTutorial-PlayerLeaderBoard-step1.png");
        var step2 = Load($"{prefix}-popup-LeaguesTutorial-PlayerLeaderBoard-step2.png");
        output.WriteLine($"The tour's first and second steps are kept as {prefix}-popup-LeaguesTutorial-PlayerLeaderBoard-step1.png and -step2.png");
        Assert.True(Screenshots.Count(step1, 40, 90, 520, 230, IsPaper) > 15000, "The first step shows no paper bubble at the top left.");
        Assert.True(Screenshots.Count(step2, 760, 90, 1240, 230, IsPaper) > 15000, "The second step shows no paper bubble at the top right.");
        // Raised, the icon's walnut ring keeps its colour; the header beside it and the board lie under the backdrop.
        var ring = Screenshots.Count(step2, icon.X - 40, icon.Y - 40, icon.X + 40, icon.Y + 40, IsWalnut);
        var (header, headerLit) = (Brightness(step2, (icon.X + 220, icon.Y + 30)), Brightness(boardShot, (icon.X + 220, icon.Y + 30)));
        var (rows, rowsLit) = (Brightness(step2, (640, 500)), Brightness(boardShot, (640, 500)));
        output.WriteLine($"Division icon at {icon}: {ring} walnut pixels of its ring raised; header {header:F0} against {headerLit:F0}, board {rows:F0} against {rowsLit:F0}");
        Assert.True(ring > 300, $"The raised division icon is not drawn above the backdrop: {ring} walnut pixels around {icon}.");
        Assert.True(header < headerLit * 0.6, $"The header beside the raised icon is not darkened: {header:F0} against {headerLit:F0}.");
        Assert.True(rows < rowsLit * 0.6, $"The board is not darkened while the icon is raised: {rows:F0} against {rowsLit:F0}.");
        foreach (var board in new[] { "PlayerLeaderBoard", "RegionalList", "HallOfFame" })
        {
            var path = $"{prefix}-popup-Leagues-{board}.png";
            var shot = Load(path);
            output.WriteLine($"The leagues board {board} is kept as {path}");
            Assert.True(IsWalnut(Pixel(shot, 640, 20)), $"{board}: no walnut bar at (640, 20): {Pixel(shot, 640, 20)}.");
            Assert.True(Screenshots.Count(shot, 100, 260, 1180, 680, IsPaper) > 20000, $"{board}: no paper rows on the board.");
        }
    }

    /// <summary>The mean of the three channels over the 24 × 24 pixels around <paramref name="at"/>.</summary>
    private static double Brightness(StbImageSharp.ImageResult shot, (int X, int Y) at)
    {
        var sum = 0.0;
        for (var y = at.Y - 12; y < at.Y + 12; y++)
        {
            for (var x = at.X - 12; x < at.X + 12; x++)
            {
                var (r, g, b) = Pixel(shot, x, y);
                sum += (r + g + b) / 3.0;
            }
        }

        return sum / (24 * 24);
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
