namespace Framework.Communication.V1;

/// <summary>The token endpoint's answer; the app may derive its own answer type with further fields.</summary>
public class TokenResponse
{
#pragma warning disable IDE1006 // The wire names.
    /// <summary>"SUCCESS", "FORBIDDEN", "ACCOUNTS_NOT_LINKABLE", "ERROR" or another word.</summary>
    public string? status;

    public RawToken? token;
#pragma warning restore IDE1006

    public override string ToString() => $"TokenResponse(status {status ?? "none"}, {token?.ToString() ?? "no token"})";
}
