using Engine.Signals;
using Vuzizo.App.Preloader;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Lobby.Preloader;

/// <summary>The loading screen hears the preloader manager: its steps, a new pass, and when to show and to go; it plays its sounds through the audio manager.</summary>
public sealed class PreloaderUIViewInstaller : UIViewInstaller<PreloaderUIView, PreloaderUIViewController>
{
    protected override void InstallBindings()
    {
        // The preloader's scene opens its screen without the view manager, which binds the views' sounds elsewhere.
        Container.Bind<IViewSounds>().To<AudioManagerSounds>().AsSingle();
        Container.BindSignal<PreloaderManagerFlagChangedSignal>().ToMethod<PreloaderUIViewController>(c => c.OnPreloaderManagerFlagChanged());
        Container.BindSignal<PreloaderManagerResetSignal>().ToMethod<PreloaderUIViewController>(c => c.OnPreloaderManagerReset());
        Container.BindSignal<PreloaderManagerShowSignal>().ToMethod<PreloaderUIViewController>(c => c.Show());
        Container.BindSignal<PreloaderManagerHideSignal>().ToMethod<PreloaderUIViewController>(c => c.Hide(false));
    }
}
