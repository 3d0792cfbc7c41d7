using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Engine.Device;
using Engine.Geometry;
using Engine.Hosting;
using Engine.Net.WebSockets;
using Fixtures;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;

namespace Vuzizo.Benchmarks.Net;

/// <summary>
/// Texts received through the framework's polled WebSocket on a headless host pumped in 1/60 s frames: the fixture
/// writes a burst of <see cref="Burst"/> texts in one write and the main thread takes them from the receive queue,
/// either all that wait each frame or one per frame as the Atmosphere socket does. Time per operation is per
/// message, so the one-per-frame figure shows the cost of the frames themselves; at 60 real frames per second
/// that path carries 60 texts a second whatever the link brings.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Throughput, launchCount: 1, warmupCount: 3, iterationCount: 10)]
public class WebSocketReceiveBenchmarks
{
    private const int Burst = 1000;
    private BackendFixture _backend = null!;
    private HeadlessHost _host = null!;
    private AppLifecycleHost _lifecycle = null!;
    private WebSocket _socket = null!;

    [GlobalSetup]
    public async Task SetupAsync()
    {
        _backend = await BackendFixture.StartAsync();
        _host = new HeadlessHost();
        _lifecycle = new AppLifecycleHost(_host.Lifecycle, _host.Routines, _host.Scheduler);
        _socket = new WebSocket(_lifecycle, _host.Clock, new LoopbackDevice(), new Framework.Core.V1.DummyAntiCheatLog(), new WebSocketClientOptions { AllowPlainWebSocketToLoopback = true })
        {
            Url = new Uri(_backend.WebSocketUrl("/raw/commands")),
        };
        var connect = _lifecycle.StartRoutine(_socket.Connect());
        _host.RunUntil(() => connect.IsDone, 1_000_000, 0f);
        if (_socket.Error is not null)
        {
            throw new InvalidOperationException("The socket did not connect: " + _socket.Error);
        }
    }

    [GlobalCleanup]
    public async Task CleanupAsync()
    {
        _socket.Close();
        _lifecycle.Dispose();
        await _backend.DisposeAsync();
    }

    [Benchmark(OperationsPerInvoke = Burst, Baseline = true)]
    public int AllWaitingTextsPerFrame() => Receive(int.MaxValue);

    [Benchmark(OperationsPerInvoke = Burst)]
    public int OneTextPerFrame() => Receive(1);

    private int Receive(int perFrame)
    {
        _socket.Send("burst:" + Burst);
        var received = 0;
        while (received < Burst)
        {
            _host.Frame();
            for (var taken = 0; taken < perFrame && _socket.Receive() is not null; taken++)
            {
                received++;
            }
        }

        return received;
    }

    private sealed class LoopbackDevice : IDeviceInfo
    {
        public string DeviceId => "bench";

        public string AndroidId => "0000000000000000";

        public string AdvertisingId => "";

        public string DeviceModel => "bench";

        public string OperatingSystem => "bench";

        public string SystemLanguage => "English";

        public DeviceType DeviceType => DeviceType.Handheld;

        public int ScreenWidth => 1280;

        public int ScreenHeight => 720;

        public float Dpi => 96;

        public Rect SafeArea => new(0, 0, 1280, 720);

        public string AppVersion => "1.0.0";

        public IReadOnlyList<NetworkInterfaceInfo> NetworkInterfaces { get; } = [new("lo", true, true, ["127.0.0.1"])];

        public NetworkReachability InternetReachability => NetworkReachability.ReachableViaLocalAreaNetwork;
    }
}
