using System.Reactive.Linq;
using System.Reactive.Subjects;
using Engine.Threading;
using Framework.Core.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// Keeps the server clock: one public GraphQL question at a time, shared by every caller while it runs, given up
/// after <see cref="Config.Timeout"/>. A failed or unusable answer leaves the clock on its previous basis.
/// </summary>
public sealed class ServerTimeService : IServerTimeService
{
    private readonly Lazy<IGraphQlService> _graphQlService;
    private readonly Config _config;
    private readonly ServerTime _serverTime;
    private readonly MainThreadScheduler _scheduler;
    private readonly ServerTimeProperty _timeProperty;
    private AsyncSubject<IServerTime>? _updateSubject;

    public ServerTimeService(Lazy<IGraphQlService> graphQlService, Config config, ServerTime serverTime, MainThreadScheduler scheduler)
    {
        ArgumentNullException.ThrowIfNull(graphQlService);
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(serverTime);
        ArgumentNullException.ThrowIfNull(scheduler);
        _graphQlService = graphQlService;
        _config = config;
        _serverTime = serverTime;
        _scheduler = scheduler;
        _timeProperty = new ServerTimeProperty(serverTime, scheduler);
    }

    public IObservableProperty<IServerTime> Time => _timeProperty;

    public IObservable<IServerTime> Update()
    {
        if (_updateSubject is { } running)
        {
            return running.ObserveOnMainThread(_scheduler);
        }

        var subject = _updateSubject = new AsyncSubject<IServerTime>();
        _graphQlService.Value.MakePublicRequest(new GraphServerTimeRequest())
            .Take(1)
            .Timeout(_config.Timeout, _scheduler)
            .Subscribe(OnAnswer, OnError);
        return subject.ObserveOnMainThread(_scheduler);
    }

    private void OnAnswer(IResponse response)
    {
        try
        {
            _serverTime.Parse(JsonMapping.Read<GraphServerTimeResponse>(response.Data)
                ?? throw new FormatException("The server time answer is empty"));
        }
        catch (Exception e) when (e is FormatException or Newtonsoft.Json.JsonException)
        {
            OnError(e);
            return;
        }

        var subject = _updateSubject!;
        _updateSubject = null;
        subject.OnNext(_serverTime);
        subject.OnCompleted();
        _timeProperty.OnNext(_serverTime);
    }

    private void OnError(Exception error)
    {
        if (_updateSubject is not { } subject)
        {
            return;
        }

        Log.Debug("Error fetching ServerUnixTime! " + error.Message);
        _updateSubject = null;
        subject.OnError(error);
    }

    /// <summary>The longest wait for the backend's answer.</summary>
    public sealed class Config
    {
        public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);
    }

    /// <summary>The clock as a property whose subscribers get the current value at once and each later one.</summary>
    private sealed class ServerTimeProperty : IObservableProperty<IServerTime>
    {
        private readonly BehaviorSubject<IServerTime> _subject;
        private readonly MainThreadScheduler _scheduler;

        public ServerTimeProperty(IServerTime value, MainThreadScheduler scheduler)
        {
            _subject = new BehaviorSubject<IServerTime>(value);
            _scheduler = scheduler;
        }

        public IServerTime Value => _subject.Value;

        public IObservable<IServerTime> Observe() => _subject.ObserveOnMainThread(_scheduler);

        public void OnNext(IServerTime value) => _subject.OnNext(value);
    }
}
