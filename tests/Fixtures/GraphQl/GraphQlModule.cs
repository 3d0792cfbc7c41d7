using System.Collections.Concurrent;
using System.Globalization;
using Fixtures.GraphQl.Operations;
using Fixtures.GraphQl.Users;
using Fixtures.Http;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json.Linq;

namespace Fixtures.GraphQl;

/// <summary>
/// The two GraphQL endpoints:
/// <list type="bullet">
/// <item>"/social/rest/bel/graphql" (and paths below it, as "/banned"): 401 without an "Authorization" header or when it
/// carries <see cref="RefusedToken"/>. Otherwise the document is parsed with a real GraphQL parser and answered as a
/// GraphQL server would, from <see cref="User"/>'s state and the resolvers of the <see cref="IGraphQlOperations"/>:
/// queries of <c>me</c>, <c>urls</c>, <c>serverUnixTime</c> and <c>configuration</c> narrowed to their selection,
/// mutations by their resolvers. Every document is first validated against the schema (<see cref="FixtureSchema"/>):
/// one that a server's validation refuses (an unknown field, argument, type or variable, a missing or wrongly typed
/// argument or variable, a selection below a scalar or none below an object) is answered {"errors":[…]} with one
/// error per fault, its "message", "locations" and "extensions" {"code", "codes", "number"}, and noted in
/// <see cref="Faults"/>; a document that does not parse is answered likewise with "SYNTAX_ERROR"; a body that is not
/// a GraphQL request at all gets 400. While the player is banned, marked for deletion or deleted, the main path
/// answers a valid document {"data":null,"errors":[…]} with "USER_BANNED", "USER_MARKED_FOR_DELETION" or
/// "USER_NOT_FOUND"; "/banned" still answers.</item>
/// <item>"/social/rest/bel/graphql/public": {"data":{"serverUnixTime": <see cref="ServerUnixTime"/>}} for the query
/// "{serverUnixTime}", or {"data":{}} when <see cref="ServerUnixTime"/> is null; {"errors":[…]} for any other query.</item>
/// </list>
/// Answers scripted for an operation (<see cref="Script"/>) or for a path win, so any error, status or delay can be played.
/// </summary>
public sealed class GraphQlModule : IFixtureModule
{
    public const string PrivatePath = "/social/rest/bel/graphql";
    public const string PublicPath = "/social/rest/bel/graphql/public";
    public const string BannedPath = PrivatePath + "/banned";

    /// <summary>
    /// Stands in the player's addresses for the scheme, host and port the request came to ("https://127.0.0.1:5081"),
    /// so that the media address of the seed is served by this very fixture, over http or https as the client asked.
    /// </summary>
    public const string OriginTag = "{origin}";

    private readonly GraphQlResolvers _resolvers = new();
    private readonly ConcurrentQueue<(string Key, AnswerScript Script)> _scripts = new();
    private readonly ConcurrentQueue<GraphQlRequest> _received = new();
    private readonly ConcurrentQueue<string> _faults = new();
    private FixtureUser _user = null!;

    /// <summary>An endpoint with the standard operations and <paramref name="extraOperations"/>.</summary>
    public GraphQlModule(params IGraphQlOperations[] extraOperations)
    {
        User = new FixtureUser();
        foreach (var operations in StandardOperations.Select(make => make()).Concat(extraOperations))
        {
            operations.Register(_resolvers);
        }
    }

    /// <summary>The concerns every endpoint starts with.</summary>
    public static IReadOnlyList<Func<IGraphQlOperations>> StandardOperations { get; } =
    [
        () => new AccountStateOperations(),
        () => new GameResultOperations(),
        () => new PiggyBankOperations(),
        () => new ProfileOperations(),
        () => new BuddyOperations(),
        () => new GiftOperations(),
        () => new ShopOperations(),
        () => new InventoryOperations(),
        () => new LandingOperations(),
        () => new ActivityBonusOperations(),
        () => new TournamentOperations(),
        () => new LeagueOperations(),
        () => new MissionOperations(),
        () => new CollectionOperations(),
    ];

