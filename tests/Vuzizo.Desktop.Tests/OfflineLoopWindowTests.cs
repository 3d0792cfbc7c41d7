using StbImageSharp;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The whole offline loop as a player goes through it, all by real mouse input: the program started with an empty data
/// folder and no backend shows its preloader, then the offline menu; Coinche is chosen on the game-mode screen, two
/// clicks on the training table start a Coinche game, which is played to its end; the result popup is tapped through
/// (training has no button: a tap ends each of its waits), and the menu is back. The screenshots of each step are kept
/// as artefacts.
/// </summary>
public sealed class OfflineLoopWindowTests(ITestOutputHelper output)
{
    [SkippableFact]
    [Trait(OneTestPerCollectionDiscoverer.Duration, OneTestPerCollectionDiscoverer.Long)]
    public void FromThePreloaderThroughACoincheTrainingGameByMouse_BackToTheMenu()
    {
        using var display = Display.Require();
        var prefix = Artefacts.Path("offline-loop");
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_EVENTS"] = "1",
            ["VUZIZO_TEST_SHOTS"] = prefix,
            ["VUZIZO_TEST_TIME_SCALE"] = TrainingGameWindowTests.TrainingTimeScale,
            ["VUZIZO_TEST_WAITING_TIME_SCALE"] = TrainingGameWindowTests.TrainingWaitingTimeScale,
        }).WithTimeLimit(TimeSpan.FromMinutes(8));
        using var player = new TablePlayer(program, "offline-loop.log");

        program.WaitForLine("preloader shown");
        program.WaitForLine("main menu shown");
        program.WaitForLine("MenuUIViewController ## Shown");
        player.ChooseVariant("Coinche");
        MenuWindowTests.StartTrainingByMouse(program);
        program.WaitForLine("'evGameStarted'");
        player.PlayUntil("test: result TrainingGameResultReadySignal");
        player.PlayUntil("test: screenshot " + prefix + "-result.png");
        var steps = player.TapThroughResult();
        player.Next("test: screenshot " + prefix + "-menu-2.png");
        Artefacts.EndAndReport(program, output);

        Assert.NotEmpty(player.Panels);
        Assert.All(player.Panels, panel => Assert.Equal("CoincheBiddingView", panel));
        Assert.Contains(steps, l => l.Contains("by tap", StringComparison.Ordinal));
        Assert.Equal(player.Dragged, player.Played);
        Assert.Equal(2, program.Lines.Count(l => l.Contains("main menu shown", StringComparison.Ordinal)));
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("[generic.", StringComparison.Ordinal));

        // The preloader over the dark felt; the menu with the centred table's paper card and the red of its picture
        // (Relax's chip, Training's cards), first and again after the game, and nothing of the table left over it; the
        // result's walnut header over the darkened table.
        var menus = new[] { Load(prefix + "-menu.png"), Load(prefix + "-menu-2.png") };
        Assert.All(menus, menu => Assert.True(Count(menu, 520, 280, 760, 420, p => Near(p, (250, 243, 228), 10)) > 20000, "No centred table in the menu."));
        Assert.All(menus, menu => Assert.True(Count(menu, 560, 270, 720, 410, p => Near(p, (200, 16, 46), 40)) > 300, "The centred table has no picture."));
        Assert.True(Count(menus[1], 1212, 148, 1260, 196, p => !Near(p, (21, 101, 52), 16)) < 40, "The table's settings button shows over the menu.");
        var end = Load(prefix + "-result.png");
        Assert.True(Near(Pixel(end, 300, 190), (92, 45, 20), 14), $"No result header at (300, 190): {Pixel(end, 300, 190)}.");
        // The table darkens as the popup slides in: half way from its felt (green 101) at the least.
        Assert.True(Pixel(end, 120, 560).G < 55, $"The table is not darkened under the result: {Pixel(end, 120, 560)}.");
        Assert.True(File.Exists(prefix + "-preloader.png"), "The preloader's screenshot was not saved.");
    }
}
