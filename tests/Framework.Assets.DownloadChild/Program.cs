using Engine.Hosting;
using Engine.Injection;
using Engine.Net.Http;
using Engine.Promises;
using Engine.Resources;
using Engine.Routines;
using Engine.Storage;
using Engine.Timing;
using Framework.Assets.Addressables;
using Framework.Communication.V1.Impl;
using Pelorin.AssetManager.Api;
using Pelorin.AssetManager.Impl.InjectionPlugin;
using Pelorin.Common.Network.V1;
using IPAddress = System.Net.IPAddress;

namespace Framework.Assets.DownloadChild;

/// <summary>
/// Initialises one asset manager, bound by the package's installer, from a configuration file against a media
/// server, pacing frames as the app would, and reports the end on standard output: "initialized", or "failed: "
/// and the error. Arguments: the data folder, the media URL and the configuration file.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 3)
        {
            Console.Error.WriteLine("usage: Framework.Assets.DownloadChild <data folder> <media url> <configuration file>");
            return 2;
        }

        var host = new HeadlessHost();
        var webRequests = new WebRequestFactory(
            new WebRequestImpl.Config(),
            new EngineWebRequestProxyFactory(new HttpRequestFactory(PlainHttpPolicy.LoopbackOnly)),
            host.Clock,
            new HostAddressCache((_, _) => Task.FromResult(new[] { IPAddress.Loopback }), host.Clock, TimeSpan.FromMinutes(1)));
        using var container = new DiContainer();
        container.Bind<IClock>().FromInstance(host.Clock);
        container.Bind<IRoutineHost>().FromInstance(host.Routines);
        container.Bind<DataFolder>().FromInstance(DataFolder.Open(args[0]));
        container.Bind<IResources>().FromInstance(new ResourceLoader([], host.Dispatcher));
        container.Bind<WebRequest.Factory.IRoutineBased>().FromInstance(webRequests);
        container.Bind<IAddressableSystem>().FromInstance(new AddressableSystem(new BuiltInContent(), host.Dispatcher, webRequests, host.Routines));
        container.Install(new InjectionAssetManagerInstaller());
        container.Start();
        host.Loop.AddTickable(container.Tickables);

        Exception? failure = null;
        var initialized = container.Resolve<IAssetManager>().Initialize(File.ReadAllText(args[2]), [], args[1], "vuzizo");
        initialized.Done(() => { }, error => failure = error);
        Console.WriteLine("initializing");
        while (initialized.State == PromiseState.Pending)
        {
            host.Frame(1f / 60f);
            Thread.Sleep(1);
        }

        Console.WriteLine(failure is null ? "initialized" : "failed: " + failure.Message);
        return failure is null ? 0 : 1;
    }
}
