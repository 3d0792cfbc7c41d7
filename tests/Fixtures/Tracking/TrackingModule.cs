using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json.Linq;

namespace Fixtures.Tracking;

/// <summary>
/// The two tracking endpoints, "/social/rest/bel/tracking/messages" and ".../anonymousMessages". A body of one event
/// (a JSON object) or of several (an array) is accepted with 200 and recorded as a <see cref="TrackingPost"/>; a body
/// that is neither gets 400. Scripted answers on these paths win, so any 4xx, 5xx or delay can be played; what a
/// scripted answer refused is in the fixture's request log only.
/// </summary>
public sealed class TrackingModule : IFixtureModule
{
    public const string MessagesPath = "/social/rest/bel/tracking/messages";
    public const string AnonymousPath = "/social/rest/bel/tracking/anonymousMessages";

    private readonly ConcurrentQueue<TrackingPost> _posts = new();

    /// <summary>Every accepted post, in arrival order.</summary>
    public IReadOnlyList<TrackingPost> Posts => [.. _posts];

    /// <summary>The events the endpoint at <paramref name="path"/> accepted, in arrival order.</summary>
    public IReadOnlyList<JObject> Events(string path) =>
        [.. _posts.Where(p => p.Path == path).SelectMany(p => p.Events)];

    public void Reset() => _posts.Clear();

    public void Map(WebApplication app, BackendFixture fixture)
    {
        app.MapPost(MessagesPath, context => AcceptAsync(context, MessagesPath));
        app.MapPost(AnonymousPath, context => AcceptAsync(context, AnonymousPath));
    }

    private async Task AcceptAsync(HttpContext context, string path)
    {
        var text = await new StreamReader(context.Request.Body).ReadToEndAsync();
        JToken body;
        try
        {
            body = JToken.Parse(text);
        }
        catch (Newtonsoft.Json.JsonReaderException)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        IReadOnlyList<JObject> events = body switch
        {
            JObject one => [one],
            JArray many when many.All(e => e is JObject) => [.. many.Cast<JObject>()],
            _ => [],
        };
        if (events.Count == 0)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        _posts.Enqueue(new TrackingPost(path, body is JArray, events, context.Request.Headers.Authorization.ToString()));
        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync("{}");
    }
}
