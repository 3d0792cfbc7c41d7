using Engine.Timing;
using Pelorin.Common.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>
/// The device's clock until the backend has answered, then the server's Unix time of the last answer plus the real
/// time that has passed since it came.
/// </summary>
public sealed class ServerTime : IServerTime
{
    private readonly DateTimeProvider _dateTimeProvider;
    private readonly IClock _clock;
    private double _serverOffset;
    private double? _serverTimestamp;

    public ServerTime(DateTimeProvider dateTimeProvider, IClock clock)
    {
        ArgumentNullException.ThrowIfNull(dateTimeProvider);
        ArgumentNullException.ThrowIfNull(clock);
        _dateTimeProvider = dateTimeProvider;
        _clock = clock;
    }

    /// <summary>Takes the answer as the new basis; an answer without the time is refused and changes nothing.</summary>
    public void Parse(GraphServerTimeResponse data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var timestamp = data.data?.serverUnixTime
            ?? throw new FormatException("The server time answer has no data.serverUnixTime");
        if (double.IsNaN(timestamp) || double.IsInfinity(timestamp) || timestamp <= 0)
        {
            throw new FormatException($"The server time answer has no usable serverUnixTime: {timestamp}");
        }

        _serverTimestamp = timestamp;
        _serverOffset = RunningTime;
    }

    public DateTime GetTime() =>
        _serverTimestamp is null ? _dateTimeProvider.Now : GetInterpolatedTime().ToDateTime();

    public double GetInterpolatedTime() =>
        _serverTimestamp is { } timestamp
            ? RunningTime - _serverOffset + timestamp
            : _dateTimeProvider.TimestampNow.TotalSeconds;

    // Single precision, as the platform reports its running time.
    private double RunningTime => (float)_clock.RealTimeSinceStart;
}
