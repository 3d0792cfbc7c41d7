using Engine.Signals;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection.Duplicates;

/// <summary>The duplicates screen follows every change of the duplicates while it is open.</summary>
public sealed class CollectionDuplicatesUIViewInstaller : UIViewInstaller<CollectionDuplicatesUIView, CollectionDuplicatesUIViewController>
{
    protected override void InstallBindings()
    {
        if (Container.TryResolve<SignalBus>() is { } bus && bus.IsDeclared<CollectionDuplicatesUpdatedSignal>())
        {
            Container.BindSignal<CollectionDuplicatesUpdatedSignal>().ToMethod<CollectionDuplicatesUIViewController>(c => c.OnDuplicatesUpdate());
        }
    }
}
