using Engine.Signals;
using Vuzizo.Interface.Framework;

namespace Vuzizo.Collection.Duplicates;

/// <summary>The duplicates screen follows every change of the duplicates while it is open.</summary>
public sealed class CollectionDuplicatesUIViewInstaller : UIViewInstaller<CollectionDuplicatesUIView, CollectionDuplicatesUIViewController>
{
    protected override void InstallBindings() => RouteSignal<CollectionDuplicatesUpdatedSignal>(c => c.OnDuplicatesUpdate());
}
