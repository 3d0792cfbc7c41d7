using Engine.Signals;
using Vuzizo.App.Payments;
using Vuzizo.Shop;
using Vuzizo.Shop.Purchasing;
using Vuzizo.Tests.Inventory;

namespace Vuzizo.Tests.Shop.Support;

/// <summary>
/// A real payment manager before any catalogue and with a store that never answers: it offers nothing to buy, for the
/// beds of screens that ask it only whether an offer is there.
/// </summary>
internal static class IdlePayments
{
    public static PaymentManager Create(SignalBus bus) =>
        new(bus, new SilentStore(), new CustomPurchasingModule(canvasPayments: null), new PaymentBed.ScriptedRequests(), new NoBooking(),
            new Vuzizo.Inventory.InventoryManager(bus, new InventoryBed.ScriptedLoad(), new InventoryBed.ScriptedActivation(), new InventoryBed.ScriptedConsumption()),
            new PendingValidations(new Vuzizo.Tests.Support.MemoryCredentials()), new PaymentSettings(PaymentPlatform.Android));

    /// <summary>Books nothing: every booking is done at once without an id.</summary>
    internal sealed class NoBooking : IPaymentItemBooking
    {
        public void Book(string itemName, long amount, Action<string> onDone) => onDone(string.Empty);
    }

    private sealed class SilentStore : IPurchasing
    {
        public void Initialize(IStoreListener listener, ConfigurationBuilder builder)
        {
        }
    }
}
