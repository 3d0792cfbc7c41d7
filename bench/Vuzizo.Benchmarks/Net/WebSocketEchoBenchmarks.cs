/*
 * Times batches of echoes over two connections that SetupAsync opens once and the benchmark
 * methods reuse. On the engine's side a message handler records the echo's length and sets a
 * signal, which the benchmark awaits; on .NET's side the benchmark itself receives into a shared
 * buffer. A batch must take as many echoes as it sent, or the leftovers would complete the waits
 * of the next one. Batches must not overlap, as they share the buffers, the signal and the length.
 */
using System.Net.WebSockets;
using System.Text;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using Engine.Net.WebSockets;
using Fixtures;

namespace Vuzizo.Benchmarks.Net;

/// <summary>
/// Text messages through Kestrel's echo socket on loopback: the engine's client against .NET's
/// ClientWebSocket on the same server. "RoundTrip" sends one message and waits for its echo before the
/// next; "Burst" sends a whole batch and then waits for all echoes. Both sides turn the echo into a
/// string, as the app needs. The engine client's echoes are awaited through a signal that, like a
/// socket completion, resumes on the thread pool and allocates nothing. Allocations include the
/// server's, which is the same for both clients.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory, BenchmarkLogicalGroupRule.ByParams)]
[SimpleJob(RunStrategy.Throughput, launchCount: 1, warmupCount: 3, iterationCount: 10)]
public class WebSocketEchoBenchmarks
{
    internal const int Batch = 100;

    private readonly EchoSignal _received = new();
    private BackendFixture _backend = null!;
    private WebSocketClient _engine = null!;
    private ClientWebSocket _dotnet = null!;
    private string _text = null!;
    private byte[] _sendBuffer = null!;
    private byte[] _receiveBuffer = null!;
    /// <summary>
    /// Written by the message handler and read after a wait returns. A burst may overwrite it many
    /// times before the first read; the sum still holds because the echoes of one run have the same
    /// length.
    /// </summary>
    private int _lastLength;

    [Params(32, 4096)]
    public int PayloadBytes { get; set; }

    [GlobalSetup]
    public async Task SetupAsync()
    {
        _backend = await BackendFixture.StartAsync();
        _text = new string('m', PayloadBytes);
        // Four bytes per char is more than UTF-8 needs, so the encoded text fits: 32 times 'm'
        // takes 32 of the 128 bytes.
        _sendBuffer = new byte[PayloadBytes * 4];
        _receiveBuffer = new byte[PayloadBytes * 4 + 1024];

        _engine = new WebSocketClient(_backend.WebSocketUrl("/ws/echo"), [], new WebSocketClientOptions { AllowPlainWebSocketToLoopback = true });
        _engine.OnMessage += message =>
        {
            // The length goes first, because Set can run the waiting benchmark's continuation
            // inline, and that reads the length at once.
            _lastLength = message.Text!.Length;
            _received.Set();
        };
        await _engine.ConnectAsync();
        // Written with its namespace because System.Net.WebSockets declares a WebSocketState too.
        if (_engine.State != Engine.Net.WebSockets.WebSocketState.Open)
        {
            throw new InvalidOperationException("The engine client did not connect to the echo server");
        }

        _dotnet = new ClientWebSocket();
        await _dotnet.ConnectAsync(new Uri(_backend.WebSocketUrl("/ws/echo")), CancellationToken.None);
    }

    [GlobalCleanup]
    public async Task CleanupAsync()
    {
        // Both clients close while the server still runs, as ClientWebSocket's CloseAsync waits
        // for the server's close frame.
        await _engine.CloseAsync();
        await _dotnet.CloseAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
        _dotnet.Dispose();
        await _backend.DisposeAsync();
    }

    [Benchmark(OperationsPerInvoke = Batch, Baseline = true)]
    [BenchmarkCategory("RoundTrip")]
    public async Task<int> ClientWebSocketRoundTrip()
    {
        var total = 0;
        for (var i = 0; i < Batch; i++)
        {
            await DotnetSendAsync();
            total += await DotnetReceiveAsync();
        }

        return total;
    }

    [Benchmark(OperationsPerInvoke = Batch)]
    [BenchmarkCategory("RoundTrip")]
    public async Task<int> EngineClientRoundTrip()
    {
        var total = 0;
        for (var i = 0; i < Batch; i++)
        {
            _engine.Send(_text);
            await _received.WaitAsync();
            total += _lastLength;
        }

        return total;
    }

    [Benchmark(OperationsPerInvoke = Batch, Baseline = true)]
    [BenchmarkCategory("Burst")]
    public async Task<int> ClientWebSocketBurst()
    {
        for (var i = 0; i < Batch; i++)
        {
            await DotnetSendAsync();
        }

        var total = 0;
        for (var i = 0; i < Batch; i++)
        {
            total += await DotnetReceiveAsync();
        }

        return total;
    }

    [Benchmark(OperationsPerInvoke = Batch)]
    [BenchmarkCategory("Burst")]
    public async Task<int> EngineClientBurst()
    {
        for (var i = 0; i < Batch; i++)
        {
            _engine.Send(_text);
        }

        var total = 0;
        // Echoes that came during the sends are already counted in the signal, so their waits
        // complete at once. The sum for the small payload is 100 × 32 = 3200.
        for (var i = 0; i < Batch; i++)
        {
            await _received.WaitAsync();
            total += _lastLength;
        }

        return total;
    }

    private async ValueTask DotnetSendAsync()
    {
        var length = Encoding.UTF8.GetBytes(_text, _sendBuffer);
        await _dotnet.SendAsync(_sendBuffer.AsMemory(0, length), WebSocketMessageType.Text, true, CancellationToken.None);
    }

    /// <summary>
    /// A message may arrive in pieces, so each receive writes behind the last: pieces of 1500 and
    /// 2596 bytes leave filled at 4096. Decoding waits for the end, since a piece could stop inside
    /// a multi-byte character.
    /// </summary>
    private async ValueTask<int> DotnetReceiveAsync()
    {
        var filled = 0;
        while (true)
        {
            var result = await _dotnet.ReceiveAsync(_receiveBuffer.AsMemory(filled), CancellationToken.None);
            filled += result.Count;
            if (result.EndOfMessage)
            {
                return Encoding.UTF8.GetString(_receiveBuffer, 0, filled).Length;
            }
        }
    }
}
