namespace Vuzizo.Shop.Purchasing;

/// <summary>What the store tells the app: its start or failure to start, delivered purchases and failed purchases.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>A delivered purchase; <see cref="PurchaseProcessingResult.Pending"/> keeps its transaction open until confirmed.</summary>
    PurchaseProcessingResult ProcessPurchase(PurchaseEventArgs purchaseEvent);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller, IExtensionProvider extensions);

    void OnInitializeFailed(InitializationFailureReason reason, string? message);
}
