namespace Vuzizo.App.Payments;

/// <summary>An offer's price: a real-money code ("MOBILE_CUR"…) or any other text for an offer paid in chips; 0 and none without billing.</summary>
public sealed record PaymentItemBilling(float Price, string? Currency);
