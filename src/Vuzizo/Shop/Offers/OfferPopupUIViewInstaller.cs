using Engine.Signals;
using Vuzizo.Backend.Synchronisation;
using Vuzizo.Interface.Framework;
using Vuzizo.Popups;

namespace Vuzizo.Shop.Offers;

/// <summary>An offer popup reads its offer again after each synchronisation, for as long as it is open; the controller hears of the collection's changes itself.</summary>
public abstract class OfferPopupUIViewInstaller<TView, TController> : UIViewInstaller<TView, TController>
    where TView : PopupUIView
    where TController : OfferPopupUIViewController<TView>, IOfferRefresh
{
    protected override void InstallBindings() => RouteSignal<SynchronizationDone>(c => c.OnSynchronizationDone());
}
