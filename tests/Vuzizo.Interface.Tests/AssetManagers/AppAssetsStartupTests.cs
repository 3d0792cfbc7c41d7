/*
 * Tests the asset start-up over the wiring that AppAssetsBed builds, with a new bed for each test.
 * Two tests run the bed's host until an atlas or a sprite arrives, once after the offline start
 * and once with nothing initialised. The other two resolve services by instance id and compare
 * references, which reveals a service shared by both instances or handed to the wrong provider.
 */
using System.Diagnostics;
using Engine.UI.Sprites;
using Vuzizo.Interface.AssetManagers;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Tests.Support;

namespace Vuzizo.Interface.Tests.AssetManagers;

/// <summary>
/// The whole offline start over the real asset package: the shipped asset configuration initialises the offline
/// instance, whose success moves the atlas manager onto it, and the table's atlas loads from the built-in content.
/// </summary>
public sealed class AppAssetsStartupTests : IDisposable
{
    private readonly AppAssetsBed _bed = new();
    private readonly Xunit.Abstractions.ITestOutputHelper _output;

    public AppAssetsStartupTests(Xunit.Abstractions.ITestOutputHelper output) => _output = output;

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void TheShippedConfigurationBringsTheOfflineInstanceUpAndTheTablesAtlasLoadsThroughIt()
    {
        var watch = Stopwatch.StartNew();
        var errors = 0;
        // Starting the routine does not finish the initialisation; the frames run by the RunUntil
        // call below carry it on.
        _bed.Host.Routines.StartRoutine(_bed.Process.ExecuteOffline(() => errors++));
        SpriteAtlas? card = null;
        // The atlas is requested only after the atlas manager has its asset manager. Asked for
        // earlier, it would come from the built-in content, as the next test shows, and the
        // offline instance would go untested.
        _bed.Host.RunUntil(() => _bed.Atlases.HasInitializedAssetManager, 120);
        _bed.Atlases.LoadAsync(SpriteAtlasId.Card, 0, () => card = _bed.Atlases.Models.Single(m => m.Id == SpriteAtlasId.Card).Atlas);
        var frames = _bed.Host.RunUntil(() => card is not null, 120);
        watch.Stop();
        // The elapsed time is only printed; the test limits frames, not milliseconds, so a slow
        // machine does not fail it.
        _output.WriteLine($"offline assets and the card atlas ready after {_bed.Host.Clock.FrameCount} frames, {watch.Elapsed.TotalMilliseconds:0.0} ms");

        Assert.Equal(0, errors);
        Assert.True(_bed.Assets.IsOfflineInitialized);
        Assert.Equal([false], _bed.Signals.Of<AssetManagerInitializeSuccessSignal>().Select(s => s.IsOnline));
        Assert.NotNull(card);
        // The sprite is asked for with a file extension but its name has none, so the lookup has
        // to ignore the extension.
        Assert.Equal("CardHeartsAce", _bed.Atlases.GetSprite("CardHeartsAce.png", SpriteAtlasId.Card)?.Name);
        // The lower bound of 1 requires that the atlas did not already arrive inside the LoadAsync
        // call.
        Assert.InRange(frames, 1, 120);
    }

    [Fact]
    public void BeforeAnyInitialisationTheTablesAtlasComesFromTheContentBuiltIntoTheProgram()
    {
        string? back = null;
        // A null sprite would leave back at null, so the wait below is satisfied only by a sprite
        // that was really found.
        _bed.Atlases.GetSprite("CardBack", SpriteAtlasId.Card, sprite => back = sprite?.Name);

        _bed.Host.RunUntil(() => back is not null, 10);

        Assert.Equal("CardBack", back);
        Assert.False(_bed.Atlases.HasInitializedAssetManager);
        Assert.False(_bed.Assets.IsOfflineInitialized);
    }

    [Fact]
    public void EveryInstanceHasItsOwnServicesAndTheProvidersHandThemToTheirManagers()
    {
        var offline = _bed.Resolve<Pelorin.AssetManager.Api.IAssetManager>(AssetManagerId.Offline);
        var online = _bed.Resolve<Pelorin.AssetManager.Api.IAssetManager>(AssetManagerId.Online);

        Assert.NotSame(offline, online);
        Assert.NotSame(_bed.Resolve<Pelorin.AssetManager.Api.IAssetCache>(AssetManagerId.Offline), _bed.Resolve<Pelorin.AssetManager.Api.IAssetCache>(AssetManagerId.Online));
        Assert.NotSame(_bed.Resolve<Pelorin.AssetManager.Api.IWebLoader>(AssetManagerId.Offline), _bed.Resolve<Pelorin.AssetManager.Api.IWebLoader>(AssetManagerId.Online));

        // A provider that was not handed over would make the first initialisation fail.
        var failures = 0;
        _bed.Assets.InitializeOnline("<config xmlns=\"vuzizo\"/>", [], "https://media.example.com", "vuzizo").Catch(_ => failures++);
        _bed.Host.Frames(5);
        // Both values are needed: zero failures alone would also hold for an initialisation that
        // is still pending after five frames.
        Assert.Equal((0, true), (failures, _bed.Assets.IsOnlineInitialized));
    }

    [Fact]
    public void EachProviderHoldsTheServicesOfItsOwnInstanceAndTheAppsSharedOnes()
    {
        var providers = _bed.ResolveAll<Pelorin.AssetManager.Api.IProvider>().Cast<Pelorin.AssetManager.Impl.InjectionPlugin.InjectionProvider>().ToArray();

        // Zip stops at the shorter sequence, so without this check a missing provider would go
        // unnoticed.
        Assert.Equal(2, providers.Length);
        // Providers are paired with ids by position, so this depends on the offline provider being
        // resolved first.
        foreach (var (provider, id) in providers.Zip([AssetManagerId.Offline, AssetManagerId.Online]))
        {
            // Most rows look up the service bound for this id. The routine host and the web
            // requests are compared with the bed's single objects, which both providers must
            // share.
            var services = new (string Name, object Held, object Bound)[]
            {
                ("manager", provider.AssetManager, _bed.Resolve<Pelorin.AssetManager.Api.IAssetManager>(id)),
                ("resource loader", provider.ResourceLoader, _bed.Resolve<Pelorin.AssetManager.Api.IResourceLoader>(id)),
                ("addressable delegate", provider.AddressableDelegate, _bed.Resolve<Pelorin.AssetManager.Api.IAddressableDelegate>(id)),
                ("file converter", provider.FileConverter, _bed.Resolve<Pelorin.AssetManager.FileConverter>(id)),
                ("storage", provider.StorageService, _bed.Resolve<Pelorin.AssetManager.StorageService>(id)),
                ("web loader", provider.WebLoader, _bed.Resolve<Pelorin.AssetManager.Api.IWebLoader>(id)),
                ("file system loader", provider.FileSystemLoader, _bed.Resolve<Pelorin.AssetManager.Api.IFileSystemLoader>(id)),
                ("time provider", provider.TimeProvider, _bed.Resolve<Pelorin.AssetManager.Api.ITimeProvider>(id)),
                ("cache", provider.Cache, _bed.Resolve<Pelorin.AssetManager.Api.IAssetCache>(id)),
                ("routine host", provider.RoutineHost, _bed.Host.Routines),
                ("web requests", provider.WebRequestFactory, _bed.Requests),
            };
            foreach (var (name, held, bound) in services)
            {
                // References are compared because a second, equal object would still mean that the
                // provider works with a service its instance does not use.
                Assert.True(ReferenceEquals(held, bound), $"The {id} provider's {name} is not the one bound for it.");
            }
        }
    }
}
