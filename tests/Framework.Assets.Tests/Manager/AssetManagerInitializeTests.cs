/*
 * Checks what Initialize does with bundles: it searches the repositories, downloads bundles, keeps
 * a copy on the device and uses that copy after a restart. Tests serve bundles from their own
 * folder on the shared MediaHost, count the requests below it and look at the files under the
 * bed's data path. A restart is played by a second AssetBed on the root of the first. In the
 * device copy, config.xml is the sign of a complete bundle, so many tests check whether it is
 * there.
 */
using Engine.Logging;
using Engine.Promises;
using Fixtures.Http;
using Fixtures.Media;
using Framework.Assets.Tests.Support;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Exceptions;
using Pelorin.AssetManager.Impl.AdressablesPlugin;

namespace Framework.Assets.Tests.Manager;

public class AssetManagerInitializeTests(MediaHost host) : IClassFixture<MediaHost>
{
    private MediaModule Media => host.Media;

    /// <summary>
    /// Three files plus the listing config.xml make four requests for a full download, the number
    /// that the request counts below are built on.
    /// </summary>
    private static MediaBundle Core(string version = "1") =>
        new MediaBundle("core", version).WithText("a.txt", "alpha").WithText("ui/b.txt", "beta").WithText("c.txt", "gamma");

    /// <summary>
    /// Builds a configuration with one repository and the given bundles, which share one strategy.
    /// The bundles come after an optional parameter, so callers that keep the default strategy must
    /// name the argument. Only id and version are used from each bundle.
    /// </summary>
    private string ConfigFor(string folder, string strategy = "preload", params MediaBundle[] bundles) =>
        ConfigXml.Of([ConfigXml.Repository("cdn", Media.Url(folder)), .. bundles.Select(b => ConfigXml.Bundle(b.Id, b.Version, strategy))]);

    [Fact]
    public void ACompleteDeviceCopy_WinsAfterARestart_WithoutAnyRequest()
    {
        var folder = MediaHost.NewFolder("copy");
        Media.AddBundle(folder, Core());
        var config = ConfigFor(folder, bundles: Core());
        using var first = new AssetBed();
        Assert.Equal(PromiseState.Resolved, first.Initialize(config).State);
        // One request for config.xml and three for the files.
        Assert.Equal(4, Media.RequestCountBelow(folder));
        Assert.True(File.Exists(first.DataPath("bundles/core/1/config.xml")));
        Assert.Equal("beta", File.ReadAllText(first.DataPath("bundles/core/1/ui/b.txt")));

        // Uses the same root, so the new manager starts with empty memory but finds the files the
        // first one stored.
        using var restarted = new AssetBed(first.Root);
        Assert.Equal(PromiseState.Resolved, restarted.Initialize(config).State);
        var text = restarted.Settle(restarted.Manager.Get<string>("ui/b.txt"));

        Assert.Equal("beta", text.Value);
        // The count has not moved since the first run, so neither the listing nor a file was
        // fetched again.
        Assert.Equal(4, Media.RequestCountBelow(folder));
        var bundle = restarted.Manager.Bundles.First(b => b.Id == "core");
        Assert.Same(restarted.Manager.LocalRepository, bundle.Repository);
        // The files keep the order of the listing, also when it is read back from the device.
        Assert.Equal(["a.txt", "ui/b.txt", "c.txt"], bundle.Files.Select(f => f.Id));
    }

    /// <summary>
    /// The names are matched in the switch of the test below, where a name without a case of its
    /// own falls to the default and damages the listing.
    /// </summary>
    public static TheoryData<string> Damages => new() { "missing", "altered", "unreadable listing" };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedDeviceCopy_FallsBackToTheRepository_AndIsMadeWholeAgain(string damage)
    {
        var folder = MediaHost.NewFolder("damaged");
        Media.AddBundle(folder, Core());
        var config = ConfigFor(folder, bundles: Core());
        using var first = new AssetBed();
        first.Initialize(config);
        switch (damage)
        {
            case "missing":
                File.Delete(first.DataPath("bundles/core/1/ui/b.txt"));
                break;
            case "altered":
                // Writes bet in place of beta, so the file exists but no longer has the content
                // that the listing describes.
                File.WriteAllText(first.DataPath("bundles/core/1/ui/b.txt"), "bet");
                break;
            default:
                // Cuts the XML off in the middle of an attribute, so the listing cannot be parsed
                // at all.
                File.WriteAllText(first.DataPath("bundles/core/1/config.xml"), "<bundle><file path=");
                break;
        }

        using var restarted = new AssetBed(first.Root);
        var outcome = restarted.Initialize(config);

        Assert.Equal(PromiseState.Resolved, outcome.State);
        // The first bed asked for the listing once and the restarted one asked again, because the
        // damaged copy could not be used.
        Assert.Equal(2, Media.RequestCount(folder + "/core/1/config.xml"));
        Assert.Equal("cdn", restarted.Manager.Bundles.Last(b => b.Id == "core").Repository!.Id);
        // Guards against a half-read bundle: an entry for core that belongs to the repository must
        // have its three files.
        Assert.DoesNotContain(restarted.Manager.Bundles, b => b.Id == "core" && b.Files.Count != 3 && b.Repository!.Id == "cdn");
        // The preload strategy downloads the bundle again, which puts the right content back on
        // the device.
        Assert.Equal("beta", File.ReadAllText(restarted.DataPath("bundles/core/1/ui/b.txt")));
        Assert.Contains(restarted.Host.Messages, m => m.Type == LogType.Warning && m.Text.Contains("core", StringComparison.Ordinal));
    }

