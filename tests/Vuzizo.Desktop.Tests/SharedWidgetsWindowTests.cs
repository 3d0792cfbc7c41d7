using StbImageSharp;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The shared widgets' gallery in the window, in French, once settled: the centred table tile of the carousel drawn
/// larger and brighter than its neighbours, the badges, the chip balance in gold, the two switches, filled progress
/// bars under the active tab, the guide's sentence typed out with its hint, and the ranking's podium rows.
/// </summary>
public sealed class SharedWidgetsWindowTests : IDisposable
{
    private static readonly (int R, int G, int B) Walnut = (92, 45, 20);
    private static readonly (int R, int G, int B) Paper = (250, 243, 228);
    private static readonly (int R, int G, int B) PaperShade = (236, 224, 200);
    private static readonly (int R, int G, int B) Gold = (232, 184, 64);
    private static readonly (int R, int G, int B) Green = (46, 160, 80);
    private static readonly (int R, int G, int B) Rim = (196, 160, 110);
    private static readonly (int R, int G, int B) Podium = (243, 220, 163);

    private readonly string _prefix = Path.Combine(Path.GetTempPath(), $"vuzizo-widgets-{Guid.NewGuid():N}");

    private string Shot => _prefix + "-gallery.png";

    public void Dispose() => File.Delete(Shot);

    [SkippableFact]
    public void TheGalleryShowsEveryWidgetSettledInTheGamesLook()
    {
        using var display = Display.Require();
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_SCENE"] = "gallery",
            ["VUZIZO_TEST_SHOTS"] = _prefix,
        });
        program.WaitForLine("test: screenshot " + Shot);
        program.Terminate();
        Assert.Equal(0, program.WaitForExit());
        Assert.DoesNotContain(program.Lines, l => l.Contains("Error", StringComparison.Ordinal) || l.Contains("Exception", StringComparison.Ordinal));
        var image = ImageResult.FromMemory(File.ReadAllBytes(Shot), ColorComponents.RedGreenBlue);
        Assert.Equal((1280, 720), (image.Width, image.Height));

        // The centred tile stands taller than its neighbour (its walnut band starts higher) and is not faded.
        Assert.True(Near(Pixel(image, 640, 136), Walnut, 12), $"The centred tile's band is not at (640, 136): {Pixel(image, 640, 136)}.");
        Assert.False(Near(Pixel(image, 375, 136), Walnut, 40), $"The neighbour tile is as tall as the centred one: {Pixel(image, 375, 136)}.");
        Assert.True(Near(Pixel(image, 640, 260), Paper, 8), $"The centred tile's paper is not bright: {Pixel(image, 640, 260)}.");
        var side = Pixel(image, 375, 260);
        Assert.True(side.R + side.G + side.B < Paper.R + Paper.G + Paper.B - 40, $"The neighbour tile is not faded: {side}.");

        // Red badges on both buttons, the balance written in gold on its dark well.
        Assert.True(Count(image, 197, 485, 229, 517, IsBadge) > 300, "The inbox button's badge is missing.");
        Assert.True(Count(image, 374, 485, 406, 517, IsBadge) > 300, "The missions button's badge is missing.");
        Assert.True(Count(image, 128, 432, 232, 468, p => Near(p, Gold, 40)) > 200, "The chip balance is not written in gold.");

        // The sound switch on, in green; the music switch off, in the rim's tan.
        Assert.True(Count(image, 300, 590, 390, 618, p => Near(p, Green, 14)) > 1000, "The sound switch is not on.");
        Assert.True(Count(image, 300, 640, 390, 664, p => Near(p, Rim, 14)) > 1000, "The music switch is not off.");

        // The missions tab in front and lighter than the others, its bars filled in green up to their share.
        Assert.True(Near(Pixel(image, 760, 434), PaperShade, 10), $"The active tab's header is not light: {Pixel(image, 760, 434)}.");
        Assert.False(Near(Pixel(image, 520, 434), PaperShade, 10), $"An inactive tab's header is as light as the active one: {Pixel(image, 520, 434)}.");
        Assert.True(Count(image, 488, 505, 650, 512, p => Near(p, Green, 14)) > 600, "The first progress bar is not filled.");
        Assert.Equal(0, Count(image, 700, 505, 725, 512, p => Near(p, Green, 30)));

        // The guide's sentence typed out, and its hint shown once it was.
        Assert.True(Count(image, 560, 595, 800, 635, p => p.R < 120) > 200, "The guide's sentence is not written.");
        Assert.True(Count(image, 610, 650, 800, 668, p => p.R < 200 && p.B < 160) > 40, "The hint to continue is not shown.");

        // The podium rows in gold, with their names written.
        Assert.True(Count(image, 890, 425, 1210, 455, p => Near(p, Podium, 12)) > 2000, "The first row is not a podium row.");
        Assert.True(Count(image, 940, 428, 1010, 452, p => p.R < 110) > 30, "The first player's name is not written.");
    }

    private static bool IsBadge((int R, int G, int B) p) => p.R > 170 && p.G < 70 && p.B < 100;
}
