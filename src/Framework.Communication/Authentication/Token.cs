using Newtonsoft.Json;

namespace Framework.Communication.V1;

/// <summary>
/// A backend token as it is stored: the fields <c>authorization</c>, <c>lifetime</c>, <c>data</c>,
/// <c>creationTimestamp</c> and <c>accessToken</c> are also the stored record's keys. It never changes after
/// construction, and its text form never shows the token.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Token : IToken
{
    [JsonProperty("authorization", Order = 1)]
    private readonly string? _authorization;

    [JsonProperty("lifetime", Order = 2)]
    private readonly float _lifetime;

    [JsonProperty("data", Order = 3)]
    private readonly string? _data;

    [JsonProperty("creationTimestamp", Order = 4)]
    private readonly long _creationTimestamp;

    [JsonProperty("accessToken", Order = 5)]
    private readonly AccessToken? _accessToken;

    [JsonConstructor]
    public Token(string? authorization, float lifetime, string? data, long creationTimestamp, AccessToken? accessToken)
    {
        _authorization = authorization;
        _lifetime = lifetime;
        _data = data;
        _creationTimestamp = creationTimestamp;
        _accessToken = accessToken;
    }

    public string? Data => _data;

    public string? Authorization => _authorization;

    public float Lifetime => _lifetime;

    public long CreationTs => _creationTimestamp;

    public AccessToken? AccessToken => _accessToken;

    public long InvalidAfter => _creationTimestamp + (long)MathF.Truncate(_lifetime);

    public string? ServerUserId => _accessToken?.prn;

    public override string ToString() =>
        $"Token(user {ServerUserId ?? "none"}, created {CreationTs}, invalid after {InvalidAfter}, data {Impl.SecretMask.Describe(Data)})";
}
