namespace Vuzizo.Shop.Purchasing;

/// <summary>The payment dialog's result: its raw JSON, its error text when it failed, and whether the player closed it.</summary>
public sealed record CanvasPaymentResult(string RawResult, string? Error, bool Cancelled);
