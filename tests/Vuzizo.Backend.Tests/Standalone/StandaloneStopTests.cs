using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Vuzizo.Backend.Tests.Standalone;

/// <summary>
/// The standalone fixture, started as its own process on ports the system picks, stops at once with exit code 0 on
/// Ctrl+C and on SIGTERM. Ctrl+C used to abort it with an ObjectDisposedException (its exit handler cancelled a
/// disposed token), and SIGTERM stopped the servers but not the program.
/// </summary>
public sealed class StandaloneStopTests : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(5);

    private const int SigInt = 2;

    private readonly string _folder = Directory.CreateTempSubdirectory("vuzizo-standalone-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    public async Task ASignal_StopsTheFixtureAtOnce_WithExitCode0(string signal)
    {
        using var fixture = Start();
        var errors = fixture.StandardError.ReadToEndAsync();
        try
        {
            await WaitForLine(fixture, "Backend fixture on http://127.0.0.1:");

            await Send(signal, fixture.Id);

            using var limit = new CancellationTokenSource(StopLimit);
            await fixture.WaitForExitAsync(limit.Token);
            Assert.Equal(0, fixture.ExitCode);
            Assert.Equal(string.Empty, await errors);
        }
        finally
        {
            if (!fixture.HasExited)
            {
                fixture.Kill();
            }
        }
    }

    private Process Start()
    {
        var program = typeof(StandaloneStopTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "StandaloneFixture").Value!;
        Assert.True(File.Exists(program), $"The standalone fixture is not built at {program}.");
        // A test run started in the background by a shell without job control has Ctrl+C ignored, and a program
        // inherits an ignored signal as ignored: the fixture gets Ctrl+C's default handling, as from a terminal.
        if (OperatingSystem.IsLinux())
        {
            _ = ResetSignal(SigInt, 0);
        }

        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { program, "--port", "0", "--folder", _folder })
        {
            info.ArgumentList.Add(arg);
        }

        return Process.Start(info)!;
    }

    private static async Task WaitForLine(Process fixture, string text)
    {
        using var limit = new CancellationTokenSource(StartLimit);
        while (await fixture.StandardOutput.ReadLineAsync(limit.Token) is { } line)
        {
            if (line.Contains(text, StringComparison.Ordinal))
            {
                return;
            }
        }

        Assert.Fail($"The standalone fixture ended before a line with \"{text}\".");
    }

    private static async Task Send(string signal, int processId)
    {
        using var kill = Process.Start("kill", ["-" + signal, processId.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        using var limit = new CancellationTokenSource(StopLimit);
        await kill.WaitForExitAsync(limit.Token);
        Assert.Equal(0, kill.ExitCode);
    }

    [DllImport("libc", EntryPoint = "signal")]
    private static extern nint ResetSignal(int signal, nint handler);
}
