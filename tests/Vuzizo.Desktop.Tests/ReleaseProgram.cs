using System.Diagnostics;

namespace Vuzizo.Desktop.Tests;

/// <summary>
/// The program built as a release to players (<c>-p:DevelopmentBuild=false</c>, which goes down to the app's project)
/// into a folder of its own, once for the tests that share it, and deleted after them. The development build the other
/// tests start is left as it is.
/// </summary>
public sealed class ReleaseProgram : IDisposable
{
    private static readonly TimeSpan BuildLimit = TimeSpan.FromMinutes(5);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vuzizo-release-build-");

    public ReleaseProgram()
    {
        var (exitCode, output) = Build();
        if (exitCode != 0 || !File.Exists(ProgramPath))
        {
            Dispose();
            throw new InvalidOperationException($"The release build exited with {exitCode} and left no program at {ProgramPath}:\n{output}");
        }
    }

    /// <summary>The release build of the program.</summary>
    public string ProgramPath => Path.Combine(_folder.FullName, "bin", "Vuzizo.Desktop", "release", "Vuzizo.Desktop.dll");

    /// <summary>The release build of the app the program ships with.</summary>
    public string AppPath => Path.Combine(_folder.FullName, "bin", "Vuzizo", "release", "Vuzizo.dll");

    public void Dispose()
    {
        if (_folder.Exists)
        {
            _folder.Delete(recursive: true);
        }
    }

    private (int ExitCode, string Output) Build()
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var info = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[]
                 {
                     "build", DesktopProcess.ProjectPath, "-c", "Release", "-p:DevelopmentBuild=false", "--artifacts-path", _folder.FullName,
                     "-nologo", "-nodeReuse:false", "-v:q",
                 })
        {
            info.ArgumentList.Add(arg);
        }

        // The child build is one of its own, not part of the build that may have started this test.
        foreach (var name in info.Environment.Keys.Where(k => k.StartsWith("MSBuild", StringComparison.OrdinalIgnoreCase)).ToList())
        {
            info.Environment.Remove(name);
        }

        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(BuildLimit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (-1, $"The build did not finish within {BuildLimit.TotalMinutes} minutes.");
        }

        process.WaitForExit();
        return (process.ExitCode, output.GetAwaiter().GetResult() + error.GetAwaiter().GetResult());
    }
}
