/*
 * Logs each request in the fixture's request log, then looks up the script for its path. A
 * scripted answer is written here and ends the pipeline; without one the request passes on to the
 * endpoints.
 */
using Microsoft.AspNetCore.Http;

namespace Fixtures.Http;

/// <summary>Records every request and answers those whose path has a scripted answer.</summary>
internal sealed class ScriptingMiddleware(BackendFixture fixture)
{
    public async Task InvokeAsync(HttpContext context, RequestDelegate next)
    {
        var request = context.Request;
        byte[] body = [];
        if (request.ContentLength > 0 || request.Headers.TransferEncoding.Count > 0)
        {
            // Buffering makes the body seekable, so rewinding it below lets a later endpoint read
            // it again from the start.
            request.EnableBuffering();
            using var copy = new MemoryStream();
            await request.Body.CopyToAsync(copy, context.RequestAborted);
            body = copy.ToArray();
            request.Body.Position = 0;
        }

        var headers = request.Headers
            .SelectMany(h => h.Value.Select(v => new KeyValuePair<string, string>(h.Key, v ?? string.Empty)))
            .ToList();
        // Logged before the answer is awaited, so a delayed or held request already shows in the
        // log.
        fixture.Requests.Add(new RecordedRequest(request.Method, request.Path.Value ?? "/", request.QueryString.Value ?? string.Empty, headers, body));

        var answer = fixture.ScriptFor(request.Path.Value ?? "/")?.Next();
        if (answer is null)
        {
            await next(context);
            return;
        }

        await answer.WriteAsync(context);
    }
}
