/*
 * Runs the program as a separate process and judges it from outside, by its console lines, its
 * exit code, the files it leaves and the pixels of one screenshot. Each test calls Display.Require
 * before DesktopProcess.Start, so that it is skipped, or failed in CI, before the program is
 * started without a display. Environment variables given at the start steer a run, and waiting for
 * console lines keeps test and program in step.
 */
using System.Runtime.Versioning;
using StbImageSharp;
using static Vuzizo.Desktop.Tests.Screenshots;

namespace Vuzizo.Desktop.Tests;

/// <summary>The program opens its window and shows the first screen: the name on the green table and four card backs.</summary>
[Collection(WindowCollection.Name)]
[SupportedOSPlatform("linux")]
public sealed class FirstScreenWindowTests : IDisposable
{
    private readonly string _shot = Path.Combine(Path.GetTempPath(), $"vuzizo-shot-{Guid.NewGuid():N}.png");

    /// <summary>
    /// xUnit makes a new instance for each test, so this also runs after tests that took no
    /// screenshot; File.Delete does nothing when the file is missing.
    /// </summary>
    public void Dispose() => File.Delete(_shot);

    [SkippableFact]
    public void TheFirstScreen_IsTheTableWithTheTitleAndFourCardBacks()
    {
        Display.Require();
        using var program = DesktopProcess.Start(new Dictionary<string, string>
        {
            ["VUZIZO_TEST_SCREENSHOT"] = _shot,
            ["VUZIZO_TEST_QUIT_AFTER_FRAMES"] = "10",
        });

        program.WaitForLine("first frame presented");
        program.WaitForLine("test: screenshot " + _shot);
        Assert.Equal(0, program.WaitForExit());

        var image = ImageResult.FromMemory(File.ReadAllBytes(_shot), ColorComponents.RedGreenBlue);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        var pixels = Pixels(image).ToList();
        var table = pixels.Count(p => Near(p, (21, 101, 52), 12));
        var light = Pixels(image, top: 0, bottom: image.Height / 2).Count(p => p.R > 200 && p.G > 200 && p.B > 190);
        var red = pixels.Count(p => p.R > 130 && p.G < 80 && p.B < 90);

        Assert.True(table > pixels.Count / 2, $"The table colour covers {table} of {pixels.Count} pixels.");
        Assert.True(light > 2000, $"Only {light} title pixels in the upper half.");
        // The sum is checked, not each card: 5,000 red pixels for each of the four backs, 20,000
        // in all.
        Assert.True(red > 4 * 5000, $"Only {red} card-back pixels.");

        // The 115 px title is rasterised at its size: its edges are one pixel of anti-aliasing wide. Glyphs of a
        // smaller atlas scaled up leave a soft band about three times as wide (0.42 partly lit per fully lit pixel).
        var title = Pixels(image, top: 120, bottom: 230).ToList();
        var lit = title.Count(p => p.R > 230);
        var edge = title.Count(p => p.R is > 40 and <= 230);
        // With 10,000 fully lit pixels, fewer than 2,000 may be partly lit. With none lit the
        // limit is 0, so a missing title fails here too.
        Assert.True(edge < 0.2 * lit, $"The title is soft: {edge} partly lit pixels for {lit} fully lit ones.");
    }

    [SkippableFact]
    public void ASecondInstance_OnTheSameDataFolder_IsRefused()
    {
        Display.Require();
        var folder = Path.Combine(Path.GetTempPath(), "vuzizo-window-tests", Guid.NewGuid().ToString("N"));
        using var first = DesktopProcess.Start(folder, new Dictionary<string, string>());
        // The second start must find the first one running; without this wait either of the two
        // could be the one refused.
        first.WaitForLine("first frame presented");

        using var second = DesktopProcess.Start(folder, new Dictionary<string, string>());

        Assert.Equal(3, second.WaitForExit());
        Assert.Contains(second.Lines, l => l.Contains("Another instance", StringComparison.Ordinal));
        first.Terminate();
        Assert.Equal(0, first.WaitForExit());
    }

    [SkippableFact]
    public void AStartAndQuit_KeepsTheSoundLibrarysLinesOffTheConsole_AndTheDataFilesToTheUser()
    {
        Display.Require();
        using var program = DesktopProcess.Start(new Dictionary<string, string> { ["VUZIZO_TEST_QUIT_AFTER_FRAMES"] = "3" });

        Assert.Equal(0, program.WaitForExit());

        // Without a sound card, ALSA and Raylib would each say so before our one line does.
        Assert.DoesNotContain(program.Lines, l => l.StartsWith("ALSA lib", StringComparison.Ordinal) || l.Contains("AUDIO:", StringComparison.Ordinal));
        Assert.Contains(program.Lines, l => l.StartsWith("Vuzizo ## version", StringComparison.Ordinal));
        foreach (var name in new[] { "prefs.json", "device.json", "vuzizo.lock" })
        {
            // The mode is compared exactly, so a single group or other bit fails. The name stands
            // in both tuples only so that a failure tells which file it was.
            Assert.Equal((name, UnixFileMode.UserRead | UnixFileMode.UserWrite), (name, File.GetUnixFileMode(Path.Combine(program.DataFolder, name))));
        }
    }

    /// <summary>
    /// Yields rows from top up to, but not including, bottom; null means the image's height. It is
    /// lazy, so callers that count more than once make a list first.
    /// </summary>
    private static IEnumerable<(int R, int G, int B)> Pixels(ImageResult image, int top = 0, int? bottom = null)
    {
        var data = image.Data;
        for (var y = top; y < (bottom ?? image.Height); y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                // Three bytes a pixel, as loaded with RedGreenBlue: in a 1280 wide image, pixel
                // (2, 1) starts at (1280 + 2) * 3 = 3846.
                var i = (y * image.Width + x) * 3;
                yield return (data[i], data[i + 1], data[i + 2]);
            }
        }
    }
}
