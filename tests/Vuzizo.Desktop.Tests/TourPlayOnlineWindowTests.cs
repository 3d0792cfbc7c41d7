using System.Globalization;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The README's one command that plays online (play-online.sh): it starts the standalone fixture and the program
/// against it, the player signs in as a guest and reaches the online menu, and however the play ends (the window
/// closed, the script stopped, the fixture gone) neither process is left behind.
/// </summary>
public sealed partial class TourPlayOnlineWindowTests(ITestOutputHelper output)
{
    public enum Ending
    {
        WindowClosed,
        ScriptTerminated,
        FixtureKilled,
    }

    [SkippableTheory]
    [InlineData(Ending.WindowClosed, 0)]
    [InlineData(Ending.ScriptTerminated, 143)]
    [InlineData(Ending.FixtureKilled, 1)]
    public void TheOneCommand_PlaysOnlineAndLeavesNoProcessBehind(Ending ending, int exitCode)
    {
        using var display = Display.Require();
        var prefix = Artefacts.Path("play-online-" + ending);
        using var script = DesktopProcess.StartCommand(TourPaths.PlayOnlineScript,
            new Dictionary<string, string> { ["VUZIZO_TEST_EVENTS"] = "1", ["VUZIZO_TEST_SHOTS"] = prefix },
            "--no-build", "--configuration", TourPaths.Configuration);
        var fixture = Pid(script.WaitForLine("play-online: fixture pid "));
        var program = Pid(script.WaitForLine("play-online: program pid "));
        var backend = script.WaitForLine("Backend fixture on http://127.0.0.1:");

        script.WaitForLine("test: screenshot " + prefix + "-sign-in.png");
        var window = Tools.Run("xdotool", "search", "--sync", "--pid", program.ToString(CultureInfo.InvariantCulture)).Split('\n')[0].Trim();
        Pointer.Click(script, window, SignInWindowTests.GuestX, SignInWindowTests.GuestY);
        script.WaitForLine("Vuzizo ## main menu shown");
        script.WaitForLine("test: screenshot " + prefix + "-menu-settled-1.png");

        switch (ending)
        {
            case Ending.WindowClosed:
                TourWindowClose.Request(window);
                break;
            case Ending.ScriptTerminated:
                script.Terminate();
                break;
            case Ending.FixtureKilled:
                Tools.Run("kill", "-KILL", fixture.ToString(CultureInfo.InvariantCulture));
                break;
        }

        Assert.Equal(exitCode, script.WaitForExit());
        output.WriteLine(backend);
        output.WriteLine("The menu against the fixture is kept as " + prefix + "-menu-settled-1.png");
        Assert.False(Directory.Exists("/proc/" + fixture), $"The fixture (pid {fixture}) outlived the script.");
        Assert.False(Directory.Exists("/proc/" + program), $"The program (pid {program}) outlived the script.");
        // Signed in against the fixture: the online menu, not the offline start, and nothing thrown on the way.
        Assert.DoesNotContain(script.Lines, l => l.Contains("AppStartedOffline", StringComparison.Ordinal) || l.Contains("Exception", StringComparison.Ordinal));
    }

    private static int Pid(string line) => int.Parse(PidPattern().Match(line).Groups[1].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"pid (\d+)")]
    private static partial Regex PidPattern();
}
