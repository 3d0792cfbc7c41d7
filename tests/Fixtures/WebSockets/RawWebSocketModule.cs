using System.Buffers.Binary;
using System.Collections.Concurrent;
using Engine.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Fixtures.WebSockets;

/// <summary>
/// Socket endpoints under "/raw/" that speak frame by frame (<see cref="RawWebSocketConnection"/>):
/// <list type="bullet">
/// <item>"/raw/echo": echoes, answers pings and the close.</item>
/// <item>"/raw/ping?value=N": sends a ping carrying N as two bytes, least significant first, then echoes; answers each pong with "pong=" and its payload in hex.</item>
/// <item>"/raw/no-pong": echoes but never answers a ping.</item>
/// <item>"/raw/no-close-reply": echoes but never answers the client's close.</item>
/// <item>"/raw/frames": answers each message with "frames=N;bytes=M", how it arrived.</item>
/// <item>"/raw/drop-mid-frame": announces a 100-byte text frame, sends 10 bytes of it and ends the connection.</item>
/// <item>"/raw/reset-mid-frame": the same once the client's first frame came, ending with a TCP reset (a reset at once could
/// overtake the upgrade answer, which the client would then never read).</item>
/// <item>"/raw/silent": never answers the upgrade request.</item>
/// <item>"/raw/stale-pong": echoes, answering each ping with a pong whose value is one lower than the ping's, followed by the text "stale pong sent".</item>
/// <item>"/raw/texts?count=N": writes N texts "text-1" … "text-N" back to back in one write, then echoes.</item>
/// <item>"/raw/commands": echoes, except "burst:N" (N texts in one write, as above) and "close:CODE:REASON" (a close frame).</item>
/// <item>"/raw/refuse-first?key=K&amp;code=C&amp;reason=R": the first connection with key K is closed at once with C and R; later ones echo.</item>
/// </list>
/// Tests add their own scripts with <see cref="Map"/>.
/// </summary>
public sealed class RawWebSocketModule : IFixtureModule
{
    private readonly ConcurrentDictionary<string, Action<RawWebSocketConnection>> _scripts = new();
    private readonly ConcurrentDictionary<string, bool> _refused = new();

    public RawWebSocketModule()
    {
        MapStandardScripts();
    }

    /// <summary>Serves the standard scripts only, as at start, forgetting those tests added and the keys refused once.</summary>
    public void Reset()
    {
        _scripts.Clear();
        _refused.Clear();
        MapStandardScripts();
    }

    private void MapStandardScripts()
    {
        Map("/raw/echo", c => c.Echo());
        Map("/raw/ping", c =>
        {
            Span<byte> payload = stackalloc byte[2];
            BinaryPrimitives.WriteInt16LittleEndian(payload, short.Parse(c.Query["value"].ToString()));
            c.SendFrame(WebSocketOpcode.Ping, payload);
            c.Echo(onPong: pong => c.SendText("pong=" + Convert.ToHexString(pong)));
        });
        Map("/raw/no-pong", c => c.Echo(answerPings: false));
        Map("/raw/no-close-reply", c => c.Echo(answerClose: false));
        Map("/raw/stale-pong", c =>
        {
            c.Echo(answerPings: false, onPing: ping =>
            {
                var stale = new byte[2];
                BinaryPrimitives.WriteInt16LittleEndian(stale, (short)(BinaryPrimitives.ReadInt16LittleEndian(ping) - 1));
                c.SendFrame(WebSocketOpcode.Pong, stale);
                c.SendText("stale pong sent");
            });
        });
        Map("/raw/texts", c =>
        {
            c.SendRaw(Burst(int.Parse(c.Query["count"].ToString())));
            c.Echo();
        });
        Map("/raw/commands", c => c.Echo(onText: text =>
        {
            if (text.StartsWith("burst:", StringComparison.Ordinal))
            {
                c.SendRaw(Burst(int.Parse(text["burst:".Length..])));
                return true;
            }

            if (text.StartsWith("close:", StringComparison.Ordinal))
            {
                var parts = text.Split(':', 3);
                c.SendClose(ushort.Parse(parts[1]), parts[2]);
                return true;
            }

            return false;
        }));
        Map("/raw/refuse-first", c =>
        {
            if (_refused.TryAdd(c.Query["key"].ToString(), true))
            {
                c.SendClose(ushort.Parse(c.Query["code"].ToString()), c.Query["reason"].ToString());
            }

            c.Echo();
        });
        Map("/raw/frames", c => c.Echo(describeMessage: (frames, body) => $"frames={frames};bytes={body.Length}"));
        Map("/raw/drop-mid-frame", c =>
        {
            Span<byte> header = stackalloc byte[WebSocketFrameEncoder.MaxHeaderLength];
            var length = WebSocketFrameEncoder.WriteHeader(header, true, WebSocketOpcode.Text, 100, false, 0);
            c.SendRaw(header[..length]);
            c.SendRaw("0123456789"u8);

            // Returning ends the connection with a FIN: a reset could overtake the partial frame.
        });
        Map("/raw/reset-mid-frame", c =>
        {
            c.ReadFrame();
            c.SendRaw([0x81, 0x64, (byte)'a']);
            c.Abort();
        });
    }

