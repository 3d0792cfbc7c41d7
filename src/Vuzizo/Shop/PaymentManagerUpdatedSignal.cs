namespace Vuzizo.Shop;

/// <summary>The store's products changed: initialised, or more products loaded.</summary>
public sealed class PaymentManagerUpdatedSignal;
