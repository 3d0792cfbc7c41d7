using System.Globalization;
using Fixtures;
using Fixtures.GraphQl.Users;
using Fixtures.Games;
using Fixtures.Standalone;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The daily bonus in the window against the backend fixture: the menu's daily-bonus button opens the wheel, whose
/// free spin turns two seconds in and stops on the slot the server chose; the stand-in advert doubles the win; then
/// the golden wheel shows, and its spin buys a ticket through the simulated store and pays the server's slot.
/// </summary>
public sealed class WheelWindowTests(ITestOutputHelper output) : IDisposable
{
    private const string StoreKeyLine = "SimulatedStore ## Public key: ";

    private readonly DirectoryInfo _overlay = Directory.CreateTempSubdirectory("vuzizo-wheel-");

    public void Dispose() => _overlay.Delete(recursive: true);

    [SkippableFact]
    public async Task A_free_spin_pays_the_servers_slot_a_video_doubles_it_and_a_bought_ticket_spins_the_golden_wheel()
    {
        using var display = Display.Require();
        await using var backend = await BackendFixture.StartAsync(new GameTableModule(Program.ProgramTablePath), new LobbyModule());
        var endpoint = backend.Module<Fixtures.GraphQl.GraphQlModule>();
        var chips = UserInventory.Chips(endpoint.User);
        var prefix = Artefacts.Path("wheel");
        using var program = OnlineMenuProgram.Start(backend, _overlay.FullName, prefix);

        // The simulated store signs its receipts with a key of its own, which the fixture is told to trust.
        var key = program.WaitForLine(StoreKeyLine);
        backend.Module<Fixtures.Rest.RestModule>().TrustedStoreKeys.Add(Convert.FromBase64String(key[(key.IndexOf(StoreKeyLine, StringComparison.Ordinal) + StoreKeyLine.Length)..].Trim()));
        program.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        SignInWindowTests.ClickGuest(program);
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        Click(program, window, TablePlayer.Controls(program.WaitForLine("test: wheel-menu DailyBonus@"))["DailyBonus"]);

        var start = WaitForStatus(program, "Start", "Free");
        output.WriteLine(start);
        // The start's picture is taken once its panels have been in a moment: the spin waits for it.
        program.WaitForLine("test: screenshot " + prefix + "-wheel-start.png");
        Click(program, window, TablePlayer.Controls(start)["Free"]);
        program.WaitForLine("test: screenshot " + prefix + "-wheel-spinning.png");
        var collect = WaitForStatus(program, "Collect", "Video");
        output.WriteLine(collect);
        var free = SeededWheel.FreeChips[SeededWheel.FreeSlot];
        Assert.Equal(chips + free, UserInventory.Chips(endpoint.User));

        // The doubling: the consent comes first on this platform, then the stand-in advert, closed once it has ended.
        // The collect panel's picture is taken before the tap, which would bring the consent over it.
        program.WaitForLine("test: screenshot " + prefix + "-wheel-collect.png");
        Click(program, window, TablePlayer.Controls(collect)["Video"]);
        for (var line = program.NextLine(); ; line = program.NextLine())
        {
            Assert.NotNull(line);
            if (line.Contains("test: popup view=AdConsentPopupUIView", StringComparison.Ordinal))
            {
                Click(program, window, TablePlayer.Controls(line)["Confirm"]);
            }
            else if (line.Contains("test: wheel-advert seconds= ", StringComparison.Ordinal))
            {
                Click(program, window, TablePlayer.Controls(line)["Close"]);
                break;
            }
        }

        output.WriteLine(program.WaitForLine("test: wheel status=Result "));
        Assert.Equal(chips + (2 * free), UserInventory.Chips(endpoint.User));

        // The free spin waits a day now: the golden wheel shows, and its button buys the ticket first.
        var premium = WaitForStatus(program, "StartPremium", "Premium");
        output.WriteLine(premium);
        Click(program, window, TablePlayer.Controls(premium)["Premium"]);
        StoreDialogue.Buy(program, window);
        program.WaitForLine("test: screenshot " + prefix + "-wheel-premium-spinning.png");
        output.WriteLine(program.WaitForLine("test: wheel status=ResultPremium "));
        Assert.Equal(chips + (2 * free) + SeededWheel.PremiumChips[SeededWheel.PremiumSlot], UserInventory.Chips(endpoint.User));
        Assert.Equal(0, UserInventory.Item(endpoint.User, SeededWheel.Ticket)?.Value<long?>("amount") ?? 0);
        program.WaitForLine("test: wheel status=StartPremium ");
        Artefacts.EndAndReport(program, output);

        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal) || l.Contains("FortuneWheelUIViewController ## ", StringComparison.Ordinal));
        var before = Load(prefix + "-wheel-start.png");
        var during = Load(prefix + "-wheel-spinning.png");
        var after = Load(prefix + "-wheel-collect.png");
        Assert.True(Count(before, 60, 100, 560, 660, IsGold) > 3_000, "The free wheel shows no gold rim.");
        Assert.True(Count(before, 660, 100, 1260, 660, IsPaper) > 60_000, "No paper side panel beside the wheel.");
        Assert.True(Count(during, 60, 100, 560, 660, IsGold) > 3_000, "The wheel is gone while it turns.");
        Assert.True(Count(after, 660, 100, 1260, 660, IsPaper) > 60_000, "No collect panel after the spin.");
    }

    /// <summary>The next line of the status once the control can be pressed; a status told earlier without it is passed by.</summary>
    private static string WaitForStatus(DesktopProcess program, string status, string control)
    {
        for (var line = program.NextLine(); ; line = program.NextLine())
        {
            Assert.NotNull(line);
            if (line.Contains("test: wheel status=" + status + " ", StringComparison.Ordinal) && line.Contains(" " + control + "@", StringComparison.Ordinal))
            {
                return line;
            }
        }
    }

    private static void Click(DesktopProcess program, string window, (int X, int Y, bool On) at) => Pointer.Click(program, window, at.X, at.Y);
}
