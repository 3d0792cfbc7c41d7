using System.Collections;
using IPAddress = System.Net.IPAddress;
using Engine.Hosting;
using Engine.Net.Http;
using Framework.Communication.V1.Impl;
using Pelorin.Common.Network.V1;

namespace Fixtures.Clients;

/// <summary>
/// A headless host with the real request engine over the engine's HTTP client. Pumping keeps the clock still while
/// a transfer is in flight and moves it in quarter seconds otherwise, so that the waits between attempts are exact.
/// </summary>
public sealed class HttpBed
{
    public const int MaxFrames = 3_000_000;

    /// <param name="config">The request engine's settings; the program's by default.</param>
    /// <param name="transport">The proxies the requests go through; the engine's HTTP client by default.</param>
    public HttpBed(WebRequestImpl.Config? config = null, Factory.IFactory<EngineWebRequestProxySpecification, IEngineWebRequestProxy>? transport = null)
    {
        Config = config ?? new WebRequestImpl.Config();
        Host = new HeadlessHost();
        HostAddresses = new HostAddressCache((_, _) => Task.FromResult(new[] { IPAddress.Loopback }), Host.Clock, TimeSpan.FromMinutes(1));
        Proxies = new RecordingProxyFactory(transport ?? new EngineWebRequestProxyFactory(new HttpRequestFactory(PlainHttpPolicy.LoopbackOnly)), Host.Clock);
        Factory = new WebRequestFactory(Config, Proxies, Host.Clock, HostAddresses);
    }

    public HeadlessHost Host { get; }

    public WebRequestImpl.Config Config { get; }

    public HostAddressCache HostAddresses { get; }

    public RecordingProxyFactory Proxies { get; }

    public WebRequestFactory Factory { get; }

    /// <summary>Real seconds a frame lasts while a transfer is in flight; 0 unless a test wants a slow attempt.</summary>
    public Func<int, float> InFlightDelta { get; set; } = _ => 0f;

    /// <summary>Sends the request and pumps frames until its routine has ended.</summary>
    public WebRequest.IResponse? Send(WebRequest.IRoutineBased request)
    {
        var handle = Host.Routines.StartRoutine(request.Send());
        Pump(() => handle.IsDone);
        return request.Response;
    }

    public WebRequest.IResponse? Send(WebRequest.Specification description) => Send(Factory.Create(description));

    /// <summary>Real time a test may wait for the fixture's answers in all, however fast the frames spin meanwhile.</summary>
    public static readonly TimeSpan MaxTransferTime = TimeSpan.FromSeconds(30);

    // Ended transfers as counted, and whether one was in flight, before the last frame pumped; kept from one pump to
    // the next, as a pump may stop while a transfer is in flight and the next one must still give its end a frame.
    private int _finishedSeen;
    private bool _wasInFlight;

    /// <summary>
    /// Pumps frames until <paramref name="done"/> holds, within <see cref="MaxFrames"/> frames that move the clock;
    /// frames spent waiting for a transfer are bounded by <see cref="MaxTransferTime"/> instead, since a slow answer
    /// of the fixture takes real time whatever the frame count.
    /// </summary>
    public void Pump(Func<bool> done, float idleDelta = 0.25f)
    {
        var inFlightFrames = 0;
        var transferTime = System.Diagnostics.Stopwatch.StartNew();
        transferTime.Stop();
        for (var frames = 0; !done();)
        {
            if (frames == MaxFrames)
            {
                throw new TimeoutException($"Not done after {MaxFrames} frames");
            }

            if (transferTime.Elapsed > MaxTransferTime)
            {
                throw new TimeoutException($"Not done after waiting {MaxTransferTime.TotalSeconds} s for transfers");
            }

            // A transfer that ended since the previous frame is seen by its routine in the next frame, which takes no
            // time either. That includes a transfer that started and ended between two looks, never seen in flight;
            // so the ended transfers are counted after asking whether one is in flight, never before. Such a frame
            // stands for the transfer's time in flight as well.
            var inFlight = Proxies.InFlight;
            var finished = Proxies.Finished;
            var ended = finished != _finishedSeen;
            var endedUnseen = ended && !_wasInFlight;
            _finishedSeen = finished;
            _wasInFlight = inFlight;
            if (inFlight || ended)
            {
                transferTime.Start();
            }
            else
            {
                transferTime.Stop();
                frames++;
            }

            Host.Frame(inFlight || endedUnseen ? InFlightDelta(inFlightFrames++) : ended ? 0f : idleDelta);
        }
    }

    public void Run(IEnumerator routine)
    {
        var handle = Host.Routines.StartRoutine(routine);
        Pump(() => handle.IsDone);
    }
}
