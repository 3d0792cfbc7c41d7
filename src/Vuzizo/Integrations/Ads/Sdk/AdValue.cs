namespace Vuzizo.Integrations.Ads.Sdk;

/// <summary>What an ad earned: the value in millionths of the currency, the ISO currency code and how precise the value is.</summary>
public sealed record AdValue(long ValueMicros, string CurrencyCode, string Precision);
