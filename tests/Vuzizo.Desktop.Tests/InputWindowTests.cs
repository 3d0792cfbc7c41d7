namespace Vuzizo.Desktop.Tests;

/// <summary>Input reaches the program: a click, Escape as the back key, and SIGTERM as quit.</summary>
public sealed class InputWindowTests
{
    [SkippableFact]
    public void AClickAndEscape_AreSeen_AndSigtermQuitsCleanly_SavingThePreferences()
    {
        using var display = Display.Require();
        // The pointer starts away from where the click lands: a click that the start's long frames hide from the window
        // must still be taken where it was made, not where the pointer was before.
        Tools.Run("xdotool", "mousemove", "100", "100");
        using var program = DesktopProcess.Start(new Dictionary<string, string> { ["VUZIZO_TEST_EVENTS"] = "1" });
        program.WaitForLine("first frame presented");
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Split('\n')[0].Trim();

        Tools.Run("xdotool", "windowfocus", "--sync", window, "mousemove", "--window", window, "640", "360",
            "mousedown", "1", "sleep", "0.05", "mouseup", "1");
        Assert.Contains("mouse down 640,360", program.WaitForLine("test: mouse down"));
        Assert.Contains("mouse up 640,360", program.WaitForLine("test: mouse up"));

        Tools.Run("xdotool", "key", "--clearmodifiers", "Escape");
        program.WaitForLine("test: back key down");
        program.WaitForLine("test: back key up");
        Assert.DoesNotContain(program.Lines, l => l.Contains("Vuzizo ## quit", StringComparison.Ordinal));

        program.Terminate();
        Assert.Equal(0, program.WaitForExit());
        Assert.Contains(program.Lines, l => l.Contains("Vuzizo ## quit", StringComparison.Ordinal));
        Assert.True(File.Exists(Path.Combine(program.DataFolder, "prefs.json")), "Quitting did not write prefs.json.");
        Assert.True(File.Exists(Path.Combine(program.DataFolder, "device.json")), "The first run did not write device.json.");
    }
}
