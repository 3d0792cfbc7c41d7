/*
 * Serves as both the time service and the time value it publishes, reading the injected clock on
 * each call so that it follows the clock as a test advances it.
 */
using System.Reactive.Linq;
using Engine.Timing;
using Framework.Communication.V1;
using Framework.Core.V1;
using Pelorin.Common.V1;

namespace Vuzizo.Tests.Startup.Client;

/// <summary>A server clock that is the host's wall clock; counts the updates asked for.</summary>
public sealed class StandInServerTime : IServerTimeService, IServerTime
{
    private readonly IClock _clock;
    private readonly ObservableProperty<IServerTime> _time;

    public StandInServerTime(IClock clock)
    {
        _clock = clock;
        _time = new ObservableProperty<IServerTime>(this);
    }

    public int Updates { get; private set; }

    public IObservableProperty<IServerTime> Time => _time;

    /// <summary>
    /// Seconds since the Unix epoch with their fraction, so 1.5 seconds after it gives 1.5.
    /// </summary>
    public double GetInterpolatedTime() => (_clock.UtcNow - DateTimeProvider.UnixEpoch).TotalSeconds;

    public DateTime GetTime() => _clock.UtcNow;

    /// <summary>
    /// Counts on the call, not on subscription; the returned sequence yields this instance once and
    /// completes.
    /// </summary>
    public IObservable<IServerTime> Update()
    {
        Updates++;
        return Observable.Return<IServerTime>(this);
    }
}
