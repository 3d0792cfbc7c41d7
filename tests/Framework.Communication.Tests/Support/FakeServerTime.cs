/*
 * Answers server time questions from the clock it is given, so server time moves only as that
 * clock does and no request is made.
 */
using Engine.Timing;
using Framework.Communication.V1;
using Framework.Core.V1;
using Pelorin.Common.V1;

namespace Framework.Communication.Tests.Support;

/// <summary>A server clock that is the host's wall clock.</summary>
internal sealed class FakeServerTime(IClock clock) : IServerTimeService, IServerTime
{
    private readonly ObservableProperty<IServerTime> _time = new(null!);

    public IObservableProperty<IServerTime> Time
    {
        get
        {
            // A field initializer can't refer to this, so the property starts with null and gets
            // its value here, before a caller sees it.
            _time.Value = this;
            return _time;
        }
    }

    public double GetInterpolatedTime() => (clock.UtcNow - DateTimeProvider.UnixEpoch).TotalSeconds;

    public DateTime GetTime() => clock.UtcNow;

    public IObservable<IServerTime> Update() => throw new NotSupportedException();
}
