namespace Vuzizo.Integrations.Payment;

/// <summary>The store's products changed: initialised, or more products loaded.</summary>
public sealed class PaymentManagerUpdatedSignal;
