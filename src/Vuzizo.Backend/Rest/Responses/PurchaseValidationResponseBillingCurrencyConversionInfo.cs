namespace Vuzizo.Backend.Rest;

/// <summary>The price of a purchase converted to euros.</summary>
public class PurchaseValidationResponseBillingCurrencyConversionInfo
{
    public double priceEur;

    public double PriceEur => priceEur;
}
