/*
 * Binds one preloader manager under its class and interfaces and declares its four signals, which
 * reach listeners without the manager knowing them.
 */
using Engine.Injection;
using Engine.Signals;
using Vuzizo.App.Preloader;

namespace Vuzizo.Composition.Managers;

/// <summary>The preloader's progress flags and visibility, and the signals the preloader screen hears.</summary>
public sealed class PreloaderManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInterfacesAndSelfTo<PreloaderManager>().AsSingle();
        // Optional subscribers let the preloader's state change even when no preloader screen is
        // listening.
        Container.DeclareSignal<PreloaderManagerFlagChangedSignal>().OptionalSubscriber();
        Container.DeclareSignal<PreloaderManagerHideSignal>().OptionalSubscriber();
        Container.DeclareSignal<PreloaderManagerResetSignal>().OptionalSubscriber();
        Container.DeclareSignal<PreloaderManagerShowSignal>().OptionalSubscriber();
    }
}