    /// <summary>N text frames "text-1" … "text-N", unmasked, as one block of bytes.</summary>
    public static byte[] Burst(int count)
    {
        using var burst = new MemoryStream();
        Span<byte> header = stackalloc byte[WebSocketFrameEncoder.MaxHeaderLength];
        for (var i = 1; i <= count; i++)
        {
            var text = System.Text.Encoding.UTF8.GetBytes("text-" + i);
            var length = WebSocketFrameEncoder.WriteHeader(header, true, WebSocketOpcode.Text, text.Length, false, 0);
            burst.Write(header[..length]);
            burst.Write(text);
        }

        return burst.ToArray();
    }

    /// <summary>Serves <paramref name="path"/> (under "/raw/") with <paramref name="script"/>, replacing an earlier one.</summary>
    public void Map(string path, Action<RawWebSocketConnection> script) => _scripts[BackendFixture.NormalizePath(path)] = script;

    void IFixtureModule.Map(WebApplication app, BackendFixture fixture)
    {
        app.Map("/raw/silent", async context =>
        {
            try
            {
                await Task.Delay(Timeout.Infinite, context.RequestAborted);
            }
            catch (OperationCanceledException)
            {
                // The client gave up, as the test wants.
            }
        });
        app.Map("/raw/{name}", context => ServeAsync(context, fixture));
    }

    private async Task ServeAsync(HttpContext context, BackendFixture fixture)
    {
        if (!_scripts.TryGetValue(context.Request.Path.Value ?? "", out var script))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        var connection = await AcceptAsync(context, fixture);
        if (connection is null)
        {
            return;
        }

        await RunOnOwnThread(() => script(connection));
    }

    /// <summary>
    /// Answers the upgrade request of <paramref name="context"/> and gives the upgraded connection; answers 400 and
    /// gives null when the request is no WebSocket upgrade.
    /// </summary>
    internal static async Task<RawWebSocketConnection?> AcceptAsync(HttpContext context, BackendFixture fixture)
    {
        var upgrade = context.Features.Get<IHttpUpgradeFeature>();
        var key = context.Request.Headers["Sec-WebSocket-Key"].ToString();
        if (upgrade is not { IsUpgradableRequest: true } || key.Length == 0)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return null;
        }

        context.Response.Headers["Upgrade"] = "websocket";
        context.Response.Headers["Connection"] = "Upgrade";
        context.Response.Headers["Sec-WebSocket-Accept"] = WebSocketHandshake.ComputeAccept(key);
        var protocols = context.Request.Headers["Sec-WebSocket-Protocol"].ToString();
        if (protocols.Length > 0)
        {
            context.Response.Headers["Sec-WebSocket-Protocol"] = protocols.Split(',')[0].Trim();
        }

        var stream = await upgrade.UpgradeAsync();
        return new RawWebSocketConnection(context, stream, fixture);
    }

    /// <summary>Runs a connection's blocking script on a thread of its own until the script ends.</summary>
    internal static Task RunOnOwnThread(Action script) =>
        Task.Factory.StartNew(
            () =>
            {
                try
                {
                    script();
                }
                catch (Exception e) when (e is IOException or EndOfStreamException or ObjectDisposedException or WebSocketProtocolException)
                {
                    // The client ended the connection or broke the framing; the test looks at the client's side.
                }
            },
            CancellationToken.None,
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default);
}
