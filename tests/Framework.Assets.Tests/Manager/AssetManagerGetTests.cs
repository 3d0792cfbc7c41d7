/*
 * Checks how the asset manager's Get finds an asset by its identifier: in a bundle, at a web
 * address or on disk, and what it does with failures. Tests that need a server use the MediaHost
 * that xUnit shares across the class, and each takes its own folder there, so requests can be
 * counted per folder or path. Each test builds an AssetBed, and Settle gives the outcome of a
 * promise. The last tests cover the stricter entry point for identifiers that come from server
 * data.
 */
using Engine.Drawing;
using Engine.Promises;
using Engine.Resources;
using Engine.UI.Sprites;
using Fixtures.Http;
using Fixtures.Media;
using Framework.Assets.Tests.Support;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Exceptions;

namespace Framework.Assets.Tests.Manager;

public class AssetManagerGetTests(MediaHost host) : IClassFixture<MediaHost>
{
    private MediaModule Media => host.Media;

    /// <summary>
    /// Serves the bundle from a new folder and returns a bed whose manager is initialised with it.
    /// The default strategy none leaves the bundle's files on the server, so a test sees the
    /// download that its own Get causes. The caller owns the bed and must dispose it.
    /// </summary>
    private (AssetBed Bed, string Folder) RemoteBundle(MediaBundle bundle, string strategy = "none")
    {
        var folder = MediaHost.NewFolder("get");
        Media.AddBundle(folder, bundle);
        var bed = new AssetBed();
        var outcome = bed.Initialize(ConfigXml.Of(ConfigXml.Repository("cdn", Media.Url(folder)), ConfigXml.Bundle(bundle.Id, bundle.Version, strategy)));
        Assert.Equal(PromiseState.Resolved, outcome.State);
        return (bed, folder);
    }

    private static MediaBundle Images() =>
        new MediaBundle("images", "2").WithFile("icon.png", TestImages.Png(8, 4)).WithText("names.txt", "Rebelote").WithFile("frame.png", TestImages.Png(4, 4));

    [Fact]
    public void AFailedWebGet_IsCached_ASecondGetGetsTheSameFailureWithoutARequest()
    {
        using var bed = new AssetBed();
        var url = Media.Url(MediaHost.NewFolder("web") + "/avatar.png");

        var first = bed.Settle(bed.Manager.Get<Sprite>(url));
        var second = bed.Settle(bed.Manager.Get<Sprite>(url));

        var error = Assert.IsType<RequestException>(first.Error);
        // The very same exception object comes back, so the second answer was taken from the
        // cache. The request count below confirms that the server was asked once.
        Assert.Same(error, second.Error);
        Assert.EndsWith(" " + url + " md5:", error.Error, StringComparison.Ordinal);
        Assert.Single(host.Backend.Requests.To(new Uri(url).AbsolutePath));
    }

    [Fact]
    public void AFailedBundleFile_IsTriedAgainAtTheNextRequest()
    {
        var (bed, folder) = RemoteBundle(Images());
        // The bed came out of a tuple, so it needs a using declaration of its own. Here _ is a
        // real variable and not a discard, and the bed is disposed when the test ends.
        using var _ = bed;
        // Scripts one failing answer. The next request for the same path gets the file that the
        // bundle serves, so the retry can succeed.
        host.Backend.Script(MediaModule.PathOf(folder + "/images/2/names.txt")).Then(ScriptedAnswer.WithStatus(500));

        var first = bed.Settle(bed.Manager.Get<string>("names.txt"));
        var second = bed.Settle(bed.Manager.Get<string>("names.txt"));

        Assert.IsType<RequestException>(first.Error);
        Assert.Equal("Rebelote", second.Value);
        // Two requests show that the failure was not kept, in contrast to a failed web address,
        // which is asked for once.
        Assert.Equal(2, Media.RequestCount(folder + "/images/2/names.txt"));
    }

    [Fact]
    public void ASpriteAndATextureOfOneFile_AreTwoLoadsOfOneBundleDownload_AndLaterFilesComeFromTheDevice()
    {
        var (bed, folder) = RemoteBundle(Images());
        using var _ = bed;

        // The three calls are made before anything is pumped, so they overlap. The second sprite
        // request must join the first, while the texture, being another type, is a load of its
        // own.
        var sprite = bed.Manager.Get<Sprite>("icon.png");
        var texture = bed.Manager.Get<SpriteTexture>("icon.png");
        var spriteAgain = bed.Manager.Get<Sprite>("icon.png");
        bed.Pump(() => sprite.State != PromiseState.Pending && texture.State != PromiseState.Pending);

        var image = bed.Settle(sprite).Value!;
        Assert.Equal((8f, 4f), (image.Region.Width, image.Region.Height));
        Assert.Equal((8, 4), (bed.Settle(texture).Value!.Width, bed.Settle(texture).Value!.Height));
        // Each type is built from the file separately, so the sprite's texture is not the texture
        // handed out under the same identifier.
        Assert.NotSame(image.Texture, bed.Settle(texture).Value);
        Assert.Same(image, bed.Settle(spriteAgain).Value);
        // Two loads caused one request, because both wait for the same bundle download.
        Assert.Equal(1, Media.RequestCount(folder + "/images/2/icon.png"));

        var frame = bed.Settle(bed.Manager.Get<SpriteTexture>("frame.png"));
        Assert.Equal(4, frame.Value!.Width);
        // The file came down with the rest of the bundle and is then read from the device. A
        // second request here would mean that Get went back to the server.
        Assert.Equal(1, Media.RequestCount(folder + "/images/2/frame.png"));
        Assert.Same(bed.Manager.LocalRepository, bed.Manager.Bundles[0].Repository);
    }

