namespace Framework.Communication.V1;

/// <summary>How often and how far apart a request is tried again.</summary>
public interface IRetryStrategy
{
    /// <summary>One more try is being made.</summary>
    void Next();

    /// <summary>May another try follow.</summary>
    bool TryAgain();

    float GetDelayInSeconds();
}
