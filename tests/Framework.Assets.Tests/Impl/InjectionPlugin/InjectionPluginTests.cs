using Engine.Hosting;
using Engine.Injection;
using Engine.Promises;
using Engine.Resources;
using Engine.Routines;
using Engine.Storage;
using Engine.Timing;
using Engine.UI.Sprites;
using Framework.Assets.Addressables;
using Framework.Assets.Tests.Support;
using Pelorin.AssetManager;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Impl.InjectionPlugin;
using Pelorin.Common.Network.V1;
using TimeProvider = Pelorin.AssetManager.Impl.InjectionPlugin.TimeProvider;

namespace Framework.Assets.Tests.Impl.InjectionPlugin;

public class InjectionPluginTests
{
    [Fact]
    public void TheInstaller_BindsOneWiredAssetManager_WhoseTimeOutsRunOnTheFrames()
    {
        using var bed = new AssetBed();
        var requests = new ScriptedRequests();
        using var container = new DiContainer();
        container.Bind<IClock>().FromInstance(bed.Host.Clock);
        container.Bind<IRoutineHost>().FromInstance(bed.Host.Routines);
        container.Bind<DataFolder>().FromInstance(bed.Folder);
        container.Bind<IResources>().FromInstance(bed.Resources);
        container.Bind<WebRequest.Factory.IRoutineBased>().FromInstance(requests);
        container.Bind<IAddressableSystem>().FromInstance(bed.Addressables);
        container.Install(new InjectionAssetManagerInstaller());
        container.Start();
        bed.Host.Loop.AddTickable(container.Tickables);

        var provider = container.Resolve<IProvider>();
        var manager = container.Resolve<IAssetManager>();
        Assert.Same(manager, ((InjectionProvider)provider).AssetManager);
        Assert.Same(container.Resolve<IWebLoader>(), provider.WebLoader);
        Assert.Same(container.Resolve<IAssetCache>(), provider.Cache);
        var initialized = manager.Initialize("", [], "", "vuzizo");
        bed.Host.RunUntil(() => initialized.State != PromiseState.Pending, 10);

        var late = manager.Get<string>("https://cdn.example/late.txt", 1f);
        bed.Host.Frames(3, 0.25f);
        Assert.Equal(PromiseState.Pending, late.State);
        Assert.Single(requests.Started);
        bed.Host.Frame(0.25f);

        Assert.Equal(PromiseState.Resolved, initialized.State);
        Assert.Equal(PromiseState.Rejected, late.State);
    }

    [Fact]
    public void TheTimeProvider_WithoutADelegate_DoesNothing_AndCallsTheLastOneRegistered()
    {
        var host = new HeadlessHost();
        var time = new TimeProvider(host.Clock);
        time.Tick();
        var seen = new List<string>();
        time.RegisterUpdateDelegate(d => seen.Add("first " + d));
        time.RegisterUpdateDelegate(d => seen.Add("second " + d));

        host.Frame(0.25f);
        time.Tick();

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
        Assert.Throws<NotImplementedException>(() => dummy.Initialize("", [], ""));
        dummy.Release("x");
    }
}
