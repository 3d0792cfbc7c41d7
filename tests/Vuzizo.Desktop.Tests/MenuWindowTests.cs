using StbImageSharp;
using Xunit.Abstractions;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The program started as a player starts it, with an empty data folder and no backend: the preloader shows, the
/// offline main menu comes with its tables, and a click on the training table and one more on it, centred, start a
/// training game on the device. The pictures are kept under the test output for a person to look at.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class MenuWindowTests(ITestOutputHelper output)
{
    private static readonly string Artefacts = Path.Combine(AppContext.BaseDirectory, "artefacts", "menu");

    [SkippableFact]
    public void Offline_ThePreloaderLeadsToTheMenuWithItsTables()
    {
        Display.Require();
        Directory.CreateDirectory(Artefacts);
        var shot = Path.Combine(Artefacts, "offline-menu.png");
        File.Delete(shot);
        output.WriteLine("Screenshots in " + Artefacts);
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_SCREENSHOT"] = shot,
            ["VUZIZO_TEST_SCREENSHOT_FRAME"] = "240",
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
        Assert.Contains(program.Lines, l => l.Contains("Offline initialized", StringComparison.Ordinal));
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }

    [SkippableFact]
    public void Offline_TwoClicksOnTheTrainingTable_StartATrainingGameOnTheTable()
    {
        Display.Require();
        Directory.CreateDirectory(Artefacts);
        var shot = Path.Combine(Artefacts, "offline-training-table.png");
        File.Delete(shot);
        output.WriteLine("Screenshots in " + Artefacts);
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_EVENTS"] = "1",
            ["VUZIZO_TEST_SCREENSHOT"] = shot,
            ["VUZIZO_TEST_SCREENSHOT_FRAME"] = "900",
        });
        program.WaitForLine("MenuUIViewController ## Shown");
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)).Split('\n')[0].Trim();

        // The training table stands left of the centred one: a first click centres it, a second on the centre starts it.
        Tools.Run("xdotool", "windowfocus", "--sync", window, "mousemove", "--window", window, "336", "375", "sleep", "0.1",
            "mousedown", "1", "sleep", "0.05", "mouseup", "1", "sleep", "1.5",
            "mousemove", "--window", window, "640", "375", "sleep", "0.1", "mousedown", "1", "sleep", "0.05", "mouseup", "1");
        program.WaitForLine("'evGameStarted'");
        program.WaitForLine("test: screenshot " + shot);
        program.Terminate();
        Assert.Equal(0, program.WaitForExit());

        // The table: the local hand's card faces along the bottom, where the menu had its felt and feature bar.
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        var faces = Count(image, 440, 560, 840, 700, p => p.R > 235 && p.G > 235 && p.B > 225);
        Assert.True(faces > 10000, $"Only {faces} card-face pixels where the local hand lies.");
        Assert.DoesNotContain(program.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }
}
