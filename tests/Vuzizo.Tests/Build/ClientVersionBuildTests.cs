using System.Diagnostics;
using Engine.Device;
using Engine.Resources;
using Fixtures.Clients;
using Framework.Communication.V1;
using Newtonsoft.Json;
using Vuzizo.Backend.Rest;
using Vuzizo.Backend.Services;
using Vuzizo.Tests.Architecture;

namespace Vuzizo.Tests.Build;

/// <summary>
/// The build step that writes the resource "ClientVersion", run on a small project of its own, and the resource it
/// left in the program's resources, as the REST service reads it.
/// </summary>
public sealed class ClientVersionBuildTests : IDisposable
{
    private static readonly string Targets = Path.Combine(Layering.Root, "src", "Vuzizo", "ClientVersion.targets");

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vuzizo-client-version-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TheProgramsResources_HoldTheAppVersionAndABuildNumber_WhichTheVersionHeaderNames()
    {
        var host = new Engine.Hosting.HeadlessHost();
        var built = new ResourceLoader([ResourceLoader.DefaultRoot], host.Dispatcher).Load<ClientVersion>(ClientVersion.ResourceName);

        Assert.NotNull(built);
        Assert.Equal(AppVersion.Of(typeof(ClientVersion).Assembly), built.Version);
        Assert.Matches("^[A-Za-z0-9._-]+$", built.BuildNumber);
        using var rest = new RestClientBed(host, new SilentBackend(), [ResourceLoader.DefaultRoot]);
        rest.Start();
        Assert.Equal($"bel/{built.Version}({built.BuildNumber})", rest.Service.DefaultHeaders[RestService.VersionHeader]);
    }

    public static TheoryData<string, bool, string?> BuildNumbers => new()
    {
        // the build number given, whether the project's folder is a git checkout -> the build number written
        { "812", true, "812" },
        { "2026.12.28-rc.1", false, "2026.12.28-rc.1" },
        { "", false, "DEV" },
        { "", true, null }, // the commit's short hash
    };

    [Theory]
    [MemberData(nameof(BuildNumbers))]
    public void TheBuildNumber_IsTheOneGiven_ElseTheCommitsShortHash_ElseDev(string given, bool checkout, string? expected)
    {
        var commit = checkout ? MakeCheckout() : null;

        var (exitCode, output) = Build(given);

        Assert.True(exitCode == 0, output);
        var written = JsonConvert.DeserializeObject<ClientVersion>(File.ReadAllText(Written))!;
        Assert.Equal(("2.5.0", expected ?? commit), (written.Version, written.BuildNumber));
    }

    [Theory]
    [InlineData("8 12")]
    [InlineData("release/812")]
    [InlineData("8'}")]
    public void ABuildNumberThatWouldNeedEscaping_StopsTheBuild_NamingIt(string given)
    {
        var (exitCode, output) = Build(given);

        Assert.NotEqual(0, exitCode);
        Assert.Contains($"ClientBuildNumber \"{given}\" may hold only", output, StringComparison.Ordinal);
        Assert.False(File.Exists(Written));
    }

    private string Written => Path.Combine(_folder.FullName, "out", "ClientVersion.json");

    /// <summary>Makes the project's folder a git checkout with one commit; gives that commit's short hash.</summary>
    private string MakeCheckout()
    {
        Run("git", "init", "-q");
        Run("git", "-c", "user.name=Vuzizo", "-c", "user.email=build@vuzizo.invalid", "commit", "-q", "--allow-empty", "-m", "first");
        return Run("git", "rev-parse", "--short", "HEAD").Output.Trim();
    }

    private (int ExitCode, string Output) Build(string buildNumber)
    {
        var project = Path.Combine(_folder.FullName, "app.proj");
        File.WriteAllText(project, $"""
            <Project>
              <PropertyGroup>
                <Version>2.5.0</Version>
                <ClientVersionFile>{Written}</ClientVersionFile>
              </PropertyGroup>
              <Import Project="{Targets}" />
            </Project>
            """);
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        return Run(dotnet, "msbuild", project, "-t:WriteClientVersion", "-nologo", "-nodeReuse:false", "-v:m", $"-p:ClientBuildNumber={buildNumber}");
    }

    private (int ExitCode, string Output) Run(string tool, params string[] args)
    {
        var info = new ProcessStartInfo(tool)
        {
            WorkingDirectory = _folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        // The child build is one of its own, not part of the build that may have started this test; git looks no
        // higher than the test's folder, so the folder counts as a checkout only when the test made it one.
        foreach (var name in info.Environment.Keys.Where(k => k.StartsWith("MSBuild", StringComparison.OrdinalIgnoreCase)).ToList())
        {
            info.Environment.Remove(name);
        }

        info.Environment["GIT_CEILING_DIRECTORIES"] = _folder.Parent!.FullName;
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{tool} {string.Join(' ', args)} did not finish within 3 minutes.");
        }

        process.WaitForExit();
        var text = output.GetAwaiter().GetResult() + error.GetAwaiter().GetResult();
        Assert.True(tool != "git" || process.ExitCode == 0, $"git {string.Join(' ', args)} failed ({process.ExitCode}): {text}");
        return (process.ExitCode, text);
    }

    /// <summary>A backend nothing is sent to.</summary>
    private sealed class SilentBackend : IBackendService
    {
        public IObservable<IResponse> MakeRequest(Request request) =>
            throw new InvalidOperationException($"Nothing is sent in this test, yet {request.url} was.");
    }
}
