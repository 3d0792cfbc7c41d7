using System.Collections;
using Engine.Hosting;
using Engine.Net.WebSockets;
using Framework.Communication.V1.Impl;
using Framework.Core.V1;
using Pelorin.Common.V1;

namespace Framework.Communication.Tests.Support;

/// <summary>
/// A headless host with the lifecycle host, a fake device and an activity log, making sockets that may use plain
/// ws to the loopback fixture. Pumping waits for the sockets' threads in frames of a chosen length, 0 by default.
/// </summary>
internal sealed class SocketBed : IDisposable
{
    public const int MaxFrames = 3_000_000;

    public SocketBed()
    {
        Host = new HeadlessHost();
        Lifecycle = new AppLifecycleHost(Host.Lifecycle, Host.Routines, Host.Scheduler);
        ActivityLog = new AntiCheatLog(new DateTimeProvider(Host.Clock));
    }

    public HeadlessHost Host { get; }

    public AppLifecycleHost Lifecycle { get; }

    public AntiCheatLog ActivityLog { get; }

    public FakeDevice Device { get; } = new();

    public WebSocketClientOptions ClientOptions { get; set; } = new() { AllowPlainWebSocketToLoopback = true };

    /// <summary>The activity lines recorded so far, without their times.</summary>
    public IReadOnlyList<string> Activity => ActivityLog.Events.Select(e => e.Data).ToList();

    public WebSocket NewSocket(string url, TimeSpan pingInterval = default) =>
        new(Lifecycle, Host.Clock, Device, ActivityLog, ClientOptions) { Url = new Uri(url), PingInterval = pingInterval };

    /// <summary>Connects <paramref name="socket"/> by pumping its routine to the end.</summary>
    public void Connect(WebSocket socket) => Run(socket.Connect());

    public void Run(IEnumerator routine)
    {
        var handle = Lifecycle.StartRoutine(routine);
        Pump(() => handle.IsDone);
    }

    /// <summary>Real time a test may wait for the sockets' threads in all, however fast the frames spin meanwhile.</summary>
    public static readonly TimeSpan MaxWaitTime = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Pumps frames of <paramref name="delta"/> seconds until <paramref name="done"/> holds. Frames that move the clock
    /// are bounded by <see cref="MaxFrames"/>; frames of 0 s only wait for the sockets' threads, which take real time
    /// whatever the frame count on a loaded machine, so they are bounded by <see cref="MaxWaitTime"/> instead.
    /// </summary>
    public int Pump(Func<bool> done, float delta = 0f)
    {
        if (delta > 0f)
        {
            return Host.RunUntil(done, MaxFrames, delta);
        }

        var waited = System.Diagnostics.Stopwatch.StartNew();
        for (var frames = 0; ; frames++)
        {
            if (done())
            {
                return frames;
            }

            if (waited.Elapsed > MaxWaitTime)
            {
                throw new TimeoutException($"Not done after waiting {MaxWaitTime.TotalSeconds} s for the sockets");
            }

            Host.Frame(0f);
        }
    }

    public void Dispose() => Lifecycle.Dispose();
}