    [Fact]
    public void ARepositoryWithoutTheBundle_PassesTheSearchOn_AndNoRepositoryAtAllFailsWithTheNamedError()
    {
        var missing = MediaHost.NewFolder("missing");
        var present = MediaHost.NewFolder("present");
        Media.AddBundle(present, Core());
        // The order of the repositories matters: the first has no such bundle, so the search has
        // to move on to the second.
        var config = ConfigXml.Of(
            ConfigXml.Repository("first", Media.Url(missing)),
            ConfigXml.Repository("second", Media.Url(present)),
            ConfigXml.Bundle("core", "1"));
        using var bed = new AssetBed();

        Assert.Equal(PromiseState.Resolved, bed.Initialize(config).State);
        Assert.Equal("second", bed.Manager.Bundles.Single(b => b.Id == "core").Repository!.Id);
        // The first repository was asked once, for the listing, before the search went on.
        Assert.Equal(1, Media.RequestCount(missing + "/core/1/config.xml"));

        // This configuration leaves out the repository that has the bundle, and adds a second
        // bundle that is not served, so both searches must fail.
        var nowhere = ConfigXml.Of(ConfigXml.Repository("first", Media.Url(missing)), ConfigXml.Bundle("core", "1"), ConfigXml.Bundle("extra", "2"));
        var failed = bed.Initialize(nowhere);

        Assert.Equal(PromiseState.Rejected, failed.State);
        var error = Assert.IsType<InvalidArgumentException>(failed.Error);
        // Both searches run at once: the first to end in failure decides the error, and each is logged once.
        bed.Pump(() => bed.Host.Messages.Count(m => m.Type == LogType.Error) >= 2);
        // Either bundle may be the one that fails first, so the test accepts the message of both.
        Assert.Contains(error.Message, new[] { "core 1", "extra 2" }.Select(b => $"Config test Bundle {b} does not exist or does not have a config.xml"));
        Assert.Single(bed.Host.Messages, m => m.Type == LogType.Error && m.Text.Contains("Bundle core 1 ", StringComparison.Ordinal));
        Assert.Single(bed.Host.Messages, m => m.Type == LogType.Error && m.Text.Contains("Bundle extra 2 ", StringComparison.Ordinal));
        // The failed initialisation did not replace the bundles of the successful one before it.
        Assert.Equal("second", bed.Manager.Bundles.Single(b => b.Id == "core").Repository!.Id);
    }

    [Fact]
    public void AListingNamingPathsOutsideTheBundle_FailsInitialisation_AndNothingIsFetchedOrStored()
    {
        var folder = MediaHost.NewFolder("escape");
        Media.AddBundle(folder, Core().WithListedPath("../../escaped.txt"));
        // Seen from the bundle's folder core/1, the listed path leads to exactly this file. A
        // fetch would therefore succeed, and the test cannot pass just because the file is
        // missing.
        Media.Serve(folder + "/escaped.txt", "stolen");
        using var bed = new AssetBed();

        var outcome = bed.Initialize(ConfigFor(folder, bundles: Core()));

        Assert.Equal(PromiseState.Rejected, outcome.State);
        Assert.Contains("../../escaped.txt", outcome.Error!.Message, StringComparison.Ordinal);
        // The one request is for config.xml. The bad path was refused before any file was fetched,
        // the harmless ones included.
        Assert.Equal(1, Media.RequestCountBelow(folder));
        Assert.False(Directory.Exists(bed.DataPath("bundles")));
        // Searches the whole root and not just the data folder, as a path that climbs could have
        // ended up outside it.
        Assert.Empty(Directory.EnumerateFiles(bed.Root, "escaped.txt", SearchOption.AllDirectories));
    }

