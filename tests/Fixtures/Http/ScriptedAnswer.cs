using Microsoft.AspNetCore.Http;

namespace Fixtures.Http;

/// <summary>One scripted HTTP answer: status, body, headers in order, and a delay before it is sent.</summary>
public sealed record ScriptedAnswer
{
    public int Status { get; init; } = 200;

    public byte[] Body { get; init; } = [];

    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>Time the fixture waits before it answers (a slow server).</summary>
    public TimeSpan Delay { get; init; }

    /// <summary>A task the fixture waits for before it answers, after the delay (an answer the test lets go); none by default.</summary>
    public Task? Release { get; init; }

    /// <summary>An answer with <paramref name="status"/> and no body.</summary>
    public static ScriptedAnswer WithStatus(int status) => new() { Status = status };

    /// <summary>A 200 with a UTF-8 text body.</summary>
    public static ScriptedAnswer Text(string body, int status = 200) =>
        new() { Status = status, Body = System.Text.Encoding.UTF8.GetBytes(body) };

    /// <summary>A redirect to <paramref name="location"/>.</summary>
    public static ScriptedAnswer Redirect(string location, int status = 302) =>
        new ScriptedAnswer { Status = status }.WithHeader("Location", location);

    public ScriptedAnswer WithHeader(string name, string value) => this with { Headers = [.. Headers, new(name, value)] };

    public ScriptedAnswer WithBody(byte[] body) => this with { Body = body };

    public ScriptedAnswer After(TimeSpan delay) => this with { Delay = delay };

    /// <summary>This answer, held until <paramref name="release"/> completes: an order of answers that no load can change.</summary>
    public ScriptedAnswer HeldUntil(Task release) => this with { Release = release };

    /// <summary>Waits the delay and the release, then writes status, headers and body; a client that gives up meanwhile gets nothing.</summary>
    internal async Task WriteAsync(HttpContext context)
    {
        try
        {
            if (Delay > TimeSpan.Zero)
            {
                await Task.Delay(Delay, context.RequestAborted);
            }

            if (Release is { } release)
            {
                await release.WaitAsync(context.RequestAborted);
            }
        }
        catch (OperationCanceledException)
        {
            // The client gave up first (its time-out); there is nobody left to answer.
            return;
        }

        context.Response.StatusCode = Status;
        foreach (var (name, value) in Headers)
        {
            context.Response.Headers.Append(name, value);
        }

        if (Body.Length > 0)
        {
            await context.Response.Body.WriteAsync(Body, context.RequestAborted);
        }
    }
}
