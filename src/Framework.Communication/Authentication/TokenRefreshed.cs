namespace Framework.Communication.V1.Impl;

/// <summary>The value of every successful forced refresh.</summary>
internal sealed class TokenRefreshed : IRefreshedToken
{
    public static TokenRefreshed Instance { get; } = new();

    private TokenRefreshed()
    {
    }
}
