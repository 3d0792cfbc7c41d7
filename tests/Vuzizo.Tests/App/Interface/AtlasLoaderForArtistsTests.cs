/*
 * Tests how AtlasLoaderForArtists answers requests for sprite atlases by tag. A test raises a
 * request through Requests, the loader asks Catalogue for the asset while the host's frames run,
 * and the test settles the kept promise by hand. The loader's models show how requests for one tag
 * share a load and how failures are counted.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Logging;
using Engine.Promises;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Framework.Assets.Addressables;
using Vuzizo.App.Interface;

namespace Vuzizo.Tests.App.Interface;

public class AtlasLoaderForArtistsTests
{
    private readonly HeadlessHost _host = new();
    private readonly Requests _requests = new();
    private readonly Catalogue _catalogue = new();
    private readonly AtlasLoaderForArtists _loader;

    public AtlasLoaderForArtistsTests()
    {
        var world = new UiWorld(new Vector2(1280, 720), new Vector2(1280, 720));
        world.Attach(_host.Engine);
        var node = new Node("Artists");
        _loader = node.AddComponent<AtlasLoaderForArtists>();
        // Both sources are set before the node joins the world and the first frame runs, so the
        // component has them when it starts.
        _loader.Requests = _requests;
        _loader.Catalogue = _catalogue;
        node.SetParent(world.Root, keepWorld: false);
        _host.Frame();
    }

    [Fact]
    public void TwoRequestsBeforeTheAtlasLoads_MakeOneModel_AndAreAnsweredInOrder()
    {
        var answers = new List<string>();
        _requests.Ask("Cards", atlas => answers.Add("first " + atlas?.Tag));
        _requests.Ask("Cards", atlas => answers.Add("second " + atlas?.Tag));

        _host.Frame();
        // The load is still open in this second frame and must not be asked for again.
        _host.Frame();
        Assert.Equal(["Cards.spriteatlas"], _catalogue.Keys);
        _catalogue.Loads[0].Resolve(new SpriteAtlas("Cards"));
        // Comes after the load and is answered with no frame in between, from the atlas already
        // held.
        _requests.Ask("Cards", atlas => answers.Add("third " + atlas?.Tag));

        Assert.Single(_loader.Models);
        Assert.Equal(["first Cards", "second Cards", "third Cards"], answers);
    }

    [Fact]
    public void AnAtlasFailingThreeTimes_IsNotAskedForAgain_AndItsRequestsStayUnanswered()
    {
        var answered = false;
        _requests.Ask("Chips", _ => answered = true);

        for (var attempt = 0; attempt < 5; attempt++)
        {
            _host.Frame();
            // After the third failure no new load appears, so rounds four and five have nothing to
            // reject; without this check the index would run past the list.
            if (_catalogue.Loads.Count > attempt)
            {
                _catalogue.Loads[attempt].Reject(new InvalidOperationException("not in the catalogue"));
            }
        }

        Assert.Equal(3, _catalogue.Keys.Count);
        // The callback is not called with null either; a requester gets no word of the failure.
        Assert.False(answered);
        Assert.Equal((3, false, false), (_loader.Models[0].Fails, _loader.Models[0].IsLoading, _loader.Models[0].IsLoaded));
        Assert.Equal(
            Enumerable.Repeat("not in the catalogue! Id: Basis, Tag: Chips, Variant: 0", 3),
            _host.Messages.Where(m => m.Type == LogType.Error).Select(m => m.Text));
    }

    private sealed class Requests : ISpriteAtlasRequests
    {
        public event Action<string, Action<SpriteAtlas?>>? AtlasRequested;

        /// <summary>
        /// Throws if nobody has subscribed, so a loader that failed to start is noticed here.
        /// </summary>
        public void Ask(string tag, Action<SpriteAtlas?> callback) => AtlasRequested!(tag, callback);
    }

    private sealed class Catalogue : IAddressableSystem
    {
        public List<string> Keys { get; } = [];

        /// <summary>
        /// Left unsettled, so a test can look at the time between a request and its answer.
        /// </summary>
        public List<Promise<SpriteAtlas>> Loads { get; } = [];

        public IReadOnlyList<ContentCatalog> Catalogs => [];

        public IPromise Initialize() => Promise.Resolved();

        /// <summary>
        /// The members the loader has no need of throw, so an unexpected call fails the test.
        /// </summary>
        public IPromise<ContentCatalog> LoadContentCatalog(string url) => throw new NotSupportedException("The loader reads no catalogue.");

        public IPromise<T> LoadAsset<T>(string key)
            where T : class
        {
            Keys.Add(key);
            var load = new Promise<SpriteAtlas>();
            Loads.Add(load);
            // The compiler cannot tell that T is SpriteAtlas, hence the step through object; a
            // load of an unrelated type would fail at this cast.
            return (IPromise<T>)(object)load;
        }

        public IPromise DownloadDependencies(IReadOnlyCollection<string> keys) => throw new NotSupportedException("The loader downloads nothing.");

        public void Release(object asset) => throw new NotSupportedException("The loader keeps its atlases.");
    }
}
