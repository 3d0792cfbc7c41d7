using System.Globalization;
using Fixtures;
using Fixtures.Games;
using Newtonsoft.Json;
using Vuzizo.Rules.Settings;
using Xunit.Abstractions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A whole Vuzizo game on a chip table of the fixture's game server on 127.0.0.1, played in the window with the real
/// mouse, while the server drops the table's socket once in the middle of a round: the program reconnects, the game
/// goes on to its end, and the totals the program shows are the server's.
/// </summary>
public sealed class OnlineGameWindowTests(ITestOutputHelper output) : IDisposable
{
    // The table's socket drops after the sixth card played; the game ends at 250 points (two rounds or more) to keep
    // the run short.
    private const int DropAfterCards = 6;
    private const int TargetScore = 250;

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-overlay-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    [Trait(OneTestPerCollectionDiscoverer.Duration, OneTestPerCollectionDiscoverer.Long)]
    public async Task AWholeOnlineVuzizoGame_PlayedByMouse_GoesOnThroughADroppedSocketToTheServersEnd()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(), new LobbyModule());
        backend.Module<GameTableModule>().NewTableOptions = () =>
        {
            var options = new TableOptions { Variant = GameVariantId.Vuzizo, Seed = 4, TargetScore = TargetScore };
            options.Script.DropSocket("playedCard", DropAfterCards);
            return options;
        };
        PointAtTheFixture(backend);
        var prefix = Artefacts.Path("vuzizo-online");
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_TABLE"] = "online:Vuzizo",
            ["VUZIZO_TEST_EVENTS"] = "1",
            ["VUZIZO_TEST_SHOTS"] = prefix,
            ["VUZIZO_TEST_TIME_SCALE"] = TrainingGameWindowTests.TimeScale,
        }, "--resource-overlay", _overlay.FullName).WithTimeLimit(TimeSpan.FromMinutes(8));
        program.WaitForLine("test: table ready");
        using var player = new TablePlayer(program, "vuzizo-online.log");

        var ended = player.PlayUntil("test: game ended");

        // No backend gives the development table the game's result: the table goes back to the menu.
        program.WaitForLine("test: menu");
        program.Terminate();
        Assert.Equal(0, program.WaitForExit());
        output.WriteLine("Screenshots kept in " + Artefacts.Folder + " as " + Path.GetFileName(prefix) + "-deal.png and -mid-trick.png; the program's output in "
            + player.LogPath);

        var table = Assert.Single(backend.Module<LobbyModule>().MatchedTables);
        Assert.True(table.Game.Ended, "The fixture's game did not end.");
        Assert.Empty(table.Game.Faults);
        Assert.Equal(2, table.ConnectionCount);
        Assert.Contains(player.Lines, l => l.Contains("test: reconnected", StringComparison.Ordinal));
        Assert.DoesNotContain(player.Lines, l => l.Contains("test: reconnect failed", StringComparison.Ordinal));

        // The program's totals are the server's, and every card the player was asked for was the one dragged (but for one
        // dragged as the socket went down, which the game asked for again).
        var (local, other) = table.Game.TotalsForClient;
        Assert.EndsWith($"game ended {local.ToString(CultureInfo.InvariantCulture)}:{other.ToString(CultureInfo.InvariantCulture)}", ended.TrimEnd());
        Assert.True(Math.Max(local, other) >= TargetScore, $"The game ended at {local}:{other}, below its target.");
        Assert.True(player.Dragged.Count >= 8, $"Only {player.Dragged.Count} cards were dragged.");
        Assert.Equal(player.Dragged, player.Played);
        Assert.True(player.Missed.Count <= 2, $"The drags of {string.Join(", ", player.Missed)} never reached the program.");
        Assert.True(player.LostToADrop.Count <= 1, $"Cards lost to the drop: {string.Join(", ", player.LostToADrop)}.");
        Assert.All(new[] { "-deal.png", "-mid-trick.png" }, shot => Assert.True(File.Exists(prefix + shot), $"The screenshot {prefix}{shot} was not saved."));
    }

    // The development resource overlay names the fixture's lobby and table sockets.
    private void PointAtTheFixture(BackendFixture backend)
    {
        var folder = Directory.CreateDirectory(Path.Combine(_overlay.FullName, "Configurations", "Development"));
        var url = backend.WebSocketUrl("/");
        File.WriteAllText(Path.Combine(folder.FullName, "GameServer.json"), JsonConvert.SerializeObject(new { BaseLobbyUrl = url, BaseSocketUrl = url }));
    }
}
