using Engine.Injection;
using Engine.Signals;

namespace Vuzizo.Interface.Framework;

/// <summary>
/// Binds the view manager in the interface scene's container and declares the signals of the view system (created and
/// disposed views, opened views, all without a required subscriber). The scene binds the rest the manager works with:
/// the <see cref="UIRoot"/>, the asset manager, the routine host and the scene hierarchy; and, to open views by id, the
/// <see cref="ViewShortcuts"/> (an empty table when none is bound). The views play their sounds through the scene's
/// audio manager unless the scene binds its own <see cref="IViewSounds"/>.
/// </summary>
public sealed class ViewManagerInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.DeclareSignal<ViewManagerViewCreatedSignal>().OptionalSubscriber();
        Container.DeclareSignal<ViewManagerViewDisposedSignal>().OptionalSubscriber();
        Container.DeclareSignal<ViewOpened>().OptionalSubscriber();
        Container.BindIfNotBound<ViewShortcuts>().FromInstance(new ViewShortcuts()).AsSingle();
        Container.BindIfNotBound<IViewSounds>().To<AudioManagerSounds>().AsSingle();
        Container.BindInterfacesAndSelfTo<ViewManager>().AsSingle();
    }
}
