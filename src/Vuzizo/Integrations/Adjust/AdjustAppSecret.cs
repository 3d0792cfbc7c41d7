namespace Vuzizo.Integrations.Adjust;

/// <summary>The SDK's app secret: its id and four numbers, a setting of the attribution account that no log shows.</summary>
public sealed record AdjustAppSecret(long SecretId, long Info1, long Info2, long Info3, long Info4)
{
    public override string ToString() => "AdjustAppSecret (withheld)";
}
