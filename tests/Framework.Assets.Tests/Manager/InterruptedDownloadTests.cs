using System.Diagnostics;
using System.Reflection;
using Fixtures.Media;
using Framework.Assets.Tests.Support;

namespace Framework.Assets.Tests.Manager;

/// <summary>
/// The app killed for real in the middle of a bundle download (a child process, killed while the fixture holds a
/// file back): nothing half-done passes for complete, the next start fetches the interrupted bundle again, and the
/// bundle completed before the kill is taken from the device without a request.
/// </summary>
public sealed class InterruptedDownloadTests(MediaHost host) : IClassFixture<MediaHost>, IDisposable
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder _folder = new();

    private MediaModule Media => host.Media;

    private string Data(string relative) => Path.Combine(Root, "data", relative);

    private string Root => _folder.Path;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AKillDuringADownload_IsFetchedAgainAtTheNextStart_AndLosesNothingComplete()
    {
        var folder = MediaHost.NewFolder("interrupted");
        var core = new MediaBundle("core", "1").WithText("a.txt", "alpha").WithText("b.txt", "beta");
        var cards = new MediaBundle("cards", "7").WithText("back.txt", "back").WithText("front.txt", "front").WithText("joker.txt", "joker");
        Media.AddBundle(folder, core).AddBundle(folder, cards);
        var held = Media.Hold(folder + "/cards/7/front.txt");
        var config = Path.Combine(Root, "config.xml");
        File.WriteAllText(config, ConfigXml.Of(
            ConfigXml.MaxConnections("1"),
            ConfigXml.Repository("cdn", "{media}/" + folder),
            ConfigXml.Bundle("core", "1", "preload"),
            ConfigXml.Bundle("cards", "7", "preload")));
        var certificate = Path.Combine(Root, "fixture.pem");
        File.WriteAllText(certificate, host.Backend.CertificatePem);

        // One download at a time, in order: when the held file is asked for, core is complete and cards' first file stored.
        using (var first = StartChild(config, certificate))
        {
            Assert.True(
                SpinWait.SpinUntil(() => Media.RequestCount(folder + "/cards/7/front.txt") == 1 || first.HasExited, TimeLimit),
                "The child never asked for the held file.");
            if (first.HasExited)
            {
                Assert.Fail("The child ended before it was killed: " + first.StandardOutput.ReadToEnd() + first.StandardError.ReadToEnd());
            }

            first.Kill(entireProcessTree: true);
            Assert.True(first.WaitForExit(TimeLimit));
        }

        Assert.Equal("beta", File.ReadAllText(Data("bundles/core/1/b.txt")));
        Assert.True(File.Exists(Data("bundles/core/1/config.xml")));
        Assert.Equal("back", File.ReadAllText(Data("bundles/cards/7/back.txt")));
        Assert.False(File.Exists(Data("bundles/cards/7/front.txt")));
        Assert.False(File.Exists(Data("bundles/cards/7/config.xml")));

        held.Release();
        using (var second = StartChild(config, certificate))
        {
            Assert.True(second.WaitForExit(TimeLimit), "The second start did not finish.");
            Assert.Equal("initializing\ninitialized\n", second.StandardOutput.ReadToEnd().ReplaceLineEndings("\n"));
            Assert.Equal(0, second.ExitCode);
        }

        Assert.Equal(1, Media.RequestCount(folder + "/core/1/config.xml"));
        Assert.Equal(1, Media.RequestCount(folder + "/core/1/a.txt"));
        Assert.Equal(2, Media.RequestCount(folder + "/cards/7/config.xml"));
        Assert.Equal(2, Media.RequestCount(folder + "/cards/7/front.txt"));
        Assert.Equal(["back", "front", "joker"], new[] { "back", "front", "joker" }.Select(f => File.ReadAllText(Data($"bundles/cards/7/{f}.txt"))));
        Assert.True(File.Exists(Data("bundles/cards/7/config.xml")));
    }

    private Process StartChild(string config, string certificate)
    {
        var program = typeof(InterruptedDownloadTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(a => a.Key == "DownloadChild").Value!;
        Assert.True(File.Exists(program), $"The child program is not built at {program}.");
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(program);
        info.ArgumentList.Add(Path.Combine(Root, "data"));
        info.ArgumentList.Add(Media.SecureUrl());
        info.ArgumentList.Add(config);

        // The child trusts the fixture's certificate made for this run, and nothing else.
        info.Environment["SSL_CERT_FILE"] = certificate;
        info.Environment["SSL_CERT_DIR"] = string.Empty;
        return Process.Start(info)!;
    }
}
