using Engine.Injection;
using Engine.UI.Scene;

namespace Vuzizo.Composition.Root;

/// <summary>The Preloader scene's container binds nothing of its own: it injects the preloader screen's components.</summary>
public sealed class PreloaderSceneInstaller(Scene scene) : Installer
{
    public override void InstallBindings()
    {
        foreach (var component in scene.Root.GetComponentsInChildren<Component>(includeInactive: true))
        {
            Container.QueueForInject(component);
        }
    }
}
