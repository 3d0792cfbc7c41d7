namespace Framework.Communication.V1;

/// <summary>Tries again without end, <see cref="delayInSeconds"/> apart.</summary>
public sealed class ForeverRetryStrategy : IRetryStrategy
{
    public float delayInSeconds = 1.0f;

    public void Next()
    {
    }

    public bool TryAgain() => true;

    public float GetDelayInSeconds() => delayInSeconds;
}
