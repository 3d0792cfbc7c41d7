using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Fixtures.WebSockets;

/// <summary>
/// Socket endpoints on Kestrel's own WebSocket server, which answers pings with their payload by itself:
/// <list type="bullet">
/// <item>"/ws/echo": echoes every message whole, with its kind; accepts the first offered sub-protocol.</item>
/// <item>"/ws/fragmented?text=T&amp;parts=N": sends T as one text message in N frames, then echoes.</item>
/// <item>"/ws/big?bytes=N": sends one text message of N bytes ('a'), then echoes.</item>
/// <item>"/ws/close?code=C&amp;reason=R": closes at once with C and R.</item>
/// </list>
/// Every socket records the close frame it receives in <see cref="BackendFixture.Sockets"/> and
/// answers it with the same code.
/// </summary>
public sealed class KestrelWebSocketModule : IFixtureModule
{
    private const int MaxEchoBytes = 32 * 1024 * 1024;

    /// <summary>These sockets hold nothing between connections; what they saw is in the fixture's socket log.</summary>
    public void Reset()
    {
    }

    public void Map(WebApplication app, BackendFixture fixture)
    {
        app.Map("/ws/echo", context => Serve(context, fixture, EchoAsync));
        app.Map("/ws/fragmented", context => Serve(context, fixture, async (socket, ctx, cancel) =>
        {
            var text = Encoding.UTF8.GetBytes(ctx.Request.Query["text"].ToString());
            var parts = int.Parse(ctx.Request.Query["parts"].ToString() is { Length: > 0 } p ? p : "3");
            var size = (text.Length + parts - 1) / parts;
            for (var i = 0; i < parts; i++)
            {
                var start = Math.Min(i * size, text.Length);
                var end = Math.Min(start + size, text.Length);
                await socket.SendAsync(text.AsMemory(start, end - start), WebSocketMessageType.Text, i == parts - 1, cancel);
            }

            return await EchoAsync(socket, ctx, cancel);
        }));
        app.Map("/ws/big", context => Serve(context, fixture, async (socket, ctx, cancel) =>
        {
            var remaining = long.Parse(ctx.Request.Query["bytes"].ToString());
            var chunk = Enumerable.Repeat((byte)'a', 1024 * 1024).ToArray();
            while (remaining > 0)
            {
                var size = (int)Math.Min(chunk.Length, remaining);
                remaining -= size;
                await socket.SendAsync(chunk.AsMemory(0, size), WebSocketMessageType.Text, remaining == 0, cancel);
            }

            return await EchoAsync(socket, ctx, cancel);
        }));
        app.Map("/ws/close", context => Serve(context, fixture, async (socket, ctx, cancel) =>
        {
            var code = (WebSocketCloseStatus)int.Parse(ctx.Request.Query["code"].ToString());
            await socket.CloseOutputAsync(code, ctx.Request.Query["reason"].ToString(), cancel);
            var buffer = new byte[1024];
            WebSocketReceiveResult result;
            do
            {
                result = await socket.ReceiveAsync(buffer, cancel);
            }
            while (result.MessageType != WebSocketMessageType.Close);

            return result;
        }));
    }

    /// <summary>
    /// Accepts the upgrade, runs <paramref name="session"/> until it returns the client's close, records
    /// that close and answers it with the same code.
    /// </summary>
    public static async Task Serve(
        HttpContext context,
        BackendFixture fixture,
        Func<WebSocket, HttpContext, CancellationToken, Task<WebSocketReceiveResult>> session)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        var offered = context.WebSockets.WebSocketRequestedProtocols;
        using var socket = await context.WebSockets.AcceptWebSocketAsync(offered.Count > 0 ? offered[0] : null);
        var cancel = context.RequestAborted;
        try
        {
            var close = await session(socket, context, cancel);
            fixture.Sockets.AddClose(new RecordedClose(context.Request.Path.Value ?? "", (int?)close.CloseStatus, close.CloseStatusDescription ?? ""));
            if (socket.State == WebSocketState.CloseReceived)
            {
                await socket.CloseOutputAsync(close.CloseStatus ?? WebSocketCloseStatus.Empty, close.CloseStatusDescription, cancel);
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException)
        {
            // The client went away without a close handshake; nothing is left to answer.
        }
    }

    private static async Task<WebSocketReceiveResult> EchoAsync(WebSocket socket, HttpContext context, CancellationToken cancel)
    {
        var buffer = new byte[64 * 1024];
        while (true)
        {
            (var result, buffer, var length) = await ReceiveMessageAsync(socket, buffer, cancel);
            if (result.MessageType == WebSocketMessageType.Close)
            {
                return result;
            }

            await socket.SendAsync(buffer.AsMemory(0, length), result.MessageType, true, cancel);
        }
    }

    /// <summary>Receives one whole message into <paramref name="buffer"/>, or a larger one it returns.</summary>
    private static async Task<(WebSocketReceiveResult Result, byte[] Buffer, int Length)> ReceiveMessageAsync(
        WebSocket socket, byte[] buffer, CancellationToken cancel)
    {
        var length = 0;
        while (true)
        {
            if (length == buffer.Length)
            {
                if (buffer.Length >= MaxEchoBytes)
                {
                    throw new WebSocketException($"The echo holds at most {MaxEchoBytes} bytes");
                }

                Array.Resize(ref buffer, buffer.Length * 2);
            }

            var result = await socket.ReceiveAsync(buffer.AsMemory(length), cancel);
            if (result.MessageType == WebSocketMessageType.Close)
            {
                return (new WebSocketReceiveResult(0, WebSocketMessageType.Close, true, socket.CloseStatus, socket.CloseStatusDescription), buffer, 0);
            }

            length += result.Count;
            if (result.EndOfMessage)
            {
                return (new WebSocketReceiveResult(length, result.MessageType, true), buffer, length);
            }
        }
    }
}
