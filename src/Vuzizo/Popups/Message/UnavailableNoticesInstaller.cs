using Engine.Injection;
using Engine.Signals;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Integrations.Platform;

namespace Vuzizo.Popups.Message;

/// <summary>The alerts of what this computer cannot do, opened when the support vendor is absent or a web page did not open.</summary>
public sealed class UnavailableNoticesInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Bind<UnavailableNotices>().AsSingle();
        Container.BindSignal<HelpshiftManagerUnavailableSignal>().ToMethod<UnavailableNotices>((n, s) => n.OnSupportUnavailable(s));
        Container.BindSignal<PlatformManagerUrlNotOpenedSignal>().ToMethod<UnavailableNotices>((n, s) => n.OnUrlNotOpened(s));
    }
}
