/*
 * Checks how the asset manager calls its listeners during initialisation, and how it treats
 * runtime properties, the flagged Get and parse errors. The manager is built without a container
 * from a TestProvider with a real cache and a scripted web loader. The nested Hook implements the
 * three stage interfaces and writes its name and the stage into a shared list, so tests compare
 * call order as plain strings. A hook answers at once unless a test gives it a promise to hold.
 */
using Engine.Hosting;
using Engine.Promises;
using Framework.Assets.Tests.Support;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Impl;
using Pelorin.AssetManager.Impl.InjectionPlugin;

namespace Framework.Assets.Tests.Manager;

public class AssetManagerHookTests
{
    private readonly HeadlessHost _host = new();
    private readonly AssetManager _manager = new();
    private readonly List<string> _calls = [];
    private readonly ScriptedWebLoader _web = new();

    /// <summary>
    /// The provider has to be set before any Initialize or Get, since the manager takes its cache,
    /// web loader and addressable delegate from it.
    /// </summary>
    public AssetManagerHookTests() =>
        _manager.SetProvider(new TestProvider { Cache = new AssetCache(), AddressableDelegate = new DummyAddressableDelegate(), WebLoader = _web });

    /// <summary>
    /// The repository address contains the placeholder {media}, which is replaced by the media
    /// property, so a test can read the effect of that argument from the repository's URL.
    /// </summary>
    private IPromise Initialize(string media = "") => _manager.Initialize(ConfigXml.Of(ConfigXml.Repository("cdn", "{media}/b")), [], media, "vuzizo");

    [Fact]
    public void AListenerRegisteredAsTheMarkerOnly_IsNeverCalled()
    {
        var hook = new Hook("all", _calls);
        // The type argument decides the registration, not the object: this hook implements the
        // three stages but is registered under the marker interface alone, so no stage finds it.
        _manager.RegisterHook<IAssetManagerListener>(hook);

        Initialize();

        Assert.Empty(_calls);
    }

    [Fact]
    public void TheTypeNamedAtTheCall_SelectsTheLists_AndStagesRunInOrder()
    {
        _manager.RegisterHook<IPostInitListener>(new Hook("post-init only", _calls));
        // Without a type argument the compiler infers Hook, which implements the three stage
        // interfaces, so this one joins the list of each stage.
        _manager.RegisterHook(new Hook("all", _calls));
        _manager.RegisterHook<IPreInitListener>(new Hook("pre-init only", _calls));

        Assert.Equal(PromiseState.Resolved, Initialize().State);

        // Within a stage, hooks run in the order of registration. So all comes before pre-init
        // only, but after post-init only, which was registered first.
        Assert.Equal(
            ["all PreInit", "pre-init only PreInit", "all PostParse", "post-init only PostInit", "all PostInit"],
            _calls);
    }

    [Fact]
    public void AListenerRegisteredTwice_RunsTwice_AndOneRemovalLeavesOne()
    {
        var hook = new Hook("twice", _calls);
        _manager.RegisterHook<IPostInitListener>(hook);
        _manager.RegisterHook<IPostInitListener>(hook);
        Initialize();
        Assert.Equal(2, _calls.Count);

        _manager.RemoveHook<IPostInitListener>(hook);
        // Clears the two entries of the first run, so that the count below belongs to the second
        // initialisation alone.
        _calls.Clear();
        Initialize();

        Assert.Single(_calls);
    }

    [Fact]
    public void AHookWaitedOn_HoldsTheNextStage_AndItsRejectionEndsTheInitialisation()
    {
        // The promise is left pending on purpose, which holds the initialisation at this hook
        // until the test settles it.
        var slow = new Hook("slow", _calls) { Answer = new Promise() };
        _manager.RegisterHook<IPreInitListener>(slow);
        _manager.RegisterHook(new Hook("next", _calls));

        var initialized = Initialize();
        // The hook named next also listens to PreInit, yet it has not run: hooks of one stage wait
        // for each other, not just stage for stage.
        Assert.Equal(["slow PreInit"], _calls);

        var refusal = new InvalidOperationException("no");
        slow.Answer.Reject(refusal);

        Assert.Same(refusal, PromiseErrors.ErrorOf(initialized));
        // After the rejection neither the remaining hook nor a later stage is called, and the
        // caller gets the hook's own exception object.
        Assert.Equal(["slow PreInit"], _calls);
    }

    [Fact]
    public void TheMediaProperty_IsTheInitialisationsMediaUrl_WhateverWasAddedBefore()
    {
        // Sets the same property early with another value, which the media argument of Initialize
        // must overwrite.
        _manager.AddRuntimeProperty("media", "https://early.example");
        AssetManagerInitializationSettings? seen = null;
        _manager.RegisterHook<IPostParseListener>(new Hook("look", _calls) { Seen = s => seen = s });

        Initialize("https://late.example");

        Assert.Equal("https://late.example", seen!.RuntimeProperties["media"]);
        Assert.Equal("https://late.example/b", seen.Repositories.Single(r => r.Id == "cdn").Url);
    }

    [Fact]
    public void GetWithTheCompleteBundleFlag_BehavesAsPlainGet()
    {
        Initialize();

        var plain = _manager.Get<string>("https://cdn.example/a.txt");
        var flagged = _manager.Get<string>("https://cdn.example/a.txt", false);
        // Single also proves that the two Gets made one web call. Resolving its promise settles
        // both results.
        _web.Calls.Single().Promise.Resolve("a"u8.ToArray());

        Assert.Single(_web.Calls);
        Assert.Equal(PromiseState.Resolved, flagged.State);
        Assert.Equal(PromiseState.Resolved, plain.State);
    }

    [Fact]
    public void AParseError_RejectsWithAPlainErrorOfTheSameMessage_AndTheFormerBundlesStay()
    {
        var error = PromiseErrors.ErrorOf(_manager.Initialize("<assets xmlns=\"vuzizo\"><bundle><id>x</id></bundle></assets>", [], "", "vuzizo"));

        // Compares the exact type, so a subclass of Exception would fail here. Callers can tell
        // this error apart by its message only.
        Assert.Equal(typeof(Exception), error!.GetType());
        Assert.Contains("has no version element", error.Message, StringComparison.Ordinal);
        Assert.Empty(_manager.Bundles);
    }

    private sealed class Hook(string name, List<string> calls) : IPreInitListener, IPostParseListener, IPostInitListener
    {
        public Promise? Answer { get; init; }

        public Action<AssetManagerInitializationSettings>? Seen { get; init; }

        public IPromise PreInit(AssetManagerInitializationSettings settings) => Note("PreInit", settings);

        public IPromise PostParse(AssetManagerInitializationSettings settings) => Note("PostParse", settings);

        public IPromise PostInit(AssetManagerInitializationSettings settings) => Note("PostInit", settings);

        private IPromise Note(string stage, AssetManagerInitializationSettings settings)
        {
            // The entry is written before the answer is returned, so the list shows a stage that
            // was entered even if its promise never settles.
            calls.Add(name + " " + stage);
            Seen?.Invoke(settings);
            return Answer ?? Promise.Resolved();
        }
    }
}
