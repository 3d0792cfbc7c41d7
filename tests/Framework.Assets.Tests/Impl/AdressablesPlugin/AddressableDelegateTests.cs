/*
 * Checks AddressableDelegate against ScriptedSystem, a scripted addressable system whose Ready
 * promise the tests settle by hand. The constructor ties the delegate to that system and to an
 * asset manager; a test then calls LoadAddressable, resolves or rejects Ready, and compares the
 * state of the load with what the system recorded. Loads wait for the system's initialisation, so
 * the moment at which Ready settles decides when and how they end.
 */
using Engine.Drawing;
using Engine.Promises;
using Engine.Resources;
using Engine.UI.Sprites;
using Framework.Assets.Addressables;
using Framework.Assets.Tests.Support;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Impl.AdressablesPlugin;

namespace Framework.Assets.Tests.Impl.AdressablesPlugin;

public class AddressableDelegateTests
{
    private readonly ScriptedSystem _system = new();
    private readonly AddressableDelegate _delegate;

    public AddressableDelegateTests()
    {
        _delegate = new AddressableDelegate(_system);
        _delegate.Initialize(new AssetManager());
    }

    [Fact]
    public void TwoLoadsBeforeTheSystemIsReady_StartItsInitialisationOnce()
    {
        var first = _delegate.LoadAddressable(typeof(TextAsset), "intro");
        var second = _delegate.LoadAddressable(typeof(TextAsset), "intro");
        // The second load joins the initialisation already under way, and neither load can finish
        // before Ready does.
        Assert.Equal(1, _system.Initializations);
        Assert.Equal(PromiseState.Pending, first.State);

        _system.Ready.Resolve();

        Assert.Equal([PromiseState.Resolved, PromiseState.Resolved], new[] { first.State, second.State });
        Assert.Equal(1, _system.Initializations);
    }

    [Fact]
    public void AFailedInitialisation_FailsTheLoad_AndTheNextLoadStartsItAgain()
    {
        var failed = _delegate.LoadAddressable(typeof(TextAsset), "intro");
        _system.Ready.Reject(new InvalidOperationException("no catalogue"));
        Assert.Equal(PromiseState.Rejected, failed.State);

        // A settled promise cannot be used again, so the retry needs a new one. It must be in
        // place before the next load, because Initialize returns whatever Ready holds at that
        // moment.
        _system.Ready = new Promise();
        var again = _delegate.LoadAddressable(typeof(TextAsset), "intro");
        _system.Ready.Resolve();

        Assert.Equal(2, _system.Initializations);
        Assert.Equal(PromiseState.Resolved, again.State);
    }

    [Fact]
    public void ATypeWithoutALoadFunction_FailsWithKeyNotFound_AReferenceIsMadeWithoutLoading()
    {
        // Ready is resolved up front so that both requests below settle at once and their
        // callbacks have run before the asserts.
        _system.Ready.Resolve();

        Exception? error = null;
        _delegate.LoadAddressable(typeof(SpriteTexture), "intro").Catch(e => error = e);
        object? reference = null;
        _delegate.LoadAddressable(typeof(AssetReference), "intro").Done(r => reference = r);

        Assert.IsType<KeyNotFoundException>(error);
        Assert.Equal("intro", Assert.IsType<AssetReference>(reference).RuntimeKey);
        // Neither request reached LoadAsset: the texture type was turned down beforehand, and the
        // reference only wraps the key.
        Assert.Empty(_system.Loaded);
    }

    /// <summary>
    /// A trailing slash on the repository URL must not lead to a double slash. Bundle id and
    /// version appear twice, as folders and again in the file name.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example/base/", "https://cdn.example/base/Android/ui/3/catalog_ui_3.json")]
    [InlineData("https://cdn.example/base", "https://cdn.example/base/Android/ui/3/catalog_ui_3.json")]
    public void TheCatalogueUrl_NamesThePlatformBundleAndVersion(string url, string expected) =>
        Assert.Equal(expected, _delegate.GetCatalogUrl(new Repository(false, true, "cat", url), new Bundle("ui", "3")));

    private sealed class ScriptedSystem : IAddressableSystem
    {
        private readonly List<ContentCatalog> _catalogs = [new("BuiltIn", ["intro"])];

        public Promise Ready { get; set; } = new();

        public int Initializations { get; private set; }

        public List<string> Loaded { get; } = [];

        public IReadOnlyList<ContentCatalog> Catalogs => _catalogs;

        public IPromise Initialize()
        {
            Initializations++;
            return Ready;
        }

        /// <summary>
        /// Rejects with the URL as its message, so a catalogue load that a test did not expect
        /// would show up as a failure.
        /// </summary>
        public IPromise<ContentCatalog> LoadContentCatalog(string url) => Promise<ContentCatalog>.Rejected(new InvalidOperationException(url));

        public IPromise<T> LoadAsset<T>(string key)
            where T : class
        {
            Loaded.Add(key);
            // The detour through object is needed because C# has no direct cast from TextAsset to
            // an open type parameter. Asking for a type that a TextAsset is not throws
            // InvalidCastException here.
            return Promise<T>.Resolved((T)(object)new TextAsset(key, "text"));
        }

        public IPromise DownloadDependencies(IReadOnlyCollection<string> keys) => Promise.Resolved();

        public void Release(object asset)
        {
        }
    }
}
