using Engine.Threading;

namespace Vuzizo.Shop.Purchasing;

/// <summary>
/// The purchasing of a build without a device store: every start fails with "purchasing unavailable" on the next
/// frame, so the shop's screens show the store as unavailable and every purchase is refused as not initialised.
/// </summary>
public sealed class NoStore : IPurchasing
{
    public const string Message = "No store on this platform";

    private readonly IMainThreadDispatcher _dispatcher;

    public NoStore(IMainThreadDispatcher dispatcher)
    {
        ArgumentNullException.ThrowIfNull(dispatcher);
        _dispatcher = dispatcher;
    }

    public void Initialize(IStoreListener listener, ConfigurationBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(listener);
        ArgumentNullException.ThrowIfNull(builder);
        _dispatcher.Enqueue(() => listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, Message));
    }
}
