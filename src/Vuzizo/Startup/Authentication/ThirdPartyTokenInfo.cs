namespace Vuzizo.Startup.Authentication;

/// <summary>A login provider's token held in memory: its text and the provider ("AMAZON", "FB", "APPLE", "GOOGLE").</summary>
public sealed record ThirdPartyTokenInfo(string Token, string Provider)
{
    public override string ToString() => $"ThirdPartyTokenInfo({Provider}, {Framework.Communication.V1.Impl.SecretMask.Describe(Token)})";
}
