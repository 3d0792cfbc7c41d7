using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine.Hosting;
using Engine.Resources;
using Engine.Signals;
using Engine.UI.Sprites;
using Fixtures.GameClient;
using Framework.Assets.Addressables;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Audio.Generated;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Platform;

namespace Vuzizo.Benchmarks.Interface;

/// <summary>
/// The start of the app's interface services on a headless host, each run in a new process: from nothing to the
/// built-in texts of the language in use and the table's card atlas, loaded from the content built into the program
/// and handed out by the atlas manager; and the making of the program's generated sounds (their samples' size is
/// in the allocations).
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, launchCount: 5, warmupCount: 0, iterationCount: 1)]
public class AppAssetsColdStartBenchmarks
{
    [Benchmark]
    public int TextsAndTableAtlas()
    {
        var host = new HeadlessHost();
        var bus = new SignalBus();
        bus.DeclareSignal<LocalizationLanguageChangedSignal>();
        bus.DeclareSignal<LocalizationManagerRemoteLocaleUpdatedSignal>();
        var texts = new LocalizationManager(bus, host.Routines, new NoRequests(), new French(), new LoopbackDevice(), new ResourceLoader([ResourceLoader.DefaultRoot], host.Dispatcher), host.Clock, BuildFlags.Release);
        LocalizationManager.Use(texts);
        var content = new BuiltInContent();
        BuiltInAtlases.Register(content, BuiltInSprites.Create());
        var atlases = new SpriteAtlasManager(new Pelorin.AssetManager.AssetManager(), new AddressableSystem(content, host.Dispatcher, new NoRequests(), host.Routines));
        host.Loop.AddTickable(atlases);
        var ready = false;
        atlases.LoadAsync(SpriteAtlasId.Card, 0, () => ready = true);
        var greeting = texts.GetLocalized("generic.guestName");
        host.RunUntil(() => ready, 10);
        return greeting.Length + texts.Count + (atlases.GetSprite("CardHeartsAce", SpriteAtlasId.Card) is null ? 0 : 1);
    }

    [Benchmark]
    public long Sounds() => GeneratedSounds.Create().SampleBytes;

    private sealed class French : ILanguageOverride
    {
        public string? LanguageOverride => LocalizationConstant.LanguageCodeFR;
    }

    /// <summary>A request factory for runs that download nothing.</summary>
    private sealed class NoRequests : Pelorin.Common.Network.V1.WebRequest.Factory.IRoutineBased
    {
        public Pelorin.Common.Network.V1.WebRequest.IRoutineBased Create(Pelorin.Common.Network.V1.WebRequest.Specification description) =>
            throw new InvalidOperationException("Nothing is downloaded in this run: " + description.Url);
    }
}
