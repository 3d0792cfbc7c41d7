using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl;

/// <summary>
/// The two GraphQL endpoints:
/// <list type="bullet">
/// <item>"/social/rest/bel/graphql" (and paths below it): 401 without an "Authorization" header or when it carries
/// <see cref="RefusedToken"/>; otherwise {"data":{"echo": the posted body}}.</item>
/// <item>"/social/rest/bel/graphql/public": {"data":{"serverUnixTime": <see cref="ServerUnixTime"/>}} for the query
/// "{serverUnixTime}", or {"data":{}} when <see cref="ServerUnixTime"/> is null; {"errors":[…]} for any other query.</item>
/// </list>
/// Scripted answers on these paths win, so any 401, 500 or delay can be played.
/// </summary>
public sealed class GraphQlModule : IFixtureModule
{
    public const string PrivatePath = "/social/rest/bel/graphql";
    public const string PublicPath = "/social/rest/bel/graphql/public";

    /// <summary>The time the public endpoint gives, in seconds since the epoch; null leaves the member out.</summary>
    public double? ServerUnixTime { get; set; } = 1_000_000;

    /// <summary>A bearer token the private endpoint refuses with 401.</summary>
    public string? RefusedToken { get; set; }

    public void Map(WebApplication app, BackendFixture fixture)
    {
        app.MapPost(PublicPath, async context =>
        {
            var body = JObject.Parse(await new StreamReader(context.Request.Body).ReadToEndAsync());
            context.Response.ContentType = "application/json";
            if (body.Value<string>("query") != "{serverUnixTime}")
            {
                await context.Response.WriteAsync("{\"errors\":[{\"message\":\"unknown query\"}]}");
                return;
            }

            await context.Response.WriteAsync(ServerUnixTime is { } time
                ? "{\"data\":{\"serverUnixTime\":" + time.ToString("R", CultureInfo.InvariantCulture) + "}}"
                : "{\"data\":{}}");
        });
        app.MapPost(PrivatePath + "/{**rest}", ServePrivateAsync);
        app.MapPost(PrivatePath, ServePrivateAsync);
    }

    private async Task ServePrivateAsync(HttpContext context)
    {
        var authorization = context.Request.Headers.Authorization.ToString();
        if (authorization.Length == 0 || (RefusedToken is { } refused && authorization.EndsWith(" " + refused, StringComparison.Ordinal)))
        {
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }

        var body = await new StreamReader(context.Request.Body).ReadToEndAsync();
        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync(new JObject { ["data"] = new JObject { ["echo"] = body } }.ToString(Newtonsoft.Json.Formatting.None));
    }
}
