using System.Globalization;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The pointer's shape the program asks the window system for: the hand over a table of the menu, the arrow over the
/// felt. The test display draws no pointer, so the program's test lines tell the shape it asked for.
/// </summary>
public sealed class PointerCursorWindowTests
{
    [SkippableFact]
    public void AtTheMenu_TheHandShowsOverATable_AndTheArrowOverTheFelt()
    {
        using var display = Display.Require();
        Tools.Run("xdotool", "mousemove", "20", "400");
        using var program = DesktopProcess.Start(new Dictionary<string, string> { ["VUZIZO_TEST_EVENTS"] = "1" });
        program.WaitForLine("MenuUIViewController ## Shown");
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();

        Tools.Run("xdotool", "windowfocus", "--sync", window, "mousemove", "--window", window, "336", "375");
        program.WaitForLine("test: cursor hand");
        Tools.Run("xdotool", "mousemove", "--window", window, "20", "400");
        program.WaitForLine("test: cursor arrow");

        program.Terminate();
        Assert.Equal(0, program.WaitForExit());
    }
}
