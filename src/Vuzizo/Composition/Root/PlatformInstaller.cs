using Engine.Device;
using Engine.Frames;
using Engine.Hosting;
using Engine.Injection;
using Engine.Lifecycle;
using Engine.Logging;
using Engine.Net.Http;
using Engine.Randomness;
using Engine.Resources;
using Engine.Routines;
using Engine.Storage;
using Engine.Threading;
using Engine.Timing;
using Engine.UI.Scene;
using Vuzizo.Composition.Setup;
using Vuzizo.Interface.Platform;
using EngineDispatcher = Engine.Threading.MainThreadDispatcher;

namespace Vuzizo.Composition.Root;

/// <summary>
/// The platform's services in the project container, from what the program hands the composition: the engine's
/// clock, main thread, routines, lifecycle, console and frame loop; the window, input, drawing and sound devices; the
/// device facts; the data folder with its preference, credential and data stores; the resources; one seeded random
/// source; the interface world with its scene loader; the HTTP client, which allows plain http only to loopback and
/// the connectivity probe's host; and the kind of build.
/// </summary>
public sealed class PlatformInstaller(EngineServices services, UiWorld world, SceneRegistry scenes, CompositionOptions options) : Installer
{
    public override void InstallBindings()
    {
        var engine = services.Engine;
        Container.Bind<EngineServices>().FromInstance(services);
        Container.Bind<EngineHost>().FromInstance(engine);
        Container.Bind<IClock>().FromInstance(engine.Clock);
        Container.Bind<FrameClock>().FromInstance(engine.Clock);
        Container.Bind<EngineDispatcher>().FromInstance(engine.Dispatcher);
        Container.Bind<IMainThreadDispatcher>().FromInstance(engine.Dispatcher);
        Container.Bind<MainThreadScheduler>().FromInstance(engine.Scheduler);
        Container.Bind<IRoutineHost>().FromInstance(engine.Context.Routines);
        Container.Bind<RoutineHost>().FromInstance(engine.Context.Routines);
        Container.Bind<IConsoleLog>().FromInstance(engine.Console);
        Container.Bind<ApplicationLifecycle>().FromInstance(engine.Lifecycle);
        Container.Bind<IApplicationLifecycle>().FromInstance(engine.Lifecycle);
        Container.Bind<FrameLoop>().FromInstance(engine.Loop);
        Container.Bind<IWindow>().FromInstance(services.Window);
        Container.Bind<IInputSource>().FromInstance(services.Input);
        Container.Bind<IRenderer>().FromInstance(services.Renderer);
        Container.Bind<IAudioOutput>().FromInstance(services.Audio);
        Container.Bind<IDeviceInfo>().FromInstance(services.Device);
        Container.Bind<ISystemShell>().FromInstance(services.Shell);
        Container.Bind<DataFolder>().FromInstance(services.DataFolder);
        Container.Bind<ICredentialStore>().FromInstance(services.Credentials);
        Container.Bind<DataFiles>().FromInstance(services.Files);
        Container.Bind<IResources>().FromInstance(services.Resources);
        Container.Bind<IRandom>().FromInstance(new SeededRandom(options.RandomSeed ?? Environment.TickCount));
        Container.Bind<UiWorld>().FromInstance(world);
        Container.Bind<SceneRegistry>().FromInstance(scenes);
        Container.Bind<BuildFlags>().FromInstance(options.Build);
        Container.Bind<CompositionOptions>().FromInstance(options);
        Container.Bind<HttpRequestFactory>().FromInstance(new HttpRequestFactory(new PlainHttpPolicy(ProbeHosts(options.ProbeUrlFrom(services.Resources)))));
        Container.Bind<HostAddressCache>().FromInstance(HostAddressCache.ForSystemResolver(engine.Clock));
    }

    private static IEnumerable<string> ProbeHosts(string probeUrl) =>
        Uri.TryCreate(probeUrl, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttp ? [uri.IdnHost] : [];
}
