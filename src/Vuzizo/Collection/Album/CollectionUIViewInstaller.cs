using Engine.Signals;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection;

/// <summary>While the album screen exists, a pack being opened brings its album page up and duplicate points refresh its bar.</summary>
public sealed class CollectionUIViewInstaller : UIViewInstaller<CollectionUIView, CollectionUIViewController>
{
    protected override void InstallBindings()
    {
        RouteSignal<CollectionPackOpenedSignal>(c => c.OnCollectionPackOpened());
        RouteSignal<CollectionDuplicatesUpdatedSignal>(c => c.OnUpdateDuplicateProgress());
    }
}
