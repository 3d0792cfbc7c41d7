using System.Diagnostics;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// Whether an X display answers. Window tests skip with the reason when none does, except in CI (CI=true),
/// where a missing display is a failure.
/// </summary>
internal static class Display
{
    private static readonly Lazy<string?> Problem = new(FindProblem);

    /// <summary>Skips (or, in CI, fails) the calling test unless a display answers.</summary>
    public static void Require()
    {
        var problem = Problem.Value;
        if (problem is null)
        {
            return;
        }

        if (string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase))
        {
            Assert.Fail("Window tests need a display in CI: " + problem);
        }

        Skip.If(true, problem);
    }

    private static string? FindProblem()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "no display: DISPLAY is not set (./test.sh starts Xvfb)";
        }

        try
        {
            using var xdpyinfo = Process.Start(new ProcessStartInfo("xdpyinfo")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            })!;
            xdpyinfo.StandardOutput.ReadToEnd();
            xdpyinfo.StandardError.ReadToEnd();
            if (!xdpyinfo.WaitForExit(10_000))
            {
                xdpyinfo.Kill();
                return $"xdpyinfo did not answer for display {display}";
            }

            return xdpyinfo.ExitCode == 0 ? null : $"no display answers at {display} (xdpyinfo exited with {xdpyinfo.ExitCode})";
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            return "xdpyinfo could not be run (install x11-utils): " + exception.Message;
        }
    }
}
