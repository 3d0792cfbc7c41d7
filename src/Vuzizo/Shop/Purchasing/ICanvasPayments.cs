namespace Vuzizo.Shop.Purchasing;

/// <summary>The social network's canvas payment dialog of the web build.</summary>
public interface ICanvasPayments
{
    /// <summary>Opens the dialog for the product page <paramref name="productUrl"/>; its result comes on the main thread.</summary>
    void Pay(string? productUrl, string action, int quantity, Action<CanvasPaymentResult> onResult);
}
