namespace Vuzizo.Shop.Purchasing;

/// <summary>What the app answers to a delivered purchase: done, or kept open at the store until the app confirms it.</summary>
public enum PurchaseProcessingResult
{
    Complete = 0,
    Pending = 1,
}
