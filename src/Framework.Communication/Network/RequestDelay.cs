namespace Framework.Communication.V1.Impl;

/// <summary>
/// A bounded linear back-off: each <see cref="Delay"/> returns the current delay and grows it by the increment,
/// up to the maximum; <see cref="Reset"/> starts again at the minimum.
/// </summary>
public sealed class RequestDelay
{
    private readonly float _maxDelay;
    private readonly float _minDelay;
    private readonly float _delayIncrement;
    private float _currentDelay;

    public RequestDelay(float delayIncrement, float minDelay, float maxDelay)
    {
        if (minDelay > maxDelay)
        {
            throw new ArgumentException("Invalid minDelay and maxDelay values");
        }

        _delayIncrement = delayIncrement;
        _minDelay = minDelay;
        _maxDelay = maxDelay;
        _currentDelay = minDelay;
    }

    /// <summary>The delay to wait now, in seconds; the next one is longer.</summary>
    public float Delay()
    {
        var delay = _currentDelay;
        _currentDelay = Math.Min(_maxDelay, _currentDelay + _delayIncrement);
        return delay;
    }

    public void Reset() => _currentDelay = _minDelay;
}
