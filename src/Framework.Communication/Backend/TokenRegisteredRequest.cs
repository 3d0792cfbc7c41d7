namespace Framework.Communication.V1;

/// <summary>The body of the account check by device id.</summary>
public sealed class TokenRegisteredRequest
{
    public string? env;

    public string? deviceId;

    public string? deviceAndroidId;
}
