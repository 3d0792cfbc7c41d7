using StbImageSharp;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The widget gallery, one of the measuring scenes of bench/, renders in the window: French text with its accents,
/// the four suits in red and black, and the tutorial darkener everywhere but its cut-out.
/// </summary>
public sealed class WidgetGalleryWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"vuzizo-gallery-{Guid.NewGuid():N}.png");

    public void Dispose() => File.Delete(_shot);

    [SkippableFact]
    public void TheGallery_ShowsAccentedText_RedAndBlackSuits_AndTheCutOut()
    {
        using var display = Display.Require();
        using var program = DesktopProcess.StartScenes(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_SCENE"] = "widgets",
            ["VUZIZO_TEST_SCREENSHOT"] = _shot,
            ["VUZIZO_TEST_SCREENSHOT_FRAME"] = "5",
            ["VUZIZO_TEST_QUIT_AFTER_FRAMES"] = "10",
        });

        program.WaitForLine("test: screenshot " + _shot);
        Assert.Equal(0, program.WaitForExit());
        var image = ImageResult.FromMemory(File.ReadAllBytes(_shot), ColorComponents.RedGreenBlue);
        Assert.Equal((1280, 720), (image.Width, image.Height));

        // The title's capitals start at y 36; only the accents of É and À rise above them.
        var title = Count(image, 40, 36, 1100, 70, Light);
        var accents = Count(image, 40, 24, 1100, 35, Light);
        Assert.True(title > 3000, $"Only {title} title pixels.");
        Assert.True(accents is > 15 and < 400, $"{accents} pixels above the capitals: the accents are missing or the title is not text.");

        // ♥ ♦ in red, then ♠ ♣ in black, on the light panel.
        var red = Count(image, 60, 105, 130, 150, p => p.R > 100 && p.G < 45 && p.B < 60);
        var black = Count(image, 140, 105, 210, 150, p => p.R < 45 && p.G < 45 && p.B < 45);
        Assert.True(red > 300, $"Only {red} red suit pixels.");
        Assert.True(black > 300, $"Only {black} black suit pixels.");
        Assert.Equal(0, Count(image, 140, 105, 210, 150, p => p.R > 100 && p.G < 45 && p.B < 60));

        // The darkener leaves the play button at full brightness and dims the table elsewhere.
        var button = Pixel(image, 60, 250);
        var table = Pixel(image, 620, 350);
        Assert.True(button.R > 230 && button.G > 190, $"The cut-out over the play button is darkened: {button}.");
        Assert.True(table.G < 80, $"The table outside the cut-out is not darkened: {table}.");
    }

    private static bool Light((int R, int G, int B) p) => p.R > 130 && p.G > 130 && p.B > 130;
}
