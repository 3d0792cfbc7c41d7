/*
 * Starts the script, takes the program's pid from its output and uses it to find the window to
 * click. From there each step waits for a printed line before the next acts, and the coordinates
 * to click are read from those lines. The chip balance read before the purchase is the base for
 * the one expected after it.
 */
using System.Globalization;
using Fixtures.GraphQl.Users;
using Xunit.Abstractions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The README's one command that plays online (play-online.sh) buys as the window tests do: the pack bought in the shop
/// through the simulated store, confirmed in its dialogue, is validated by the standalone fixture and credited, with
/// no validation error on the way.
/// </summary>
public sealed class PlayOnlinePurchaseWindowTests(ITestOutputHelper output)
{
    private const long SmallPackChips = 10_000;

    [SkippableFact]
    public void A_pack_bought_with_the_one_command_is_validated_and_credited()
    {
        using var display = Display.Require();
        var prefix = Artefacts.Path("play-online-purchase");
        // Pointer.Click asserts that input events are logged, so VUZIZO_TEST_EVENTS must be set
        // here.
        using var script = DesktopProcess.StartCommand(TourPaths.PlayOnlineScript,
            new Dictionary<string, string> { ["VUZIZO_TEST_EVENTS"] = "1", ["VUZIZO_TEST_SHOTS"] = prefix },
            "--no-build", "--configuration", TourPaths.Configuration);
        // The window belongs to the program the script launches, so the search needs this printed
        // pid; script.Id, which Pointer.Window would use, is the script's own process.
        var program = script.WaitForLine("play-online: program pid ").Split("pid ")[1].Trim();
        script.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program).Split('\n')[0].Trim();
        Pointer.Click(script, window, SignInWindowTests.GuestX, SignInWindowTests.GuestY);
        script.WaitForLine("Vuzizo ## main menu shown");

        var button = Place(script.WaitForLine("test: shop button at ").Split(" at ")[1]);
        Pointer.Click(script, window, button.X, button.Y);
        var tiles = script.WaitForLine("test: shop tiles " + SeededShop.SmallPack + "@");
        var before = long.Parse(script.WaitForLine("test: shop chips ").Split("shop chips ")[1].Trim(), CultureInfo.InvariantCulture);
        // Single fails the test if the pack has no tile on the line, or more than one.
        var small = Place(tiles.Split(' ').Single(t => t.StartsWith(SeededShop.SmallPack + "@", StringComparison.Ordinal)).Split('@')[1]);
        Pointer.Click(script, window, small.X, small.Y);
        StoreDialogue.Buy(script, window);
        script.WaitForLine("Purchase complete. Product: \"" + SeededShop.SmallPack + "\"");
        script.WaitForLine("test: payments kept=none");
        script.WaitForLine("test: shop chips " + (before + SmallPackChips).ToString(CultureInfo.InvariantCulture));
        TourWindowClose.Request(window);
        Assert.Equal(0, script.WaitForExit());
        output.WriteLine($"Bought {SeededShop.SmallPack}: {before} chips, then {before + SmallPackChips}.");

        // Checked after the exit, so lines printed while closing count too.
        Assert.DoesNotContain(script.Lines, l => l.Contains("Validation error", StringComparison.Ordinal) || l.Contains("PurchaseValidationError", StringComparison.Ordinal)
            || l.Contains("Exception", StringComparison.Ordinal));
    }

    /// <summary>
    /// Reads "x,y" and drops whatever follows a colon: "412,300:5" gives (412, 300). Text without
    /// two whole numbers throws.
    /// </summary>
    private static (int X, int Y) Place(string text)
    {
        var parts = text.Trim().Split(':')[0].Split(',');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
