/*
 * Runs a tool against the current test display, if there is one, and turns a timeout or a non-zero
 * exit code into a failed assertion, so a caller only receives standard output from a successful
 * run.
 */
using System.Diagnostics;

namespace Vuzizo.Desktop.Tests;

/// <summary>Runs a command-line tool (xdotool, kill) to completion and returns its output.</summary>
internal static class Tools
{
    public static string Run(string tool, params string[] args)
    {
        var info = new ProcessStartInfo(tool)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
        {
            // Each entry reaches the tool as one argument, so spaces need no quoting.
            info.ArgumentList.Add(arg);
        }

        // xdotool's pointer and keys are those of the test's own display.
        if (TestDisplay.Current is { } display)
        {
            info.Environment["DISPLAY"] = display.Name;
        }

        using var process = Process.Start(info)!;
        // Both streams are drained during the wait, because a full pipe would block the tool until
        // the time limit.
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(30_000))
        {
            process.Kill();
            Assert.Fail($"{tool} {string.Join(' ', args)} did not finish within 30 s.");
        }

        process.WaitForExit();
        var text = output.GetAwaiter().GetResult();
        Assert.True(process.ExitCode == 0, $"{tool} {string.Join(' ', args)} failed ({process.ExitCode}): {error.GetAwaiter().GetResult()}");
        return text;
    }
}
