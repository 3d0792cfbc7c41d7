using Engine.Signals;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Collection;
using Vuzizo.Interface.Framework;
using Vuzizo.Popups;

namespace Vuzizo.Shop.Offers;

/// <summary>An offer popup reads its offer again when the collection changes and after each synchronisation, for as long as it is open.</summary>
public abstract class OfferPopupUIViewInstaller<TView, TController> : UIViewInstaller<TView, TController>
    where TView : PopupUIView
    where TController : OfferPopupUIViewController<TView>, IOfferRefresh
{
    protected override void InstallBindings()
    {
        if (Container.TryResolve<SignalBus>() is not { } bus)
        {
            return;
        }

        if (bus.IsDeclared<CollectionUpdatedSignal>())
        {
            Container.BindSignal<CollectionUpdatedSignal>().ToMethod<TController>(c => c.OnCollectionManagerUpdated());
        }

        if (bus.IsDeclared<SynchronizationDone>())
        {
            Container.BindSignal<SynchronizationDone>().ToMethod<TController>(c => c.OnSynchronizationDone());
        }
    }
}