    [Fact]
    public void AFileThatNeverMatchesItsChecksum_IsNotStored_AndTheCopyIsNotCompleted()
    {
        var folder = MediaHost.NewFolder("checksum");
        // The server sends the proper file, but the listing gives a checksum that does not fit it,
        // so each attempt must fail in the same way.
        var bundle = Core().WithWrongChecksum("ui/b.txt");
        Media.AddBundle(folder, bundle);
        using var bed = new AssetBed();

        var outcome = bed.Initialize(ConfigFor(folder, bundles: bundle));

        // A bundle that cannot be copied to the device does not fail the initialisation, as the
        // bundle was found and its listing read.
        Assert.Equal(PromiseState.Resolved, outcome.State);
        // The loader tries the file three times in all before it gives up.
        Assert.Equal(3, Media.RequestCount(folder + "/core/1/ui/b.txt"));
        Assert.False(File.Exists(bed.DataPath("bundles/core/1/ui/b.txt")));
        // The listing is missing although a.txt was stored, so a later start will not take this
        // copy for a complete one.
        Assert.False(File.Exists(bed.DataPath("bundles/core/1/config.xml")));
        Assert.True(File.Exists(bed.DataPath("bundles/core/1/a.txt")));
        // Asking for the file directly meets the same checksum, so it is rejected and still not
        // stored.
        var asked = bed.Settle(bed.Manager.Get<string>("ui/b.txt"));
        Assert.IsType<RequestException>(asked.Error);
        Assert.False(File.Exists(bed.DataPath("bundles/core/1/ui/b.txt")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void PreloadBundles_DownloadUpToTheLimitAtOnce_AndInitialisationWaitsForBothEvenWhenOneFails(int limit)
    {
        var folder = MediaHost.NewFolder("preload");
        var cards = new MediaBundle("cards", "3").WithText("back.txt", "back").WithText("front.txt", "front");
        Media.AddBundle(folder, Core()).AddBundle(folder, cards);
        // One answer of 500 is enough to fail the cards bundle, while its other file and the core
        // bundle are served as usual.
        host.Backend.Script(MediaModule.PathOf(folder + "/cards/3/front.txt")).Then(ScriptedAnswer.WithStatus(500));
        using var bed = new AssetBed();
        var config = ConfigXml.Of(
            ConfigXml.MaxConnections(limit.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            ConfigXml.Repository("cdn", Media.Url(folder)),
            ConfigXml.Bundle("core", "1", "preload"),
            ConfigXml.Bundle("cards", "3", "1"));
        // Keeps the highest number of active downloads seen. It is sampled each time the pump
        // checks its condition, before looking at the promise, so the last check counts too.
        var mostAtOnce = 0;
        var initialized = bed.Manager.Initialize(config, [], "", "vuzizo");

        bed.Pump(() =>
        {
            mostAtOnce = Math.Max(mostAtOnce, bed.WebLoader.ActiveCount);
            return initialized.State != PromiseState.Pending;
        });

        Assert.Equal(PromiseState.Resolved, initialized.State);
        // Equality tests both sides: the limit is not exceeded, and with a limit of 2 two
        // downloads do run together.
        Assert.Equal(limit, mostAtOnce);
        // The failed bundle's other file may still be on its way (the failure ends the bundle's download at once);
        // it still arrives, and its slot is given back.
        bed.Pump(() => bed.WebLoader.ActiveCount + bed.WebLoader.PendingCount == 0);
        Assert.True(File.Exists(bed.DataPath("bundles/core/1/config.xml")));
        // The cards bundle has back.txt on the device but no listing, because front.txt failed.
        // That keeps it from counting as complete.
        Assert.False(File.Exists(bed.DataPath("bundles/cards/3/config.xml")));
        Assert.Equal("back", File.ReadAllText(bed.DataPath("bundles/cards/3/back.txt")));
        Assert.Contains(bed.Host.Messages, m => m.Type == LogType.Warning && m.Text.StartsWith("Bundle cards 3 could not be downloaded", StringComparison.Ordinal));
    }

    [Fact]
    public void AFileThatFailsWhileAnotherIsOnItsWay_EndsTheInitialisation_AndTheOtherStillArrivesAndGivesBackItsSlot()
    {
        var folder = MediaHost.NewFolder("straggler");
        var cards = new MediaBundle("cards", "3").WithText("back.txt", "back").WithText("front.txt", "front");
        Media.AddBundle(folder, Core()).AddBundle(folder, cards);
        host.Backend.Script(MediaModule.PathOf(folder + "/cards/3/front.txt")).Then(ScriptedAnswer.WithStatus(500));
        // The server holds this answer back until Release is called, so the test decides when the
        // file arrives and does not depend on timing.
        var back = Media.Hold(folder + "/cards/3/back.txt");
        using var bed = new AssetBed();
        var config = ConfigXml.Of(
            ConfigXml.MaxConnections("2"),
            ConfigXml.Repository("cdn", Media.Url(folder)),
            ConfigXml.Bundle("core", "1", "preload"),
            ConfigXml.Bundle("cards", "3", "1"));

        var initialized = bed.Settle(bed.Manager.Initialize(config, [], "", "vuzizo"));

        // The held file is still downloading: the initialisation waited for both bundles, not for every file.
        Assert.Equal(PromiseState.Resolved, initialized.State);
        // The one active download is the held file, which still occupies its slot after the
        // initialisation has ended.
        Assert.Equal(1, bed.WebLoader.ActiveCount);
        Assert.False(File.Exists(bed.DataPath("bundles/cards/3/back.txt")));

        // Released only after the checks above, since they need the file to be still on its way.
        back.Release();
        bed.Pump(() => bed.WebLoader.ActiveCount == 0);

        Assert.Equal(0, bed.WebLoader.PendingCount);
        Assert.Equal("back", File.ReadAllText(bed.DataPath("bundles/cards/3/back.txt")));
        // The late file is stored, but it does not complete the bundle: front.txt is still
        // missing, so no listing is written.
        Assert.False(File.Exists(bed.DataPath("bundles/cards/3/config.xml")));
    }

    [Fact]
    public void DownloadDependencies_DownloadsABundleOnceForTwoOfItsFiles_AndSkipsUnknownIdentifiers()
    {
        var folder = MediaHost.NewFolder("dependencies");
        Media.AddBundle(folder, Core());
        using var bed = new AssetBed();
        // With the strategy none, initialisation fetches the listing and no files, hence the
        // single request below.
        bed.Initialize(ConfigFor(folder, "none", Core()));
        Assert.Equal(1, Media.RequestCountBelow(folder));

        var outcome = bed.Settle(bed.Manager.DownloadDependencies(["a.txt", "nothing.png", "c.txt"]));

        Assert.Equal(PromiseState.Resolved, outcome.State);
        // The listing from before plus the three files. A second download of the bundle for c.txt
        // would have raised the count.
        Assert.Equal(4, Media.RequestCountBelow(folder));
        Assert.True(File.Exists(bed.DataPath("bundles/core/1/config.xml")));
        // The unknown identifier leaves a warning in the log and does not reject the call, so the
        // others are still downloaded.
        Assert.Contains(bed.Host.Messages, m => m.Type == LogType.Warning && m.Text.Contains("identifier nothing.png", StringComparison.Ordinal));
    }

    [Fact]
    public void AConfigurationWithoutBundles_ResolvesWithTheLocalAddressableBundleLast()
    {
        using var bed = new AssetBed();
        // Registered before Initialize, because the local addressable bundle lists the content
        // that is there when it is built.
        bed.Content.Register("Views/Lobby", new Engine.Resources.TextAsset("Lobby", "{}"));

        var outcome = bed.Initialize(ConfigXml.Of());

        Assert.Equal(PromiseState.Resolved, outcome.State);
        // Even with an empty configuration there is one bundle, made from the registered content
        // and marked as addressable.
        var local = Assert.Single(bed.Manager.Bundles);
        Assert.Equal((AddressableDelegate.LocalBundleId, "0.0.1", true), (local.Id, local.Version, local.IsAddressable));
        Assert.Equal(["Views/Lobby"], local.Files.Select(f => f.Id));
        // The order is checked as well: the device repository comes first and the addressable one
        // last.
        Assert.Equal(["localRepository", AddressableDelegate.LocalRepositoryId], bed.Manager.Repositories.Select(r => r.Id));
    }

    [Fact]
    public void ABuiltInResourceRepository_ServesItsListingAndFiles()
    {
        using var bed = new AssetBed();
        // The folders follow the pattern that the configuration below leads to: repository
        // address, bundle id, version.
        var bundle = Path.Combine(bed.ResourcesRoot, "Bundles", "core", "1");
        Directory.CreateDirectory(bundle);
        File.WriteAllText(Path.Combine(bundle, "config.xml"), "<bundle><file path=\"notes.txt\" md5=\"\" /></bundle>");
        File.WriteAllText(Path.Combine(bundle, "notes.txt"), "built in");

        // The repository address is a plain folder name and not a URL, so the listing and the file
        // are read from the built-in resources.
        bed.Initialize(ConfigXml.Of(ConfigXml.Repository("resources", "Bundles"), ConfigXml.Bundle("core", "1")));
        var notes = bed.Settle(bed.Manager.Get<Engine.Resources.TextAsset>("notes.txt"));

        Assert.Equal("resources", bed.Manager.Bundles.Single(b => b.Id == "core").Repository!.Id);
        Assert.Equal("built in", notes.Value!.Text);
    }
}