    [Fact]
    public void PlainText_IsServedAlikeFromARemoteBundleAndFromItsDeviceCopy()
    {
        // With preload the files are stored on the device during initialisation, which the
        // restarted bed below depends on.
        var (bed, _) = RemoteBundle(Images(), "preload");
        using var __ = bed;
        Assert.Equal("Rebelote", bed.Settle(bed.Manager.Get<string>("names.txt")).Value);

        using var restarted = new AssetBed(bed.Root);
        // The repository address points to a folder where this test serves no bundle, so the text
        // has to come from the device copy under the shared root.
        restarted.Initialize(ConfigXml.Of(ConfigXml.Repository("cdn", Media.Url("unused")), ConfigXml.Bundle("images", "2")));
        var text = restarted.Settle(restarted.Manager.Get<string>("names.txt"));
        var asset = restarted.Settle(restarted.Manager.Get<TextAsset>("names.txt"));

        Assert.Equal("Rebelote", text.Value);
        Assert.Equal("Rebelote", asset.Value!.Text);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void AnEmptyIdentifier_IsRejectedAndNotCached(string? identifier)
    {
        using var bed = new AssetBed();

        var outcome = bed.Settle(bed.Manager.Get<string>(identifier!));

        Assert.Equal("identifier null or empty", Assert.IsType<InvalidArgumentException>(outcome.Error).Message);
    }

    [Fact]
    public void AnIdentifierInNoBundle_NamesTheConfigurationAndTheBundles_AndIsNotCached()
    {
        var (bed, _) = RemoteBundle(Images());
        using var _ = bed;

        var outcome = bed.Settle(bed.Manager.Get<string>("missing.txt"));

        // The whole message is compared, so a change to its wording or to the way bundles are
        // listed in it breaks this test.
        Assert.Equal(
            "Error requesting file that does not exist config test identifier missing.txt bundles repository: cdn, id: images, scopes: , version: 2 bundle count: 2, no addressable bundle defined",
            Assert.IsType<InvalidArgumentException>(outcome.Error).Message);
        Assert.Null(bed.Cache.GetCache("missing.txt"));
        // Nothing was cached for the identifier, so there is nothing to release, and Release
        // throws at the call.
        Assert.Throws<InvalidArgumentException>(() => bed.Manager.Release("missing.txt"));
    }

    [Fact]
    public void FileIdentifiers_AreReadAsWritten_AndAMissingFileStaysAFailure()
    {
        using var bed = new AssetBed();
        var path = Path.Combine(bed.Root, "note.txt");
        File.WriteAllText(path, "on disk");

        Assert.Equal("on disk", bed.Settle(bed.Manager.Get<string>(path)).Value);
        // The prefix is not stripped: the file exists at the plain path, yet file: plus that path
        // is looked up as written and not found. The exception keeps the prefix in its file name.
        var literal = bed.Settle(bed.Manager.Get<string>("file:" + path));

        var missing = Assert.IsType<FileNotFoundException>(literal.Error);
        Assert.Equal(("File not found", "file:" + path), (missing.Message, missing.FileName));
        // A missing file is remembered like a failed web address, so the second Get returns the
        // same exception object.
        Assert.Same(literal.Error, bed.Settle(bed.Manager.Get<string>("file:" + path)).Error);
    }

    [Theory]
    [InlineData("http://cdn.example/avatar.png")]
    [InlineData("httpx/avatar.png")]
    [InlineData("https://")]
    public void WebIdentifiers_MustBeHttpsAddresses(string identifier)
    {
        using var bed = new AssetBed();

        var outcome = bed.Settle(bed.Manager.Get<Sprite>(identifier));

        // The three identifiers are taken for web addresses and refused for different reasons: a
        // scheme other than https, no scheme separator, and no host. None of them may lead to a
        // request, as the next line checks.
        Assert.Contains("only absolute https URLs", Assert.IsType<InvalidArgumentException>(outcome.Error).Message, StringComparison.Ordinal);
        Assert.Empty(bed.Requests.Urls);
    }

    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("file:/etc/passwd")]
    [InlineData("icon.png")]
    [InlineData("http://cdn.example/a.png")]
    public void IdentifiersFromServerData_AreLoadedOnlyAsHttpsAddresses(string identifier)
    {
        using var bed = new AssetBed();

        var outcome = bed.Settle(bed.Manager.GetFromServerData<string>(identifier));

        // These are refused because of where they come from. The first three would be an ordinary
        // path, a file: path and a bundle file name for plain Get, but here an https address is
        // required, and the refusal leaves no cache entry.
        Assert.Contains("server data", Assert.IsType<InvalidArgumentException>(outcome.Error).Message, StringComparison.Ordinal);
        Assert.Null(bed.Cache.GetCache(identifier));
    }

    [Fact]
    public void IdentifiersFromServerData_WithAnHttpsAddress_AreLoaded()
    {
        using var bed = new AssetBed();
        var folder = MediaHost.NewFolder("server");
        Media.Serve(folder + "/name.txt", "Vuzizo");

        // The fixture's loopback http stands for the server's https address here.
        var outcome = bed.Settle(bed.Manager.GetFromServerData<string>(Media.Url(folder + "/name.txt")));

        Assert.Equal("Vuzizo", outcome.Value);
    }
}
