using System.Globalization;
using StbImageSharp;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// Views opened through the view manager in the window: a screen that fades in, a side panel that slides up over it
/// and a popup that zooms in over both; Escape closes the popup only, and the panel shows again beneath.
/// </summary>
public sealed class ViewsWindowTests : IDisposable
{
    private readonly string _prefix = Path.Combine(Path.GetTempPath(), $"vuzizo-views-{Guid.NewGuid():N}");

    private string Open => _prefix + "-open.png";

    private string Closed => _prefix + "-closed.png";

    public void Dispose()
    {
        File.Delete(Open);
        File.Delete(Closed);
    }

    [SkippableFact]
    public void Escape_closes_the_popup_over_two_views_and_the_panel_beneath_shows_again()
    {
        using var display = Display.Require();
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_SCENE"] = "views",
            ["VUZIZO_TEST_SHOTS"] = _prefix,
            ["VUZIZO_TEST_EVENTS"] = "1",
        });
        program.WaitForLine("test: screenshot " + Open);
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();

        Tools.Run("xdotool", "windowfocus", "--sync", window, "key", "--clearmodifiers", "Escape");
        program.WaitForLine("test: back key down");
        program.WaitForLine("test: screenshot " + Closed);
        program.Terminate();

        Assert.Equal(0, program.WaitForExit());
        Assert.Single(program.Lines, l => l.Contains("test: popup closed", StringComparison.Ordinal));
        var open = Load(Open);
        var closed = Load(Closed);

        // Open: the popup's walnut header band, its paper and its green OK button over everything.
        Assert.True(IsWalnut(Pixel(open, 300, 150)), $"No popup header at (300, 150): {Pixel(open, 300, 150)}.");
        Assert.True(IsPaper(Pixel(open, 640, 260)), $"No popup paper at (640, 260): {Pixel(open, 640, 260)}.");
        Assert.True(Count(open, 660, 530, 840, 560, IsGreen) > 2000, "The popup's OK button is missing.");

        // Closed: the popup is gone; the panel's header and paper show at full brightness, and above the panel the
        // screen stays under the panel's lighter veil.
        Assert.Equal(0, Count(closed, 660, 530, 840, 560, IsGreen));
        Assert.True(IsWalnut(Pixel(closed, 250, 240)), $"No panel header at (250, 240): {Pixel(closed, 250, 240)}.");
        Assert.True(IsPaper(Pixel(closed, 640, 500)), $"No panel paper at (640, 500): {Pixel(closed, 640, 500)}.");
        var veiled = Pixel(closed, 300, 150);
        Assert.True(veiled.R is > 90 and < 180 && veiled.G is > 90 and < 180, $"The screen above the panel is not behind the panel's veil: {veiled}.");
    }
}
