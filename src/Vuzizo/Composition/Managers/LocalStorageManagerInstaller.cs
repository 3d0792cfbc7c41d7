using Engine.Injection;
using Vuzizo.App.Storage;

namespace Vuzizo.Composition.Managers;

/// <summary>The device's preference record, read when the project container starts.</summary>
public sealed class LocalStorageManagerInstaller : Installer
{
    public override void InstallBindings() => Container.BindInterfacesAndSelfTo<LocalStorageManager>().AsSingle().NonLazy();
}
