namespace Vuzizo.Shop;

/// <summary>The store's initialisation failed.</summary>
public sealed class PaymentManagerInitializeErrorSignal
{
    /// <summary>The purchasing framework's reason, by its name; set by the firer.</summary>
    public string Reason { get; set; } = string.Empty;
}
