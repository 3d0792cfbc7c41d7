using Engine.Injection;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// Holds every tracking call until tracking is activated, then replays the held calls in order to the
/// <see cref="TrackingService"/> and passes later ones on at once. Anonymous calls are released on their own by
/// <see cref="ActivateAnonymous"/>. A category cannot exist before its settings are bound, hence the holding.
/// </summary>
public sealed class TrackingServiceBuffer : ITrackingService
{
    private readonly Lazy<TrackingService> _concrete;
    private readonly List<Record> _buffer = [];
    private readonly List<TrackAnonymouslyRecord> _anonymousBuffer = [];
    private bool _isUpgraded;
    private bool _isAnonymousUpgraded;

    [Inject]
    public TrackingServiceBuffer(Lazy<TrackingService> concrete)
    {
        ArgumentNullException.ThrowIfNull(concrete);
        _concrete = concrete;
    }

    public void Track(string eventName, int messageVersion, IDictionary<string, object?>? parameters)
    {
        if (_isUpgraded)
        {
            _concrete.Value.Track(eventName, messageVersion, parameters);
            return;
        }

        _buffer.Add(new TrackRecord(eventName, messageVersion, Copy(parameters)));
    }

    public void TrackDev(string eventName, IDictionary<string, object?>? parameters)
    {
        if (_isUpgraded)
        {
            _concrete.Value.TrackDev(eventName, parameters);
            return;
        }

        _buffer.Add(new DevTrackRecord(eventName, Copy(parameters)));
    }

    public void TrackAnonymously(string eventName, IDictionary<string, object?>? parameters)
    {
        if (_isAnonymousUpgraded)
        {
            _concrete.Value.TrackAnonymously(eventName, parameters);
            return;
        }

        _anonymousBuffer.Add(new TrackAnonymouslyRecord(eventName, Copy(parameters)));
    }

    public void Configure(TrackingConfig config)
    {
        if (_isUpgraded)
        {
            _concrete.Value.Configure(config);
            return;
        }

        _buffer.Add(new ConfigRecord(config));
    }

    public void Activate()
    {
        if (_isUpgraded)
        {
            return;
        }

        _isUpgraded = true;
        var held = _buffer.ToList();
        _buffer.Clear();
        foreach (var record in held)
        {
            switch (record)
            {
                case TrackRecord track:
                    _concrete.Value.Track(track.EventName, track.MessageVersion, track.Parameters);
                    break;
                case DevTrackRecord dev:
                    _concrete.Value.TrackDev(dev.EventName, dev.Parameters);
                    break;
                case ConfigRecord config:
                    _concrete.Value.Configure(config.Config);
                    break;
            }
        }

        ActivateAnonymous();
    }

    public void ActivateAnonymous()
    {
        if (_isAnonymousUpgraded)
        {
            return;
        }

        _isAnonymousUpgraded = true;
        var held = _anonymousBuffer.ToList();
        _anonymousBuffer.Clear();
        foreach (var record in held)
        {
            _concrete.Value.TrackAnonymously(record.EventName, record.Parameters);
        }
    }

    // A held call keeps what the caller passed at the time of the call, not what the dictionary holds at activation.
    private static Dictionary<string, object?>? Copy(IDictionary<string, object?>? parameters) =>
        parameters is null ? null : new Dictionary<string, object?>(parameters);

    /// <summary>A held call.</summary>
    public abstract record Record;

    public sealed record TrackRecord(string EventName, int MessageVersion, IDictionary<string, object?>? Parameters) : Record;

    public sealed record DevTrackRecord(string EventName, IDictionary<string, object?>? Parameters) : Record;

    public sealed record TrackAnonymouslyRecord(string EventName, IDictionary<string, object?>? Parameters) : Record;

    public sealed record ConfigRecord(TrackingConfig Config) : Record;
}
