using Engine.Injection;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Leagues;

namespace Vuzizo.DevTools;

/// <summary>
/// The leagues manager of a development scene: never synchronised, so it holds no league (division "-1", no region)
/// and its requests fail as offline.
/// </summary>
public sealed class DevelopmentLeaguesInstaller(IClock clock, string scene) : Installer
{
    private readonly IClock _clock = clock ?? throw new ArgumentNullException(nameof(clock));
    private readonly string _scene = scene ?? throw new ArgumentNullException(nameof(scene));

    public override void InstallBindings()
    {
        var offline = new OfflineLeaguesRequests(_scene);
        Container.DeclareSignal<LeaguesChangedSignal>().OptionalSubscriber();
        Container.BindInterfacesAndSelfTo<LeaguesManager>().FromMethod(ctx => new LeaguesManager(
            ctx.Container.Resolve<SignalBus>(), new ServerTiming(_clock, new TimeZoneInfoUtility()), offline, offline, offline, offline, offline)).AsSingle();
    }
}
