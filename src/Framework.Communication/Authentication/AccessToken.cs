namespace Framework.Communication.V1;

/// <summary>The decoded claims of an access token; only <see cref="prn"/>, the user's server id, is used.</summary>
public sealed class AccessToken
{
#pragma warning disable SA1307, IDE1006 // The claim names are the wire and stored names.
    public string? fid;
    public string? exp;
    public string? rle;
    public string? iss;
    public string? prn;
    public string? iat;
#pragma warning restore SA1307, IDE1006
}
