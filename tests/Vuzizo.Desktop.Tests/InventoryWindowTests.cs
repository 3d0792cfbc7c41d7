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
/// 10,000 chips, on a paper panel with its walnut header. Back at the menu, the profile's inventory button opens the
/// inventory, whose gold frame (owned, not worn) opens its popup; its select button wears it, and the fixture keeps it.
/// </summary>
public sealed class InventoryWindowTests(ITestOutputHelper output) : IDisposable
{
    // The piggy bank's round button, eighth in the menu's feature bar.
    public const int PiggyBankX = 672;
    public const int PiggyBankY = 652;

    private const string GoldFrame = "af_gold";

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-inventory-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task The_menus_piggy_bank_button_opens_the_part_full_piggy_bank()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var endpoint = backend.Module<Fixtures.GraphQl.GraphQlModule>();
        // The player owns the gold frame but wears none, so that its popup offers to select it.
        var frames = ((Newtonsoft.Json.Linq.JArray)endpoint.User.Me["inventory"]!["inventoryCategories"]!)
            .First(c => (string?)c["items"]?[0]?["name"] == GoldFrame);
        frames["items"]![0]!["active"] = new Newtonsoft.Json.Linq.JObject { ["status"] = "INACTIVE" };
        endpoint.User.Me["publicInventory"]!["activeAvatarFrame"]!["name"] = "af_default";
        var prefix = Artefacts.Path("inventory");
        // The first presentation of the piggy bank: the player has not confirmed it yet.
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix, piggyBankTutorial: true);

        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        program.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        Pointer.Click(program, window, PiggyBankX, PiggyBankY);
        var shot = prefix + "-screen-PiggyBank.png";
        // The piggy bank was not confirmed when the menu showed, so the menu's piggy-bank tutorial comes: on a loaded
        // machine it can open before the tap reaches the button, and the tap then lands on the tutorial, whose steps are
        // tapped away until the piggy bank's screen it ends on.
        var sawTutorial = false;
        for (var line = program.NextLine(); line is null || !line.Contains("test: screenshot " + shot, StringComparison.Ordinal); line = program.NextLine())
        {
            Assert.NotNull(line);
            if (line.Contains("test: tutorial view=MenuPiggyBankTutorialUIView step=", StringComparison.Ordinal))
            {
                sawTutorial = true;
                Click(program, window, (640, 360, true));
            }
        }

        var menuAgain = program.Mark();
        Tools.Run("xdotool", "windowfocus", "--sync", window, "key", "--clearmodifiers", "Escape");
        if (sawTutorial)
        {
            program.WaitForLineFrom(menuAgain, "test: shot menu-settled-");
        }
        else
        {
            TapThroughTheTutorialAtTheMenu(program, window);
        }

        Click(program, window, TablePlayer.Controls(program.WaitForLine("test: menu GameMode@"))["Profile"]);
        Click(program, window, TablePlayer.Controls(program.WaitForLine("test: profile name="))["Inventory"]);
        var inventory = program.WaitForLine("test: inventory items=");
        output.WriteLine(inventory);
        var items = inventory.Split(' ')[2]["items=".Length..].Split(',');
        Assert.Contains(GoldFrame, items);
        Assert.Contains("xp_booster_30", items);
        program.WaitForLine("test: screenshot " + prefix + "-screen-Inventory.png");
        // The frames lie below the boosters: their link scrolls to them.
        Click(program, window, TablePlayer.Controls(inventory)["LinkB"]);
        Click(program, window, TablePlayer.Controls(program.WaitForLine("test: inventory tile=" + GoldFrame + " "))["Tile"]);
        var select = program.WaitForLine("test: inventory item=" + GoldFrame + " button=Select Button@");
        output.WriteLine(select);
        program.WaitForLine("test: screenshot " + prefix + "-inventory-item-1.png");
        Assert.True(TablePlayer.Controls(select)["Button"].On, "The gold frame's select button takes no taps.");
        Click(program, window, TablePlayer.Controls(select)["Button"]);
        var worn = program.WaitForLine("test: inventory item=" + GoldFrame + " button=Selected Button@");
        output.WriteLine(worn);
        program.WaitForLine("test: screenshot " + prefix + "-inventory-item-2.png");
        Artefacts.EndAndReport(program, output);

        var image = Load(shot);
        output.WriteLine("Centre pixel " + Pixel(image, 640, 360));
        Assert.True(Count(image, 200, 100, 1080, 620, IsPaper) > 80_000, "No paper panel over the menu.");
        Assert.True(Count(image, 200, 100, 1080, 180, IsWalnut) > 10_000, "No walnut header on the panel.");
        Assert.True(Count(image, 560, 200, 1080, 620, IsGold) > 1_500, "No gold progress on the panel.");
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
        Assert.False(TablePlayer.Controls(worn)["Button"].On, "The worn frame can be selected again.");
        // The popup's picture is the gold frame itself, not the well it sits in.
        var item = Load(prefix + "-inventory-item-1.png");
        Assert.True(Count(item, 300, 200, 560, 480, IsGold) > 3_000, "The gold frame's popup shows no gold frame.");
        Assert.Equal("ACTIVE", (string?)frames["items"]![0]!["active"]!["status"]);
    }

    // The tutorial comes once the menu is in front again, before or after it has settled: each of its steps is tapped
    // away, the piggy bank's screen it ends on is closed, and the menu settles once more.
    private static void TapThroughTheTutorialAtTheMenu(DesktopProcess program, string window)
    {
        var sawTutorial = false;
        for (var line = program.NextLine(); ; line = program.NextLine())
        {
            Assert.NotNull(line);
            if (line.Contains("test: tutorial view=MenuPiggyBankTutorialUIView step=", StringComparison.Ordinal))
            {
                sawTutorial = true;
                Click(program, window, (640, 360, true));
            }
            else if (sawTutorial && line.Contains("test: shot screen-PiggyBank", StringComparison.Ordinal))
            {
                Tools.Run("xdotool", "windowfocus", "--sync", window, "key", "--clearmodifiers", "Escape");
            }
            else if (sawTutorial && line.Contains("test: shot menu-settled-", StringComparison.Ordinal))
            {
                return;
            }
        }
    }

    private static void Click(DesktopProcess program, string window, (int X, int Y, bool On) at) => Pointer.Click(program, window, at.X, at.Y);

    private static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
