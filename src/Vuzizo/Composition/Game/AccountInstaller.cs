using Engine.Injection;
using Engine.Signals;
using Engine.Timing;
using Vuzizo.Accounts;
using Vuzizo.App.Flags;
using Vuzizo.App.Manager;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.Services;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Integrations.Analytics;
using Vuzizo.Integrations.Facebook;

namespace Vuzizo.Composition.Game;

/// <summary>
/// The local account and what every synchronisation updates, in this order: the server clock, the analytics, the
/// onboarding flags and the app manager; the pause rule of a vendor's dialogue (the shop's installer sets those of a
/// store purchase); and the account's signals. The table's routes of the inventory and the chips' anchor come with the table's views.
/// </summary>
public sealed class AccountInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<Account>().AsSingle();
        // The director follows the start-up's menus from the start on, to tell the connection state.
        Container.Bind<ServiceDirector>().FromMethod(ctx =>
        {
            var director = ctx.Container.Instantiate<ServiceDirector>();
            director.Initialize();
            return director;
        }).AsSingle().NonLazy();
        Container.Bind<ServerTiming>().FromMethod(ctx =>
        {
            var timing = new ServerTiming(ctx.Container.Resolve<IClock>(), ctx.Container.Resolve<ITimeZoneLookup>());
            ServerTiming.Use(timing);
            return timing;
        }).AsSingle().NonLazy();
        Container.BindInterfacesTo<TimeZoneInfoUtility>().FromInstance(new TimeZoneInfoUtility());

        Container.BindSignal<SynchronizationDone>().ToMethod<ServerTiming>((t, s) => t.SyncDone(s.Response));
        Container.BindSignal<SynchronizationDone>().ToMethod<AnalyticsManager>(m => m.SyncSuccessful());
        Container.BindSignal<SynchronizationDone>().ToMethod<OnboardingFlagsManager>((m, s) => m.UpdateOnboardingFlags(s.Response.me?.onboardingFlags));
        Container.BindSignal<SynchronizationDone>().ToMethod<IAppManager>((m, s) => m.OnSynchronizationDone(s.Response));

        Container.DeclareSignal<XpChanged>().OptionalSubscriber();
        Container.DeclareSignal<AppRequestOpenedSignal>();
        Container.BindSignal<AppRequestOpenedSignal>().ToMethod<IAppManager>(m => m.IgnoreApplicationPause = PauseIgnore.OnceForeground);
    }
}
