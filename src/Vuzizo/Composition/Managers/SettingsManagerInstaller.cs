using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Settings;
using Vuzizo.Composition.Ports;

namespace Vuzizo.Composition.Managers;

/// <summary>The player's switches, applied to the window's frame rate and the audio manager, and the analytics switch's signal.</summary>
public sealed class SettingsManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesTo<WindowFrameRate>().AsSingle();
        Container.BindInterfacesTo<AudioSwitches>().AsSingle();
        Container.BindInterfacesAndSelfTo<SettingsManager>().AsSingle();
        Container.DeclareSignal<SettingsManagerAnalyticsChangedSignal>().OptionalSubscriber();
    }
}
