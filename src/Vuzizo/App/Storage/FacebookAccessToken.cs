namespace Vuzizo.App.Storage;

/// <summary>A Facebook login's access token as the login hands it over.</summary>
public sealed record FacebookAccessToken(
    string TokenString,
    string UserId,
    DateTime ExpirationTime,
    IReadOnlyList<string> Permissions,
    DateTime? LastRefresh,
    string? GraphDomain = null)
{
    public override string ToString() =>
        $"FacebookAccessToken(user {UserId}, expires {ExpirationTime:O}, token {Framework.Communication.V1.Impl.SecretMask.Describe(TokenString)})";
}
