namespace Vuzizo.App.Payments;

/// <summary>The store is initialised.</summary>
public sealed class PaymentManagerInitializedSignal(int retryCounter)
{
    /// <summary>How many store initialisations had failed before this success.</summary>
    public int RetryCounter { get; } = retryCounter;
}
