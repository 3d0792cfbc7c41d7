using Framework.Communication.V1.Impl;
using Newtonsoft.Json;
using Pelorin.Common.V1;

namespace Vuzizo.App.Storage;

/// <summary>The stored form of a Facebook access token: times as Unix seconds, permissions joined with ",".</summary>
public sealed class FacebookTokenStorageDTO
{
    /// <summary>The <see cref="lastRefresh"/> of a token without one.</summary>
    public const long NullDateTime = -1;

#pragma warning disable IDE1006 // The stored names.
    public long expirationTime;
    public long lastRefresh = NullDateTime;
    public string tokenString = string.Empty;
    public string userId = string.Empty;
    public string permissions = string.Empty;

    /// <summary>1 for every record written; 0 for the older form, whose times were local.</summary>
    public int serializationVersion;
#pragma warning restore IDE1006

    public FacebookTokenStorageDTO()
    {
    }

    public FacebookTokenStorageDTO(FacebookAccessToken token)
    {
        ArgumentNullException.ThrowIfNull(token);
        expirationTime = (long)Math.Truncate(token.ExpirationTime.ToTimestamp().TotalSeconds);
        lastRefresh = token.LastRefresh is { } refreshed ? (long)Math.Truncate(refreshed.ToTimestamp().TotalSeconds) : NullDateTime;
        tokenString = token.TokenString;
        userId = token.UserId;
        permissions = string.Join(",", token.Permissions);
        serializationVersion = 1;
    }

    /// <summary>The record of a stored text; null when the text is empty or does not read.</summary>
    public static FacebookTokenStorageDTO? FromJson(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return null;
        }

        try
        {
            return JsonMapping.Read<FacebookTokenStorageDTO>(json);
        }
        catch (JsonException)
        {
            // The caller's contract is "null for an unreadable field"; the text holds a token and is not logged.
            return null;
        }
    }

    public string ToJson() => JsonConvert.SerializeObject(this);

    /// <summary>The access token of the record.</summary>
    public FacebookAccessToken GetAccessToken()
    {
        var expiration = TimeOf(expirationTime) ?? DateTime.MaxValue;
        var refreshed = lastRefresh == NullDateTime ? null : TimeOf(lastRefresh);
        return new FacebookAccessToken(tokenString, userId, expiration, permissions.Split(','), refreshed);
    }

    private DateTime? TimeOf(long seconds)
    {
        try
        {
            var utc = seconds.ToDateTime().ToUniversalTime();
            // Records of the older form held local wall-clock seconds.
            return serializationVersion >= 1 ? utc : DateTime.SpecifyKind(utc, DateTimeKind.Local);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
