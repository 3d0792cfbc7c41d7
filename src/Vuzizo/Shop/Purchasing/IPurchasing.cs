namespace Vuzizo.Shop.Purchasing;

/// <summary>
/// The device's in-app purchasing: starts the store over the products of <see cref="ConfigurationBuilder"/> and
/// reports to the listener, on the main thread.
/// </summary>
public interface IPurchasing
{
    void Initialize(IStoreListener listener, ConfigurationBuilder builder);
}
