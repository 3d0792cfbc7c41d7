namespace Framework.Communication.V1;

/// <summary>The token object of the token endpoint's answer.</summary>
public class RawToken
{
#pragma warning disable IDE1006 // The wire names.
    /// <summary>Lifetime in seconds.</summary>
    public float expiresIn;

    /// <summary>The authorization scheme word.</summary>
    public string? tokenType;

    /// <summary>The token text: parts separated by ".", the second the Base64 JSON of the claims.</summary>
    public string? accessToken;
#pragma warning restore IDE1006

    public override string ToString() => $"RawToken(expiresIn {expiresIn}, tokenType {tokenType}, accessToken {Impl.SecretMask.Describe(accessToken)})";
}
