using System.Globalization;
using Fixtures;
using Fixtures.Games;
using Fixtures.Standalone;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The seeded player's piggy bank in the window against the backend fixture: the menu's piggy bank button opens the
/// screen on its first presentation, the piggy rosy on its felt well and the bar in gold filled to the seed's 4,200 of
/// 10,000 chips, on a paper panel with its walnut header.
/// </summary>
public sealed class InventoryWindowTests(ITestOutputHelper output) : IDisposable
{
    // The piggy bank's round button, eighth in the menu's feature bar.
    public const int PiggyBankX = 672;
    public const int PiggyBankY = 652;

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-inventory-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task The_menus_piggy_bank_button_opens_the_part_full_piggy_bank()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var prefix = Artefacts.Path("inventory");
        // The first presentation of the piggy bank: the player has not confirmed it yet.
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix, piggyBankTutorial: true);

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        Tools.Run("xdotool", "windowfocus", "--sync", window, "mousemove", "--window", window, N(PiggyBankX), N(PiggyBankY),
            "sleep", "0.1", "mousedown", "1", "sleep", Tools.ClickHold, "mouseup", "1");
        var shot = prefix + "-screen-PiggyBank.png";
        program.WaitForLine("test: screenshot " + shot);
        Artefacts.EndAndReport(program, output);

        var image = Load(shot);
        output.WriteLine("Centre pixel " + Pixel(image, 640, 360));
        Assert.True(Count(image, 200, 100, 1080, 620, IsPaper) > 80_000, "No paper panel over the menu.");
        Assert.True(Count(image, 200, 100, 1080, 180, IsWalnut) > 10_000, "No walnut header on the panel.");
        Assert.True(Count(image, 560, 200, 1080, 620, IsGold) > 1_500, "No gold progress on the panel.");
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