    /// <summary>The time the public endpoint gives at start.</summary>
    public const double StartServerUnixTime = 1_000_000;

    /// <summary>The time the public endpoint gives, in seconds since the epoch; null leaves the member out.</summary>
    public double? ServerUnixTime { get; set; } = StartServerUnixTime;

    /// <summary>A bearer token the private endpoint refuses with 401.</summary>
    public string? RefusedToken { get; set; }

    /// <summary>
    /// The player every token stands for; replace it to start from another seed, or to call as another player (one of
    /// <see cref="Players"/>). Every player set here joins <see cref="Players"/>, so what others send still reaches it.
    /// </summary>
    public FixtureUser User
    {
        get => _user;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _user = value;
            Players.Add(value);
        }
    }

    /// <summary>The players by user id, made from the seed on first use: where sent gifts and invitations land.</summary>
    public FixturePlayers Players { get; } = new();

    /// <summary>Every request the private endpoint read, in arrival order, with its parsed document.</summary>
    public IReadOnlyList<GraphQlRequest> Received => [.. _received];

    /// <summary>Requests whose document the GraphQL parser refused, as "path: reason".</summary>
    public IReadOnlyList<string> Unreadable => [.. _received.Where(r => r.ParseError is not null).Select(r => r.Path + ": " + r.ParseError)];

    /// <summary>
    /// Documents the endpoint could parse but refused or could not answer (a field or argument the schema does not
    /// have, a variable of the wrong type, a record of the state that does not fit the schema…), as "path: reason".
    /// </summary>
    public IReadOnlyList<string> Faults => [.. _faults];

    /// <summary>Raised with each fault as it is noted, on the request's thread: for a fixture run by hand, which has no test to fail.</summary>
    public event Action<string>? FaultNoted;

    /// <summary>
    /// The answer script of the requests that have <paramref name="key"/> among their keys: a root field
    /// ("deleteUser", "serverUnixTime"), a field below one ("me.piggyBank"), or a whole document, compared with blanks
    /// folded. Queued answers serve one request each; scripts made earlier are asked first.
    /// </summary>
    public AnswerScript Script(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        var normalized = key.Contains('{') ? GraphQlRequest.Normalize(key) : key;
        var script = new AnswerScript();
        _scripts.Enqueue((normalized, script));
        return script;
    }

    /// <summary>
    /// The seeded player anew, every other player forgotten, no scripts, nothing received, no refused token and the
    /// public time of the start.
    /// </summary>
    public void Reset()
    {
        Players.Clear();
        User = new FixtureUser();
        _scripts.Clear();
        _received.Clear();
        _faults.Clear();
        RefusedToken = null;
        ServerUnixTime = StartServerUnixTime;
    }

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
        var request = GraphQlRequest.Read(context.Request.Path.Value ?? PrivatePath, body);
        _received.Enqueue(request);
        // A server refuses a document before anything else runs, so a script never hides the client's mistake.
        var refusal = Refusal(request);
        if (refusal is null && ScriptedFor(request) is { } scripted)
        {
            await scripted.WriteAsync(context);
            return;
        }

        context.Response.ContentType = "application/json";
        if (request.IsMalformed)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
        }

        var origin = context.Request.Scheme + "://" + context.Request.Host.Value;
        await context.Response.WriteAsync(WithOrigin(refusal ?? Answer(request), origin).ToString(Newtonsoft.Json.Formatting.None));
    }

    /// <summary>
    /// The answer the endpoint gives to <paramref name="body"/> posted to <paramref name="path"/> with a valid token,
    /// scripts aside: for measuring the client's reading of an answer without a server.
    /// </summary>
    public string AnswerText(string path, string body)
    {
        var request = GraphQlRequest.Read(path, body);
        return (Refusal(request) ?? Answer(request)).ToString(Newtonsoft.Json.Formatting.None);
    }

    /// <summary>
    /// Replaces <see cref="OriginTag"/> in the answered addresses ("urls", and the special events' media roots) with
    /// <paramref name="origin"/>.
    /// </summary>
    private static JObject WithOrigin(JObject answer, string origin)
    {
        if (answer["data"] is not JObject { } data)
        {
            return answer;
        }

        if (data["urls"] is JObject urls)
        {
            foreach (var name in urls.Properties().Select(p => p.Name).ToList())
            {
                ReplaceOrigin(urls, name, origin);
            }
        }

        foreach (var specialEvent in (data["me"]?["specialEvents"] as JArray ?? []).OfType<JObject>())
        {
            ReplaceOrigin(specialEvent, "mediaRootUrl", origin);
        }

        return answer;
    }

    private static void ReplaceOrigin(JObject holder, string name, string origin)
    {
        if (holder[name] is JValue { Type: JTokenType.String } text && ((string)text!).Contains(OriginTag, StringComparison.Ordinal))
        {
            holder[name] = ((string)text!).Replace(OriginTag, origin, StringComparison.Ordinal);
        }
    }

    private void NoteFault(string fault)
    {
        _faults.Enqueue(fault);
        FaultNoted?.Invoke(fault);
    }

    private ScriptedAnswer? ScriptedFor(GraphQlRequest request)
    {
        foreach (var (key, script) in _scripts)
        {
            if (request.Keys.Contains(key) && script.Next() is { } answer)
            {
                return answer;
            }
        }

        return null;
    }

    /// <summary>
    /// The errors a server answers instead of running the request: a body or document it cannot read, or a document
    /// its validation refuses (noted in <see cref="Faults"/>); none when the request may run.
    /// </summary>
    private JObject? Refusal(GraphQlRequest request)
    {
        if (request.ParseError is { } reason)
        {
            var error = new JObject { ["message"] = reason };
            if (request.ParseErrorLocation is { } at)
            {
                error["locations"] = new JArray(new JObject { ["line"] = at.Line, ["column"] = at.Column });
            }

            error["extensions"] = new JObject { ["code"] = request.ParseErrorCode, ["codes"] = new JArray(request.ParseErrorCode!) };
            return new JObject { ["errors"] = new JArray(error) };
        }

        var errors = FixtureSchema.Validate(request.Document!, request.Operation!, request.Variables);
        if (errors.Count == 0)
        {
            return null;
        }

        foreach (var error in errors)
        {
            NoteFault(request.Path + ": " + error.Message);
        }

        // As a server's validation answers: no data at all, one error per fault, and where in the document it lies.
        return new JObject
        {
            ["errors"] = new JArray(errors.Select(error => new JObject
            {
                ["message"] = error.Message,
                ["locations"] = new JArray((error.Locations ?? []).Select(l => new JObject { ["line"] = l.Line, ["column"] = l.Column })),
                ["extensions"] = new JObject { ["code"] = error.Code, ["codes"] = new JArray(error.Code!), ["number"] = error.Number },
            })),
        };
    }

    private JObject Answer(GraphQlRequest request)
    {
        lock (User.Gate)
        {
            if (request.Path != BannedPath && User.StandingError is { } error)
            {
                return new JObject
                {
                    ["data"] = JValue.CreateNull(),
                    ["errors"] = new JArray(new JObject { ["errorType"] = error, ["message"] = "The account's standing is " + error }),
                };
            }

            try
            {
                return new JObject { ["data"] = new SelectionExecutor(_resolvers, User, Players, request).Execute() };
            }
            catch (Exception e) when (e is InvalidOperationException or NotSupportedException or FormatException)
            {
                NoteFault(request.Path + ": " + e.Message);
                return new JObject { ["data"] = JValue.CreateNull(), ["errors"] = new JArray(new JObject { ["message"] = e.Message }) };
            }
        }
    }
}
