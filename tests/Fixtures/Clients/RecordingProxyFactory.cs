using Engine.Async;
using Engine.Timing;
using Framework.Communication.V1.Impl;
using Pelorin.Common.Network.V1;

namespace Fixtures.Clients;

/// <summary>
/// Wraps the real proxy factory and notes, for every attempt, the time its transfer started and its time-out, so
/// that tests can tell the waits between attempts and whether a transfer is still in flight.
/// </summary>
public sealed class RecordingProxyFactory(Factory.IFactory<EngineWebRequestProxySpecification, IEngineWebRequestProxy> inner, IClock clock)
    : Factory.IFactory<EngineWebRequestProxySpecification, IEngineWebRequestProxy>
{
    private readonly List<IAsyncOperation> _operations = [];

    public IClock Clock { get; } = clock;

    /// <summary>Real time at which each attempt's transfer started.</summary>
    public List<double> SendTimes { get; } = [];

    public List<int> Timeouts { get; } = [];

    /// <summary>The answer limit each attempt was sent with, in whole seconds.</summary>
    public List<int> AnswerTimeouts { get; } = [];

    public List<EngineWebRequestProxySpecification> Specifications { get; } = [];

    public bool InFlight => _operations.Any(o => !o.IsDone);

    /// <summary>Transfers that have ended, whether or not their routines have seen it yet.</summary>
    public int Finished => _operations.Count(o => o.IsDone);

    public IEngineWebRequestProxy Create(EngineWebRequestProxySpecification description)
    {
        Specifications.Add(description);
        return new Recording(inner.Create(description), this);
    }

    /// <summary>Seconds between the starts of consecutive attempts.</summary>
    public double[] Gaps() => SendTimes.Zip(SendTimes.Skip(1), (a, b) => Math.Round(b - a, 3)).ToArray();

    private sealed class Recording(IEngineWebRequestProxy inner, RecordingProxyFactory owner) : IEngineWebRequestProxy
    {
        public string? Error => inner.Error;

        public long ResponseCode => inner.ResponseCode;

        public bool IsNetworkError => inner.IsNetworkError;

        public bool IsHttpError => inner.IsHttpError;

        public string? DownloadText => inner.DownloadText;

        public byte[]? DownloadData => inner.DownloadData;

        public byte[]? UploadBuffer { get => inner.UploadBuffer; set => inner.UploadBuffer = value; }

        public int Timeout { get => inner.Timeout; set => inner.Timeout = value; }

        public int AnswerTimeout { get => inner.AnswerTimeout; set => inner.AnswerTimeout = value; }

        public bool IsUnanswered => inner.IsUnanswered;

        public string Url { get => inner.Url; set => inner.Url = value; }

        public Uri Uri { get => inner.Uri; set => inner.Uri = value; }

        public string Method { get => inner.Method; set => inner.Method = value; }

        public IAsyncOperation SendWebRequest()
        {
            owner.SendTimes.Add(owner.Clock.RealTimeSinceStart);
            owner.Timeouts.Add(inner.Timeout);
            owner.AnswerTimeouts.Add(inner.AnswerTimeout);
            var operation = inner.SendWebRequest();
            owner._operations.Add(operation);
            return operation;
        }

        public string? GetRequestHeader(string name) => inner.GetRequestHeader(name);

        public void SetRequestHeader(string name, string value) => inner.SetRequestHeader(name, value);

        public void Abort() => inner.Abort();

        public void Dispose() => inner.Dispose();
    }
}
