using Fixtures;
using Fixtures.Games;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Fixtures.Standalone;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The whole loop against the backend fixture as a new player goes through it, all by real mouse input: the program,
/// aimed at the fixture by the standalone fixture's overlay and trusting its certificate, offers the sign-in screen; a
/// click on the guest button reaches the online menu; a click on its centred chip table starts a game on the fixture's
/// game server, which is played to its end; the result popups are clicked through and the menu is back. The
/// screenshots of each step are kept as artefacts.
/// </summary>
public sealed class OnlineLoopWindowTests(ITestOutputHelper output) : IDisposable
{
    // The game ends at 250 points (two rounds or more) to keep the run short.
    private const int TargetScore = 250;

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-online-loop-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    [Trait(OneTestPerCollectionDiscoverer.Duration, OneTestPerCollectionDiscoverer.Long)]
    public async Task ANewPlayer_SignsInAsGuest_PlaysAChipTableByMouse_ClicksThroughTheResult_AndIsBackAtTheMenu()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        backend.Module<GameTableModule>().NewTableOptions = () => new TableOptions { Seed = 4, TargetScore = TargetScore };
        var prefix = Artefacts.Path("online-loop");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix, new Dictionary<string, string>
        {
            ["VUZIZO_TEST_TIME_SCALE"] = TrainingGameWindowTests.TimeScale,
        }).WithTimeLimit(TimeSpan.FromMinutes(8));
        using var player = new TablePlayer(program, "online-loop.log");

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        program.WaitForLine("test: screenshot " + prefix + "-menu.png");
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");
        player.Click(OnlineMenuProgram.TableX, OnlineMenuProgram.TableY);
        program.WaitForLine("test: joined table");
        player.PlayUntil("test: result GameResultReadySignal");
        player.PlayUntil("test: screenshot " + prefix + "-result.png");
        var steps = player.TapThroughResult();
        var choices = player.Next("test: popup view=ResultPlayerPopupUIView");
        player.Click(choices, "Cancel");
        player.Next("test: screenshot " + prefix + "-menu-settled-2.png");
        Artefacts.EndAndReport(program, output);

        // The game was the seed's first chip table, played on the fixture's table to its end by the dragged cards.
        var request = Assert.Single(backend.Module<LobbyModule>().Requests, r => (string?)r["key"] == "automatch");
        Assert.Equal(1, request["value"]!.Value<int>("tableConfigId"));
        var table = Assert.Single(backend.Module<LobbyModule>().MatchedTables);
        Assert.True(table.Game.Ended, "The fixture's game did not end.");
        Assert.Empty(table.Game.Faults);
        Assert.NotEmpty(player.Panels);
        Assert.Equal(player.Dragged, player.Played);
        Assert.Contains(steps, l => l.Contains("by tap", StringComparison.Ordinal));
        var (local, other) = table.Game.TotalsForClient;
        Assert.Equal(125000L - 100 + (local > other ? 190 : 0), UserInventory.Chips(backend.Module<GraphQlModule>().User));

        Assert.Equal(2, program.Lines.Count(l => l.Contains("main menu shown", StringComparison.Ordinal)));
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("[generic.", StringComparison.Ordinal)
            || l.StartsWith("Error:", StringComparison.Ordinal) || l.Contains("AppStartedOffline", StringComparison.Ordinal));

        // The menu with its centred table, before and after the game; the result's walnut header over the darkened
        // table; the player's result with the way back to the menu beside the green next game.
        var menus = new[] { Load(prefix + "-menu-settled-1.png"), Load(prefix + "-menu-settled-2.png") };
        Assert.All(menus, menu => Assert.True(Count(menu, 520, 280, 760, 420, IsPaper) > 20000, "No centred table in the menu."));
        var end = Load(prefix + "-result.png");
        Assert.True(IsWalnut(Pixel(end, 300, 190)), $"No result header at (300, 190): {Pixel(end, 300, 190)}.");
        var result = Load(prefix + "-popup-ResultPlayerPopup.png");
        var next = TablePlayer.Controls(choices)["Confirm"];
        Assert.True(IsGreen(Pixel(result, next.X - 85, next.Y - 15)), $"No green next-game button at the left of {next}: {Pixel(result, next.X - 85, next.Y - 15)}.");
        Assert.All(new[] { "-sign-in.png", "-menu.png", "-deal.png", "-mid-trick.png", "-end.png", "-menu-2.png" }, shot => Assert.True(File.Exists(prefix + shot), $"The screenshot {prefix}{shot} was not saved."));
    }
}
