using StbImageSharp;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The program started as a player starts it, with an empty data folder and no backend: the preloader shows, the
/// offline main menu comes with its tables, and a click on the training table and one more on it, centred, start a
/// training game on the device. The pictures are kept under the test output for a person to look at.
/// </summary>
public sealed class MenuWindowTests(ITestOutputHelper output)
{
    private static readonly string Artefacts = Path.Combine(AppContext.BaseDirectory, "artefacts", "menu");

    // On a machine loaded with other window tests and builds the frames slow down and a game's deal takes more than
    // the usual minute. The limit only stops a program that hangs.
    private static readonly TimeSpan LoadedMachineLimit = TimeSpan.FromMinutes(3);

    [SkippableFact]
    public void Offline_ThePreloaderLeadsToTheMenuWithItsTables()
    {
        using var display = Display.Require();
        Directory.CreateDirectory(Artefacts);
        var prefix = Path.Combine(Artefacts, "offline");
        var shot = prefix + "-menu-settled-1.png";
        File.Delete(shot);
        output.WriteLine("Screenshots in " + Artefacts);
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_EVENTS"] = "1",
            ["VUZIZO_TEST_SHOTS"] = prefix,
        });

        var preloader = program.WaitForLine("preloader shown");
        var menu = program.WaitForLine("main menu shown");
        program.WaitForLine("MenuUIViewController ## Shown");
        program.WaitForLine("test: screenshot " + shot);
        program.Terminate();
        Assert.Equal(0, program.WaitForExit());
        output.WriteLine(preloader);
        output.WriteLine(menu);

        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        Assert.Equal((1280, 720), (image.Width, image.Height));

        // The centred table's paper card stands in the middle, the felt all around, the chalk of the bar's names below.
        var paper = Count(image, 520, 280, 760, 420, p => Near(p, (250, 243, 228), 10));
        var felt = Count(image, 0, 100, 180, 600, p => Near(p, (21, 101, 52), 14));
        var chalk = Count(image, 0, 680, 500, 720, p => p.R > 235 && p.G > 235 && p.B > 225);
        Assert.True(paper > 20000, $"Only {paper} paper pixels where the centred table stands.");
        Assert.True(felt > 60000, $"Only {felt} felt pixels left of the tables.");
        Assert.True(chalk > 150, $"Only {chalk} chalk pixels in the names of the feature bar.");

        // The avatar's rim, a circle of 96 pixels shown at 80, keeps a smooth edge against the felt along its top-left arc.
        var rim = EdgeRoughness(image, 26, 52, 4, 40, inside: Pixel(image, 56, 12), outside: Pixel(image, 56, 2));
        Assert.True(rim < 0.25, $"The avatar's rim runs in steps: its slope changes by {rim:F2} px a column on average.");
        Assert.Contains(program.Lines, l => l.Contains("Offline initialized", StringComparison.Ordinal));
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }

    [SkippableFact]
    public void Offline_TwoClicksOnTheTrainingTable_StartATrainingGameOnTheTable()
    {
        using var display = Display.Require();
        Directory.CreateDirectory(Artefacts);
        // The table is shot when the deal is done and the first bidding panel comes up.
        var prefix = Path.Combine(Artefacts, "offline-training");
        var shot = prefix + "-deal.png";
        File.Delete(shot);
        output.WriteLine("Screenshots in " + Artefacts);
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_EVENTS"] = "1",
            ["VUZIZO_TEST_SHOTS"] = prefix,
        }).WithTimeLimit(LoadedMachineLimit);
        program.WaitForLine("MenuUIViewController ## Shown");
        // The tables take taps once the menu's corners have come in, which the game-mode button's line tells.
        program.WaitForLine("test: menu GameMode@");
        StartTrainingByMouse(program);
        program.WaitForLine("'evGameStarted'");
        program.WaitForLine("test: screenshot " + shot);
        program.Terminate();
        Assert.Equal(0, program.WaitForExit());

        // The table: the local hand's card faces along the bottom, where the menu had its felt and feature bar.
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        var faces = Count(image, 440, 560, 840, 700, IsCardFace);
        Assert.True(faces > 10000, $"Only {faces} card-face pixels where the local hand lies.");
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }

    /// <summary>
    /// The menu laid out in windows of other shapes than the usual 1280x720: a 4:3 window and a phone-wide one. The
    /// centred table stands in the middle whatever the shape, the felt shows beside the tables, and the feature bar's
    /// names stay inside the window's bottom edge.
    /// </summary>
    [SkippableTheory]
    [InlineData(1024, 768)]
    [InlineData(2340, 1080)]
    public void Offline_TheMenuFitsOtherWindowShapes(int width, int height)
    {
        using var display = Display.Require();
        Directory.CreateDirectory(Artefacts);
        var prefix = Path.Combine(Artefacts, $"offline-{width}x{height}");
        // Shot once the offline menu has come and its corners have slid in.
        var shot = prefix + "-menu-settled-1.png";
        File.Delete(shot);
        output.WriteLine("Screenshots in " + Artefacts);
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_EVENTS"] = "1",
            ["VUZIZO_TEST_SHOTS"] = prefix,
        }, "--window", $"{width}x{height}").WithTimeLimit(LoadedMachineLimit);
        program.WaitForLine("MenuUIViewController ## Shown");
        program.WaitForLine("test: screenshot " + shot);
        program.Terminate();
        Assert.Equal(0, program.WaitForExit());

        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        Assert.Equal((width, height), (image.Width, image.Height));
        int X(double f) => (int)(f * width);
        int Y(double f) => (int)(f * height);
        double Share(int x0, int y0, int x1, int y1, Func<(int R, int G, int B), bool> test) =>
            Count(image, x0, y0, x1, y1, test) / (double)((x1 - x0) * (y1 - y0));

        var paper = Share(X(0.42), Y(0.50), X(0.58), Y(0.58), p => Near(p, (250, 243, 228), 10));
        var felt = Share(0, Y(0.20), X(0.08), Y(0.45), p => Near(p, (21, 101, 52), 14));
        var chalk = Count(image, 0, Y(0.90), X(0.40), height, p => p.R > 235 && p.G > 235 && p.B > 225);
        Assert.True(paper > 0.9, $"Only {paper:P0} paper where the centred table stands in the {width}x{height} window.");
        Assert.True(felt > 0.9, $"Only {felt:P0} felt left of the tables in the {width}x{height} window.");
        Assert.True(chalk > 100, $"Only {chalk} chalk pixels of the feature bar's names along the bottom of the {width}x{height} window.");
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }

    /// <summary>
    /// Starts the training game from the menu by mouse: the training table stands left of the centred one, a first click
    /// centres it and, once the carousel says it stands there, a second on the centre starts it.
    /// </summary>
    internal static void StartTrainingByMouse(DesktopProcess program)
    {
        var window = Pointer.Window(program);
        var mark = program.Mark();
        Pointer.Click(program, window, 336, 375);
        program.WaitForLineFrom(mark, "test: carousel centred=0@");
        Pointer.Click(program, window, 640, 375);
    }
}
