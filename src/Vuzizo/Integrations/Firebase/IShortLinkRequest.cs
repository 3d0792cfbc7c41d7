namespace Vuzizo.Integrations.Firebase;

/// <summary>A short-link request under way, polled once per frame.</summary>
public interface IShortLinkRequest
{
    bool IsCompleted { get; }

    bool IsFaulted { get; }

    bool IsCanceled { get; }

    /// <summary>The error of a faulted request.</summary>
    Exception? Exception { get; }

    /// <summary>The short link of a completed request.</summary>
    Uri? ShortLink { get; }
}
