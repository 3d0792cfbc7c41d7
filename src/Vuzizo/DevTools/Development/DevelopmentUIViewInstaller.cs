using Vuzizo.Interface.Framework;

namespace Vuzizo.DevTools.Development;

/// <summary>The development menu binds its view and controller, and the request its duplicates tile sends.</summary>
public sealed class DevelopmentUIViewInstaller : UIViewInstaller<DevelopmentUIView, DevelopmentUIViewController>
{
    protected override void InstallBindings() => Container.Bind<CollectionDuplicatesDebugRequest>().AsSingle();
}
