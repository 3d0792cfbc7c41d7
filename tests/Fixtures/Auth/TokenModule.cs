using System.Text;
using Fixtures.Http;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json.Linq;

namespace Fixtures.Auth;

/// <summary>
/// The token service at "social/rest/bel/auth/v1": every POST is answered with a new token whose claims name the
/// user of the request's device id. Scripted answers of the path (<see cref="Answer"/>, <see cref="Issued"/>, any
/// <see cref="ScriptedAnswer"/>) come first, so a test can make it refuse, fail or answer slowly.
/// </summary>
public sealed class TokenModule : IFixtureModule
{
    public const string Path = "/social/rest/bel/auth/v1";

    private readonly SortedList<int, string> _issued = [];
    private int _serial;

    /// <summary>Lifetime of the issued tokens, in seconds.</summary>
    public float ExpiresIn { get; set; } = 3600f;

    /// <summary>The server user id of a device id; "user-" and the device id unless set.</summary>
    public Func<string, string> UserIdOf { get; set; } = deviceId => "user-" + deviceId;

    /// <summary>
    /// Access tokens issued so far, in the order their requests were numbered: a request a former test left in flight
    /// may finish after later ones, and must not pass for the latest.
    /// </summary>
    public IReadOnlyList<string> IssuedTokens
    {
        get
        {
            lock (_issued)
            {
                return [.. _issued.Values];
            }
        }
    }

    /// <summary>An answer with a status word and no token ("FORBIDDEN", "ACCOUNTS_NOT_LINKABLE", "ERROR"…).</summary>
    public static ScriptedAnswer Answer(string status) =>
        ScriptedAnswer.Text(new JObject { ["status"] = status }.ToString(Newtonsoft.Json.Formatting.None));

    /// <summary>A "SUCCESS" answer carrying <paramref name="accessToken"/>.</summary>
    public static ScriptedAnswer Issued(string accessToken, float expiresIn = 3600f, string tokenType = "Bearer") =>
        ScriptedAnswer.Text(Body("SUCCESS", accessToken, expiresIn, tokenType));

    /// <summary>An access token of three dot-separated parts whose middle is the unpadded Base64 JSON of the claims.</summary>
    public static string MakeAccessToken(JObject claims)
    {
        var middle = Convert.ToBase64String(Encoding.UTF8.GetBytes(claims.ToString(Newtonsoft.Json.Formatting.None))).TrimEnd('=');
        return "eyJhbGciOiJIUzI1NiJ9." + middle + ".c2lnbmF0dXJl";
    }

    public void Reset()
    {
        lock (_issued)
        {
            _issued.Clear();
        }

        ExpiresIn = 3600f;
        UserIdOf = deviceId => "user-" + deviceId;
    }

    public void Map(WebApplication app, BackendFixture fixture) =>
        app.MapPost(Path, async context =>
        {
            using var reader = new StreamReader(context.Request.Body, Encoding.UTF8);
            var request = JObject.Parse(await reader.ReadToEndAsync());
            var deviceId = (string?)request["deviceId"] ?? string.Empty;
            var serial = Interlocked.Increment(ref _serial);
            var token = MakeAccessToken(new JObject
            {
                ["fid"] = serial.ToString(System.Globalization.CultureInfo.InvariantCulture),
                ["prn"] = UserIdOf(deviceId),
                ["iss"] = "fixture",
            });
            lock (_issued)
            {
                _issued.Add(serial, token);
            }

            context.Response.ContentType = "application/json";
            await context.Response.WriteAsync(Body("SUCCESS", token, ExpiresIn, "Bearer"));
        });

    private static string Body(string status, string accessToken, float expiresIn, string tokenType) =>
        new JObject
        {
            ["status"] = status,
            ["token"] = new JObject { ["expiresIn"] = expiresIn, ["tokenType"] = tokenType, ["accessToken"] = accessToken },
        }.ToString(Newtonsoft.Json.Formatting.None);
}
