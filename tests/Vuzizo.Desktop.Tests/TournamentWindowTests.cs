using System.Globalization;
using System.Text.RegularExpressions;
using Fixtures;
using Fixtures.Games;
using Fixtures.Standalone;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The tournament against the backend fixture: the seeded tournament entered from its tile in the menu, its overlay
/// with the player's status (two games of five played, the third to play), the third game played by mouse on the
/// fixture's table to its end, the tournament's result popup, the overlay back with three games played and the score
/// raised, and a rebuy bought once from its restart.
/// </summary>
public sealed class TournamentWindowTests(ITestOutputHelper output) : IDisposable
{
    // The carousel's right arrow, and the tournament tile's overview button once it is centred with its side menu out.
    private static readonly (int X, int Y) RightArrow = (1224, 376);

    // The tournament game ends at 250 points (two rounds or more) to keep the run short.
    private const int TargetScore = 250;

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-tournament-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    [Trait(OneTestPerCollectionDiscoverer.Duration, OneTestPerCollectionDiscoverer.Long)]
    public async Task The_tournament_opens_from_its_tile_a_game_is_played_to_its_result_and_a_rebuy_is_bought_once()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        backend.Module<GameTableModule>().NewTableOptions = () => new TableOptions { Seed = 2, TargetScore = TargetScore };
        var user = backend.Module<Fixtures.GraphQl.GraphQlModule>().User;
        var prefix = Artefacts.Path("tournament");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix, new Dictionary<string, string>
        {
            ["VUZIZO_TEST_TIME_SCALE"] = TrainingGameWindowTests.TimeScale,
        }, keepsEvents: true).WithTimeLimit(TimeSpan.FromMinutes(8));
        using var player = new TablePlayer(program, "tournament.log");

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        program.WaitForLine("test: menu GameMode@");
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        var chipsBefore = Fixtures.GraphQl.Users.UserInventory.Chips(user);

        // The right arrow centres the tournament, whose side menu slides out with its overview button.
        var mark = program.Mark();
        Click(program, window, RightArrow);
        var centred = program.WaitForLineFrom(mark, " Overview@");
        mark = program.Mark();
        Click(program, window, Place(centred, "Overview"));
        var overlay = program.WaitForLineFrom(mark, "test: tournament overlay ");
        program.WaitForLine("test: screenshot " + prefix + "-tournament-1.png");

        // The third game, played to its end; its result popup; the overlay back over the menu.
        mark = program.Mark();
        Click(program, window, Place(overlay, "Play"));
        program.WaitForLineFrom(mark, "test: joined table");
        var result = player.PlayUntil("test: popup view=ResultTournamentPopupUIView");
        player.Next("test: screenshot " + prefix + "-popup-ResultTournamentPopup.png");
        player.Click(result, "Cancel");
        var played = player.Next("test: tournament overlay ");
        player.Next("test: screenshot " + prefix + "-tournament-2.png");

        mark = program.Mark();
        Click(program, window, Place(played, "Restart"));
        var rebuy = program.WaitForLineFrom(mark, "test: tournament rebuy ");
        program.WaitForLine("test: screenshot " + prefix + "-tournament-rebuy.png");
        mark = program.Mark();
        Click(program, window, Place(rebuy, "Buy"));
        var after = program.WaitForLineFrom(mark, "test: tournament overlay ");
        program.WaitForLine("test: screenshot " + prefix + "-tournament-3.png");
        output.WriteLine(string.Join('\n', program.Lines.Where(l => l.Contains("test: ", StringComparison.Ordinal))));
        Artefacts.EndAndReport(program, output);

        Assert.Contains("joined=True", overlay, StringComparison.Ordinal);
        Assert.Contains("games=Closed,Closed,Play,Open,Open", overlay, StringComparison.Ordinal);
        Assert.Contains("rank=14", overlay, StringComparison.Ordinal);
        var table = Assert.Single(backend.Module<LobbyModule>().MatchedTables);
        Assert.True(table.Game.Ended, "The fixture's tournament game did not end.");
        Assert.Empty(table.Game.Faults);
        Assert.Equal(player.Dragged, player.Played);
        var request = Assert.Single(backend.Module<LobbyModule>().Requests, r => (string?)r["key"] == "automatch");
        Assert.Equal("tournament", (string?)request["value"]!["competitionType"]);
        Assert.Contains("games=Closed,Closed,Closed,Play,Open", played, StringComparison.Ordinal);
        Assert.Contains("rank=13", played, StringComparison.Ordinal);
        var (local, _) = table.Game.TotalsForClient;
        Assert.True(local > 0, "The player's team scored nothing: the seed shows no change of the series' score.");
        Assert.Equal(("1620", (1620 + local).ToString(CultureInfo.InvariantCulture)), (Value(overlay, "score"), Value(played, "score")));
        Assert.Contains("cost=1500", rebuy, StringComparison.Ordinal);
        Assert.Contains("games=Play,Open,Open,Open,Open", after, StringComparison.Ordinal);
        Assert.Equal(chipsBefore - Fixtures.GraphQl.Users.SeededTournaments.Price, Fixtures.GraphQl.Users.UserInventory.Chips(user));
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));

        // The overlay is a paper panel rising from the bottom over the menu, its restart a light button.
        var shot = Load(prefix + "-tournament-1.png");
        Assert.True(Count(shot, 200, 200, 1080, 600, IsPaper) > 50000, "The overlay shows no paper panel.");

        // The tournament's result ends on a paper panel with the entry's next game as the green button.
        var end = Load(prefix + "-popup-ResultTournamentPopup.png");
        var next = TablePlayer.Controls(result)["Confirm"];
        Assert.True(Count(end, 200, 200, 1080, 520, IsPaper) > 50000, "The tournament's result shows no paper panel.");
        Assert.True(IsGreen(Pixel(end, next.X - 85, next.Y - 15)), $"No green next-game button at the left of {next}: {Pixel(end, next.X - 85, next.Y - 15)}.");
    }

    /// <summary>The value of <paramref name="key"/> in a test line ("key=value").</summary>
    private static string Value(string line, string key) => Regex.Match(line, " " + Regex.Escape(key) + "=(\\S*)").Groups[1].Value;

    /// <summary>The place of control <paramref name="name"/> in a test line ("name@x,y").</summary>
    private static (int X, int Y) Place(string line, string name)
    {
        var match = Regex.Match(line, Regex.Escape(name) + @"@(\d+),(\d+)");
        Assert.True(match.Success, $"No {name} in: {line}");
        return (int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    private static void Click(DesktopProcess program, string window, (int X, int Y) at) => Pointer.Click(program, window, at.X, at.Y);
}
