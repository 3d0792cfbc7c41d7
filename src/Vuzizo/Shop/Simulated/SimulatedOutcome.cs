using Vuzizo.Shop.Purchasing;

namespace Vuzizo.Shop.Simulated;

/// <summary>How the simulated store answers one purchase dialogue: paid, held pending, or failed for a reason.</summary>
public sealed record SimulatedOutcome(bool Pays, bool Holds, PurchaseFailureReason Reason)
{
    public static SimulatedOutcome Paid { get; } = new(Pays: true, Holds: false, PurchaseFailureReason.Unknown);

    /// <summary>Paid, but handed over only when the store is told to release it (a payment still being cleared).</summary>
    public static SimulatedOutcome Pending { get; } = new(Pays: true, Holds: true, PurchaseFailureReason.Unknown);

    public static SimulatedOutcome Cancelled { get; } = Failed(PurchaseFailureReason.UserCancelled);

    public static SimulatedOutcome Declined { get; } = Failed(PurchaseFailureReason.PaymentDeclined);

    public static SimulatedOutcome Duplicate { get; } = Failed(PurchaseFailureReason.DuplicateTransaction);

    public static SimulatedOutcome Failed(PurchaseFailureReason reason) => new(Pays: false, Holds: false, reason);
}
