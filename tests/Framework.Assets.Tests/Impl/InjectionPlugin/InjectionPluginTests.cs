/*
 * Checks the asset manager as the container wires it, its time source, and the dummy manager that
 * can take its place. The first test resolves the services from a loopback setup and drives a
 * headless host frame by frame, so that a time-out is reached after a counted number of frames.
 * The other tests build TimeProvider and AssetManagerDummy directly.
 */
using Engine.Drawing;
using Engine.Hosting;
using Engine.Promises;
using Engine.Resources;
using Engine.Storage;
using Fixtures.AssetClient;
using Fixtures.Http;
using Engine.UI.Sprites;
using Framework.Assets.Tests.Support;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Impl.InjectionPlugin;
using TimeProvider = Pelorin.AssetManager.Impl.InjectionPlugin.TimeProvider;

namespace Framework.Assets.Tests.Impl.InjectionPlugin;

public class InjectionPluginTests
{
    [Fact]
    public void TheInstaller_BindsOneWiredAssetManager_WhoseTimeOutsRunOnTheFrames()
    {
        var host = new HeadlessHost();
        var requests = new ScriptedWebRequests();
        using var folder = new TemporaryFolder();
        using var assets = new LoopbackAssetManager(host, DataFolder.Open(folder.Path), webRequests: requests);

        var provider = assets.Resolve<IProvider>();
        var manager = assets.Manager;
        Assert.Same(manager, ((InjectionProvider)provider).AssetManager);
        Assert.Same(assets.Resolve<IWebLoader>(), provider.WebLoader);
        Assert.Same(assets.Resolve<IAssetCache>(), provider.Cache);
        var initialized = manager.Initialize("", [], "", "vuzizo");
        host.RunUntil(() => initialized.State != PromiseState.Pending, 10);

        var late = manager.Get<string>("https://cdn.example/late.txt", 1f);
        // Three frames of 0.25 s make 0.75 s, short of the 1 s time-out, so the request is still
        // pending. The fourth frame below brings the sum to 1 s, and the promise is rejected.
        host.Frames(3, 0.25f);
        Assert.Equal(PromiseState.Pending, late.State);
        Assert.Single(requests.Started);
        host.Frame(0.25f);

        Assert.Equal(PromiseState.Resolved, initialized.State);
        Assert.Equal(PromiseState.Rejected, late.State);
    }

    [Fact]
    public void TheTimeProvider_WithoutADelegate_DoesNothing_AndCallsTheLastOneRegistered()
    {
        var host = new HeadlessHost();
        var time = new TimeProvider(host.Clock);
        // No delegate is registered yet, so this tick must pass without an exception.
        time.Tick();
        var seen = new List<string>();
        time.RegisterUpdateDelegate(d => seen.Add("first " + d));
        time.RegisterUpdateDelegate(d => seen.Add("second " + d));

        host.Frame(0.25f);
        time.Tick();

        // A single entry shows that the second registration replaced the first, and its value is
        // the length of the last frame.
        Assert.Equal(["second 0.25"], seen);
    }

    [Fact]
    public void TheStandInManager_AnswersSpriteRequestsWithItsDefaultImage()
    {
        var back = new Sprite("CardBack", new SpriteTexture("back", 4, 4));
        var dummy = new AssetManagerDummy { CardBackDefault = back };

        Sprite? sprite = null;
        dummy.Get<Sprite>("any/identifier").Done(s => sprite = s);

        Assert.Same(back, sprite);
        Assert.Equal(PromiseState.Rejected, dummy.Get<TextAsset>("x").State);
        Assert.Equal(PromiseState.Rejected, dummy.DownloadDependencies(["x"]).State);
        // Initialize throws at the call itself, unlike the two requests above, which answer with a
        // rejected promise. Release below just returns.
        Assert.Throws<NotImplementedException>(() => dummy.Initialize("", [], ""));
        dummy.Release("x");
    }
}
