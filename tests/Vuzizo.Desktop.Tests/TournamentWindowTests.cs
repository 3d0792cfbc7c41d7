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
/// with the player's status (two games of five played, the third to play), and a rebuy bought once from its restart.
/// </summary>
public sealed class TournamentWindowTests(ITestOutputHelper output) : IDisposable
{
    // The carousel's right arrow, and the tournament tile's overview button once it is centred with its side menu out.
    private static readonly (int X, int Y) RightArrow = (1224, 376);
    private static readonly (int X, int Y) OverviewButton = (918, 462);

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-tournament-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task The_tournament_opens_from_its_tile_shows_the_players_series_and_a_rebuy_is_bought_once()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var user = backend.Module<Fixtures.GraphQl.GraphQlModule>().User;
        var prefix = Artefacts.Path("tournament");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix, keepsEvents: true);

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        program.WaitForLine("test: menu GameMode@");
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        var chipsBefore = Fixtures.GraphQl.Users.UserInventory.Chips(user);

        Click(program, window, RightArrow);
        Tools.Run("sleep", "1");
        var mark = program.Mark();
        Click(program, window, OverviewButton);
        var overlay = program.WaitForLineFrom(mark, "test: tournament overlay ");
        program.WaitForLine("test: screenshot " + prefix + "-tournament-1.png");

        mark = program.Mark();
        Click(program, window, Place(overlay, "Restart"));
        var rebuy = program.WaitForLineFrom(mark, "test: tournament rebuy ");
        program.WaitForLine("test: screenshot " + prefix + "-tournament-rebuy.png");
        mark = program.Mark();
        Click(program, window, Place(rebuy, "Buy"));
        var after = program.WaitForLineFrom(mark, "test: tournament overlay ");
        program.WaitForLine("test: screenshot " + prefix + "-tournament-2.png");
        output.WriteLine(string.Join('\n', program.Lines.Where(l => l.Contains("test: ", StringComparison.Ordinal))));
        Artefacts.EndAndReport(program, output);

        Assert.Contains("joined=True", overlay, StringComparison.Ordinal);
        Assert.Contains("games=Closed,Closed,Play,Open,Open", overlay, StringComparison.Ordinal);
        Assert.Contains("rank=14", overlay, StringComparison.Ordinal);
        Assert.Contains("cost=1500", rebuy, StringComparison.Ordinal);
        Assert.Contains("games=Play,Open,Open,Open,Open", after, StringComparison.Ordinal);
        Assert.Equal(chipsBefore - Fixtures.GraphQl.Users.SeededTournaments.Price, Fixtures.GraphQl.Users.UserInventory.Chips(user));
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));

        // The overlay is a paper panel rising from the bottom over the menu, its restart a light button.
        var shot = Load(prefix + "-tournament-1.png");
        Assert.True(Count(shot, 200, 200, 1080, 600, IsPaper) > 50000, "The overlay shows no paper panel.");
    }

    /// <summary>The place of control <paramref name="name"/> in a test line ("name@x,y").</summary>
    private static (int X, int Y) Place(string line, string name)
    {
        var match = Regex.Match(line, Regex.Escape(name) + @"@(\d+),(\d+)");
        Assert.True(match.Success, $"No {name} in: {line}");
        return (int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture));
    }

    private static void Click(DesktopProcess program, string window, (int X, int Y) at) => Pointer.Click(program, window, at.X, at.Y);
}
