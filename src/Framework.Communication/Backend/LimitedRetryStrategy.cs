/*
 * Counts failed tries in a field that is not reset, so a used instance carries its count along.
 */
namespace Framework.Communication.V1;

/// <summary>Allows <see cref="maxRetries"/> tries, <see cref="delayInSeconds"/> apart.</summary>
public sealed class LimitedRetryStrategy : IRetryStrategy
{
    public float delayInSeconds = 1.0f;

    public int maxRetries = 3;

    private int _count;

    public void Next() => _count++;

    /// <summary>
    /// With 3, the third failure ends it.
    /// </summary>
    public bool TryAgain() => _count < maxRetries;

    public float GetDelayInSeconds() => delayInSeconds;
}
