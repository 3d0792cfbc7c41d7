/*
 * Drives a whole asset manager through an AssetBed to check content that addressables serve, both
 * content registered in the process and catalogues published on the media host. A test arranges
 * its content, calls Initialize with XML built by ConfigXml, then asks the manager for assets and
 * unpacks each promise with Settle into a value or an error. The media host is shared by the class
 * as an xunit class fixture, so tests that use it take a folder of their own, while each bed is
 * made and disposed inside its test.
 */
using Engine.Promises;
using Engine.Resources;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Templates;
using Fixtures.Media;
using Framework.Assets.Tests.Support;
using Pelorin.AssetManager.Impl.AdressablesPlugin;
using Pelorin.AssetManager.Impl.InjectionPlugin;

namespace Framework.Assets.Tests.Addressables;

public class AddressableContentTests(MediaHost host) : IClassFixture<MediaHost>
{
    private MediaModule Media => host.Media;

    [Fact]
    public void BuiltInContent_IsServedThroughTheLocalBundle_AndReleasedThroughTheManager()
    {
        using var bed = new AssetBed();
        var template = new ViewTemplate("Views/MainMenu", () => new Node("MainMenu"));
        bed.Content.Register(template.Id, template);
        var atlas = new SpriteAtlas("Shared");
        bed.Content.Register("Shared.spriteatlas", atlas);
        bed.Initialize(ConfigXml.Of());

        var loaded = bed.Settle(bed.Manager.Get<ViewTemplate>("Views/MainMenu"));
        var again = bed.Settle(bed.Manager.Get<ViewTemplate>("Views/MainMenu"));
        var sheet = bed.Settle(bed.Manager.Get<SpriteAtlas>("Shared.spriteatlas"));
        // The key is already loaded as an atlas here, yet asking for it as another type must fail
        // as a missing key, not hand back the wrong object.
        var wrongType = bed.Settle(bed.Manager.Get<TextAsset>("Shared.spriteatlas"));

        Assert.Same(template, loaded.Value);
        Assert.Same(template, again.Value);
        Assert.Same(atlas, sheet.Value);
        Assert.IsType<KeyNotFoundException>(wrongType.Error);
        Assert.Equal("MainMenu", loaded.Value!.Build().Name);
        // Two Gets of one key leave a single hold, so the one Release below is enough to bring the
        // count to 0 and empty the cache entry.
        Assert.Equal(1, bed.Addressables.HeldCount(template));

        bed.Manager.Release("Views/MainMenu");

        Assert.Equal(0, bed.Addressables.HeldCount(template));
        Assert.Null(bed.Cache.GetCache("Views/MainMenu"));
    }

    [Fact]
    public void EveryInitialisation_AddsExactlyOneLocalBundle()
    {
        using var bed = new AssetBed();
        bed.Content.Register("Texts/Rules", new TextAsset("Rules", "Vuzizo et rebelote"));

        bed.Initialize(ConfigXml.Of());
        bed.Initialize(ConfigXml.Of());

        var local = Assert.Single(bed.Manager.Bundles, b => b.Id == AddressableDelegate.LocalBundleId);
        Assert.Equal(["Texts/Rules"], local.Files.Select(f => f.Id));
    }

    [Fact]
    public void AnAddressableRepository_ListsItsCatalogueKeysAsTheBundlesFiles()
    {
        var folder = MediaHost.NewFolder("catalogues");
        // The catalogue lists two keys but only Views/Shop is registered as content. That
        // separates listing from loading: both keys show up in the bundle's files, while getting
        // Shop.spriteatlas fails.
        Media.AddCatalog(folder, "ui", "3", ["Views/Shop", "Shop.spriteatlas"]);
        using var bed = new AssetBed();
        bed.Content.Register("Views/Shop", new ViewTemplate("Views/Shop", () => new Node("Shop")));

        var outcome = bed.Initialize(ConfigXml.Of(ConfigXml.Repository("catalogues", Media.Url(folder), "true"), ConfigXml.Bundle("ui", "3", "preload", addressable: "true")));

        Assert.Equal(PromiseState.Resolved, outcome.State);
        var ui = bed.Manager.Bundles.Single(b => b.Id == "ui");
        Assert.Equal(["Views/Shop", "Shop.spriteatlas"], ui.Files.Select(f => f.Id));
        Assert.Equal("catalogues", ui.Repository!.Id);
        // The path is read from the type and not from this bed's manager, so it is state that all
        // managers in the process share.
        Assert.Equal(Media.Url(folder), Pelorin.AssetManager.AssetManager.AddressableRuntimePath);
        Assert.Equal("Shop", bed.Settle(bed.Manager.Get<ViewTemplate>("Views/Shop")).Value!.Build().Name);
        Assert.IsType<KeyNotFoundException>(bed.Settle(bed.Manager.Get<SpriteAtlas>("Shop.spriteatlas")).Error);
        Assert.Contains("Views/Shop", bed.Manager.Bundles.Single(b => b.Id == AddressableDelegate.LocalBundleId).Files.Select(f => f.Id));
    }

    [Fact]
    public void AMissingCatalogue_FailsTheInitialisationNamingItsUrl()
    {
        var folder = MediaHost.NewFolder("no-catalogue");
        using var bed = new AssetBed();

        var outcome = bed.Initialize(ConfigXml.Of(ConfigXml.Repository("catalogues", Media.Url(folder), "true"), ConfigXml.Bundle("ui", "3", addressable: "true")));

        Assert.Equal("failed to retrieve catalog at " + Media.Url(folder) + "/Android/ui/3/catalog_ui_3.json", outcome.Error!.Message);
    }

    [Fact]
    public void WithoutAddressableContent_AnAddressableRepositoryFailsTheInitialisation()
    {
        using var bed = new AssetBed();
        // The delegate has to be swapped before Initialize runs. The bundle below is not marked
        // addressable, so the repository alone is enough to bring the failure.
        bed.Provider.AddressableDelegate = new DummyAddressableDelegate();

        var outcome = bed.Initialize(ConfigXml.Of(ConfigXml.Repository("catalogues", "https://c.example/x", "true"), ConfigXml.Bundle("ui", "3")));

        Assert.IsType<NotImplementedException>(outcome.Error);
    }
}
