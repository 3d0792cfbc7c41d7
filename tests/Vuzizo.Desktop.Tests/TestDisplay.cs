using System.Diagnostics;
using System.Globalization;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// A virtual display of a window test's own: an Xvfb of 1280 × 720 that picks a free display number itself, with
/// its own pointer and keyboard, so that window tests run side by side without taking each other's clicks. The
/// programs the test starts and the tools it runs (xdotool) go to it while it is <see cref="Current"/>; it is
/// stopped when disposed.
/// </summary>
internal sealed class TestDisplay : IDisposable
{
    // Xvfb on a machine busy with other builds may take seconds before it answers.
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(30);

    // The display of the test that runs in this flow: the test's code and the helpers it calls see it, a test
    // running beside it on another thread sees its own.
    private static readonly AsyncLocal<TestDisplay?> CurrentDisplay = new();

    private readonly Process _server;

    private TestDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The display the current test started, or none.</summary>
    public static TestDisplay? Current => CurrentDisplay.Value;

    /// <summary>The value of DISPLAY for it (":3").</summary>
    public string Name { get; }

    /// <summary>
    /// Starts a display and makes it <see cref="Current"/> for the calling test; returns why none could be started
    /// instead (Xvfb missing or failing).
    /// </summary>
    public static (TestDisplay? Display, string? Problem) Start()
    {
        // -displayfd: Xvfb takes the first free display number and writes it once it accepts clients, so that tests
        // started together (and other programs on the machine) never race for a number. -noreset: by default Xvfb
        // starts over whenever its last client leaves, and a program that connects in that moment cannot open its window.
        var info = new ProcessStartInfo("Xvfb")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset" })
        {
            info.ArgumentList.Add(arg);
        }

        Process server;
        try
        {
            server = Process.Start(info)!;
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            return (null, "Xvfb could not be run (install xvfb; ./test.sh does): " + exception.Message);
        }

        // Read from the start: Xvfb's warnings would otherwise fill the pipe and stop it.
        var errors = server.StandardError.ReadToEndAsync();
        var number = server.StandardOutput.ReadLineAsync();
        if (!number.Wait(StartLimit) || !int.TryParse(number.Result, NumberStyles.None, CultureInfo.InvariantCulture, out var display))
        {
            var answered = number.IsCompleted ? $"it wrote \"{number.Result}\"" : $"it named no display within {StartLimit.TotalSeconds} s";
            Stop(server);
            return (null, $"Xvfb did not start a display ({answered}): {Text(errors)}");
        }

        var started = new TestDisplay(server, ":" + display.ToString(CultureInfo.InvariantCulture));
        CurrentDisplay.Value = started;
        return (started, null);
    }

    public void Dispose()
    {
        if (CurrentDisplay.Value == this)
        {
            CurrentDisplay.Value = null;
        }

        Stop(_server);
        _server.Dispose();
    }

    // SIGTERM lets Xvfb remove its socket, which a kill would leave behind in /tmp/.X11-unix; it is killed only when
    // it does not end.
    private static void Stop(Process server)
    {
        if (!server.HasExited)
        {
            using var term = Process.Start(new ProcessStartInfo("kill", ["-TERM", server.Id.ToString(CultureInfo.InvariantCulture)]) { UseShellExecute = false })!;
            term.WaitForExit();
            if (!server.WaitForExit(10_000))
            {
                server.Kill();
                server.WaitForExit();
            }
        }
    }

    private static string Text(Task<string> errors) => errors.Wait(TimeSpan.FromSeconds(5)) ? errors.Result.Trim() : "(its errors did not come)";
}
