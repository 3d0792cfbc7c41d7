using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Fixtures.GraphQl;
using Fixtures.GraphQl.Users;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Fixtures.Rest;

/// <summary>
/// The backend's administrative endpoints for testers, under "/social/rest/bel/beast/users/{id}/features/", on the
/// GraphQL endpoint's player (<see cref="GraphQlModule.User"/>), over https only (404 over http):
/// <list type="bullet">
/// <item>PUT "collections/currentDuplicatesInfo" with {"pointsRewardProgress", "currentRewardSlot"}: sets the current
/// album's duplicates points and slot.</item>
/// <item>PUT "inventory/itemBooking" with {"toBeBookedItems", "amount"}: credits the amount of the item (chips to the
/// currencies) once per request.</item>
/// </list>
/// Both want "Authorization: Basic" with <see cref="Credential"/>, the fixture's own test credential (made at random
/// unless the fixture's configuration names one): 401 without it or with another one, 404 for another player's id,
/// 400 for a body that is not the endpoint's JSON; nothing changes then. Every answered request is in <see cref="Taken"/>.
/// </summary>
public sealed class AdministrationModule : IFixtureModule
{
    public const string Prefix = RestModule.Prefix + "beast/users/";
    public const string DuplicatesSuffix = "/features/collections/currentDuplicatesInfo";
    public const string BookingSuffix = "/features/inventory/itemBooking";

    private readonly ConcurrentQueue<string> _taken = new();
    private BackendFixture? _fixture;

    /// <param name="credential">The test credential the endpoints accept; a random one when none is given.</param>
    public AdministrationModule(string? credential = null)
    {
        Credential = string.IsNullOrEmpty(credential) ? Convert.ToHexString(RandomNumberGenerator.GetBytes(24)) : credential;
    }

    /// <summary>The credential of the "Authorization: Basic" header, as the tester's credential file holds it.</summary>
    public string Credential { get; }

    /// <summary>The environment variable that names the standalone fixture's test credential; a random one without it.</summary>
    public const string CredentialVariable = "VUZIZO_FIXTURE_ADMIN_CREDENTIAL";

    /// <summary>
    /// Writes <see cref="Credential"/> to "dev-token" in <paramref name="folder"/>, readable by the user alone, for a
    /// development build's credential file; gives the file's path.
    /// </summary>
    public string WriteCredentialFile(string folder)
    {
        var path = Path.Combine(folder, "dev-token");
        File.Delete(path);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        using (var file = new FileStream(path, options))
        {
            file.Write(Encoding.UTF8.GetBytes(Credential));
        }

        return path;
    }

    /// <summary>The paths of the requests that changed the player, in arrival order.</summary>
    public IReadOnlyList<string> Taken => [.. _taken];

    private FixtureUser User => _fixture!.Module<GraphQlModule>().User;

    /// <summary>Forgets what it did; the credential stays, as the standalone fixture wrote it out.</summary>
    public void Reset() => _taken.Clear();

    public void Map(WebApplication app, BackendFixture fixture)
    {
        _fixture = fixture;
        app.MapPut(Prefix + "{id}" + DuplicatesSuffix, context => ServeAsync(context, SetDuplicates));
        app.MapPut(Prefix + "{id}" + BookingSuffix, context => ServeAsync(context, Book));
    }

    private async Task ServeAsync(HttpContext context, Func<JObject, bool> change)
    {
        if (!context.Request.IsHttps)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        if (!Authorized(context.Request.Headers.Authorization.ToString()))
        {
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            context.Response.Headers.WWWAuthenticate = "Basic realm=\"administration\"";
            return;
        }

        JObject body;
        try
        {
            body = JToken.Parse(await new StreamReader(context.Request.Body).ReadToEndAsync()) as JObject
                   ?? throw new JsonReaderException("not an object");
        }
        catch (JsonReaderException)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        bool changed;
        lock (User.Gate)
        {
            if ((string?)context.Request.RouteValues["id"] != (string?)User.Me["userId"])
            {
                context.Response.StatusCode = StatusCodes.Status404NotFound;
                return;
            }

            changed = change(body);
        }

        if (!changed)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        _taken.Enqueue(context.Request.Path.Value ?? string.Empty);
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }

    // Compared in constant time, as a server compares secrets.
    private bool Authorized(string header)
    {
        const string scheme = "Basic ";
        if (!header.StartsWith(scheme, StringComparison.Ordinal))
        {
            return false;
        }

        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(header[scheme.Length..]), Encoding.UTF8.GetBytes(Credential));
    }

    private bool SetDuplicates(JObject body)
    {
        if (body.Properties().Any(p => p.Name is not ("pointsRewardProgress" or "currentRewardSlot"))
            || body["pointsRewardProgress"] is not { Type: JTokenType.Integer } points || points.Value<long>() < 0
            || body["currentRewardSlot"] is not { Type: JTokenType.Integer } slot
            || User.Me["collections"]?["currentAlbum"]?["duplicates"] is not JObject duplicates)
        {
            return false;
        }

        duplicates["pointsRewardProgress"] = points.Value<long>();
        duplicates["currentRewardSlot"] = slot.Value<long>();
        return true;
    }

    private bool Book(JObject body)
    {
        if (body.Properties().Any(p => p.Name is not ("toBeBookedItems" or "amount"))
            || body["toBeBookedItems"] is not { Type: JTokenType.String } item || ((string)item!).Length == 0
            || body["amount"] is not { Type: JTokenType.Integer } amount)
        {
            return false;
        }

        UserInventory.AddItem(User, (string)item!, amount.Value<long>());
        return true;
    }
}
