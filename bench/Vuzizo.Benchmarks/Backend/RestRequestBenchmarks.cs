using System.Reactive.Linq;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Fixtures.Clients;
using Framework.Communication.V1;
using Vuzizo.Backend.Rest;
using Vuzizo.Backend.RestResponse;

namespace Vuzizo.Benchmarks.Backend;

/// <summary>
/// What one REST request costs the main thread, without the network: a grant through the REST service over a
/// backend that answers at once (body, queueing, the chart's steps and frames, reading the answer, delivery), and
/// its two ends alone, writing the body and reading the answer.
/// </summary>
[MemoryDiagnoser]
public class RestRequestBenchmarks
{
    private const string Answer = "{\"goods\":[{\"name\":\"chips\",\"balance\":125100}],\"state\":\"accepted\",\"receipt\":{\"currency\":\"chips\",\"balance\":125100}}";

    private HeadlessHost _host = null!;
    private RestClientBed _bed = null!;
    private RestProtocol _protocol = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _bed = new RestClientBed(_host, new AnsweringBackend());
        _bed.Start();
        _bed.Service.Activate();
        _host.Frame(0);
        _protocol = new RestProtocol(_bed.Service);
    }

    [GlobalCleanup]
    public void Cleanup() => _bed.Dispose();

    /// <summary>One grant from the call to its answer, with the frames the service takes (returned).</summary>
    [Benchmark(Baseline = true)]
    public int GrantThroughTheService()
    {
        BuyItemResponse? answer = null;
        _protocol.GrantShopItem("chips", 100, "daily").Subscribe(a => answer = a);
        var frames = 0;
        while (answer is null)
        {
            _host.Frame();
            frames++;
        }

        return frames;
    }

    [Benchmark]
    public int WriteTheGrantBody()
    {
        using var body = new JsonBody();
        return body.StartArray().StartObject().Text("name", "chips").Number("amount", 100).Text("reason", "daily").EndObject().EndArray().ToString().Length;
    }

    [Benchmark]
    public int ReadTheGrantAnswer()
    {
        var values = 0;
        var process = new RestService.RequestProcess<BuyItemResponse>(new Request { url = "shop/v3/grant" });
        process.Answer.Subscribe(_ => values++);
        process.OnComplete(Answer);
        return values;
    }

    /// <summary>A backend that answers every request at once with the grant's answer.</summary>
    private sealed class AnsweringBackend : IBackendService
    {
        public IObservable<IResponse> MakeRequest(Request request) => Observable.Return<IResponse>(new Framework.Communication.V1.Response(Answer));
    }
}
