using System.Globalization;
using System.Text;
using Framework.Core.V1;
using Newtonsoft.Json;
using Pelorin.Common.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// Turns a token answer into a <see cref="ParseResult{TTokenResponse}"/>. Every outcome but success is one log line
/// and a status; none of them shows the answer text. A claims part that is not standard Base64 of a JSON object is
/// not a status: its error leaves the parser.
/// </summary>
public static class PelorinTokenParser
{
    public static ParseResult<TTokenResponse> Parse<TTokenResponse>(string? tokenDataString, DateTime creationTime)
        where TTokenResponse : TokenResponse
    {
        var result = new ParseResult<TTokenResponse> { success = false };
        if (string.IsNullOrEmpty(tokenDataString))
        {
            Log.Warn("Not authenticated, empty response");
            result.status = ResponseStatus.LocalEmptyData;
            return result;
        }

        TTokenResponse? response;
        try
        {
            response = JsonMapping.Read<TTokenResponse>(tokenDataString);
        }
        catch (JsonException e)
        {
            Log.Error($"Not authenticated, the answer of {tokenDataString.Length} characters is no token answer: {Where(e)}");
            result.status = ResponseStatus.LocalParsingError;
            return result;
        }

        if (response is null)
        {
            Log.Error($"Not authenticated, the answer of {tokenDataString.Length} characters holds no token answer");
            result.status = ResponseStatus.LocalParsingError;
            return result;
        }

        result.response = response;
        if (!string.Equals(response.status, "SUCCESS", StringComparison.Ordinal))
        {
            Log.Warn("Not authenticated, status '" + response.status + "'");
            result.status = response.status switch
            {
                "FORBIDDEN" => ResponseStatus.RemoteForbidden,
                "ACCOUNTS_NOT_LINKABLE" => ResponseStatus.RemoteAccountsNotLinkable,
                "ERROR" => ResponseStatus.RemoteError,
                _ => ResponseStatus.RemoteUnexpectedStatus,
            };
            return result;
        }

        result.status = ResponseStatus.RemoteSuccess;
        var raw = response.token;
        if (raw?.accessToken is null)
        {
            Log.Warn("Not authenticated, missing token");
            result.status = ResponseStatus.LocalMissingAccessToken;
            return result;
        }

        if (!(raw.expiresIn > 0))
        {
            Log.Warn(string.Format(CultureInfo.InvariantCulture, "Not authenticated, wrong expiration value '{0}'", raw.expiresIn));
            result.status = ResponseStatus.LocalWrongExpirationValue;
            return result;
        }

        var claims = DecodeClaims(raw.accessToken);
        if (claims is null)
        {
            Log.Warn("Not authenticated, accessTokenComponent is null!");
            result.status = ResponseStatus.LocalAccessTokenComponentMissing;
            return result;
        }

        var created = (long)Math.Truncate(creationTime.ToTimestamp().TotalSeconds);
        result.token = new Token(raw.tokenType, raw.expiresIn, raw.accessToken, created, claims);
        result.success = true;
        return result;
    }

    /// <summary>
    /// The reading error without its message, which quotes the value it could not convert (a token, say): its kind,
    /// and the path and place at which the answer broke.
    /// </summary>
    private static string Where(JsonException e) => e switch
    {
        JsonReaderException r => string.Create(CultureInfo.InvariantCulture, $"{nameof(JsonReaderException)} at '{r.Path}', line {r.LineNumber}, position {r.LinePosition}"),
        JsonSerializationException s => string.Create(CultureInfo.InvariantCulture, $"{nameof(JsonSerializationException)} at '{s.Path}', line {s.LineNumber}, position {s.LinePosition}"),
        _ => e.GetType().Name,
    };

    /// <summary>The claims of the token's second part (standard Base64, padding added); null when that part is empty.</summary>
    private static AccessToken? DecodeClaims(string accessToken)
    {
        var parts = accessToken.Split('.');
        var middle = parts.Length >= 2 ? parts[1] : string.Empty;
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(Base64Util.AddPadding(middle)!);
        }
        catch (FormatException e)
        {
            // Never the token text itself: only how long its claims part is.
            throw new FormatException($"The claims part of the access token ({middle.Length} characters) is not standard Base64", e);
        }

        return JsonMapping.Read<AccessToken>(Encoding.UTF8.GetString(bytes));
    }
}
