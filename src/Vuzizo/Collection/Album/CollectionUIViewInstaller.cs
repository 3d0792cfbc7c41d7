using Engine.Signals;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection;

/// <summary>While the album screen exists, a pack being opened brings its album page up and duplicate points refresh its bar.</summary>
public sealed class CollectionUIViewInstaller : UIViewInstaller<CollectionUIView, CollectionUIViewController>
{
    protected override void InstallBindings()
    {
        if (Container.TryResolve<SignalBus>() is not { } bus)
        {
            return;
        }

        if (bus.IsDeclared<CollectionPackOpenedSignal>())
        {
            Container.BindSignal<CollectionPackOpenedSignal>().ToMethod<CollectionUIViewController>(c => c.OnCollectionPackOpened());
        }

        if (bus.IsDeclared<CollectionDuplicatesUpdatedSignal>())
        {
            Container.BindSignal<CollectionDuplicatesUpdatedSignal>().ToMethod<CollectionUIViewController>(c => c.OnUpdateDuplicateProgress());
        }
    }
}
