using Engine.Injection;
using Engine.Signals;
using Vuzizo.Integrations.Adjust;

namespace Vuzizo.Composition.Managers;

/// <summary>The attribution vendor (this build has none: its calls go nowhere) and what it hears of the push token and the analytics switch.</summary>
public sealed class AdjustManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<AdjustManager>().AsSingle();
        Container.BindSignal<Vuzizo.Integrations.Platform.PlatformManagerPushTokenReceivedSignal>().ToMethod<IAdjustManager>(m => m.OnPlatformManagerPushTokenReceived());
        Container.BindSignal<Vuzizo.App.Settings.SettingsManagerAnalyticsChangedSignal>().ToMethod<IAdjustManager>(m => m.OnSettingsManagerAnalyticsChanged());
    }
}
