namespace Vuzizo.Shop.Purchasing;

/// <summary>A failed purchase as a store reports it.</summary>
public sealed record PurchaseFailureDescription(string ProductId, PurchaseFailureReason Reason, string Message);
