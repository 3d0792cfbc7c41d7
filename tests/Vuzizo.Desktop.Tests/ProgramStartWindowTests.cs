using System.Runtime.Versioning;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The program opens its window and starts the app through its composition: the boot, Decorator and Preloader scenes,
/// then the interface scene, where the start-up reaches the offline menu (no backend answers here) and the
/// development build finds every container valid.
/// </summary>
[SupportedOSPlatform("linux")]
public sealed class ProgramStartWindowTests
{
    [SkippableFact]
    public void TheProgram_BootsThroughTheScenes_ToTheOfflineMenu()
    {
        using var display = Display.Require();
        using var program = DesktopProcess.Start(new Dictionary<string, string> { ["VUZIZO_TEST_EVENTS"] = "1", ["VUZIZO_TEST_STAMP"] = "1" });

        var first = program.WaitForLine("first frame presented");
        var look = program.WaitForLine("Vuzizo ## loading screen shown");
        var preloader = program.WaitForLine("Vuzizo ## preloader shown");
        var menu = program.WaitForLine("Vuzizo ## main menu shown");
        program.WaitForLine("CompositionRoot ## Every container is valid.");
        Assert.True(Seconds(preloader) <= Seconds(menu), $"The menu ({menu}) came before the preloader ({preloader}).");
        Assert.True(Seconds(first) <= Seconds(look) && Seconds(look) <= Seconds(preloader),
            $"The first frame ({first}) did not show the loading screen's look ({look}) ahead of the preloader ({preloader}).");
        var lines = program.Lines.ToList();
        AssertStampedTimeline(lines, first);
        Assert.True(
            lines.FindIndex(l => l.Contains("BootSceneInstaller ## Decorator loading", StringComparison.Ordinal))
            < lines.FindIndex(l => l.Contains("BootSceneInstaller ## Preloader loading", StringComparison.Ordinal)),
            "The Preloader scene was asked for before the Decorator scene had loaded.");
        Assert.Contains(lines, l => l.Contains("InterfaceSceneLoader ## Loading UITablet", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.Contains("Exception", StringComparison.Ordinal));

        program.Terminate();
        Assert.Equal(0, program.WaitForExit());
    }

    // The program's own lines are stamped, in order (the native libraries' lines are not theirs to stamp); the start's
    // steps come in their order, and the first frame's stamp agrees with the seconds its line names.
    private static void AssertStampedTimeline(List<string> all, string firstFrame)
    {
        var lines = all.Where(l => l.Contains("Vuzizo ## ", StringComparison.Ordinal) || l.Contains("test: ", StringComparison.Ordinal)).ToList();
        var stamps = lines.Select(l => System.Text.RegularExpressions.Regex.Match(l, @"^\[(\d+\.\d{3})\] ")).ToList();
        Assert.All(lines.Zip(stamps), pair => Assert.True(pair.Second.Success, $"The line \"{pair.First}\" has no stamp."));
        var seconds = stamps.Select(m => double.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        for (var i = 1; i < seconds.Count; i++)
        {
            Assert.True(seconds[i - 1] <= seconds[i], $"The stamps go back from \"{lines[i - 1]}\" to \"{lines[i]}\".");
        }

        var steps = new[] { "main entered at", "window open", "data files read", "fonts loaded", "sound, renderer and clicks ready", "composition started", "frame 1 done" };
        var at = steps.Select(step => lines.FindIndex(l => l.Contains("test: start, " + step, StringComparison.Ordinal))).ToList();
        Assert.True(at.All(i => i >= 0) && at.SequenceEqual(at.Order()), "The start's steps are missing or out of order: " + string.Join(", ", steps.Zip(at)));
        // The line is stamped as it is written, a moment after its seconds were read: tens of milliseconds on a loaded
        // machine, where another origin of the two clocks would show as the whole start.
        Assert.Equal(Seconds(firstFrame), seconds[lines.IndexOf(firstFrame)], 0.05);

        // Up to the menu, each frame tells the routines that waited for the next one, the chart's by their own names:
        // the timeline tells the start-up's prescribed waits from its work by them.
        var menu = lines.FindIndex(l => l.Contains("Vuzizo ## main menu shown", StringComparison.Ordinal));
        var waits = lines.Take(menu).Where(l => l.Contains("test: start, frame ", StringComparison.Ordinal))
            .Select(l => System.Text.RegularExpressions.Regex.Match(l, @"presented in \d+\.\d ms, frame waits \[([^\]]*)\]"))
            .ToList();
        Assert.True(waits.Count > 12 && waits.All(m => m.Success), "The start's frames do not all tell their present and waits up to the menu.");
        var names = waits.SelectMany(m => m.Groups[1].Value.Split(", ")).ToHashSet();
        Assert.True(new[] { "Boot", "Setup", "Forward", "WaitOnline" }.All(names.Contains), "Frame waits named: " + string.Join(", ", names));
    }

    private static double Seconds(string line) =>
        double.Parse(line.Split(' ')[^4], System.Globalization.CultureInfo.InvariantCulture);

    // The files are read while the window opens: one that cannot be used still stops the start with its own code,
    // and nothing of the start runs on the files it could not read.
    [SkippableTheory]
    [InlineData("prefs.json")]
    [InlineData("credentials.json")]
    public void AnUnusableDataFile_WithADisplay_StopsTheStartWithCode6AndSaysWhy(string file)
    {
        using var display = Display.Require();
        var folder = Path.Combine(Path.GetTempPath(), "vuzizo-window-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, file));
        using var program = DesktopProcess.Start(folder, new Dictionary<string, string> { ["VUZIZO_TEST_EVENTS"] = "1" });

        Assert.Equal(6, program.WaitForExit());
        Assert.Contains($"Vuzizo: {Path.Combine(folder, file)} is a folder, not a file.", program.Lines);
        Assert.DoesNotContain(program.Lines, l => l.Contains("data files read", StringComparison.Ordinal) || l.Contains("first frame", StringComparison.Ordinal));
    }

    [SkippableFact]
    public void ASecondInstance_OnTheSameDataFolder_IsRefused()
    {
        using var display = Display.Require();
        var folder = Path.Combine(Path.GetTempPath(), "vuzizo-window-tests", Guid.NewGuid().ToString("N"));
        using var first = DesktopProcess.Start(folder, new Dictionary<string, string>());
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
        using var display = Display.Require();
        using var program = DesktopProcess.Start(new Dictionary<string, string> { ["VUZIZO_TEST_QUIT_AFTER_FRAMES"] = "3" }, "--verbose");

        Assert.Equal(0, program.WaitForExit());

        // On this system's C library (glibc) the program trims the C heap, or a long session's memory creeps up.
        Assert.Contains("Vuzizo ## the C heap gives back its free pages every 30 s", program.Lines);

        // Without a sound card, ALSA and Raylib would each say so before our one line does.
        Assert.DoesNotContain(program.Lines, l => l.StartsWith("ALSA lib", StringComparison.Ordinal) || l.Contains("AUDIO:", StringComparison.Ordinal));
        Assert.Contains(program.Lines, l => l.StartsWith("Vuzizo ## version", StringComparison.Ordinal));
        foreach (var name in new[] { "prefs.json", "device.json", "vuzizo.lock" })
        {
            Assert.Equal((name, UnixFileMode.UserRead | UnixFileMode.UserWrite), (name, File.GetUnixFileMode(Path.Combine(program.DataFolder, name))));
        }
    }
}
