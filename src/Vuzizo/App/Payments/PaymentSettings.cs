namespace Vuzizo.App.Payments;

/// <summary>Which platform's store, shop and currencies the payment manager works with, and whether it runs in the editor, which books purchases directly.</summary>
public sealed record PaymentSettings(PaymentPlatform Platform, bool IsEditor = false)
{
    public static PaymentSettings Current { get; } = new(PaymentPlatforms.Current);
}
